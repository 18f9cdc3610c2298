namespace Spa.Engine.UI;

/// <summary>
/// An on/off control: a click flips it while interactable. In a <see cref="ToggleGroup"/> turning one on turns
/// the others off, and the last one on stays on unless the group allows switching off.
/// The checkmark graphic is enabled exactly while the toggle is on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    [SceneField] private bool _isOn;

    public SceneEvent<bool> OnValueChanged { get; } = new();
    public Graphic? Checkmark { get; set; }
    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    protected internal override void Awake()
    {
        base.Awake();
        if (Checkmark is not null) Checkmark.Enabled = _isOn;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable()) return;
        if (_isOn && Group is { AllowSwitchOff: false }) return;
        IsOn = !_isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (value == _isOn) return;
        _isOn = value;
        if (Checkmark is not null) Checkmark.Enabled = value;
        if (value) Group?.TurnOthersOff(this);
        if (notify) OnValueChanged.Invoke(value);
    }
}
