namespace Spa.Engine.UI;

/// <summary>Fires <see cref="OnClick"/> for a down and up on it while it is interactable and enabled.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public SceneEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable()) OnClick.Invoke();
    }
}
