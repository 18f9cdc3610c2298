namespace Spa.Engine.Timing;

/// <summary>The current world's clock.</summary>
public static class Time
{
    private static GameClock Clock => World.Current.Clock;

    /// <summary>Game seconds this frame: real frame time × <see cref="TimeScale"/>.</summary>
    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float SmoothDeltaTime => Clock.SmoothDeltaTime;

    /// <summary>Game seconds since the world started.</summary>
    public static float Elapsed => Clock.Time;
    public static float UnscaledElapsed => Clock.UnscaledTime;
    public static int FrameCount => Clock.FrameCount;

    /// <summary>0 freezes everything that runs on game time: routines' waits, tweens, agents, the clock.</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
