namespace Spa.Engine.UI;

/// <summary>
/// The world's UI: its canvases, the screen they cover, pointer routing and the focused text field.
/// The screen is the device's (the desktop window; headless runs use the headless device's size).
/// </summary>
public sealed partial class UiSystem(World world)
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _sorted = [];
    private readonly List<GridLayout> _layouts = [];

    internal World World { get; } = world;

    public Vector2 ScreenSize => new(World.Device.ScreenWidth, World.Device.ScreenHeight);

    public InputField? Focused { get; private set; }

    internal void Register(Canvas canvas) => _canvases.Add(canvas);
    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);
    internal void Register(GridLayout layout) => _layouts.Add(layout);
    internal void Unregister(GridLayout layout) => _layouts.Remove(layout);

    /// <summary>Active, enabled root canvases, topmost first: highest sort order, then the later one.</summary>
    public IReadOnlyList<Canvas> CanvasesTopFirst() => SortCanvases();

    private List<Canvas> SortCanvases()
    {
        _sorted.Clear();
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.IsRoot) continue;
            int at = 0;
            while (at < _sorted.Count && _sorted[at].SortOrder >= canvas.SortOrder) at++;
            // Equal sort orders: the later canvas goes in front of the earlier ones.
            while (at > 0 && _sorted[at - 1].SortOrder == canvas.SortOrder) at--;
            _sorted.Insert(at, canvas);
        }
        return _sorted;
    }

    /// <summary>Arranges grid layouts; the renderer calls it before drawing so rows made this frame sit right.</summary>
    public void ApplyLayoutGroups()
    {
        foreach (var layout in _layouts)
            if (layout.IsActiveAndEnabled) layout.Arrange();
    }

    /// <summary>The graphics of a canvas in drawing order, back to front, skipping inactive and disabled ones.</summary>
    public void CollectGraphics(Canvas canvas, List<Graphic> into)
    {
        if (canvas.GameObject.ActiveInHierarchy) Collect(canvas.Transform, into);
    }

    private static void Collect(Transform t, List<Graphic> into)
    {
        if (t.GameObject.GetComponent<Graphic>() is { Enabled: true } g) into.Add(g);
        for (int i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i).GameObject.ActiveSelf) Collect(t.GetChild(i), into);
    }

    internal void Focus(InputField? field)
    {
        if (Focused == field) return;
        var previous = Focused;
        Focused = field;
        if (previous.IsAlive()) previous.DeactivateInputField();
    }
}
