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

    internal bool IsLive => !IsDestroyed && Enabled && GameObject.ActiveInHierarchy;

    internal abstract ColliderShape WorldShape();

    internal Vector3 WorldCenter => Transform.TransformPoint(Center);

    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));

    internal override void Attached(World world) => world.Physics.Register(this);

    internal override void Detached(World world) => world.Physics.Unregister(this);

    // Every way out (disable, deactivation, destroy) passes through here.
    protected internal sealed override void OnDisable() => GameObject.World?.Physics.EndContacts(this);
}
