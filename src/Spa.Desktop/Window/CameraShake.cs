namespace Spa.Desktop.Window;

/// <summary>What a phone's vibration looks like on a desktop: the view trembles briefly and settles.</summary>
internal sealed class CameraShake
{
    private const double Duration = 0.3;
    private const float Amplitude = 0.05f;

    private double _startedAt = double.NegativeInfinity;

    public void Start(double now) => _startedAt = now;

    /// <summary>The camera's offset in raylib space at <paramref name="now"/> (seconds of window time).</summary>
    public Num.Vector3 Offset(double now)
    {
        double t = now - _startedAt;
        if (t < 0 || t >= Duration) return Num.Vector3.Zero;
        float fade = (float)(1 - t / Duration) * Amplitude;
        // Incommensurate frequencies give a jitter without a random source, which belongs to the game.
        return new Num.Vector3(MathF.Sin((float)t * 97f), MathF.Sin((float)t * 83f + 1.3f), MathF.Sin((float)t * 71f + 2.1f)) * fade;
    }
}
