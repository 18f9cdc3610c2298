namespace Spa.Engine.Tests.UI;

/// <summary>Builds UI trees in a running test world and drives the pointer like a player would.</summary>
internal sealed class UiScene(TestWorld world)
{
    public TestWorld World { get; } = world;
    public InputState Input => World.Host.Input;

    public Canvas Canvas(string name = "canvas", int sortOrder = 0, float scale = 1)
    {
        var obj = new GameObject(name, withRectTransform: true);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        canvas.ScaleFactor = scale;
        World.World.AttachTree(obj, wake: true);
        return canvas;
    }

    /// <summary>An element anchored and pivoted at its parent's bottom-left unless told otherwise.</summary>
    public RectTransform Rect(Component parent, string name, float x, float y, float width, float height,
        Vector2? anchor = null, Vector2? pivot = null)
    {
        var obj = new GameObject(name, withRectTransform: true);
        var rt = obj.RectTransform!;
        rt.Place(anchor ?? Vector2.Zero, pivot ?? Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        rt.SetParent(parent.Transform, keepWorldPose: false);
        return rt;
    }

    /// <summary>An element with an image that takes hits, plus the given component.</summary>
    public T Control<T>(Component parent, string name, float x, float y, float width, float height) where T : Component, new()
    {
        var rt = Rect(parent, name, x, y, width, height);
        rt.GameObject.AddComponent<Image>();
        return rt.GameObject.AddComponent<T>();
    }

    public static Vector2 Center(Component c) => UiLayout.ScreenRect(c.GameObject.RectTransform!).Center;

    public void Click(Vector2 at) => Press(at, at);

    public void Click(Component c) => Click(Center(c));

    /// <summary>Down at one point, up at another, each in its own frame.</summary>
    public void Press(Vector2 down, Vector2 up)
    {
        Input.PointerDown(down);
        World.Step();
        Input.PointerUp(up);
        World.Step();
    }

    /// <summary>Down, then moves in <paramref name="steps"/> frames to the end point, then up.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Input.PointerDown(from);
        World.Step();
        for (int i = 1; i <= steps; i++)
        {
            Input.PointerMove(from + (to - from) * (i / (float)steps));
            World.Step();
        }
        Input.PointerUp(to);
        World.Step();
    }
}
