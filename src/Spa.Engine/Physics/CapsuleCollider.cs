namespace Spa.Engine.Physics;

/// <summary>A capsule along the object's up axis: <see cref="Height"/> from end to end, including the caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;

    private protected override Vector3 ShapeSize => new(Radius, Height, 0);

    private protected override ColliderShape BuildWorldShape()
    {
        Vector3 s = Transform.LossyScale;
        float radius = Radius * MaxAbs(s.X, s.Z);
        return ColliderShape.UprightCapsule(WorldCenter, Transform.Up, radius, Height * MathF.Abs(s.Y));
    }
}
