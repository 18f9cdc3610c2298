namespace Spa.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private const int MaxSubsteps = 64;
    private const int ResolvePasses = 4;
    private const float GroundFriction = 8;

    private void MoveBodies(float dt)
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.IsKinematic || !body.IsActiveAndEnabled) continue;
            if (body.IsSleeping)
            {
                if (body.Transform.Position == body.RestPosition) continue;
                body.Wake();
            }
            Vector3 velocity = body.Velocity;
            if (body.UseGravity) velocity += Gravity * dt;
            var own = SolidColliderOf(body);
            if (own is null)
            {
                body.Transform.Position += velocity * dt;
                body.Velocity = velocity;
                continue;
            }
            Vector3 offset = Sweep(body.Transform, own.WorldShape(), velocity * dt, ref velocity, out bool grounded);
            if (grounded) velocity = new Vector3(velocity.X, 0, velocity.Z) * MathF.Max(0, 1 - GroundFriction * dt);
            body.Transform.Position += offset;
            body.Velocity = velocity;
            bool resting = grounded && offset.SqrMagnitude < RestingMotion * RestingMotion && velocity.SqrMagnitude < RestingSpeed * RestingSpeed;
            body.RestingSteps = resting ? body.RestingSteps + 1 : 0;
            if (body.RestingSteps >= StepsBeforeSleep) body.Sleep();
        }
    }

    // A body that stays on the ground this still for half a second of steps stops being simulated.
    private const float RestingMotion = 1e-3f;
    private const float RestingSpeed = 1e-2f;
    private const int StepsBeforeSleep = 30;

    /// <summary>The collider that stands for a body in contacts: the first live solid one on its object.</summary>
    private static Collider? SolidColliderOf(Rigidbody body)
    {
        // Index loop: the components list is an interface, and its enumerator would be boxed every step.
        var components = body.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Collider collider && !collider.IsTrigger && collider.IsLive) return collider;
        return null;
    }

    /// <summary>Where a character controller's move ends, as a world position.</summary>
    internal Vector3 Sweep(CharacterController controller, Vector3 motion, out bool grounded)
    {
        Vector3 ignored = Vector3.Zero;
        return controller.Transform.Position + Sweep(controller.Transform, controller.WorldShape(), motion, ref ignored, out grounded);
    }

    /// <summary>
    /// Moves a volume in steps no longer than half its thickness, pushing it out of solid colliders after each,
    /// so it cannot tunnel through a wall and slides along it. Returns the offset travelled; the velocity loses
    /// its part into every surface met.
    /// </summary>
    private Vector3 Sweep(Transform mover, ColliderShape shape, Vector3 motion, ref Vector3 velocity, out bool grounded)
    {
        grounded = false;
        float thickness = shape.Kind == ShapeKind.Capsule
            ? shape.Radius
            : MathF.Min(shape.HalfExtents.X, MathF.Min(shape.HalfExtents.Y, shape.HalfExtents.Z));
        int steps = (int)Math.Clamp(MathF.Ceiling(motion.Magnitude / MathF.Max(thickness * 0.5f, 1e-3f)), 1, MaxSubsteps);
        Vector3 step = motion / steps, offset = Vector3.Zero;
        for (int s = 0; s < steps; s++)
        {
            offset += step;
            offset += Depenetrate(mover, shape.Translated(offset), ref velocity, ref grounded);
        }
        return offset;
    }

    private Vector3 Depenetrate(Transform mover, ColliderShape shape, ref Vector3 velocity, ref bool grounded)
    {
        Vector3 total = Vector3.Zero;
        for (int pass = 0; pass < ResolvePasses; pass++)
        {
            bool moved = false;
            foreach (var other in _colliders)
            {
                if (other.IsTrigger || !other.IsLive || IsWithin(other.Transform, mover)) continue;
                var solid = other.WorldShape();
                if (!shape.Bounds.Intersects(solid.Bounds) || !ShapeContact.Overlap(shape, solid, out Vector3 push)) continue;
                Vector3 normal = push.Normalized;
                if (normal.Y > 0.5f) grounded = true;
                float into = Vector3.Dot(velocity, normal);
                if (into < 0) velocity -= normal * into;
                shape = shape.Translated(push);
                total += push;
                moved = true;
            }
            if (!moved) break;
        }
        return total;
    }

    private static bool IsWithin(Transform t, Transform root)
    {
        for (Transform? p = t; p is not null; p = p.Parent)
            if (p == root) return true;
        return false;
    }
}
