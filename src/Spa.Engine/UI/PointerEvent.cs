namespace Spa.Engine.UI;

/// <summary>What a UI element is told about a pointer: where it is, how far it moved this event, where it went down.</summary>
public readonly struct PointerEvent(Vector2 position, Vector2 delta, int pointerId, Vector2 pressPosition)
{
    public Vector2 Position { get; } = position;
    public Vector2 Delta { get; } = delta;
    public int PointerId { get; } = pointerId;
    public Vector2 PressPosition { get; } = pressPosition;
}
