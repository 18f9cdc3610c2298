namespace Spa.Engine.Audio;

/// <summary>Plays nothing and keeps every request, so tests can see what would have been heard.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly List<SilentVoice> _voices = [];

    public bool IsAvailable => false;

    /// <summary>Every voice ever started, in order; a voice's id is its index plus one.</summary>
    public IReadOnlyList<SilentVoice> Voices => _voices;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        _voices.Add(new SilentVoice(_voices.Count + 1, clip.Name, loop) { Volume = volume, Pitch = pitch });
        return _voices.Count;
    }

    public void Stop(int voice)
    {
        if (Find(voice) is { } v) v.Stopped = true;
    }

    public void SetVolume(int voice, float volume)
    {
        if (Find(voice) is { Stopped: false } v) v.Volume = volume;
    }

    public void SetPaused(int voice, bool paused)
    {
        if (Find(voice) is { Stopped: false } v) v.Paused = paused;
    }

    private SilentVoice? Find(int voice) => voice >= 1 && voice <= _voices.Count ? _voices[voice - 1] : null;
}

/// <summary>One recorded voice: what was played and what was last asked of it.</summary>
public sealed class SilentVoice(int id, string clipName, bool loop)
{
    public int Id { get; } = id;
    public string ClipName { get; } = clipName;
    public bool Loop { get; } = loop;
    public float Volume { get; internal set; }
    public float Pitch { get; internal set; }
    public bool Paused { get; internal set; }
    public bool Stopped { get; internal set; }

    public override string ToString() => $"{ClipName} at {Volume:0.###}{(Stopped ? " (stopped)" : "")}";
}
