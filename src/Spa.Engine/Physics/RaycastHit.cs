namespace Spa.Engine.Physics;

/// <summary>What a ray struck: the collider, its object's transform, the point and the distance along the ray.</summary>
public readonly struct RaycastHit(Collider collider, Vector3 point, float distance)
{
    public Collider Collider { get; } = collider;
    public Transform Transform => Collider.Transform;
    public Vector3 Point { get; } = point;
    public float Distance { get; } = distance;
}
