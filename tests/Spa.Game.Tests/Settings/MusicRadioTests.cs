/*
 * Checks that the stored musicOption, the highlighted track, the music source and the mute mark
 * agree, both at start and after ChangeRadio. Each test sets the preference through the callback
 * of a MiniSpa, then reads the outcome from the hud, the sound source and the list of played
 * sounds.
 */
using Spa.Game.Tests.Hud;

namespace Spa.Game.Tests.Settings;

[Collection(GameCollection.Name)]
public sealed class MusicRadioTests
{
    private static MiniSpa Radio(int? stored) => new(p =>
    {
        if (stored is int option) p.SetInt("musicOption", option);
    });

    private static int[] Highlighted(UIManager hud) =>
        [.. hud.musicOptions.Select((image, i) => (image, i)).Where(o => o.image.Color == UIManager.MusicHighlight).Select(o => o.i)];

    /// <summary>
    /// With nothing stored, track 0 plays. A stored -1 gives no highlight and no clip, yet the
    /// source is not muted.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(2, 2)]
    [InlineData(-1, -1)]
    public void The_stored_option_plays_and_marks_its_track_at_start(int? stored, int track)
    {
        using var spa = Radio(stored);
        var source = spa.Sfx.GymMusicSource;

        Assert.Equal(track < 0 ? [] : [track], Highlighted(spa.Hud));
        Assert.Equal(track < 0 ? null : "Track" + track, source.Clip?.Name);
        Assert.False(source.Mute);
        Assert.False(spa.Hud.mute.ActiveSelf);
        Assert.Empty(spa.World.Logs.Errors);
    }

    /// <summary>
    /// Option 3 is the silent place after the three tracks, so it wraps to 0, and 7 also goes to 0
    /// rather than on to 8.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(3, 0)]
    [InlineData(7, 0)]
    public void The_radio_moves_on_to_the_next_track_and_plays_it_unmuted(int from, int to)
    {
        using var spa = Radio(from);
        // Muted by hand so that the unmuted check below can only pass if ChangeRadio lifts it.
        spa.Sfx.GymMusicSource.Mute = true;

        spa.Hud.ChangeRadio();

        Assert.Equal(to, spa.Prefs.GetInt("musicOption", -1));
        Assert.Equal([to], Highlighted(spa.Hud));
        Assert.Equal("Track" + to, spa.Sfx.GymMusicSource.Clip?.Name);
        Assert.Equal("Track" + to, spa.Played.Last());
        Assert.False(spa.Sfx.GymMusicSource.Mute);
        Assert.False(spa.Hud.mute.ActiveSelf);
    }

    [Fact]
    public void After_the_third_track_the_radio_falls_silent_by_muting_the_track()
    {
        using var spa = Radio(2);
        // Counted after start-up, so an equal count later shows that falling silent plays nothing
        // new.
        int voices = spa.Played.Count();

        spa.Hud.ChangeRadio();

        Assert.Equal(3, spa.Prefs.GetInt("musicOption", -1));
        Assert.Empty(Highlighted(spa.Hud));
        Assert.True(spa.Sfx.GymMusicSource.Mute);
        Assert.True(spa.Hud.mute.ActiveSelf);
        Assert.Equal("Track2", spa.Sfx.GymMusicSource.Clip?.Name);
        Assert.Equal(voices, spa.Played.Count());
    }
}
