namespace Spa.Engine.UI;

/// <summary>Routes pointer input to the topmost hit control of the world's canvases.</summary>
public sealed class UiSystem(World world)
{
    internal World World { get; } = world;

    internal void RouteInput(InputState input) { }
}
