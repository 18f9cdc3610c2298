namespace Spa.Engine.UI;

/// <summary>
/// A laid-out element: its rectangle in its own units (relative to its pivot) and the map from those units
/// to its root canvas's space: rootPoint = Origin + Scale × localPoint. For overlay canvases root space is
/// screen pixels; for world-space canvases it is the root canvas's local plane.
/// </summary>
public readonly struct UiFrame(Rect local, Vector2 origin, Vector2 scale)
{
    public Rect Local { get; } = local;
    public Vector2 Origin { get; } = origin;
    public Vector2 Scale { get; } = scale;

    public Vector2 ToRoot(Vector2 local) => new(Origin.X + Scale.X * local.X, Origin.Y + Scale.Y * local.Y);

    public Rect InRoot
    {
        get
        {
            Vector2 min = ToRoot(new Vector2(Local.X, Local.Y));
            Vector2 max = ToRoot(new Vector2(Local.XMax, Local.YMax));
            return new Rect(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Abs(max.X - min.X), MathF.Abs(max.Y - min.Y));
        }
    }
}
