namespace Spa.Engine.Timing;

/// <summary>
/// Frame times of one world. Game (scaled) time = real frame time × time scale, with the real frame time
/// capped so a stall never becomes one huge step. Totals are kept in double so long runs do not drift.
/// </summary>
public sealed class GameClock
{
    private double _time;
    private double _unscaledTime;
    private float _smoothDelta = 1 / 60f;

    public float TimeScale { get; set; } = 1;

    /// <summary>The longest real frame time a single step may take.</summary>
    public float MaximumDeltaTime { get; set; } = 1 / 3f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float SmoothDeltaTime => _smoothDelta;
    public float Time => (float)_time;
    public double TimeAsDouble => _time;
    public float UnscaledTime => (float)_unscaledTime;
    public double UnscaledTimeAsDouble => _unscaledTime;
    public int FrameCount { get; private set; }

    internal void Advance(float realDelta)
    {
        float delta = Math.Clamp(realDelta, 0, MaximumDeltaTime);
        UnscaledDeltaTime = delta;
        DeltaTime = delta * Math.Max(0, TimeScale);
        _time += DeltaTime;
        _unscaledTime += delta;
        _smoothDelta += (DeltaTime - _smoothDelta) * 0.2f;
        FrameCount++;
    }
}
