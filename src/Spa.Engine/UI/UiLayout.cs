namespace Spa.Engine.UI;

/// <summary>
/// Where UI elements are. Computed on demand from the element's chain of rect transforms up to its root canvas,
/// so it is always current and needs no invalidation; hit tests and the renderer both read it.
/// </summary>
public static class UiLayout
{
    /// <summary>The topmost canvas above (or on) the element; null when it sits in no canvas.</summary>
    public static Canvas? RootCanvas(Transform element)
    {
        Canvas? root = null;
        for (Transform? t = element; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() is { } canvas) root = canvas;
        return root;
    }

    public static UiFrame Resolve(RectTransform element)
    {
        if (element.Parent is not RectTransform parent || IsRootCanvas(element))
            return RootFrame(element);
        UiFrame outer = Resolve(parent);
        Rect p = outer.Local;
        Vector2 anchorMin = new(p.X + p.Width * element.AnchorMin.X, p.Y + p.Height * element.AnchorMin.Y);
        Vector2 anchorMax = new(p.X + p.Width * element.AnchorMax.X, p.Y + p.Height * element.AnchorMax.Y);
        Vector2 size = anchorMax - anchorMin + element.SizeDelta;
        Vector2 pivot = element.Pivot;
        Vector2 reference = new(anchorMin.X + (anchorMax.X - anchorMin.X) * pivot.X, anchorMin.Y + (anchorMax.Y - anchorMin.Y) * pivot.Y);
        Vector2 pivotInParent = reference + element.AnchoredPosition;
        Vector3 s = element.LocalScale;
        return new UiFrame(
            new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y),
            outer.ToRoot(pivotInParent),
            new Vector2(outer.Scale.X * s.X, outer.Scale.Y * s.Y));
    }

    private static bool IsRootCanvas(RectTransform element) =>
        element.GameObject.GetComponent<Canvas>() is not null && RootCanvas(element.Parent!) is null;

    /// <summary>
    /// An overlay root covers the screen from its bottom-left corner, in units of 1 / scale factor pixels.
    /// A world-space root is its own rectangle, in its transform's plane. A rect with no canvas above acts as
    /// an overlay root of scale 1.
    /// </summary>
    private static UiFrame RootFrame(RectTransform root)
    {
        var canvas = root.GameObject.GetComponent<Canvas>();
        if (canvas is { RenderMode: RenderMode.WorldSpace })
        {
            Vector2 size = root.SizeDelta;
            return new UiFrame(new Rect(-size.X * root.Pivot.X, -size.Y * root.Pivot.Y, size.X, size.Y), Vector2.Zero, Vector2.One);
        }
        float scale = canvas?.ScaleFactor ?? 1;
        if (scale <= 0) scale = 1;
        Vector2 screen = World.Current.Ui.ScreenSize;
        return new UiFrame(new Rect(0, 0, screen.X / scale, screen.Y / scale), Vector2.Zero, new Vector2(scale, scale));
    }

    /// <summary>The element's rectangle in screen pixels (overlay canvases) or its root's plane (world space).</summary>
    public static Rect ScreenRect(RectTransform element) => Resolve(element).InRoot;

    /// <summary>
    /// The four corners, bottom-left, top-left, top-right, bottom-right: world positions on a world-space canvas,
    /// screen pixels (z = 0) on an overlay one.
    /// </summary>
    public static void GetWorldCorners(RectTransform element, Span<Vector3> corners)
    {
        UiFrame frame = Resolve(element);
        Rect r = frame.Local;
        corners[0] = frame.ToRoot(new Vector2(r.X, r.Y));
        corners[1] = frame.ToRoot(new Vector2(r.X, r.YMax));
        corners[2] = frame.ToRoot(new Vector2(r.XMax, r.YMax));
        corners[3] = frame.ToRoot(new Vector2(r.XMax, r.Y));
        if (RootCanvas(element) is not { RenderMode: RenderMode.WorldSpace } canvas) return;
        for (int i = 0; i < 4; i++) corners[i] = canvas.Transform.TransformPoint(corners[i]);
    }

    /// <summary>True when the element clips its children: it has a <see cref="RectMask"/> or is a scroll view's viewport.</summary>
    public static bool Clips(Transform element)
    {
        if (element.GameObject.GetComponent<RectMask>() is { Enabled: true }) return true;
        if (element.GameObject.GetComponent<ScrollRect>() is { Viewport: null }) return true;
        return element.Parent?.GameObject.GetComponent<ScrollRect>() is { } scroll && scroll.Viewport == element;
    }

    /// <summary>The intersection of the clipping rectangles above the element, if any clips it.</summary>
    public static bool TryGetClipRect(RectTransform element, out Rect clip)
    {
        clip = default;
        bool clipped = false;
        for (Transform? t = element.Parent; t is RectTransform rt; t = t.Parent)
        {
            if (!Clips(rt)) continue;
            Rect r = ScreenRect(rt);
            clip = clipped ? Intersect(clip, r) : r;
            clipped = true;
        }
        return clipped;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        return new Rect(x, y, MathF.Max(0, MathF.Min(a.XMax, b.XMax) - x), MathF.Max(0, MathF.Min(a.YMax, b.YMax) - y));
    }
}
