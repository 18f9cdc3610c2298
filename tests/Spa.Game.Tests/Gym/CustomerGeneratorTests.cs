/*
 * Tests when and from which templates the spa spawns customers. The timed generator repeats a pass
 * after a wait that depends on the billboards, and it obeys opening hours, a stop flag and a cap
 * of five, whereas GenerateCustomerNow gets past the flag and the cap. FirstSpawnAfter measures
 * the wait in game time, and CustomersSpawned is both the result the tests read and the list the
 * cap counts.
 */
namespace Spa.Game.Tests.Gym;

[Collection(GameCollection.Name)]
public sealed class CustomerGeneratorTests
{
    // Game seconds from the spa's start to its first spawn, within `limit`; null when nobody came.
    private static float? FirstSpawnAfter(SpaWorld spa, float limit)
    {
        // The first step falls outside the measured time, so callers that have already run the
        // world must allow for this extra frame.
        spa.World.Step();
        float started = Time.Elapsed;
        return spa.World.RunUntil(() => spa.Spa.CustomersSpawned.Count > 0, limit) ? Time.Elapsed - started : null;
    }

    /// <summary>
    /// A spawn can come up to one frame after its due time, and the extra 0.001 s absorbs float
    /// error. A null fails the test by throwing.
    /// </summary>
    private static void AssertAbout(float expected, float? actual) =>
        Assert.InRange(actual!.Value, expected - 1e-3f, expected + GameWorld.Frame + 1e-3f);

    /// <summary>
    /// The wait is 15 * (1 - billboards / 5) seconds: three billboards give 15 * 0.4 = 6.
    /// </summary>
    [Theory]
    [InlineData(0, 15f)]
    [InlineData(1, 12f)]
    [InlineData(2, 9f)]
    [InlineData(3, 6f)]
    [InlineData(4, 3f)]
    public void DelayShrinksByAFifthPerBillboard(int billboards, float delay)
    {
        using var spa = new SpaWorld(prefs: p => p.SetFloat("CustomerMultiplier", billboards));

        AssertAbout(delay, FirstSpawnAfter(spa, 20));
    }

    // From five billboards on the wait is zero or negative: each pass spawns and the next runs a frame later.
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void AnEmptyOrNegativeWaitRunsAPassEveryFrame(int billboards)
    {
        using var spa = new SpaWorld(prefs: p => p.SetFloat("CustomerMultiplier", billboards));
        Assert.InRange(FirstSpawnAfter(spa, 1)!.Value, 0, GameWorld.Frame + 1e-3f);
        int first = spa.Spa.CustomersSpawned.Count;

        spa.World.RunFrames(3);
        Assert.Equal(first + 3, spa.Spa.CustomersSpawned.Count);
    }

    /// <summary>
    /// Opening time is inclusive at 9 and closing time exclusive at 18. The limit of 15.5 s leaves
    /// room for just the first pass at 15 s.
    /// </summary>
    [Theory]
    [InlineData(9f, true)]
    [InlineData(17.99f, true)]
    [InlineData(18f, false)]
    [InlineData(8.99f, false)]
    public void SpawnsOnlyWithinOpeningHours(float hour, bool spawns)
    {
        using var spa = new SpaWorld(prefs: p => p.SetFloat("Time", hour));

        Assert.Equal(spawns, FirstSpawnAfter(spa, 15.5f) is not null);
    }

    [Fact]
    public void ClosedHoursAddFiveSecondsBeforeAFreshPass()
    {
        using var spa = new SpaWorld(prefs: p => p.SetFloat("Time", 18));
        spa.World.Step();
        spa.World.RunSeconds(16);
        // Opens the spa at 16 s, inside the five-second hold that began at 15 s, which must still
        // run to its end at 20 s.
        spa.Clock.TimeOfDay = 12;

        // 15 s wait, closed, 5 s more, then a fresh pass's full 15 s.
        AssertAbout(35 - 16 - GameWorld.Frame, FirstSpawnAfter(spa, 30));
    }

