namespace Spa.Desktop.Audio;

/// <summary>
/// One clip loaded once, with a few aliases sharing its samples, so the same clip can overlap itself.
/// When all are busy the longest-playing one is taken over.
/// </summary>
internal sealed unsafe class ClipSounds : IDisposable
{
    private const int MaxAliases = 6;

    private readonly Sound _source;
    private readonly List<Slot> _slots = [];
    private int _nextSteal;

    internal sealed class Slot(Sound sound)
    {
        public Sound Sound { get; } = sound;
        public int Voice { get; set; }
        public bool Paused { get; set; }
        public bool Busy => Paused || IsSoundPlaying(Sound);
    }

    public ClipSounds(AudioClip clip)
    {
        var pcm = Pcm.ToInt16(clip.Samples);
        fixed (short* data = pcm)
        {
            // raylib converts and copies the samples, so the managed array may go afterwards.
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            _source = LoadSoundFromWave(wave);
        }
    }

    /// <summary>False when raylib could not load the clip (no device): nothing may be played from it.</summary>
    public bool IsValid => IsSoundValid(_source);

    /// <summary>A slot for a new voice; the voice it held before, if any, is returned so it can be forgotten.</summary>
    public Slot Acquire(int voice, out int displacedVoice)
    {
        var slot = _slots.FirstOrDefault(s => !s.Busy) ?? Grow() ?? _slots[_nextSteal++ % _slots.Count];
        displacedVoice = slot.Voice;
        StopSound(slot.Sound);
        slot.Voice = voice;
        slot.Paused = false;
        return slot;
    }

    private Slot? Grow()
    {
        if (_slots.Count >= MaxAliases) return null;
        // Aliases of a sound that failed to load crash raylib, hence IsValid before any play.
        var slot = new Slot(_slots.Count == 0 ? _source : LoadSoundAlias(_source));
        _slots.Add(slot);
        return slot;
    }

    public void Dispose()
    {
        foreach (var slot in _slots.Skip(1)) UnloadSoundAlias(slot.Sound);
        UnloadSound(_source);
    }
}
