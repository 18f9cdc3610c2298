namespace Spa.Engine.Rendering;

/// <summary>Anything drawn in the world; its world box serves placement and culling.</summary>
public abstract class Renderer : Component
{
    public abstract Bounds Bounds { get; }

    /// <summary>
    /// The world axis-aligned box around a local box (centre and size in the object's own units),
    /// through the transform's position, rotation and lossy scale.
    /// </summary>
    protected static Bounds WorldBox(Transform transform, Vector3 localCenter, Vector3 localSize)
    {
        var rotation = transform.Rotation;
        var half = Vector3.Scale(transform.LossyScale, localSize) * 0.5f;
        var x = Abs(rotation * Vector3.Right) * MathF.Abs(half.X);
        var y = Abs(rotation * Vector3.Up) * MathF.Abs(half.Y);
        var z = Abs(rotation * Vector3.Forward) * MathF.Abs(half.Z);
        return new Bounds(transform.TransformPoint(localCenter), (x + y + z) * 2);
    }

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
}
