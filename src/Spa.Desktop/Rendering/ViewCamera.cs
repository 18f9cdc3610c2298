namespace Spa.Desktop.Rendering;

/// <summary>Which engine camera draws, and the raylib camera that matches it.</summary>
internal static class ViewCamera
{
    /// <summary>The enabled, active camera with the highest depth; the first attached wins a tie.</summary>
    public static Camera? Drawing(RenderState state)
    {
        Camera? best = null;
        foreach (var camera in state.Cameras)
            if (camera.IsActiveAndEnabled && (best is null || camera.Depth > best.Depth)) best = camera;
        return best;
    }

    public static Camera3D From(Camera camera, Num.Vector3 shake)
    {
        var transform = camera.Transform;
        var position = Space.Point(transform.Position) + shake;
        return new Camera3D(position, position + Space.Point(transform.Forward), Space.Point(transform.Up),
            camera.FieldOfView, CameraProjection.Perspective);
    }
}
