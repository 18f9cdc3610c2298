/*
 * Checks the lessons that take place on the tablet: which clicks they listen to, what they lock in
 * the store and ads lists, and how the last one hands the spa over. RunThrough brings the tutorial
 * to a lesson, or the real events do so in order, from the register over the store and the ads to
 * the bills. A step subscribes to the button that starts the next one, and that next step
 * unsubscribes, so a click counts once.
 */
using Spa.Game.Tests.Store;

namespace Spa.Game.Tests.Tutorial;

[Collection(GameCollection.Name)]
public sealed class TabletLessonTests
{
    /// <summary>
    /// Store rows and bills are not fields that Button can look up by name, so they get their own
    /// cases. The bill case needs the bill to exist already, which is why the caller runs the
    /// earlier steps first.
    /// </summary>
    private static Button Clicked(TutorialSpa spa, string button) => button switch
    {
        "row0" => spa.Row(0).button,
        "bill0" => BillsHandler.instance!.TabBills[0].GetComponent<BillItem>()!.button,
        _ => spa.Button(button),
    };

    // A step adds the listener; its click runs the next step, which removes it again.
    [Theory]
    [InlineData(17, "Hud.LeaveCounter")]
    [InlineData(18, "Hud.TabletButton")]
    [InlineData(19, "StoreButton")]
    [InlineData(20, "row0")]
    [InlineData(22, "AdsButton")]
    [InlineData(23, "adItemButton")]
    [InlineData(25, "RentButton")]
    [InlineData(26, "bill0")]
    public void A_listened_click_runs_the_next_step_once(int addedBy, string button)
    {
        using var spa = new TutorialSpa();
        spa.RunThrough(addedBy - 1);
        var target = Clicked(spa, button);
        // The count is compared with this baseline and not with 0, because a button may carry
        // other listeners.
        int before = target.OnClick.ListenerCount;
        spa.RunThrough(addedBy);
        Assert.Equal(before + 1, target.OnClick.ListenerCount);

        target.OnClick.Invoke();

        // Running up to addedBy leaves the step one higher, and the click adds one more: 17 gives
        // 18, then 19.
        Assert.Equal(addedBy + 2, spa.Tutorial.step);
        Assert.Equal(before, target.OnClick.ListenerCount);
    }

    [Fact]
    public void The_store_lesson_leaves_only_the_tutorial_row_pressable_and_the_list_still()
    {
        using var spa = new TutorialSpa();
        spa.RunThrough(19);
        // Locked by hand so that only step 20 itself can make the row pressable again.
        spa.Row(0).button.Interactable = false;
        spa.RunThrough(20);

        Assert.True(spa.Row(0).button.Interactable);
        Assert.True(spa.Spa.Shop.TabshopItems[0].GetComponent<Button>()!.Interactable);
        // Starts at 1 because row 0 is the lesson's own.
        Assert.All(Enumerable.Range(1, TutorialSpa.StoreRows - 1), k =>
            Assert.False(spa.Spa.Shop.TabshopItems[k].GetComponent<Button>()!.Interactable));
        Assert.False(spa.Tutorial.StoreScroll.Vertical);
    }

    [Fact]
    public void The_ads_lesson_offers_only_the_first_billboard_and_freezes_the_ads_list_until_the_bills_tab()
    {
        using var spa = new TutorialSpa();
        var buy = spa.Billboards.BuyButtons;
        spa.RunThrough(23);
        Assert.Equal([true, false, false], buy.Select(b => b.Enabled));
        Assert.All(spa.Tutorial.adItems, g => Assert.True(g.Enabled));
        Assert.False(spa.Tutorial.AdScroll.Vertical);

        // Once the billboard has been chosen its buy button goes off too; the list scrolls again
        // only when step 26 has run.
        spa.RunThrough(24);
        Assert.False(buy[0].Enabled);

        spa.RunThrough(26);
        Assert.True(spa.Tutorial.AdScroll.Vertical);
    }

    [Fact]
    public void The_tablet_lessons_run_on_their_events_and_the_end_hands_the_spa_over()
    {
        using var spa = new TutorialSpa();
        var t = spa.Tutorial;
        spa.RunThrough(15);
        // Runs step 16. From here each event runs exactly one step, and the thirteen of them, up
        // to the paid bill, bring the counter from 16 to 29.
        spa.Spa.Desk.StartRegister();
        Assert.False(spa.Spa.Hud.LeaveCounter.GameObject.ActiveSelf);
        t.Continue(); // the first customer served
        spa.Spa.Hud.LeaveCounter.OnClick.Invoke();
        Assert.False(spa.Spa.Desk.CounterCamera.ActiveSelf);
        spa.Spa.Hud.TabletButton.OnClick.Invoke();
        t.StoreButton.OnClick.Invoke();
        spa.Row(0).button.OnClick.Invoke();
        spa.Machines[0].Purchase();
        t.AdsButton.OnClick.Invoke();
        t.adItemButton.OnClick.Invoke();
        spa.Billboards.PayWithCash(0);
        t.RentButton.OnClick.Invoke();
        var bill = BillsHandler.instance!.TabBills.Single().GetComponent<BillItem>()!;
        Assert.Equal(100, bill.price);
        bill.button.OnClick.Invoke();
        // Taken right before the payment, since the purchases above have changed the cash; only
        // the bill's 100 may be missing afterwards.
        float cash = GymManager.Cash;
        BillsHandler.instance.PayWithCash(bill);

        Assert.Equal(29, t.step);
        Assert.Equal(cash - 100, GymManager.Cash);
        Assert.Equal(1, spa.Prefs.GetInt("ZorvTutorial", 0));
        Assert.False(spa.Spa.Gym.IsTutorial);
        Assert.All(t.buttonsTodisable, b => Assert.True(b.Interactable));
        Assert.All(t.adItems, g => Assert.False(g.Enabled));
        Assert.All(spa.Billboards.BuyButtons, b => Assert.True(b.Enabled));
        Assert.True(t.StoreScroll.Vertical);
        Assert.Equal([true, true, true, false], StoreBench.Tablet.HeaderButtons.Select(b => b.Interactable));
        Assert.True(StoreBench.Tablet.Screens[3].ActiveSelf);

        // With the tutorial over, another Continue must not count on past 29.
        t.Continue();
        Assert.Equal(29, t.step);
        // The day changes 120 seconds after the handover: at 119.9 it is still day 1, and 0.2
        // seconds later it is day 2.
        spa.World.RunSeconds(119.9f);
        Assert.Equal(1, spa.Spa.Hud.Day);
        spa.World.RunSeconds(0.2f);
        Assert.Equal(2, spa.Spa.Hud.Day);
    }
}
