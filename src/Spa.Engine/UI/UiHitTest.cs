namespace Spa.Engine.UI;

/// <summary>
/// Finds the topmost graphic under a screen point: across the overlay canvases first, then on the nearest
/// world-space canvas that takes pointer input, where the point is carried along the drawing camera's ray
/// into the canvas's plane.
/// </summary>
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
        return NearestOnWorldCanvas(canvasesTopFirst, point);
    }

    private static Graphic? NearestOnWorldCanvas(List<Canvas> canvases, Vector2 point)
    {
        var camera = Camera.Current;
        if (camera is null) return null;
        Ray ray = camera.ScreenPointToRay(point);
        Graphic? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        foreach (var canvas in canvases)
        {
            if (canvas.RenderMode != RenderMode.WorldSpace || !canvas.TakesPointerInput) continue;
            if (!OnPlane(canvas.Transform, ray, out Vector2 planePoint, out float distance) || distance >= nearestDistance) continue;
            var hit = InTree(canvas.Transform, planePoint);
            if (hit is null) continue;
            nearest = hit;
            nearestDistance = distance;
        }
        return nearest;
    }

    // The canvas's root space is its transform's local x-y plane (z = 0), scale included.
    private static bool OnPlane(Transform canvas, Ray ray, out Vector2 planePoint, out float distance)
    {
        planePoint = default;
        distance = 0;
        Vector3 origin = canvas.InverseTransformPoint(ray.Origin);
        Vector3 direction = canvas.InverseTransformPoint(ray.Origin + ray.Direction) - origin;
        if (MathF.Abs(direction.Z) < 1e-8f) return false;
        float t = -origin.Z / direction.Z;
        if (t <= 0) return false;
        Vector3 local = origin + direction * t;
        planePoint = new Vector2(local.X, local.Y);
        distance = Vector3.Distance(ray.Origin, canvas.TransformPoint(local));
        return true;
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
