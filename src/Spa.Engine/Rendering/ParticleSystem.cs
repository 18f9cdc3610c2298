namespace Spa.Engine.Rendering;

/// <summary>
/// A stream of soft round particles. Nothing is simulated per frame: the particles alive at any moment follow
/// from the time since <see cref="Play"/>, so the renderer reads them with <see cref="ParticleCount"/> and
/// <see cref="GetParticle"/> and every run of the same scene looks the same. One particle is emitted at play
/// and then <see cref="EmissionRate"/> per second from a random point within <see cref="Radius"/> of the
/// object; each drifts outwards at <see cref="StartSpeed"/> and fades out over <see cref="StartLifetime"/>.
/// At most <see cref="MaxParticles"/> (the newest) show at once. Enabling the object plays when
/// <see cref="PlayOnAwake"/> is set; disabling stops and clears.
/// </summary>
public sealed class ParticleSystem : Component
{
    private bool _playing;
    private double _playedAt;

    public int MaxParticles { get; set; } = 100;
    public Color StartColor { get; set; } = Color.White;
    public float StartSize { get; set; } = 0.1f;
    public float StartLifetime { get; set; } = 2;
    public float StartSpeed { get; set; } = 0.5f;
    public float Radius { get; set; } = 0.5f;
    public float EmissionRate { get; set; } = 10;
    public bool PlayOnAwake { get; set; } = true;

    public bool IsPlaying => _playing;

    /// <summary>Starts a fresh stream (a playing one restarts).</summary>
    public void Play()
    {
        _playing = true;
        _playedAt = World.Current.Clock.TimeAsDouble;
    }

    /// <summary>Stops emitting and clears the particles shown.</summary>
    public void Stop() => _playing = false;

    public int ParticleCount
    {
        get
        {
            if (!_playing || MaxParticles <= 0 || EmissionRate <= 0 || StartLifetime <= 0) return 0;
            double age = Age;
            long emitted = (long)Math.Floor(age * EmissionRate) + 1;
            long oldestAlive = Math.Max(0, (long)Math.Floor((age - StartLifetime) * EmissionRate) + 1);
            return (int)Math.Min(emitted - oldestAlive, MaxParticles);
        }
    }

    /// <summary>The particle at <paramref name="index"/> in [0, <see cref="ParticleCount"/>), newest first.</summary>
    public Particle GetParticle(int index)
    {
        double age = Age;
        long serial = (long)Math.Floor(age * EmissionRate) - index;
        float life = (float)(age - serial / (double)EmissionRate);
        uint seed = Hash((uint)serial ^ Hash((uint)AttachIndex));
        var direction = UnitVector(ref seed);
        float start = Radius * MathF.Cbrt(Next(ref seed));
        var position = Transform.Position + direction * (start + StartSpeed * life);
        float fade = 1 - Mathf.Clamp01(life / StartLifetime);
        return new Particle(position, StartSize, StartColor.WithAlpha(StartColor.A * fade));
    }

    private double Age => Math.Max(0, World.Current.Clock.TimeAsDouble - _playedAt);

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();

    internal override void Attached(World world) => world.Render.Add(this);
    internal override void Detached(World world) => world.Render.Remove(this);

    private static Vector3 UnitVector(ref uint seed)
    {
        float z = Next(ref seed) * 2 - 1;
        float angle = Next(ref seed) * 2 * MathF.PI;
        float r = MathF.Sqrt(1 - z * z);
        return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
    }

    private static float Next(ref uint seed)
    {
        seed = Hash(seed);
        return (seed >> 8) / 16777216f;
    }

    private static uint Hash(uint x)
    {
        x ^= x >> 16;
        x *= 0x7feb352d;
        x ^= x >> 15;
        x *= 0x846ca68b;
        x ^= x >> 16;
        return x;
    }
}

/// <summary>One particle as drawn: a world position, a diameter in world units and a colour.</summary>
public readonly record struct Particle(Vector3 Position, float Size, Color Color);
