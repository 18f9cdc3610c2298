/*
 * Checks the spa's sound component: the volumes and music option applied at start, the slider
 * handlers, overlapping effects and muting. Preferences that matter at start are passed to
 * MiniSpa, which stores them before the scene runs; the tests then compare audio sources, sliders
 * and stored values.
 */
using Spa.Game.Tests.Hud;

namespace Spa.Game.Tests.Audio;

[Collection(GameCollection.Name)]
public sealed class VolumeTests
{
    [Theory]
    [InlineData(null, null, 0.4f, 0.6f, 1f)]
    [InlineData(0f, 0.3f, 0f, 0.2f, 0.3f)]
    [InlineData(0.7f, 1f, 0.7f, 0.9f, 1f)]
    public void Start_applies_the_stored_volumes(float? music, float? sound, float musicVolume, float ambience, float effects)
    {
        using var spa = new MiniSpa(p =>
        {
            // Null leaves the key unset, which tests the default; a stored 0 must be honoured as
            // silence and not taken for a missing value.
            if (music is { } m) p.SetFloat("musicVolume", m);
            if (sound is { } s) p.SetFloat("soundVolume", s);
        });
        var sfx = spa.Sfx;
        Assert.Equal(musicVolume, sfx.GymMusicSource.Volume, 5);
        // At start the ambience lies 0.2 above the music: 0.4 gives 0.6, and 0 gives 0.2.
        Assert.Equal(ambience, sfx.AmbienceSource.Volume, 5);
        Assert.Equal(effects, sfx.audioSource.Volume, 5);
        Assert.Equal(musicVolume, sfx.MusicSlider.Value, 5);
        Assert.Equal(effects, sfx.SoundSlider.Value, 5);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.7f, 0.2f)]
    public void Moving_the_music_slider_stores_it_and_sets_the_ambience_flat(float v, float ambience)
    {
        using var spa = new MiniSpa();
        spa.Sfx.SetMusicVolume(v);
        Assert.Equal(v, spa.Prefs.GetFloat("musicVolume", -1));
        Assert.Equal(v, spa.Sfx.GymMusicSource.Volume, 5);
        // Here the ambience is 0 or 0.2 and no longer the music volume plus 0.2, so 0.7 gives 0.2
        // and not 0.9.
        Assert.Equal(ambience, spa.Sfx.AmbienceSource.Volume, 5);

        spa.Sfx.SetSoundVolume(0.25f);
        Assert.Equal(0.25f, spa.Prefs.GetFloat("soundVolume", -1));
        Assert.Equal(0.25f, spa.Sfx.audioSource.Volume, 5);
    }

    [Fact]
    public void Effects_in_one_frame_overlap_and_mute_covers_every_source()
    {
        using var spa = new MiniSpa();
        // Opening the spa may already have started voices, so only those added after this count
        // are compared.
        int before = spa.World.Audio.Voices.Count;
        spa.Sfx.Play(spa.Sfx.points);
        spa.Sfx.Play(spa.Sfx.checkout);
        Assert.Equal(["points", "checkout"], spa.World.Audio.Voices.Skip(before).Select(v => v.ClipName));
        Assert.True(spa.World.Audio.Voices.Skip(before).All(v => !v.Stopped));

        spa.Sfx.Mute();
        Assert.True(spa.Sfx.audioSource.Mute && spa.Sfx.GymMusicSource.Mute && spa.Sfx.AmbienceSource.Mute);
        spa.Sfx.UnMute();
        Assert.False(spa.Sfx.audioSource.Mute || spa.Sfx.GymMusicSource.Mute || spa.Sfx.AmbienceSource.Mute);
    }

    [Fact]
    public void The_stored_music_option_plays_its_track_or_mutes_the_music()
    {
        // The option is read at start, so it has to be stored before the spa opens.
        using var silent = new MiniSpa(p => p.SetInt("musicOption", 3));
        Assert.True(silent.Sfx.GymMusicSource.Mute);
        Assert.True(silent.Hud.mute.ActiveSelf);
    }
}
