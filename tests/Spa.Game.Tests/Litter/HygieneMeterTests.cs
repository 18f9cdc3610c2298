/*
 * Checks how the litter level kept under the "Garbage" preference and the fill of the hygiene bar
 * move together. One side is removal, which lowers both. The other is the rebuild in the first
 * frame, which puts litter back from the stored level. Every test seeds the preference before the
 * world is built and then steps once, because the rebuild happens in that step and later
 * assertions depend on it.
 */
namespace Spa.Game.Tests.Litter;

[Collection(GameCollection.Name)]
public sealed class HygieneMeterTests
{
    // A removal always stores the lower meter, clamped at an empty spa, and rewards the task all the same.
    [Theory]
    [InlineData(0.5f, 0.9f, 0.45f)]
    [InlineData(0.02f, 0.3f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void Removing_litter_stores_the_lower_meter_and_rewards_the_player(float meter, float stored, float after)
    {
        using var spa = new SpaWorld(prefs: p => p.SetFloat("Garbage", stored));
        spa.World.Step();
        // The bar is set after the first step, so the removal has to start from what it shows and
        // not from the stored value: 0.5 less 0.05 gives 0.45, although 0.9 was stored.
        spa.Hud.GarbageFill.FillAmount = meter;

        spa.Litter.RemoveGarbage();

        Assert.Equal(after, spa.Hud.GarbageFill.FillAmount, 6);
        Assert.Equal(after, spa.World.Prefs.GetFloat("Garbage", -1), 6);
        Assert.Equal(2 * BBInitializer.TaskReward, spa.World.Prefs.GetInt("xp", 0));
        Assert.Contains("points", spa.World.Audio.Voices.Select(v => v.ClipName));
    }

    /// <summary>
    /// One piece stands for 0.05 of the level, so 0.2 gives 4 pieces and 1 gives 20. A bar that is
    /// already full, or a tutorial still at 0, gives none.
    /// </summary>
    [Theory]
    [InlineData(0f, false, false, 0)]
    [InlineData(0.2f, false, false, 4)]
    [InlineData(1f, false, false, 20)]
    [InlineData(0.5f, true, false, 0)]
    [InlineData(0.5f, false, true, 0)]
    public void At_start_the_litter_of_earlier_play_comes_back_up_to_the_stored_level(float stored, bool meterFull, bool tutorial, int pieces)
    {
        using var spa = new SpaWorld(s => s.Hud.GarbageFill.FillAmount = meterFull ? 1 : 0, p =>
        {
            p.SetFloat("Garbage", stored);
            if (tutorial) p.SetInt("ZorvTutorial", 0);
        });
        spa.World.Step();

        Assert.Equal(pieces, spa.LitterPieces);
        // The preference is read back and not compared with the input, because the rebuild may
        // store a slightly different sum.
        if (pieces > 0) Assert.Equal(spa.World.Prefs.GetFloat("Garbage", -1), spa.Hud.GarbageFill.FillAmount);
    }

    // Three removals from 0.35 leave a level just below 0.2; the placement that passes it stores the new meter.
    [Fact]
    public void A_level_left_by_removals_is_rebuilt_by_the_placement_that_passes_it()
    {
        float stored = 0.35f;
        // Subtracting in floats, as a removal does, reproduces the rounding that a literal 0.2f
        // would lose.
        for (int i = 0; i < 3; i++) stored = Mathf.Clamp01(stored - 0.05f);
        using var spa = new SpaWorld(prefs: p => p.SetFloat("Garbage", stored));
        spa.World.Step();

        Assert.Equal(4, spa.LitterPieces);
        float meter = spa.Hud.GarbageFill.FillAmount;
        Assert.True(meter > stored);
        Assert.Equal(meter, spa.World.Prefs.GetFloat("Garbage", -1));
    }

    // Smell rolls hang over a bought station, or place nothing while none is bought; the other kinds fill the rest.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rebuilds_smells_hang_only_over_bought_stations(bool stationBought)
    {
        // With the change room unbought, stationBought alone decides whether a smell has a place
        // to hang.
        using var spa = new SpaWorld(s => (s.ChangeRoom.isPurchased, s.Station.isPurchased) = (false, stationBought),
            p => p.SetFloat("Garbage", 1));
        spa.World.Step();

        var smells = GameObject.FindAllWithTag("smell");
        Assert.Equal(20, spa.LitterPieces);
        Assert.Equal(stationBought, smells.Length > 0);
        Assert.All(smells, s => Assert.Equal(spa.Station.Transform.Position + new Vector3(0, 1, 0), s.Transform.Position));
    }
}
