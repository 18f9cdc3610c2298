namespace Spa.Engine.Navigation;

/// <summary>Turns a surface and the scene's solid colliders into a walkable grid.</summary>
internal static class NavGridBuilder
{
    // Anything whose top is this close to the floor is the floor itself (or a rug), not an obstacle.
    private const float FloorTolerance = 0.05f;

    public static NavGrid Build(NavSurface surface)
    {
        float cell = MathF.Max(0.05f, surface.CellSize);
        Vector3 center = surface.Transform.Position;
        int width = Math.Max(1, (int)MathF.Ceiling(surface.Size.X / cell));
        int depth = Math.Max(1, (int)MathF.Ceiling(surface.Size.Z / cell));
        var origin = new Vector3(center.X - width * cell * 0.5f, surface.Height, center.Z - depth * cell * 0.5f);
        var grid = new NavGrid(origin, cell, width, depth);
        ErodeEdges(grid, surface, center);
        foreach (var collider in surface.GameObject.World!.Physics.Colliders)
            if (IsObstacle(collider, surface)) Carve(grid, collider, surface);
        return grid;
    }

    private static void ErodeEdges(NavGrid grid, NavSurface surface, Vector3 center)
    {
        float halfX = surface.Size.X * 0.5f - surface.AgentRadius, halfZ = surface.Size.Z * 0.5f - surface.AgentRadius;
        for (int z = 0; z < grid.Depth; z++)
        for (int x = 0; x < grid.Width; x++)
        {
            Vector3 p = grid.CenterOf(x, z);
            if (MathF.Abs(p.X - center.X) > halfX || MathF.Abs(p.Z - center.Z) > halfZ) grid.Block(x, z);
        }
    }

    private static bool IsObstacle(Collider c, NavSurface surface)
    {
        // The floor that carries the surface is walked on, however thick its collider.
        if (c.IsTrigger || !c.IsLive || c is CharacterController || c.GameObject == surface.GameObject) return false;
        if (c.AttachedRigidbody is not null || c.GetComponentInParent<NavIgnore>() is not null) return false;
        if (c.GetComponentInParent<NavAgent>() is not null) return false;
        Bounds b = c.Bounds;
        return b.Max.Y > surface.Height + FloorTolerance && b.Min.Y < surface.Height + surface.AgentHeight;
    }

    private static void Carve(NavGrid grid, Collider collider, NavSurface surface)
    {
        var shape = collider.WorldShape();
        Bounds b = shape.Bounds;
        float r = surface.AgentRadius;
        var (x0, z0) = grid.CellOf(new Vector3(b.Min.X - r, 0, b.Min.Z - r));
        var (x1, z1) = grid.CellOf(new Vector3(b.Max.X + r, 0, b.Max.Z + r));
        // Probe at the obstacle's middle height (within the walker's reach), so only its footprint counts.
        float probeY = Mathf.Clamp(b.Center.Y, surface.Height + FloorTolerance, surface.Height + surface.AgentHeight);
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        {
            Vector3 p = grid.CenterOf(x, z);
            p.Y = probeY;
            Vector3 gap = shape.ClosestPoint(p) - p;
            gap.Y = 0;
            if (gap.SqrMagnitude <= r * r) grid.Block(x, z);
        }
    }
}
