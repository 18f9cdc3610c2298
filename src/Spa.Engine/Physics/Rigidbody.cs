namespace Spa.Engine.Physics;

/// <summary>
/// Makes its object's colliders move under gravity and come to rest on solid colliders. A kinematic body is
/// moved only by code (a carried item). Bodies do not turn; contacts only stop motion into the surface.
/// </summary>
public sealed class Rigidbody : Component
{
    public bool IsKinematic { get; set; }
    public bool UseGravity { get; set; } = true;
    [field: RuntimeState] public Vector3 Velocity { get; set; }

    internal override void Attached(World world) => world.Physics.Register(this);

    internal override void Detached(World world) => world.Physics.Unregister(this);
}
