namespace Spa.Engine.UI;

/// <summary>The transform of a UI element: anchors and pivot in the parent's rectangle, a size and an anchored position.</summary>
public sealed class RectTransform : Transform
{
    public Vector2 AnchorMin { get; set; } = Vector2.Half;
    public Vector2 AnchorMax { get; set; } = Vector2.Half;
    public Vector2 Pivot { get; set; } = Vector2.Half;
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>The pivot's offset from the anchors' reference point: the local position's x and y.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value.X, value.Y, LocalPosition.Z);
    }
}
