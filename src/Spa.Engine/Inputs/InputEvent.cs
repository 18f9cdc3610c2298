namespace Spa.Engine.Inputs;

internal enum InputEventKind { PointerDown, PointerMove, PointerUp, KeyDown, KeyUp, Text, Scroll, Look }

/// <summary>One queued host event; text events point into the state's character buffer.</summary>
internal struct InputEvent
{
    public InputEventKind Kind;
    public Vector2 Position;
    public int PointerId;
    public Key Key;
    public int TextStart;
    public int TextLength;
    public float ScrollAmount;
    public Vector2 Motion;
}
