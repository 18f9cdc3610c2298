namespace Spa.Engine.Inputs;

/// <summary>The current world's input, as game code reads it during a frame.</summary>
public static class Input
{
    private static InputState State => World.Current.Input;

    public static bool GetKey(Key key) => State.GetKey(key);
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);
    public static Vector2 KeyboardAxes => State.KeyboardAxes;

    /// <summary>This frame's drag of pointers that went down on no UI element: what turns the view.</summary>
    public static Vector2 LookDelta => State.LookDelta;

    public static Vector2 PointerPosition => State.PointerPosition;

    /// <summary>True while the pointer with that id is held down.</summary>
    public static bool IsPointerDown(int id = 0) => World.Current.Ui.IsPointerDown(id);
}
