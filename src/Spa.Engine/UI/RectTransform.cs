namespace Spa.Engine.UI;

/// <summary>
/// The transform of a UI element: anchors and pivot in the parent's rectangle, a size and an anchored position.
/// The rectangle itself comes from <see cref="UiLayout"/>; rotation is not part of UI layout.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 AnchorMin { get; set; } = Vector2.Half;
    public Vector2 AnchorMax { get; set; } = Vector2.Half;
    public Vector2 Pivot { get; set; } = Vector2.Half;

    /// <summary>The size beyond the anchors' span: the plain width and height when both anchors coincide.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>The pivot's offset from the anchors' reference point: the local position's x and y.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value.X, value.Y, LocalPosition.Z);
    }

    /// <summary>The rectangle in the element's own units, relative to its pivot.</summary>
    public Rect Rect => UiLayout.Resolve(this).Local;

    /// <summary>Screen pixels for overlay canvases; canvas-plane units for world-space ones.</summary>
    public Rect ScreenRect => UiLayout.ScreenRect(this);

    /// <summary>Sets anchors and pivot to one point and the size to a plain width and height.</summary>
    public void Place(Vector2 anchor, Vector2 pivot, Vector2 anchoredPosition, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot;
        AnchoredPosition = anchoredPosition;
        SizeDelta = size;
    }

    /// <summary>Makes the element fill its parent's rectangle, inset by nothing.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }
}
