namespace Spa.Engine.Physics;

/// <summary>A ball; a non-uniform scale grows it by its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Vector3 ShapeSize => new(Radius, 0, 0);

    private protected override ColliderShape BuildWorldShape()
    {
        Vector3 s = Transform.LossyScale;
        float radius = Radius * MaxAbs(MaxAbs(s.X, s.Y), s.Z);
        Vector3 center = WorldCenter;
        return ColliderShape.Capsule(center, center, radius);
    }
}
