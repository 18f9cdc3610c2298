/*
 * Checks the four tours that introduce a new area at levels 2 to 5, once the first-play tutorial
 * is finished. A tour has its own step counter, pending flag and preference key, and runs from the
 * tablet button through the store tab and a store row to a purchase, which stores the key and
 * unlocks the controls. Keys, Counter and Pending are indexed by level - 2 and have to keep the
 * same order.
 */
namespace Spa.Game.Tests.Tutorial;

[Collection(GameCollection.Name)]
public sealed class NewAreaTourTests
{
    /// <summary>
    /// Index 0 belongs to level 2 and index 3 to level 5.
    /// </summary>
    private static readonly string[] Keys = ["NewAreaTutorial", "NewAreaTutorialBelt", "NewAreaTutorialHead", "NewAreaTutorialHand"];

    /// <summary>
    /// Marks the first-play tutorial as done, so the spa's start goes on to the tour of the stored
    /// level. The caller disposes the spa.
    /// </summary>
    private static TutorialSpa AtLevel(int level) => new(p =>
    {
        p.SetInt("ZorvTutorial", 1);
        p.SetInt("level", level);
    });

    /// <summary>
    /// Reads the counters anew on each call, so a value taken before a purchase can be compared
    /// with one taken after it. Levels outside 2 to 5 fall outside the array and throw.
    /// </summary>
    private static int Counter(TutorialManager t, int level) =>
        new[] { t.unlockAreaSteps, t.unlockBeltSteps, t.unlockHeadSteps, t.unlockHeldSteps }[level - 2];

    private static bool Pending(GymManager spa, int level) =>
        new[] { spa.IsNewAreaTutorial, spa.IsNewAreaBeltTutorial, spa.IsNewAreaHeadTutorial, spa.IsNewAreaHandHeldTutorial }[level - 2];

    // The spa's start resumes the pending tour of the level (the level-2 tour being pending too); the clicks and
    // the purchase of its row carry it to the end.
    [Theory]
    [InlineData(2, 22, 0.36f, "Purchase a Feet Massage Chair!")]
    [InlineData(3, 25, 0.36f, "Purchase a Massage Belt!")]
    [InlineData(4, 28, 0.46f, "Purchase a Head Massager!")]
    [InlineData(5, 31, 0.56f, "Purchase a Head Massager!")]
    public void A_tour_leads_from_the_tablet_button_to_its_store_row_and_ends_with_its_purchase(
        int level, int row, float scrollbar, string text)
    {
        using var spa = AtLevel(level);
        var t = spa.Tutorial;
        var hud = spa.Spa.Hud;
        // Only the level-2 tour first presents the new area, and it does not listen to the tablet
        // button yet. One UnlockArea call brings it to the point where the other tours begin.
        if (level == 2)
        {
            Assert.True(t.areaToUnlock.ActiveSelf);
            Assert.True(t.NewArea.ActiveSelf);
            Assert.Equal(0, hud.TabletButton.OnClick.ListenerCount);
            t.UnlockArea();
        }

        Assert.False(t.NewArea.ActiveSelf);
        Assert.False(t.areaToUnlock.ActiveSelf);
        Assert.True(t.MobileFinger.ActiveSelf);
        Assert.False(t.StoreScroll.GameObject.ActiveSelf);
        Assert.False(t.objective.ActiveSelf);
        Assert.Equal("Open Tablet", t.objText.Text);

        hud.TabletButton.OnClick.Invoke();
        Assert.True(t.objective.ActiveSelf);
        Assert.Equal("Open Store!", t.objText.Text);
        Assert.False(t.TabCloseBtn.Interactable);
        // The click has removed its own listener, so opening the tablet again cannot advance the
        // tour a second time.
        Assert.Equal(0, hud.TabletButton.OnClick.ListenerCount);

        t.StoreButton.OnClick.Invoke();
        Assert.Equal(text, t.objText.Text);
        Assert.True(t.itemFingerNewArea.ActiveSelf);
        // The tour's row has two separate buttons: the row's own one has to be pressable, while
        // the one on the shop's tab item stays locked.
        Assert.True(spa.Row(row).button.Interactable);
        Assert.False(spa.Spa.Shop.TabshopItems[row].GetComponent<Button>()!.Interactable);
        Assert.Equal(scrollbar, t.StoreScroll.VerticalScrollbar!.Value);
        Assert.False(t.StoreScroll.Vertical);
        Assert.False(t.StoreButton.Interactable);

        spa.Row(row).button.OnClick.Invoke();
        Assert.True(t.PurchaseFinger.ActiveSelf);
        Assert.False(t.itemFingerNewArea.ActiveSelf);
        // The row number also indexes the machines, so this buys the very item the tour points at.
        spa.Machines[row].Purchase();

        Assert.Equal(1, spa.Prefs.GetInt(Keys[level - 2], 0));
        Assert.False(Pending(spa.Spa.Gym, level));
        Assert.False(t.PurchaseFinger.ActiveSelf);
        Assert.False(t.objective.ActiveSelf);
        Assert.True(t.TabCloseBtn.Interactable);
        Assert.True(t.StoreScroll.Vertical);
        Assert.All(new[] { t.RentButton, t.AdsButton, t.StoreButton, hud.ToolsButton }, b => Assert.True(b.Interactable));
        Assert.All(spa.Billboards.BuyButtons, b => Assert.True(b.Enabled));

        int steps = Counter(t, level);
        // Buys a neighbouring machine, such as 21 after the tour of row 22. With the tour no
        // longer pending, the counter must not move.
        spa.Machines[row - 1].Purchase();
        Assert.Equal(steps, Counter(t, level));
    }

    // Outside a tour's level a purchase opens nothing; a pending tour at its level moves one step per purchase.
    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(1, 0, 0)]
    public void A_purchase_moves_the_pending_tour_of_the_level_on_by_one(int level, int atStart, int afterPurchase)
    {
        using var spa = AtLevel(level);
        Assert.Equal(atStart, spa.Tutorial.unlockBeltSteps);
        // Machine 5 is not the belt tour's row, 25, and still moves the tour from 1 to 2: a
        // pending tour reacts to the purchase and not to which machine was bought.
        spa.Machines[5].Purchase();
        Assert.Equal(afterPurchase, spa.Tutorial.unlockBeltSteps);
    }

    [Fact]
    public void A_store_list_without_a_scrollbar_is_named_and_the_row_step_still_runs()
    {
        using var spa = AtLevel(3);
        spa.Tutorial.StoreScroll.VerticalScrollbar = null;
        // The spa's start has already counted 1. The second call here reaches the row step, which
        // logs the missing scrollbar once, still unlocks row 25 and leaves the counter at 3.
        spa.Tutorial.UnlockAreaBelt();
        spa.Tutorial.UnlockAreaBelt();

        Assert.Equal(3, spa.Tutorial.unlockBeltSteps);
        Assert.True(spa.Row(25).button.Interactable);
        Assert.Single(spa.World.Logs.Errors, "No Vertical Scrollbar On StoreScroll");
    }

    // Past its end step a call only counts.
    [Fact]
    public void Counters_past_the_end_only_count()
    {
        using var spa = AtLevel(5);
        // The start counts 1 and the seven calls bring it to 8, passing the end step on the way.
        // The key stays at 1.
        for (int i = 0; i < 7; i++) spa.Tutorial.UnlockAreaHandHeld();
        Assert.Equal(8, spa.Tutorial.unlockHeldSteps);
        Assert.Equal(1, spa.Prefs.GetInt("NewAreaTutorialHand", 0));
    }
}
