/*
 * Checks the business-day loop that UIManager runs: the day counter and its label, the bill added
 * as each day begins, the night skip that also moves TimeManager's clock, and the opening-hours
 * label. A test seeds the prefs, builds a MiniSpa, advances simulated time and then reads the HUD
 * and the bill list. Time checks come in pairs just before and just after a deadline. The MiniSpa
 * constructor already runs one frame, and the first day begins only in the frame after that, so a
 * test must step once more before it expects a new day.
 */
namespace Spa.Game.Tests.Hud;

[Collection(GameCollection.Name)]
public sealed class BusinessDayTests
{
    private static int BillRows(MiniSpa spa) => spa.Bills.Bills.Count;

    [Fact]
    public void A_first_launch_shows_day_one_the_default_name_and_logo()
    {
        // This overwrites the finished-tutorial default, because the fixture applies the test's
        // prefs after its own.
        using var spa = new MiniSpa(p => p.SetInt("ZorvTutorial", 0));
        Assert.Equal("Day 1 :", spa.Hud.dayText.Text);
        Assert.Equal("SPA", spa.Hud.gymNameText.Text);
        Assert.Equal([true, false, false, false, false, false], spa.Hud.logoSelections.Select(l => l.ActiveSelf));
        Assert.Same(spa.Hud.logoSprites[0], spa.Hud.gymLogoImg.Sprite);
        Assert.True(spa.Hud.Loading.ActiveSelf);
    }

    [Fact]
    public void After_the_tutorial_every_load_begins_a_day_at_once_and_then_every_240_seconds()
    {
        using var spa = new MiniSpa(p => p.SetInt("Day", 4));
        Assert.Equal(4, spa.Hud.Day);
        spa.World.Step(); // the first day comes on the frame after every start
        Assert.Equal(5, spa.Hud.Day);
        Assert.Equal("Day 5 :", spa.Hud.dayText.Text);
        // Days 1 to 3 are rebuilt at start; the new day adds bill 4.
        Assert.Equal(4, BillRows(spa));
        // Beginning day 5 bills the day that just ended, so the newest row is Bill 4.
        Assert.Equal("Bill 4", spa.Bills.Bills[^1].GetComponent<BillItem>()!.NameText.Text);

        spa.World.RunSeconds(239.9f);
        Assert.Equal(5, spa.Hud.Day);
        spa.World.RunSeconds(0.2f);
        Assert.Equal(6, spa.Hud.Day);
        Assert.Equal(5, BillRows(spa));
    }

    [Fact]
    public void A_second_start_request_never_brings_the_next_day_earlier()
    {
        using var spa = new MiniSpa();
        spa.World.RunSeconds(100);
        // The loop has 140 of its 240 seconds left here. A request for 120 would bring day 3 at
        // 220 seconds if it replaced the wait, yet at 239.9 the day is still 2.
        spa.Hud.StartBilling(120);
        spa.World.RunSeconds(139.9f);
        Assert.Equal(2, spa.Hud.Day);
        spa.World.RunSeconds(0.2f);
        Assert.Equal(3, spa.Hud.Day);
    }

    [Fact]
    public void During_the_tutorial_no_day_comes_until_the_tutorial_starts_the_loop_with_120_seconds()
    {
        using var spa = new MiniSpa(p => p.SetInt("ZorvTutorial", 0));
        spa.World.RunSeconds(300);
        Assert.Equal(1, spa.Hud.Day);

        spa.Hud.StartBilling(120);
        spa.World.RunSeconds(119.9f);
        Assert.Equal(1, spa.Hud.Day);
        spa.World.RunSeconds(0.2f);
        Assert.Equal(2, spa.Hud.Day);
        // Single also proves that beginning day 2 made just one row, the one for day 1.
        Assert.Equal(1, spa.Bills.Bills.Single().GetComponent<BillItem>()!.day);
    }

    [Fact]
    public void Stopping_the_spa_managers_routines_leaves_the_billing_loop_running()
    {
        using var spa = new MiniSpa();
        // Day 3 still arrives after 240 seconds, so the loop must not be run as a routine of
        // GymManager.
        spa.Gym.StopAllRoutines();
        spa.World.RunSeconds(240.1f);
        Assert.Equal(3, spa.Hud.Day);
    }

    [Fact]
    public void Skipping_the_night_begins_a_day_sets_the_clock_before_opening_and_re_arms_the_events()
    {
        using var spa = new MiniSpa(p =>
        {
            p.SetInt("Day", 4);
            p.SetFloat("Time", 20);
        });
        // This frame begins day 5 in the normal way, so the skip below accounts for day 6 and Bill
        // 5.
        spa.World.Step();
        // An event already marked as executed shows whether the skip clears the mark so that it
        // can run again.
        var ended = new EventInfo { executed = true };
        spa.Clock.events.Add(ended);
        spa.Hud.skipTimeBtn.SetActive(true);

        spa.Hud.skipTimeAD();

        Assert.Equal(6, spa.Hud.Day);
        Assert.Equal("Bill 5", spa.Bills.Bills[^1].GetComponent<BillItem>()!.NameText.Text);
        Assert.Equal(8.5f, spa.Clock.TimeOfDay);
        Assert.False(ended.executed);
        Assert.False(spa.Hud.skipTimeBtn.ActiveSelf);
    }

    /// <summary>
    /// The label is hidden from 9 up to but not including 18: the exact hour 9.0 hides it and the
    /// exact hour 18.0 shows it.
    /// </summary>
    [Theory]
    [InlineData(8.99f, true)]
    [InlineData(9.0f, false)]
    [InlineData(17.99f, false)]
    [InlineData(18.0f, true)]
    public void The_opening_hours_label_shows_outside_opening_hours(float hour, bool shown)
    {
        using var spa = new MiniSpa(p => p.SetFloat("Time", hour));
        Assert.Equal(shown, spa.Hud.customerTimingText.GameObject.ActiveSelf);
        Assert.Equal("Customer timings (9:00AM - 6:00PM)", spa.Hud.customerTimingText.Text);
    }
}
