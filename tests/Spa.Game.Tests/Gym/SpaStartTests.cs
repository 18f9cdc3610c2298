/*
 * Checks what the spa's first frame makes of saved values and scene data: the tutorial flag and
 * door tags, a half-finished area tour, the clouds for the hour, and the list of bought machines.
 * Each test hands its prefs or scene changes to SpaWorld, which applies them before the scene
 * wakes, then runs a single step and reads the result.
 */
namespace Spa.Game.Tests.Gym;

[Collection(GameCollection.Name)]
public sealed class SpaStartTests
{
    [Theory]
    [InlineData(7, 1, false)]
    [InlineData(1, 1, false)]
    [InlineData(0, 0, true)]
    public void TutorialFlagIsStoredBackAndDecidesTheDoorTags(int stored, int storedBack, bool tutorial)
    {
        using var spa = new SpaWorld(prefs: p => p.SetInt("ZorvTutorial", stored));
        spa.World.Step();

        // The default of -1 matches no row, so a key that was never written fails the test instead
        // of passing as 0.
        Assert.Equal(storedBack, spa.World.Prefs.GetInt("ZorvTutorial", -1));
        Assert.Equal(tutorial, spa.Spa.IsTutorial);
        // SpaWorld tags both doors "door" while building, so "Untagged" can only come from the
        // start calls.
        Assert.Equal(tutorial ? "door" : "Untagged", spa.Spa.DoorLeft.Tag);
        Assert.Equal(tutorial ? "door" : "Untagged", spa.Spa.DoorRight.Tag);
    }

    // Flags in order: level-2, belt, head, hand tutorial finished.
    [Theory]
    [InlineData(1, 2, "0000", "area")]
    [InlineData(1, 3, "0000", "belt")]
    [InlineData(1, 4, "0000", "head")]
    [InlineData(1, 5, "0010", "hand")]
    [InlineData(1, 3, "1000", "hidden")]
    [InlineData(1, 5, "1000", "hidden")]
    [InlineData(1, 4, "0010", "none")]
    [InlineData(0, 2, "0000", "none")]
    public void PendingAreaTourResumesOnlyWhileTheLevelTwoTourIsPending(int tutorialDone, int level, string finished, string expected)
    {
        string[] keys = ["NewAreaTutorial", "NewAreaTutorialBelt", "NewAreaTutorialHead", "NewAreaTutorialHand"];
        using var spa = new SpaWorld(prefs: p =>
        {
            p.SetInt("ZorvTutorial", tutorialDone);
            p.SetInt("level", level);
            // Subtracting '0' turns the digit character into its number: "0010" stores 1 under the
            // head key and 0 under the others.
            for (int i = 0; i < keys.Length; i++) p.SetInt(keys[i], finished[i] - '0');
        });
        spa.World.Step();

        var t = spa.Tutorial;
        int[] counters = [t.unlockAreaSteps, t.unlockBeltSteps, t.unlockHeadSteps, t.unlockHeldSteps];
        // IndexOf gives -1 for "hidden" and "none", which equals no index, so the loop below then
        // expects 0 in each counter.
        int resumed = Array.IndexOf(["area", "belt", "head", "hand"], expected);
        for (int i = 0; i < counters.Length; i++) Assert.Equal(i == resumed ? 1 : 0, counters[i]);
        Assert.Equal(expected == "area", t.areaToUnlock.ActiveSelf);
        // A resumed level-3 to level-5 tour begins with its tablet prompt, which hides the marker too.
        Assert.Equal(expected is "area" or "none", t.NewArea.ActiveSelf);
    }

    // The clock starts first: a stored 29.5 is read as 05:30 once the day cycle wraps it.
    [Theory]
    [InlineData(22.5f, false, true)]
    [InlineData(19f, false, true)]
    [InlineData(5f, false, true)]
    [InlineData(5.5f, false, false)]
    [InlineData(12f, false, false)]
    [InlineData(18.99f, false, false)]
    [InlineData(29.5f, true, false)]
    public void CloudsShowFromSevenInTheEveningToFiveInTheMorning(float hour, bool cycleOn, bool shown)
    {
        // The huge cycle duration keeps a running clock from moving noticeably in the one step, so
        // the row with the cycle on still tests the stored hour.
        using var spa = new SpaWorld(s => (s.Clock.IsDayCycleOn, s.Clock.CycleDuration) = (cycleOn, 1e9f), p => p.SetFloat("Time", hour));
        spa.World.Step();

        Assert.Equal(shown, spa.Spa.clouds.ActiveSelf);
    }

    [Fact]
    public void StartBuildsTheBoughtListAndHidesTheExtras()
    {
        using var spa = new SpaWorld(s =>
        {
            s.Station.isPurchased = false;
            s.Spa.pubScaleAds = [new GameObject("Offer")];
        });
        spa.World.Step();

        // The station was unbought before the scene woke, so the list must hold the change room
        // alone.
        Assert.Equal([spa.ChangeRoom], spa.Spa.PurchasedMachines);
        Assert.False(spa.Spa.ExpansionGarbage.ActiveSelf);
        Assert.All(spa.Spa.pubScaleAds, ad => Assert.False(ad.ActiveSelf));
        Assert.Empty(spa.Errors);
    }
}