    /// <summary>
    /// Six billboards make the wait negative, so thirty frames offer far more passes than the cap
    /// lets through.
    /// </summary>
    [Fact]
    public void EveryFramePassesStopAtFivePresentAndSpawnNowAddsASixth()
    {
        using var spa = new SpaWorld(prefs: p => p.SetFloat("CustomerMultiplier", 6));
        spa.World.RunFrames(30);
        Assert.Equal(5, spa.Spa.CustomersSpawned.Count);

        spa.Spa.GenerateCustomerNow();
        Assert.Equal(6, spa.Spa.CustomersSpawned.Count);
    }

    [Fact]
    public void ACappedPassStillMakesItsDraw()
    {
        const int seed = 7;
        using var spa = new SpaWorld(seed: seed, templates: 3);
        spa.World.Step();
        // Five bare customers fill the list to the cap before the first pass at 15 s.
        spa.Spa.CustomersSpawned.AddRange(Enumerable.Range(0, 5).Select(_ => new Customer()));
        spa.World.RunSeconds(15.5f);

        // Replays the same seed with one draw over three templates. The next numbers agree only if
        // the capped pass drew exactly once and nothing else used the shared generator.
        var expected = new RandomSource(seed);
        expected.Range(0, 3);
        Assert.Equal(5, spa.Spa.CustomersSpawned.Count);
        Assert.Equal(expected.Range(0, 1_000_000), Rng.Range(0, 1_000_000));
    }

    [Fact]
    public void StopFlagHoldsTheGeneratorButNotSpawnNow()
    {
        using var spa = new SpaWorld(s => s.Spa.stopCustomers = true);
        // Forty seconds would hold at least two normal passes.
        Assert.Null(FirstSpawnAfter(spa, 40));

        spa.Spa.GenerateCustomerNow();
        Assert.Single(spa.Spa.CustomersSpawned);
    }

    /// <summary>
    /// With three templates only the first two appear in thirty spawns, while a single template is
    /// still used.
    /// </summary>
    [Theory]
    [InlineData(1, "Customer 0(Clone)")]
    [InlineData(3, "Customer 0(Clone),Customer 1(Clone)")]
    public void SpawnNowNeverDrawsTheLastOfSeveralTemplates(int templates, string drawn)
    {
        using var spa = new SpaWorld(templates: templates);
        spa.World.Step();
        for (int i = 0; i < 30; i++) spa.Spa.GenerateCustomerNow();

        Assert.Equal(drawn.Split(','), spa.Spa.CustomersSpawned.Select(c => c.Name).Distinct().Order());
    }

    [Fact]
    public void TheGeneratorDrawsOverEveryTemplate()
    {
        using var spa = new SpaWorld(prefs: p => p.SetFloat("CustomerMultiplier", 6), templates: 3);
        var names = new HashSet<string>();
        for (int i = 0; i < 30; i++)
        {
            spa.World.Step();
            names.UnionWith(spa.Spa.CustomersSpawned.Select(c => c.Name));
            // Emptying the list each frame keeps it below the cap, so every pass can spawn.
            spa.Spa.CustomersSpawned.Clear();
        }

        Assert.Equal(["Customer 0(Clone)", "Customer 1(Clone)", "Customer 2(Clone)"], names.Order());
    }

    /// <summary>
    /// A call with true adds a pass beside the one already running, and false must stop both. After
    /// the next true, a single customer at 15.5 s shows that only one pass is alive.
    /// </summary>
    [Fact]
    public void StatusFalseStopsEveryPassAndTrueAddsOne()
    {
        using var spa = new SpaWorld();
        spa.World.Step();
        spa.Spa.CustomersStatus(true);
        spa.Spa.CustomersStatus(false);
        spa.World.RunSeconds(40);
        Assert.Empty(spa.Spa.CustomersSpawned);

        spa.Spa.CustomersStatus(true);
        spa.World.RunSeconds(15.5f);
        Assert.Single(spa.Spa.CustomersSpawned);
    }
}
