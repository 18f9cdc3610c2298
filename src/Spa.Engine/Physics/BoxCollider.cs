namespace Spa.Engine.Physics;

/// <summary>A box of <see cref="Size"/> in the object's local space, turned and scaled with the object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Vector3 ShapeSize => Size;

    private protected override ColliderShape BuildWorldShape()
    {
        Vector3 scale = Transform.LossyScale;
        var half = new Vector3(MathF.Abs(Size.X * scale.X), MathF.Abs(Size.Y * scale.Y), MathF.Abs(Size.Z * scale.Z)) * 0.5f;
        return ColliderShape.Box(WorldCenter, Transform.Rotation, half);
    }
}
