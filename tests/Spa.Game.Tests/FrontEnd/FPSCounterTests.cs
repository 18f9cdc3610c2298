/*
 * Checks the frame rate label of FPSCounter by stepping a small world with chosen frame times.
 * Counter builds the scene and hands back the label, Frames advances it, and the tests compare the
 * text with the average over the last thirty frames.
 */
namespace Spa.Game.Tests.FrontEnd;

[Collection(GameCollection.Name)]
public sealed class FPSCounterTests
{
    private static GameWorld Counter(FPSCounter.DeltaTimeType mode, out Label label)
    {
        Label? text = null;
        var game = new GameWorld(scene =>
        {
            var obj = scene.Add(new GameObject("Fps", withRectTransform: true));
            text = obj.AddComponent<Label>();
            var counter = obj.AddComponent<FPSCounter>();
            counter.Text = text;
            counter.DeltaType = mode;
        });
        label = text!;
        return game;
    }

    private static void Frames(GameWorld game, int count, float seconds)
    {
        for (int i = 0; i < count; i++) game.Step(seconds);
    }

    /// <summary>
    /// The average divides by thirty from the start, with unfilled slots counting as zero: one
    /// frame at 60 gives 60 / 30 = 2, and fifteen give 900 / 30 = 30. From the thirtieth frame on
    /// it stays at 60.
    /// </summary>
    [Theory]
    [InlineData(1, "2")]
    [InlineData(15, "30")]
    [InlineData(29, "58")]
    [InlineData(30, "60")]
    [InlineData(75, "60")]
    public void At_a_steady_sixty_the_average_climbs_over_the_first_thirty_frames(int frames, string expected)
    {
        using var game = Counter(FPSCounter.DeltaTimeType.Unscaled, out var label);
        Frames(game, frames, 1 / 60f);
        Assert.Equal(expected, label.Text);
    }

    /// <summary>
    /// At half time scale a 1/60 s frame counts as 1/120 s in Smooth mode, hence 120, while
    /// Unscaled still reads 60.
    /// </summary>
    [Theory]
    [InlineData(FPSCounter.DeltaTimeType.Unscaled, 1f, 1 / 400f, "> 300")]
    [InlineData(FPSCounter.DeltaTimeType.Unscaled, 0.5f, 1 / 60f, "60")]
    [InlineData(FPSCounter.DeltaTimeType.Smooth, 0.5f, 1 / 60f, "120")]
    [InlineData(FPSCounter.DeltaTimeType.Smooth, 1f, 1 / 30f, "30")]
    public void The_mode_picks_the_frame_time_and_rates_past_the_cache_read_over_300(
        FPSCounter.DeltaTimeType mode, float timeScale, float frame, string expected)
    {
        using var game = Counter(mode, out var label);
        Time.TimeScale = timeScale;
        Frames(game, 300, frame);
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void A_frame_that_took_no_time_keeps_the_last_average()
    {
        using var game = Counter(FPSCounter.DeltaTimeType.Unscaled, out var label);
        Frames(game, 30, 1 / 60f);
        game.Step(0);
        Assert.Equal("60", label.Text);
        // One frame at 30 replaces one sample: (29 * 60 + 30) / 30 = 59. Had the zero-length frame
        // been stored as a rate of 0, the result would be 57.
        Frames(game, 1, 1 / 30f);
        Assert.Equal("59", label.Text);
        Assert.Empty(game.Logs.Errors);
    }
}
