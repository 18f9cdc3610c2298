namespace Spa.Engine.Audio;

/// <summary>
/// Plays clips through the world's audio device: one main voice (<see cref="Play"/>, from the start) and any
/// number of overlapping one-shots. Volume and mute changes reach the voices already playing. Play time is
/// kept on the engine's real-time clock (the device plays on while game time is paused), so
/// <see cref="IsPlaying"/> turns false once a clip's length has passed unless it loops.
/// Becoming active and enabled plays the clip when <see cref="PlayOnAwake"/> is set; disabling stops everything,
/// and a disabled source or one on an inactive object plays nothing.
/// </summary>
public sealed class AudioSource : Component
{
    private const int NoVoice = 0;

    [SceneField] private float _volume = 1;
    [SceneField] private bool _mute;
    private readonly List<OneShot> _oneShots = [];
    private int _voice = NoVoice;
    private bool _voiceLoops;
    private double _voiceDuration;
    private double _voiceStartedAt;
    private double _pausedAfter = -1;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Playback speed and pitch together, fixed for a voice when it starts.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Mathf.Clamp01(value);
            ApplyVolume();
        }
    }

    /// <summary>A muted source goes on playing at volume 0.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    public bool IsPlaying => MainVoicePlaying || AnyOneShotPlaying;

    private float HeardVolume => _mute ? 0 : _volume;
    private static IAudioDevice Device => World.Current.Audio.Device;
    private static double Now => World.Current.Clock.UnscaledTimeAsDouble;

    private bool MainVoicePlaying =>
        _voice != NoVoice && _pausedAfter < 0 && (_voiceLoops || Now - _voiceStartedAt < _voiceDuration);

    private bool AnyOneShotPlaying
    {
        get
        {
            foreach (var shot in _oneShots)
                if (shot.EndsAt > Now) return true;
            return false;
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what the main voice played; no clip, no sound.</summary>
    public void Play()
    {
        StopMainVoice();
        if (Clip is null || !IsActiveAndEnabled) return;
        _voice = Device.Play(Clip, HeardVolume, Pitch, Loop);
        _voiceLoops = Loop;
        _voiceDuration = Duration(Clip);
        _voiceStartedAt = Now;
        _pausedAfter = -1;
    }

    /// <summary>Plays a clip once over whatever else plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is null)
        {
            Log.Error($"AudioSource on \"{Name}\" was asked to play a one-shot with no clip");
            return;
        }
        if (!IsActiveAndEnabled) return;
        _oneShots.RemoveAll(static s => s.EndsAt <= Now);
        int voice = Device.Play(clip, HeardVolume * volumeScale, Pitch, loop: false);
        _oneShots.Add(new OneShot(voice, volumeScale, Now + Duration(clip)));
    }

    /// <summary>Stops the main voice and every one-shot.</summary>
    public void Stop()
    {
        StopMainVoice();
        foreach (var shot in _oneShots) Device.Stop(shot.Voice);
        _oneShots.Clear();
    }

    /// <summary>Holds the main voice where it is; <see cref="UnPause"/> goes on from there.</summary>
    public void Pause()
    {
        if (!MainVoicePlaying) return;
        _pausedAfter = Now - _voiceStartedAt;
        Device.SetPaused(_voice, true);
    }

    public void UnPause()
    {
        if (_voice == NoVoice || _pausedAfter < 0) return;
        _voiceStartedAt = Now - _pausedAfter;
        _pausedAfter = -1;
        Device.SetPaused(_voice, false);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && Clip is not null) Play();
    }

    protected internal override void OnDisable() => Stop();

    private void StopMainVoice()
    {
        if (_voice == NoVoice) return;
        Device.Stop(_voice);
        _voice = NoVoice;
    }

    private void ApplyVolume()
    {
        if (!World.HasCurrent) return;
        if (_voice != NoVoice) Device.SetVolume(_voice, HeardVolume);
        foreach (var shot in _oneShots)
            if (shot.EndsAt > Now) Device.SetVolume(shot.Voice, HeardVolume * shot.VolumeScale);
    }

    private double Duration(AudioClip clip) => clip.Length / Math.Max(Pitch, 0.01f);

    private readonly record struct OneShot(int Voice, float VolumeScale, double EndsAt);
}
