/*
 * Checks the counter that adds up play time and writes the total to the preferences under its key.
 * The tests place it with Counter, advance the world by frames of a fixed length and look at the
 * stored value, not at the component's own fields.
 */
namespace Spa.Game.Tests.Ambient;

[Collection(GameCollection.Name)]
public sealed class SessionTimeTests
{
    private static void Counter(Scene scene) => scene.Add(new GameObject("SessionTime")).AddComponent<SessionTime>();

    /// <summary>
    /// The fallback of -1 tells a missing key from a stored zero.
    /// </summary>
    private static float Stored => Prefs.GetFloat(SessionTime.SessionTimeKey, -1);

    [Theory]
    [InlineData(0.25f, 0f, 1f)]
    [InlineData(0.3f, 0f, 1.2f)]
    [InlineData(0.25f, 100f, 1f)]
    public void The_total_is_stored_every_fourth_frame_with_all_the_counted_time(float frame, float before, float growth)
    {
        using var game = new GameWorld(Counter, prefs: p => p.SetFloat(SessionTime.SessionTimeKey, before));
        var stored = new List<float>();
        for (int i = 0; i < 12; i++)
        {
            game.Step(frame);
            stored.Add(Stored);
        }
        // Stores fall on frames 4, 8 and 12. At 0.3 s a frame each adds 4 * 0.3 = 1.2, so the part
        // beyond a full second is kept.
        float Total(int stores) => before + stores * growth;
        Assert.Equal(
            [Total(0), Total(0), Total(0), Total(1), Total(1), Total(1), Total(1), Total(2), Total(2), Total(2), Total(2), Total(3)],
            stored, (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void A_paused_minute_adds_nothing()
    {
        using var game = new GameWorld(Counter);
        Time.TimeScale = 0;
        game.RunFrames(3600);
        Assert.False(Prefs.HasKey(SessionTime.SessionTimeKey));
    }

    [Fact]
    public void The_counter_survives_loads_and_a_later_copy_counts_as_well()
    {
        using var game = new GameWorld(new SceneCatalog(new SceneDefinition("First", Counter), new SceneDefinition("Second", Counter)));
        game.Step(0.25f);
        var first = SessionTime.instance;
        SceneManager.LoadScene(1);
        game.Step(0.25f);
        Assert.True(first.IsAlive());
        Assert.Equal(2, World.Current.FindAll<SessionTime>().Count);

        Prefs.DeleteKey(SessionTime.SessionTimeKey);
        for (int i = 0; i < 4; i++) game.Step(0.25f);
        // Each of the two counters adds its own second to the shared key, so four frames give 1 +
        // 1 = 2.
        Assert.Equal(2, Stored, 4);
    }
}
