namespace Spa.Engine.UI;

/// <summary>
/// A value in [<see cref="MinValue"/>, <see cref="MaxValue"/>], set by code or by pressing and dragging along it.
/// Every write is clamped (and rounded with <see cref="WholeNumbers"/>); <see cref="OnValueChanged"/> fires only
/// when the stored value changes. Changing the range re-clamps the value, so set the range before the value.
/// </summary>
public sealed class Slider : DraggedValueControl
{
    [SceneField] private float _minValue;
    [SceneField] private float _maxValue = 1;
    [SceneField] private bool _wholeNumbers;
    [SceneField] private float _value;

    public SceneEvent<float> OnValueChanged { get; } = new();

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>Stretched from the start to the value (its anchors are set).</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Placed at the value along its parent, the handle area.</summary>
    public RectTransform? HandleRect { get; set; }

    public float MinValue
    {
        get => _minValue;
        set { _minValue = value; Set(_value, notify: true); }
    }

    public float MaxValue
    {
        get => _maxValue;
        set { _maxValue = value; Set(_value, notify: true); }
    }

    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Set(_value, notify: true); }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        get => Mathf.InverseLerp(_minValue, _maxValue, _value);
        set => Value = Mathf.Lerp(_minValue, _maxValue, value);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    private void Set(float input, bool notify)
    {
        float value = Mathf.Clamp(input, MathF.Min(_minValue, _maxValue), MathF.Max(_minValue, _maxValue));
        if (_wholeNumbers) value = MathF.Round(value);
        if (value == _value) return;
        _value = value;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(value);
    }

    private bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    protected override void SetFromPointer(Vector2 position)
    {
        var track = HandleRect?.Parent as RectTransform ?? Transform as RectTransform;
        if (track is null) return;
        Rect r = UiLayout.ScreenRect(track);
        float t = Vertical ? Mathf.InverseLerp(r.Y, r.YMax, position.Y) : Mathf.InverseLerp(r.X, r.XMax, position.X);
        NormalizedValue = Reversed ? 1 - t : t;
    }

    protected override void UpdateVisuals()
    {
        float t = NormalizedValue;
        float from = Reversed ? 1 - t : 0, to = Reversed ? 1 : t, at = Reversed ? 1 - t : t;
        if (FillRect is not null)
        {
            FillRect.AnchorMin = Vertical ? new Vector2(0, from) : new Vector2(from, 0);
            FillRect.AnchorMax = Vertical ? new Vector2(1, to) : new Vector2(to, 1);
        }
        if (HandleRect is not null)
        {
            HandleRect.AnchorMin = Vertical ? new Vector2(0, at) : new Vector2(at, 0);
            HandleRect.AnchorMax = Vertical ? new Vector2(1, at) : new Vector2(at, 1);
        }
    }
}
