namespace Spa.Engine.UI;

/// <summary>Press-and-hold bindings: fires on the press and on its release, whatever a button on the object says.</summary>
public sealed class PointerTrigger : Component, IPointerDownHandler, IPointerUpHandler
{
    public SceneEvent PointerDown { get; } = new();
    public SceneEvent PointerUp { get; } = new();

    public void OnPointerDown(PointerEvent e) => PointerDown.Invoke();
    public void OnPointerUp(PointerEvent e) => PointerUp.Invoke();
}
