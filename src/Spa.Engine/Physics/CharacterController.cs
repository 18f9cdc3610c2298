namespace Spa.Engine.Physics;

/// <summary>
/// An upright capsule moved only by <see cref="Move"/>: it slides along solid colliders instead of entering them
/// and is not pushed by anything else. It stays upright whatever the object's rotation.
/// </summary>
public sealed class CharacterController : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;

    /// <summary>True when the last move ended standing on something.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The speed of the last move, in units per second of game time.</summary>
    public Vector3 Velocity { get; private set; }

    private protected override Vector3 ShapeSize => new(Radius, Height, 0);

    private protected override ColliderShape BuildWorldShape()
    {
        Vector3 s = Transform.LossyScale;
        return ColliderShape.UprightCapsule(WorldCenter, Vector3.Up, Radius * MaxAbs(s.X, s.Z), Height * MathF.Abs(s.Y));
    }

    /// <summary>Moves by <paramref name="motion"/> (world units), stopping at and sliding along solid colliders.</summary>
    public void Move(Vector3 motion)
    {
        var physics = GameObject.World?.Physics;
        Vector3 start = Transform.Position;
        if (physics is null || !IsLive)
        {
            Transform.Position = start + motion;
            return;
        }
        Vector3 end = physics.Sweep(this, motion, out bool grounded);
        Transform.Position = end;
        IsGrounded = grounded;
        float dt = physics.World.Clock.DeltaTime;
        Velocity = dt > 0 ? (end - start) / dt : Vector3.Zero;
    }
}
