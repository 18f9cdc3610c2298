/*
 * Polls raylib's mouse, key and character state and passes the changes to an InputState as
 * pointer, scroll, key and text events. Feed runs the three readers in turn. The fields remember
 * what the previous call saw, so one instance has to be kept from frame to frame; a fresh one
 * would take a held key for a new press.
 */
using System.Text;

namespace Spa.Desktop.Input;

/// <summary>
/// Turns raylib's mouse and keyboard into the engine's input events. The left button is one finger
/// (pointer 0); where a drag goes (a control or the view) is the UI system's decision, not ours.
/// </summary>
internal sealed class InputFeeder
{
    /// <summary>
    /// An engine key counts as down while any of its raylib keys is, so pressing KpEnter before
    /// letting go of Enter gives no second KeyDown. _held runs parallel to this table by index.
    /// </summary>
    private static readonly (Key Engine, KeyboardKey[] Raylib)[] Keys =
    [
        (Key.W, [KeyboardKey.W]), (Key.A, [KeyboardKey.A]), (Key.S, [KeyboardKey.S]), (Key.D, [KeyboardKey.D]),
        (Key.Up, [KeyboardKey.Up]), (Key.Down, [KeyboardKey.Down]), (Key.Left, [KeyboardKey.Left]), (Key.Right, [KeyboardKey.Right]),
        (Key.Space, [KeyboardKey.Space]), (Key.Escape, [KeyboardKey.Escape]), (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Backspace, [KeyboardKey.Backspace]), (Key.Tab, [KeyboardKey.Tab]), (Key.E, [KeyboardKey.E]), (Key.Q, [KeyboardKey.Q]),
        (Key.F, [KeyboardKey.F]), (Key.LeftShift, [KeyboardKey.LeftShift, KeyboardKey.RightShift]),
    ];

    private readonly StringBuilder _typed = new();
    private readonly bool[] _held = new bool[Keys.Length];
    private Num.Vector2 _lastPointer;
    private bool _pointerDown;

    public void Feed(InputState input)
    {
        FeedPointer(input);
        FeedKeys(input);
        FeedText(input);
    }

    private void FeedPointer(InputState input)
    {
        var mouse = GetMousePosition();
        var position = ToEngine(mouse);
        if (IsMouseButtonPressed(MouseButton.Left) && !_pointerDown)
        {
            _pointerDown = true;
            input.PointerDown(position);
        }
        else if (_pointerDown && mouse != _lastPointer) input.PointerMove(position);

        // A separate test rather than an else, so a press that already reads as released still
        // gets its PointerUp in the same call.
        if (_pointerDown && !IsMouseButtonDown(MouseButton.Left))
        {
            _pointerDown = false;
            input.PointerUp(position);
        }
        // Kept in raylib's coordinates because the move test compares unflipped positions; a
        // change of window height alone is then no move.
        _lastPointer = mouse;

        float wheel = GetMouseWheelMove();
        if (wheel != 0) input.Scroll(position, wheel);
    }

    /// <summary>Engine pixels count from the bottom-left; raylib's from the top-left.</summary>
    private static Vector2 ToEngine(Num.Vector2 mouse) => new(mouse.X, GetScreenHeight() - mouse.Y);

    private void FeedKeys(InputState input)
    {
        for (int i = 0; i < Keys.Length; i++)
        {
            var (key, raylibKeys) = Keys[i];
            bool down = false;
            foreach (var k in raylibKeys) down |= IsKeyDown(k);
            if (down != _held[i])
            {
                _held[i] = down;
                if (down) input.KeyDown(key);
                else input.KeyUp(key);
            }
            else if (down && key == Key.Backspace && IsKeyPressedRepeat(KeyboardKey.Backspace))
            {
                // A held backspace keeps deleting, as in any text box.
                input.KeyUp(key);
                // _held stays true through the repeat, so the real release later still sends its
                // own KeyUp.
                input.KeyDown(key);
            }
        }
    }

    private void FeedText(InputState input)
    {
        _typed.Clear();
        // Each GetCharPressed call takes one code point off raylib's queue and gives 0 once it is
        // empty. Control codes (below 32, and 127) are dropped, and a code point above 0xFFFF
        // becomes two chars.
        for (int c = GetCharPressed(); c != 0; c = GetCharPressed())
            if (c >= 32 && c != 127) _typed.Append(char.ConvertFromUtf32(c));
        if (_typed.Length > 0) input.TypeText(_typed.ToString());
    }
}
