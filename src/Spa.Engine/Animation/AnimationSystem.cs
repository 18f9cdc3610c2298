namespace Spa.Engine.Animation;

/// <summary>The animation pass: animator values, IK calls and clip playback.</summary>
public sealed class AnimationSystem(World world)
{
    internal World World { get; } = world;

    internal void Step(float deltaTime) { }
}
