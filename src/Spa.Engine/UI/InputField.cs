namespace Spa.Engine.UI;

/// <summary>
/// A text box. A click focuses it (while interactable); typed text then goes to it, backspace removes the last
/// character, enter or a press elsewhere ends the edit with <see cref="OnEndEdit"/>. The text never exceeds
/// <see cref="CharacterLimit"/> (0 = no limit) and <see cref="OnValueChanged"/> fires when it changes.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    [SceneField] private string _text = "";

    public int CharacterLimit { get; set; }
    public SceneEvent<string> OnValueChanged { get; } = new();
    public SceneEvent<string> OnEndEdit { get; } = new();

    /// <summary>Shows the text.</summary>
    public Label? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public bool IsFocused => World.Current.Ui.Focused == this;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    protected internal override void Awake()
    {
        base.Awake();
        ShowText();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused) DeactivateInputField();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable()) ActivateInputField();
    }

    public void ActivateInputField() => World.Current.Ui.Focus(this);

    /// <summary>Ends the edit: unfocuses the field and fires <see cref="OnEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        World.Current.Ui.Focus(null);
        OnEndEdit.Invoke(_text);
    }

    internal void Type(char c)
    {
        if (c < ' ') return;
        if (CharacterLimit > 0 && _text.Length >= CharacterLimit) return;
        Text = _text + c;
    }

    internal void Backspace()
    {
        if (_text.Length > 0) Text = _text[..^1];
    }

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        if (value == _text) return;
        _text = value;
        ShowText();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void ShowText()
    {
        if (TextComponent is not null) TextComponent.Text = _text;
        if (Placeholder is not null) Placeholder.Enabled = _text.Length == 0;
    }
}
