namespace Spa.Engine.Physics;

/// <summary>
/// Makes its object's colliders move under gravity and come to rest on solid colliders. A kinematic body is
/// moved only by code (a carried item). Bodies do not turn; contacts only stop motion into the surface.
/// A body that has come to rest sleeps, costing nothing, until it is moved or given a velocity.
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector3 _velocity;

    public bool IsKinematic { get; set; }
    public bool UseGravity { get; set; } = true;

    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            if (value.SqrMagnitude > 0) IsSleeping = false;
        }
    }

    public bool IsSleeping { get; private set; }

    internal int RestingSteps;
    internal Vector3 RestPosition;

    internal void Sleep()
    {
        IsSleeping = true;
        RestPosition = Transform.Position;
    }

    internal void Wake()
    {
        IsSleeping = false;
        RestingSteps = 0;
    }

    internal override void Attached(World world) => world.Physics.Register(this);

    internal override void Detached(World world) => world.Physics.Unregister(this);
}
