/*
 * Maps voice numbers to playing sounds, with one-shots and loops in separate tables that Stop,
 * SetVolume and SetPaused search in that order. Play hands out the number and registers the voice
 * only if something really started, so later calls with an unregistered number do nothing. Update
 * must run each frame to keep loops fed and drop finished one-shots, while loops stay until Stop
 * or Dispose.
 */
namespace Spa.Desktop.Audio;

/// <summary>
/// The engine's sound output through raylib. One-shots take an alias of their clip's sound so a clip can
/// overlap itself; looping voices stream. Without a sound card every call is accepted and nothing is heard.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<int, ClipSounds> _clips = [];
    private readonly Dictionary<int, ClipSounds.Slot> _oneShots = [];
    private readonly Dictionary<int, LoopingVoice> _loops = [];
    private readonly List<int> _ended = [];
    private int _lastVoice;

    private RaylibAudioDevice(bool available) => IsAvailable = available;

    public static RaylibAudioDevice Open(Action<string> log)
    {
        InitAudioDevice();
        bool ready = IsAudioDeviceReady();
        if (!ready) log("No audio device could be opened; the game runs silently.");
        return new RaylibAudioDevice(ready);
    }

    public bool IsAvailable { get; }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        // Numbers start at 1, which leaves 0 to mean a slot without a voice.
        int voice = ++_lastVoice;
        if (!IsAvailable || clip.Samples.Length == 0) return voice;
        if (loop)
        {
            var stream = new LoopingVoice(clip);
            stream.Play(volume, pitch);
            _loops[voice] = stream;
            return voice;
        }
        var sounds = Sounds(clip);
        if (!sounds.IsValid) return voice;
        var slot = sounds.Acquire(voice, out int displaced);
        // A reused slot may still be registered under its former voice; without this, stopping
        // that old voice would cut off the new sound.
        _oneShots.Remove(displaced);
        SetSoundVolume(slot.Sound, volume);
        SetSoundPitch(slot.Sound, pitch);
        PlaySound(slot.Sound);
        _oneShots[voice] = slot;
        return voice;
    }

    private ClipSounds Sounds(AudioClip clip)
    {
        // Samples are converted once per clip Id, and later plays with the same Id reuse them.
        if (!_clips.TryGetValue(clip.Id, out var sounds)) _clips[clip.Id] = sounds = new ClipSounds(clip);
        return sounds;
    }

    public void Stop(int voice)
    {
        if (_oneShots.Remove(voice, out var slot))
        {
            StopSound(slot.Sound);
            // A paused slot counts as busy, so leaving the flag set would keep a stopped slot from
            // being picked as free.
            slot.Paused = false;
            slot.Voice = 0;
        }
        else if (_loops.Remove(voice, out var stream)) stream.Dispose();
    }

    public void SetVolume(int voice, float volume)
    {
        if (_oneShots.TryGetValue(voice, out var slot)) SetSoundVolume(slot.Sound, volume);
        else if (_loops.TryGetValue(voice, out var stream)) stream.SetVolume(volume);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (_oneShots.TryGetValue(voice, out var slot))
        {
            if (paused == slot.Paused) return;
            slot.Paused = paused;
            if (paused) PauseSound(slot.Sound);
            else ResumeSound(slot.Sound);
        }
        else if (_loops.TryGetValue(voice, out var stream)) stream.SetPaused(paused);
    }

    /// <summary>Once a frame: feeds the streams and forgets one-shots that have finished.</summary>
    public void Update()
    {
        foreach (var stream in _loops.Values) stream.Update();
        _ended.Clear();
        // Paused one-shots are busy too, so they stay registered and can be resumed.
        foreach (var (voice, slot) in _oneShots)
            if (!slot.Busy) _ended.Add(voice);
        foreach (int voice in _ended) _oneShots.Remove(voice);
    }

    public void Dispose()
    {
        // Streams and sounds are released before the device they play on is closed.
        foreach (var stream in _loops.Values) stream.Dispose();
        foreach (var sounds in _clips.Values) sounds.Dispose();
        _loops.Clear();
        _clips.Clear();
        _oneShots.Clear();
        CloseAudioDevice();
    }
}
