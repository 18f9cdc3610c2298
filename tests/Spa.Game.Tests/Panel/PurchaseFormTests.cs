/*
 * Drives the purchase panel through its two openings, one for a gym machine and one for a named
 * item with a price and two callbacks. The tests look at the text, the second button, which action
 * a press runs, and the state left after closing or after a failed payment. Shop builds the small
 * spa with one unbought massage table, and the tests then open the panel and press its buttons.
 * Cash and PurchaseWithAd are static, so the classes share a collection, which xUnit runs one test
 * at a time.
 */
using Spa.Game.Tests.Hud;
using Spa.Game.Tests.Stations;

namespace Spa.Game.Tests.Panel;

[Collection(GameCollection.Name)]
public sealed class PurchaseFormTests
{
    /// <summary>
    /// Hands back a live spa that the caller must dispose, which is why the tests take it into a
    /// using variable straight away. The machine is assigned inside the build callback, so that
    /// callback has to run during construction or the price line below would meet null. The
    /// defaults leave the player without cash before a price of 150.
    /// </summary>
    private static (MiniSpa Spa, GymMachine Machine) Shop(float cash = 0, float price = 150)
    {
        GymMachine machine = null!;
        var spa = new MiniSpa(p => p.SetFloat("GymCash", cash),
            (s, scene) => machine = StationBench.Add(scene, s, MachineType.MassageTable, bought: false));
        machine.PurchasePrice = price;
        spa.Hud.NotEnoughCashError.SetActive(false);
        return (spa, machine);
    }

    /// <summary>
    /// The whole part is padded to two digits, so 0.5 reads 00.50. Rounding comes with the two
    /// decimals, so 9.999 reads 10.00, and 1500 gets no thousands separator.
    /// </summary>
    [Theory]
    [InlineData(75f, "75.00")]
    [InlineData(1500f, "1500.00")]
    [InlineData(0.5f, "00.50")]
    [InlineData(9.999f, "10.00")]
    public void Both_forms_show_the_price_with_at_least_two_digits_and_two_decimals(float price, string shown)
    {
        var (spa, machine) = Shop(price: price);
        using var _ = spa;
        spa.Hud.OpenPurchasePanel(machine);
        Assert.Equal((shown, "MassageTable"), (spa.Hud.Price.Text, spa.Hud.nameText.Text));

        spa.Hud.OpenPurchasePanel("BillBoard2", price, () => { }, () => { });
        Assert.Equal((shown, "BillBoard2"), (spa.Hud.Price.Text, spa.Hud.nameText.Text));
    }

    /// <summary>
    /// Just the value 1 brings up the unlock button; 0 and 2 both bring up free cash, so one of the
    /// two is shown in every row.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void The_second_button_follows_the_purchase_with_ad_value_in_both_forms(int purchaseWithAd, bool unlockShown)
    {
        var (spa, machine) = Shop();
        using var _ = spa;
        // The value is static and would outlive this test, so it is put back in the finally block
        // even when an assertion fails.
        int kept = BBInitializer.PurchaseWithAd;
        BBInitializer.PurchaseWithAd = purchaseWithAd;
        try
        {
            spa.Hud.OpenPurchasePanel(machine);
            Assert.Equal((unlockShown, !unlockShown), SecondButtons(spa.Hud));
            spa.Hud.ClosePurchasePanel();
            spa.Hud.OpenPurchasePanel("Bill 1", 10, () => { }, () => { });
            Assert.Equal((unlockShown, !unlockShown), SecondButtons(spa.Hud));
        }
        finally
        {
            BBInitializer.PurchaseWithAd = kept;
        }
    }

    private static (bool Unlock, bool FreeCash) SecondButtons(UIManager hud) =>
        (hud.UnlockWithADBtn.GameObject.ActiveSelf, hud.FreeCashBtn.GameObject.ActiveSelf);

    [Fact]
    public void Each_opening_replaces_the_actions_of_the_earlier_one()
    {
        // Cash of 500 covers the price of 150, so a station purchase left over from the middle
        // opening would go through and show up below.
        var (spa, machine) = Shop(cash: 500);
        using var _ = spa;
        var ran = new List<string>();
        spa.Hud.OpenPurchasePanel("Bill 1", 10, () => ran.Add("bill pay"), () => ran.Add("bill free"));
        spa.Hud.OpenPurchasePanel(machine);
        spa.Hud.OpenPurchasePanel("BillBoard1", 20, () => ran.Add("board pay"), () => ran.Add("board free"));

        spa.Hud.PurchaseBtn.OnClick.Invoke();
        spa.Hud.UnlockWithADBtn.OnClick.Invoke();

        // The exact list proves that listeners are replaced and not added: a leftover would put
        // "bill pay" or "bill free" in it as well.
        Assert.Equal(["board pay", "board free"], ran);
        Assert.False(machine.isPurchased);
        Assert.Equal(500, GymManager.Cash);
    }

    [Fact]
    public void Closing_the_generic_form_leaves_the_player_canvas_hidden_and_no_station_to_act_on()
    {
        var (spa, machine) = Shop(cash: 500);
        using var _ = spa;
        spa.Hud.OpenPurchasePanel(machine);
        spa.Hud.OpenPurchasePanel("Bill 4", 30, () => { }, () => { });
        spa.Hud.ClosePurchasePanel();

        // Called directly, since the buttons now carry the generic form's callbacks. The generic
        // opening and the close have left no station behind, so both calls must return without
        // buying, charging or logging an error.
        spa.Hud.BuyRack();
        spa.Hud.UnlockWithAd();

        Assert.False(spa.Hud.PlayerCanvas.ActiveSelf);
        Assert.False(spa.Hud.PurchasePanel.ActiveSelf);
        Assert.False(machine.isPurchased);
        Assert.Equal(500, GymManager.Cash);
        Assert.Empty(spa.World.Logs.Errors);
    }

    [Fact]
    public void A_second_cash_error_half_a_second_later_is_hidden_when_the_first_one_ends()
    {
        var (spa, machine) = Shop(cash: 10);
        using var _ = spa;
        spa.Hud.OpenPurchasePanel(machine);
        spa.Hud.PurchaseBtn.OnClick.Invoke();
        spa.World.RunSeconds(0.5f);
        spa.Hud.PurchaseBtn.OnClick.Invoke();

        // The first error starts at 0 s and the second at 0.5 s. At 0.95 s the message is still up
        // and at 1.05 s it is gone, so the first one's second of display decides and the later
        // press does not extend it.
        spa.World.RunSeconds(0.45f);
        Assert.True(spa.Hud.NotEnoughCashError.ActiveSelf);
        spa.World.RunSeconds(0.1f);
        Assert.False(spa.Hud.NotEnoughCashError.ActiveSelf);
        Assert.Equal(2, spa.Played.Count(c => c == "error"));
        Assert.True(spa.Hud.PurchasePanel.ActiveSelf);
        Assert.Equal(10, GymManager.Cash);
    }
}
