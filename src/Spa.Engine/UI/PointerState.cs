namespace Spa.Engine.UI;

/// <summary>One pointer between its down and up: who took the press and the drag.</summary>
internal sealed class PointerState(int id)
{
    public int Id { get; } = id;
    public bool IsDown;
    public Vector2 Position;
    public Vector2 PressPosition;
    public GameObject? Press;
    public GameObject? Drag;
    public bool Dragging;
    public bool EligibleForClick;
    public bool Look;

    public void Reset()
    {
        IsDown = Dragging = EligibleForClick = Look = false;
        Press = Drag = null;
    }
}
