namespace Spa.Engine.UI;

/// <summary>Finds the topmost graphic under a screen point across the overlay canvases.</summary>
internal static class UiHitTest
{
    public static Graphic? Topmost(List<Canvas> canvasesTopFirst, Vector2 point)
    {
        foreach (var canvas in canvasesTopFirst)
        {
            if (canvas.RenderMode != RenderMode.Overlay) continue;
            var hit = InTree(canvas.Transform, point);
            if (hit is not null) return hit;
        }
        return null;
    }

    // Children draw over their parent and later siblings over earlier ones, so search in reverse drawing order.
    private static Graphic? InTree(Transform t, Vector2 point)
    {
        var obj = t.GameObject;
        if (obj.GetComponent<CanvasGroup>() is { StopsRaycasts: true }) return null;
        if (t is RectTransform rt && UiLayout.Clips(rt) && !UiLayout.ScreenRect(rt).Contains(point)) return null;
        for (int i = t.ChildCount - 1; i >= 0; i--)
        {
            var child = t.GetChild(i);
            if (!child.GameObject.ActiveSelf) continue;
            var hit = InTree(child, point);
            if (hit is not null) return hit;
        }
        return obj.GetComponent<Graphic>() is { Enabled: true, RaycastTarget: true } g && t is RectTransform own
               && UiLayout.ScreenRect(own).Contains(point)
            ? g
            : null;
    }
}
