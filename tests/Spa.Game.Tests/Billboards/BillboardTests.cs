/*
 * Follows the billboards from their stored status through purchase, logo choice and button
 * switching. Each test opens a spa through BoardBench, storing the preferences first because the
 * boards are restored from them at start, and then reaches the manager through Boards. A purchase
 * takes two steps: PlaceAd fills the shared purchase panel, and a click on one of its buttons
 * completes the placement. PayWithAd places a board without that panel.
 */
using static Spa.Game.Tests.Billboards.BoardBench;

namespace Spa.Game.Tests.Billboards;

[Collection(GameCollection.Name)]
public sealed class BillboardTests
{
    [Fact]
    public void At_start_only_boards_stored_as_placed_show_with_the_logo_in_both_sets()
    {
        using var spa = OpenSpa(p =>
        {
            // Only a status of 1 counts as placed: the first board has no key and the third has 2,
            // and both stay hidden.
            p.SetInt("BillBoardStatus1", 1);
            p.SetInt("BillBoardStatus2", 2);
            p.SetInt("Logo", 4);
        });

        Assert.Equal([false, true, false], Boards.billBoardAd.Select(b => b.ActiveSelf));
        Assert.Same(spa.Hud.logoSprites[4], LogoOf(1).Sprite);
        // A board that is not placed keeps the sprite it had in the scene.
        Assert.Same(SceneSprite, LogoOf(2).Sprite);
        Assert.Equal(["100$", "250$", "500$"], Boards.billBoardPricesText.Select(l => l.Text));
        Assert.Equal(["100$", "250$", "500$"], Boards.TabbillBoardPricesText.Select(l => l.Text));
        foreach (var marks in new[] { Boards.purchased, Boards.Tabpurchased })
            Assert.Equal([false, true, false], marks.Select(m => m.ActiveSelf));
        foreach (var pictures in new[] { Boards.billBoardimgs, Boards.TabbillBoardimgs })
            Assert.Equal([SceneSprite, Boards.billBoardAdSprites[1], SceneSprite], pictures.Select(p => p.Sprite));
    }

    /// <summary>
    /// Exactly 500 is enough and 499.99 is refused, while the second button needs no cash. The last
    /// row places a board that already stands: it is charged again, 600 - 500 = 100, and the
    /// multiplier goes from 1 to 2.
    /// </summary>
    [Theory]
    [InlineData(false, 500f, 0f, true, 0f)]
    [InlineData(false, 499.99f, 0f, false, 499.99f)]
    [InlineData(true, 0f, 0f, true, 0f)]
    [InlineData(false, 600f, 1f, true, 100f)]
    public void Placing_board_three_charges_its_price_and_counts_one_more_placement(
        bool secondButton, float cash, float multiplier, bool placed, float cashAfter)
    {
        using var spa = OpenSpa(p =>
        {
            p.SetFloat("GymCash", cash);
            p.SetFloat("CustomerMultiplier", multiplier);
            // Ties a positive multiplier to a board that is already placed, which is how the last
            // row gets its starting state.
            if (multiplier > 0) p.SetInt("BillBoardStatus2", 1);
        });
        // Hidden first, so that finding it active at the end can only come from a refused
        // purchase.
        spa.Hud.NotEnoughCashError.SetActive(false);

        Boards.PlaceAd(2);
        Assert.Equal("BillBoard3", spa.Hud.nameText.Text);
        Assert.Equal("500.00", spa.Hud.Price.Text);
        (secondButton ? spa.Hud.UnlockWithADBtn : spa.Hud.PurchaseBtn).OnClick.Invoke();

        float counted = placed ? multiplier + 1 : multiplier;
        Assert.Equal(counted, spa.Gym.CustomerMultiplier);
        // A board stays visible if it was placed before, whatever this purchase does.
        bool shown = placed || multiplier > 0;
        Assert.Equal(shown ? 1 : 0, spa.Prefs.GetInt("BillBoardStatus2", 0));
        Assert.Equal(shown, Boards.billBoardAd[2].ActiveSelf);
        Assert.All(new[] { Boards.purchased, Boards.Tabpurchased }, marks => Assert.Equal(shown, marks[2].ActiveSelf));
        Assert.All(new[] { Boards.billBoardimgs, Boards.TabbillBoardimgs },
            pictures => Assert.Same(shown ? Boards.billBoardAdSprites[2] : SceneSprite, pictures[2].Sprite));
        Assert.Equal(cashAfter, GymManager.Cash, 3);
        Assert.Equal(!placed, spa.Hud.PurchasePanel.ActiveSelf);
        Assert.Equal(!placed, spa.Hud.NotEnoughCashError.ActiveSelf);
        // The logged number is the multiplier after the increase, so the last row expects "AD
        // PLACED2"; a refused purchase logs no such line.
        Assert.Equal(placed ? ["AD PLACED" + counted] : [], spa.World.Logs.Debugs.Where(l => l.StartsWith("AD PLACED", StringComparison.Ordinal)));
    }

    [Fact]
    public void Choosing_another_logo_redraws_every_placed_board()
    {
        using var spa = OpenSpa(p =>
        {
            p.SetInt("BillBoardStatus0", 1);
            p.SetInt("BillBoardStatus2", 1);
        });
        spa.Hud.selectLogo(3);
        // The middle board is not placed, so it must keep the scene sprite while its neighbours
        // change.
        Assert.Equal([spa.Hud.logoSprites[3], SceneSprite, spa.Hud.logoSprites[3]], Enumerable.Range(0, 3).Select(b => LogoOf(b).Sprite));
    }

    [Theory]
    [InlineData(false, new[] { true, false, false })]
    [InlineData(true, new[] { true, true, true })]
    public void Switching_the_buy_buttons_always_leaves_the_first_on(bool status, bool[] enabled)
    {
        using var spa = OpenSpa(p => p.SetInt("BillBoardStatus2", 1));
        // The first button starts off and the others start opposite to the requested status, so
        // each of them has to change for the test to pass. The third board is already placed, and
        // its button still follows the switch.
        bool[] before = [false, !status, !status];
        for (int i = 0; i < 3; i++) Boards.BuyButtons[i].Enabled = before[i];

        Boards.EnableAllBuy(status);

        Assert.Equal(enabled, Boards.BuyButtons.Select(b => b.Enabled));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_placement_during_the_tutorial_runs_its_next_step(int tutorialDone, int steps)
    {
        using var spa = OpenSpa(p => p.SetInt("ZorvTutorial", tutorialDone));
        int before = spa.Tutorial.step;
        // Only the tutorial step differs between the two cases; the board is placed in both.
        Boards.PayWithAd(0);
        Assert.Equal(steps, spa.Tutorial.step - before);
        Assert.True(Boards.billBoardAd[0].ActiveSelf);
    }
}
