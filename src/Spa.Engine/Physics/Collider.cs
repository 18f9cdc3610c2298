namespace Spa.Engine.Physics;

/// <summary>
/// A collision or trigger volume on an object, on the object's layer. It takes part in ray casts and contacts
/// while it is enabled and its object is active. Switching it off (disabling it, deactivating or destroying its
/// object) ends its trigger contacts without exit calls; switched on again it gets fresh enter calls.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>Offset of the volume from the object's origin, in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The world-space box around the volume.</summary>
    public Bounds Bounds => WorldShape().Bounds;

    /// <summary>The body that moves this collider: one on its own object or on a parent.</summary>
    public Rigidbody? AttachedRigidbody => GetComponentInParent<Rigidbody>();

    internal int PhysicsId;

    // The volume this collider had at the last contact step, and whether it took part: unchanged colliders keep
    // their contacts with each other without a new overlap test.
    internal int ContactShapeBuild = -1;
    internal bool WasInContactStep;
    internal bool ChangedThisStep;

    internal bool IsLive => !IsDestroyed && Enabled && GameObject.ActiveInHierarchy;

    private int _shapeStamp = -1;
    private (Vector3 Center, Vector3 Size) _shapeKey;
    private ColliderShape _shape;

    /// <summary>Counts the rebuilds of the world volume: a new number means the volume moved or changed.</summary>
    internal int ShapeBuilds { get; private set; }

    /// <summary>The volume in world space, rebuilt only when the pose or the collider's own size changed.</summary>
    internal ColliderShape WorldShape()
    {
        int stamp = Transform.PoseStamp;
        var key = (Center, ShapeSize);
        if (stamp != _shapeStamp || key != _shapeKey)
        {
            _shape = BuildWorldShape();
            ShapeBuilds++;
            _shapeStamp = stamp;
            _shapeKey = key;
        }
        return _shape;
    }

    /// <summary>The collider's own size values (box size; radius and height), which shape its volume.</summary>
    private protected abstract Vector3 ShapeSize { get; }

    private protected abstract ColliderShape BuildWorldShape();

    internal Vector3 WorldCenter => Transform.TransformPoint(Center);

    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));

    internal override void Attached(World world) => world.Physics.Register(this);

    internal override void Detached(World world) => world.Physics.Unregister(this);

    // Every way out (disable, deactivation, destroy) passes through here.
    protected internal sealed override void OnDisable() => GameObject.World?.Physics.EndContacts(this);
}
