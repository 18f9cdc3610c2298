/*
 * Plays one-shot effects on one source, while music and ambience have their own. Start loads both
 * volumes from the preferences into the sources and sliders; the two setters store a new value and
 * apply it at once. Muting is separate from volume, so it leaves the stored levels alone.
 */
namespace Spa.Game;

// The game's three audio sources, the clips other components play by role, and the two stored volumes.
public sealed class SfxManager : Component
{
    public const string MusicVolumeKey = "musicVolume";
    public const string SoundVolumeKey = "soundVolume";
    public const float DefaultMusicVolume = 0.4f;
    public const float DefaultSoundVolume = 1f;
    // The ambience sits a little above the music at start, and at this level after any slider change.
    private const float AmbienceLift = 0.2f;

    public static SfxManager? instance;

    public AudioSource audioSource = null!;
    public AudioSource GymMusicSource = null!;
    public AudioSource AmbienceSource = null!;
    public Slider SoundSlider = null!;
    public Slider MusicSlider = null!;
    public AudioClip? cardSuccess;
    public AudioClip? checkout;
    public AudioClip? typing;
    public AudioClip? error;
    public AudioClip? points;
    public AudioClip? levelUp;
    public AudioClip? buttonTap;
    public AudioClip[] GymMusics = [];

    protected override void Awake() => instance = this;

    /// <summary>
    /// With nothing stored, music starts at 0.4, ambience at 0.4 + 0.2 = 0.6 and effects at 1.
    /// </summary>
    protected override void Start()
    {
        float music = Prefs.GetFloat(MusicVolumeKey, DefaultMusicVolume);
        float sound = Prefs.GetFloat(SoundVolumeKey, DefaultSoundVolume);
        GymMusicSource.Volume = music;
        AmbienceSource.Volume = music + AmbienceLift;
        audioSource.Volume = sound;
        MusicSlider.Value = music;
        SoundSlider.Value = sound;
    }

    public void SetMusicVolume(float v)
    {
        Prefs.SetFloat(MusicVolumeKey, v);
        GymMusicSource.Volume = v;
        // Music at exactly 0 silences the ambience too; any other value sets it to the fixed lift,
        // so 0.4 and 0.9 both give 0.2.
        AmbienceSource.Volume = v == 0 ? 0 : AmbienceLift;
    }

    public void SetSoundVolume(float v)
    {
        Prefs.SetFloat(SoundVolumeKey, v);
        audioSource.Volume = v;
    }

    /// <summary>
    /// A null clip is ignored, so callers may pass an unassigned clip field. One-shot playback lets
    /// effects overlap instead of cutting each other off.
    /// </summary>
    public void Play(AudioClip? clip)
    {
        if (clip is not null) audioSource.PlayOneShot(clip);
    }

    public void Mute() => SetMuted(true);

    public void UnMute() => SetMuted(false);

    /// <summary>
    /// Uses the mute flags, not the volumes, so unmuting brings back the previous levels.
    /// </summary>
    private void SetMuted(bool muted)
    {
        audioSource.Mute = muted;
        GymMusicSource.Mute = muted;
        AmbienceSource.Mute = muted;
    }
}
