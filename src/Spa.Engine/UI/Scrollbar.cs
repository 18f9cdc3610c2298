namespace Spa.Engine.UI;

/// <summary>
/// A position in [0, 1] with a handle of relative <see cref="Size"/>; vertical, 0 at the bottom, 1 at the top.
/// Writes are clamped; <see cref="OnValueChanged"/> fires when the value changes, and so does the scroll view
/// it belongs to, which moves its content.
/// </summary>
public sealed class Scrollbar : DraggedValueControl
{
    [SceneField] private float _value;
    [SceneField] private float _size = 0.2f;

    internal ScrollRect? Owner;

    public SceneEvent<float> OnValueChanged { get; } = new();

    /// <summary>Placed along its parent, the track.</summary>
    public RectTransform? HandleRect { get; set; }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float Size
    {
        get => _size;
        set
        {
            _size = Mathf.Clamp01(value);
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <summary>The scroll view's own updates, which must not scroll it again.</summary>
    internal void ShowPosition(float value, float size)
    {
        _size = Mathf.Clamp01(size);
        _value = Mathf.Clamp01(value);
        UpdateVisuals();
    }

    private void Set(float input, bool notify)
    {
        float value = Mathf.Clamp01(input);
        if (value == _value) return;
        _value = value;
        UpdateVisuals();
        if (!notify) return;
        if (Owner.IsAlive() && Owner.VerticalScrollbar == this) Owner.ScrollbarMoved(value);
        OnValueChanged.Invoke(value);
    }

    protected override void SetFromPointer(Vector2 position)
    {
        var track = HandleRect?.Parent as RectTransform ?? Transform as RectTransform;
        if (track is null) return;
        Rect r = UiLayout.ScreenRect(track);
        float handle = r.Height * _size;
        Value = Mathf.InverseLerp(r.Y + handle / 2, r.YMax - handle / 2, position.Y);
    }

    protected override void UpdateVisuals()
    {
        if (HandleRect is null) return;
        float start = _value * (1 - _size);
        HandleRect.AnchorMin = new Vector2(0, start);
        HandleRect.AnchorMax = new Vector2(1, start + _size);
    }
}
