namespace Spa.Engine.Tweens;

/// <summary>Advances the world's running tweens once a frame.</summary>
public sealed class TweenRunner(World world)
{
    internal World World { get; } = world;

    internal void Advance(float deltaTime, float unscaledDeltaTime) { }

    internal void RemoveDead() { }
}
