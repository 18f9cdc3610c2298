namespace Spa.Engine.Audio;

/// <summary>
/// A mono sound in memory: float samples in [−1, 1] at <see cref="SampleRate"/> per second.
/// <see cref="Id"/> is unique per clip, so a device can keep one uploaded copy each.
/// </summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    private static int _lastId;

    private AudioClip(string name, float[] samples, int sampleRate)
    {
        Id = Interlocked.Increment(ref _lastId);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public int Id { get; }
    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    public float Length => Samples.Length / (float)SampleRate;

    public static AudioClip FromSamples(string name, float[] samples, int sampleRate = DefaultSampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "A clip needs a positive sample rate.");
        return new AudioClip(name, samples, sampleRate);
    }

    public override string ToString() => $"{Name} (AudioClip)";
}
