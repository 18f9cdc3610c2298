namespace Spa.Engine.Physics;

/// <summary>
/// Colliders, rigid bodies, ray casts and trigger contacts of one world. Each physics step moves the bodies
/// first, then evaluates the trigger contacts against the moved positions.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> _colliders = [];
    private readonly List<Rigidbody> _bodies = [];
    private int _nextId;

    public PhysicsWorld(World world)
    {
        World = world;
        _sendEnter = c => c.OnTriggerEnter(_other!);
        _sendStay = c => c.OnTriggerStay(_other!);
        _sendExit = c => c.OnTriggerExit(_other!);
    }

    internal World World { get; }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Every registered collider, live or not; obstacle builders filter what they need.</summary>
    internal IReadOnlyList<Collider> Colliders => _colliders;

    internal void Register(Collider collider)
    {
        collider.PhysicsId = _nextId++;
        _colliders.Add(collider);
    }

    internal void Unregister(Collider collider)
    {
        EndContacts(collider);
        _colliders.Remove(collider);
    }

    internal void Register(Rigidbody body) => _bodies.Add(body);

    internal void Unregister(Rigidbody body) => _bodies.Remove(body);

    internal void Step(float deltaTime)
    {
        if (deltaTime > 0) MoveBodies(deltaTime);
        UpdateContacts();
    }

    /// <summary>A deactivated body forgets its motion; its colliders' contacts end through their disable calls.</summary>
    internal void ObjectDeactivated(GameObject obj)
    {
        foreach (var c in obj.Components)
            if (c is Rigidbody body) body.Velocity = Vector3.Zero;
    }

    /// <summary>The nearest collider hit within <paramref name="maxDistance"/> on the masked layers, triggers included.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Physics.AllLayers)
    {
        hit = default;
        float nearest = float.PositiveInfinity;
        foreach (var c in _colliders)
        {
            if (!c.IsLive || !InMask(c, layerMask)) continue;
            if (!c.WorldShape().Raycast(ray, maxDistance, out float distance) || distance >= nearest) continue;
            nearest = distance;
            hit = new RaycastHit(c, ray.GetPoint(distance), distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Every live collider on the masked layers that reaches into the sphere.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Physics.AllLayers)
    {
        var probe = ColliderShape.Capsule(center, center, radius);
        var found = new List<Collider>();
        foreach (var c in _colliders)
        {
            if (!c.IsLive || !InMask(c, layerMask)) continue;
            var shape = c.WorldShape();
            if (shape.Bounds.Intersects(probe.Bounds) && ShapeContact.Overlap(probe, shape, out _)) found.Add(c);
        }
        return [.. found];
    }

    private static bool InMask(Collider c, int layerMask) => ((1 << c.GameObject.Layer) & layerMask) != 0;
}
