/*
 * Tests the splash scene: its eight-second loading bar, the move to the menu, the first-start mark
 * and the objects that outlive it. Splash starts a world at build index 0 with the full catalog,
 * and each test runs simulated time up to or past the eight seconds. The static Prefs, Log and
 * SceneManager are read directly to see what the scene left behind.
 */
using Spa.Scenes.FrontEnd;

namespace Spa.Game.Tests.FrontEnd;

[Collection(GameCollection.Name)]
public sealed class SplashTests
{
    private static GameWorld Splash(Action<PrefsStore>? prefs = null) => new(FrontEndCatalog.WithGameplay(), prefs: prefs);

    private static string ActiveScene => SceneManager.ActiveScene!.Name;

    /// <summary>
    /// The fill eases out as 1 - (1 - t)² with t = seconds / 8: at 2 s, t is 0.25 and the fill
    /// 0.4375. The 7.9 s row also shows that the scene does not change early.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(2f)]
    [InlineData(4f)]
    [InlineData(6f)]
    [InlineData(7.9f)]
    public void The_bar_fills_from_empty_over_eight_seconds_while_the_splash_stays(float seconds)
    {
        using var game = Splash();
        var bar = World.Current.FindAll<Splash>().Single().loadingFill;
        game.RunSeconds(seconds);
        float t = seconds / 8;
        Assert.Equal(1 - (1 - t) * (1 - t), bar.FillAmount, 0.01f);
        Assert.Equal(SplashScene.Name, ActiveScene);
    }

    [Fact]
    public void The_scene_with_the_next_build_index_follows_after_eight_seconds()
    {
        using var game = Splash();
        Assert.True(game.RunUntil(() => ActiveScene != SplashScene.Name, 9));
        Assert.Equal(MainMenuScene.Name, ActiveScene);
        Assert.Equal(1, SceneManager.ActiveScene!.BuildIndex);
        // Up to two frames of lateness are allowed, since the change can only be noticed on a
        // frame boundary.
        Assert.InRange(Time.Elapsed, 8, 8 + 2 * GameWorld.Frame);
        Assert.Empty(game.Logs.Errors);
    }

    /// <summary>
    /// A missing mark or a 0 becomes 1, while a stored 4 survives. At 7.9 s the pref must still be
    /// as stored, with -1 standing for a missing key, so the mark is written only around the change
    /// of scene.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    public void The_first_splash_marks_the_first_start_and_later_ones_leave_the_mark(int? stored, int expected)
    {
        // The qualified name is needed because the Splash method of this class hides the type in
        // an expression.
        using var game = Splash(p => { if (stored is { } v) p.SetInt(Spa.Game.Splash.FirstTimeOpenKey, v); });
        game.RunSeconds(7.9f);
        Assert.Equal(stored ?? -1, Prefs.GetInt(Spa.Game.Splash.FirstTimeOpenKey, -1));
        game.RunUntil(() => ActiveScene != SplashScene.Name, 1);
        Assert.Equal(expected, Prefs.GetInt(Spa.Game.Splash.FirstTimeOpenKey, -1));
    }

    [Fact]
    public void The_log_goes_off_at_the_start_and_stays_off_with_the_run_long_objects_kept_once()
    {
        using var game = Splash();
        game.Step();
        Assert.False(Log.Enabled);
        game.RunUntil(() => ActiveScene == MainMenuScene.Name, 9);
        // Extra frames in the menu let a duplicate of a kept object show up before the counts
        // below.
        game.RunFrames(2);

        foreach (string kept in new[] { "LowMemory", "SessionTime", "FbAnalytics" })
            Assert.True(GameObject.Find(kept).IsAlive(), kept);
        Assert.Single(World.Current.FindAll<LowMemory>());
        Assert.Same(World.Current.FindAll<SessionTime>().Single(), SessionTime.instance);
        Assert.Same(World.Current.FindAll<FbAnalytics>().Single(), FbAnalytics.Instance);
        Assert.False(Log.Enabled);
        // With the log off, neither an error nor a debug line may reach the sink, so the count
        // must not move.
        int lines = game.Logs.Lines.Count;
        Log.Error("probe");
        Log.Debug("probe");
        Assert.Equal(lines, game.Logs.Lines.Count);
    }
}
