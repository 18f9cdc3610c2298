/*
 * Forwards each call to the physics of whichever world is current at that moment, so a gravity
 * change stays with that world.
 */
namespace Spa.Engine.Physics;

/// <summary>Queries against the current world's colliders.</summary>
public static class Physics
{
    /// <summary>
    /// All 32 bits are set, so the mask test passes whatever layer bit it checks.
    /// </summary>
    public const int AllLayers = ~0;

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        World.Current.Physics.Raycast(ray, out hit, maxDistance, layerMask);

    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers) =>
        World.Current.Physics.OverlapSphere(center, radius, layerMask);

    public static Vector3 Gravity
    {
        get => World.Current.Physics.Gravity;
        set => World.Current.Physics.Gravity = value;
    }
}
