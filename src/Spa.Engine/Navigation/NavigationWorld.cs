namespace Spa.Engine.Navigation;

/// <summary>The walkable surfaces of one world and the agents moving on them, stepped in game time.</summary>
public sealed class NavigationWorld(World world)
{
    // A point this far beside a surface still counts as standing on it (a spawn point at the door, say).
    private const float SurfaceReach = 1;

    private readonly List<NavSurface> _surfaces = [];
    private readonly List<NavAgent> _agents = [];

    internal World World { get; } = world;

    internal void Register(NavSurface surface) => _surfaces.Add(surface);
    internal void Unregister(NavSurface surface) => _surfaces.Remove(surface);
    internal void Register(NavAgent agent) => _agents.Add(agent);
    internal void Unregister(NavAgent agent) => _agents.Remove(agent);

    internal void Step(float deltaTime)
    {
        if (deltaTime <= 0) return;
        for (int i = 0; i < _agents.Count; i++)
        {
            var agent = _agents[i];
            if (agent.IsActiveAndEnabled) agent.Step(deltaTime);
        }
    }

    /// <summary>The active surface under a point: the nearest one horizontally, then the one closest in height.</summary>
    internal NavSurface? SurfaceUnder(Vector3 p)
    {
        NavSurface? best = null;
        float bestScore = float.PositiveInfinity;
        foreach (var surface in _surfaces)
        {
            if (!surface.IsActiveAndEnabled) continue;
            float across = surface.HorizontalDistance(p);
            if (across > SurfaceReach) continue;
            float score = across * 1000 + MathF.Abs(p.Y - surface.Height);
            if (score < bestScore) { bestScore = score; best = surface; }
        }
        return best;
    }
}
