namespace Spa.Engine.Navigation;

/// <summary>The walkable area of the scene and the agents moving on it.</summary>
public sealed class NavigationWorld(World world)
{
    internal World World { get; } = world;

    internal void Step(float deltaTime) { }
}
