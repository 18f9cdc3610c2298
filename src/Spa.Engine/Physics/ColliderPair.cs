namespace Spa.Engine.Physics;

/// <summary>Two colliders in contact, the one registered first in <see cref="A"/>, so each pair has one key.</summary>
internal readonly record struct ColliderPair
{
    public ColliderPair(Collider x, Collider y)
    {
        (A, B) = x.PhysicsId < y.PhysicsId ? (x, y) : (y, x);
    }

    public Collider A { get; }
    public Collider B { get; }

    public bool Involves(Collider c) => A == c || B == c;
}
