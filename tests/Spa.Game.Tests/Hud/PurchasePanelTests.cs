/*
 * Tests UIManager's purchase form in both of its uses: for a station, with a level lock, a price
 * and a free button, and for any caller that passes a title, a price and two actions. Offer builds
 * a MiniSpa with one unbought station priced at 150, hides the panels and asks the HUD to open the
 * form. The tests then click the buttons and check the station, the cash, the experience and the
 * panels. The caller of Offer owns the returned spa and must dispose it.
 */
using Spa.Game.Tests.Stations;

namespace Spa.Game.Tests.Hud;

[Collection(GameCollection.Name)]
public sealed class PurchasePanelTests
{
    private static (MiniSpa Spa, GymMachine Machine) Offer(float cash, int level = 0, int unlockLevel = 0)
    {
        // The scene callback below assigns this, and it has run by the time the MiniSpa
        // constructor returns.
        GymMachine machine = null!;
        var spa = new MiniSpa(p =>
        {
            p.SetFloat("GymCash", cash);
            p.SetInt("level", level);
        }, (s, scene) => machine = StationBench.Add(scene, s, MachineType.HeadMassager, bought: false));
        (machine.PurchasePrice, machine.machineUnlockLevel) = (150, unlockLevel);
        // The three panels are hidden first, so that one found showing afterwards was opened by
        // the HUD.
        spa.Hud.PurchasePanel.SetActive(false);
        spa.Hud.levelLockPopUp.SetActive(false);
        spa.Hud.NotEnoughCashError.SetActive(false);
        spa.Hud.OpenPurchasePanel(machine);
        return (spa, machine);
    }

    /// <summary>
    /// Both rows have no cash, so opening the form depends on the level alone. Levels are stored
    /// from zero and shown one higher, which is why unlock level 2 reads as Level 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(2, 2, true)]
    public void The_station_form_opens_only_from_the_stations_level(int level, int unlockLevel, bool opens)
    {
        var (spa, _) = Offer(0, level, unlockLevel);
        using var _spa = spa;
        Assert.Equal(opens, spa.Hud.PurchasePanel.ActiveSelf);
        Assert.Equal(!opens, spa.Hud.levelLockPopUp.ActiveSelf);
        if (opens)
        {
            Assert.Equal("150.00", spa.Hud.Price.Text);
            Assert.Equal("HeadMassager", spa.Hud.nameText.Text);
            Assert.True(spa.Hud.UnlockWithADBtn.GameObject.ActiveSelf);
            Assert.False(spa.Hud.FreeCashBtn.GameObject.ActiveSelf);
        }
        else Assert.Equal("Unlock At Level 3", spa.Hud.levelLockText.Text);
    }

    /// <summary>
    /// The exact price of 150 is accepted, and one hundredth less changes neither cash nor
    /// experience.
    /// </summary>
    [Theory]
    [InlineData(150f, true, 0f, 10)]
    [InlineData(149.99f, false, 149.99f, 0)]
    public void Paying_buys_the_station_only_with_enough_cash(float cash, bool bought, float cashAfter, int xp)
    {
        var (spa, m) = Offer(cash);
        using var _ = spa;
        spa.Hud.PurchaseBtn.OnClick.Invoke();

        Assert.Equal(bought, m.isPurchased);
        Assert.Equal(cashAfter, GymManager.Cash, 3);
        Assert.Equal(xp, spa.Levels.Xp);
        Assert.Equal(!bought, spa.Hud.PurchasePanel.ActiveSelf);
        Assert.Equal(!bought, spa.Hud.NotEnoughCashError.ActiveSelf);
        Assert.Contains(bought ? "points" : "error", spa.Played);
        // The cash error hides itself within this time; after a successful purchase it was not
        // showing in the first place.
        spa.World.RunSeconds(1.1f);
        Assert.False(spa.Hud.NotEnoughCashError.ActiveSelf);
    }

    [Fact]
    public void The_second_button_buys_for_nothing_and_the_generic_form_runs_the_callers_actions()
    {
        var (spa, m) = Offer(0);
        using var _ = spa;
        spa.Hud.UnlockWithADBtn.OnClick.Invoke();
        Assert.True(m.isPurchased);
        // The free way earns no experience, unlike the paid one, which gives 10.
        Assert.Equal(0, spa.Levels.Xp);
        Assert.False(spa.Hud.PurchasePanel.ActiveSelf);

        var paid = new List<string>();
        spa.Hud.OpenPurchasePanel("Bill 3", 60, () => paid.Add("cash"), () => paid.Add("free"));
        spa.Hud.PurchaseBtn.OnClick.Invoke();
        spa.Hud.UnlockWithADBtn.OnClick.Invoke();
        // Both actions ran, so the first click leaves the second button's action in place.
        Assert.Equal(["cash", "free"], paid);
        Assert.Equal("60.00", spa.Hud.Price.Text);
        Assert.False(spa.Hud.PlayerCanvas.ActiveSelf);
    }
}
