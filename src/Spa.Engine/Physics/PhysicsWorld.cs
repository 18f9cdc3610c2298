namespace Spa.Engine.Physics;

/// <summary>Colliders, rigid bodies, ray casts and trigger contacts of one world.</summary>
public sealed class PhysicsWorld(World world)
{
    internal World World { get; } = world;

    internal void Step(float deltaTime) { }

    internal void ObjectDeactivated(GameObject obj) { }
}
