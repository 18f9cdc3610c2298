namespace Spa.Engine.Inputs;

/// <summary>
/// Pointer and key input, fed by the host between frames (screen pixels from the bottom-left, y up).
/// Events queue up and are handled in order at the start of the next frame; the per-frame facts
/// (keys pressed this frame, the look drag) then hold until the following frame begins.
/// Buffers are reused, so steady frames allocate nothing.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private List<InputEvent> _queued = new(32);
    private List<InputEvent> _frame = new(32);
    private readonly List<char> _queuedText = new(64);
    private readonly List<char> _frameText = new(64);
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _pressed = new bool[KeyCount];
    private readonly bool[] _released = new bool[KeyCount];

    public void PointerDown(Vector2 position, int id = 0) => Queue(InputEventKind.PointerDown, position, id);
    public void PointerMove(Vector2 position, int id = 0) => Queue(InputEventKind.PointerMove, position, id);
    public void PointerUp(Vector2 position, int id = 0) => Queue(InputEventKind.PointerUp, position, id);

    /// <summary>A wheel turn over a point: positive scrolls the list under it up (towards its start).</summary>
    public void Scroll(Vector2 position, float amount) =>
        _queued.Add(new InputEvent { Kind = InputEventKind.Scroll, Position = position, ScrollAmount = amount });

    /// <summary>Raw pointer motion while the cursor is locked: it turns the view whatever lies under the pointer.</summary>
    public void LookMotion(Vector2 delta) => _queued.Add(new InputEvent { Kind = InputEventKind.Look, Motion = delta });

    public void KeyDown(Key key) => _queued.Add(new InputEvent { Kind = InputEventKind.KeyDown, Key = key });
    public void KeyUp(Key key) => _queued.Add(new InputEvent { Kind = InputEventKind.KeyUp, Key = key });

    /// <summary>Typed characters for the focused text field; backspace and enter come as keys.</summary>
    public void TypeText(string text)
    {
        if (string.IsNullOrEmpty(text)) return;
        _queued.Add(new InputEvent { Kind = InputEventKind.Text, TextStart = _queuedText.Count, TextLength = text.Length });
        foreach (char c in text) _queuedText.Add(c);
    }

    private void Queue(InputEventKind kind, Vector2 position, int id) =>
        _queued.Add(new InputEvent { Kind = kind, Position = position, PointerId = id });

    /// <summary>The last known position of the mouse or first touch.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>This frame's drag delta of pointers whose press no UI element took.</summary>
    public Vector2 LookDelta { get; internal set; }

    public bool GetKey(Key key) => _held[(int)key];
    public bool GetKeyDown(Key key) => _pressed[(int)key];
    public bool GetKeyUp(Key key) => _released[(int)key];

    /// <summary>WASD and the arrow keys as two axes, each in [-1, 1].</summary>
    public Vector2 KeyboardAxes
    {
        get
        {
            float x = Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left);
            float y = Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down);
            return new Vector2(x, y);
        }
    }

    private float Axis(Key a, Key b) => GetKey(a) || GetKey(b) ? 1 : 0;

    /// <summary>Starts a frame: takes the queued events, applies key changes and clears last frame's facts.</summary>
    internal List<InputEvent> BeginFrame()
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
        LookDelta = Vector2.Zero;
        (_queued, _frame) = (_frame, _queued);
        _frameText.Clear();
        _frameText.AddRange(_queuedText);
        _queuedText.Clear();
        foreach (var e in _frame)
        {
            switch (e.Kind)
            {
                case InputEventKind.KeyDown:
                    if (!_held[(int)e.Key]) _pressed[(int)e.Key] = true;
                    _held[(int)e.Key] = true;
                    break;
                case InputEventKind.KeyUp:
                    if (_held[(int)e.Key]) _released[(int)e.Key] = true;
                    _held[(int)e.Key] = false;
                    break;
                case InputEventKind.Look:
                    LookDelta += e.Motion;
                    break;
                case InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp:
                    if (e.PointerId <= 1) PointerPosition = e.Position;
                    break;
            }
        }
        return _frame;
    }

    internal char FrameChar(int index) => _frameText[index];

    /// <summary>Ends a frame: the handled events are dropped, their buffers kept for reuse.</summary>
    internal void EndFrame() => _frame.Clear();
}
