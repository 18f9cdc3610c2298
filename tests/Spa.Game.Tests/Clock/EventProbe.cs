namespace Spa.Game.Tests.Clock;

// A scene-bound target for timed events: counts its calls and notes the time of day at each.
public sealed class EventProbe : Component
{
    public List<float> CalledAt { get; } = [];

    public void Hit() => CalledAt.Add(TimeManager.instance!.TimeOfDay);
}
