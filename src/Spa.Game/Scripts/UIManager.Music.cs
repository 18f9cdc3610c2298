namespace Spa.Game;

public sealed partial class UIManager
{
    public const string MusicOptionKey = "musicOption";
    public const int SilenceOption = 3;
    public static readonly Color MusicHighlight = new(1, 0.92156863f, 0.015686275f, 1);

    private static int music
    {
        get => Prefs.GetInt(MusicOptionKey, 0);
        set => Prefs.SetInt(MusicOptionKey, value);
    }

    // Tracks 0, 1, 2, then silence, then round again. A damaged stored option starts the round afresh.
    public void ChangeRadio()
    {
        int next = music + 1;
        music = next > SilenceOption ? 0 : next;
        setMusicUI();
    }

    // Silence only mutes the source: the track keeps its place underneath.
    public void setMusicUI()
    {
        foreach (var option in musicOptions.Take(SilenceOption)) option.Color = Color.White;
        mute.SetActive(false);
        var sfx = SfxManager.instance;
        if (sfx is null) return;
        var source = sfx.GymMusicSource;
        int track = music;
        if (track is >= 0 and < SilenceOption)
        {
            source.Mute = false;
            musicOptions[track].Color = MusicHighlight;
            source.Clip = sfx.GymMusics[track];
            source.Play();
        }
        else if (track == SilenceOption)
        {
            source.Mute = true;
            mute.SetActive(true);
        }
    }
}
