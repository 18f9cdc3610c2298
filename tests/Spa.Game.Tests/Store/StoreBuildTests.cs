/*
 * Checks how the shop turns the spa's stations into rows, one in the store and a copy on the
 * tablet. OpenSpa only sets the stage: rows appear after ShopManager.StoreBuildDelay, so tests set
 * prices and pictures first, let BuildStore run past the delay, then read both rows. The last test
 * follows a purchase from a row's button through the HUD panel back to the rows.
 */
using static Spa.Game.Tests.Store.StoreBench;

namespace Spa.Game.Tests.Store;

[Collection(GameCollection.Name)]
public sealed class StoreBuildTests
{
    [Fact]
    public void The_store_is_built_once_two_seconds_in_with_a_tablet_copy_of_every_station_in_the_spas_order()
    {
        using var spa = OpenSpa(null, (MachineType.MassageTable, true), (MachineType.HeadMassager, false), (MachineType.ChangeRoom, false));
        // Same, not Equal: the shop holds the very list the gym holds.
        Assert.Same(spa.Gym.Machines, spa.Shop.machines);

        // 1.9 s is short of the delay and 0.2 s more passes it. The further five seconds would
        // show a repeated build as surplus rows.
        spa.World.RunSeconds(1.9f);
        Assert.Empty(spa.Shop.shopItems);
        Assert.Empty(spa.Shop.TabshopItems);

        spa.World.RunSeconds(0.2f);
        spa.World.RunSeconds(5);
        Assert.Equal(spa.Gym.Machines, spa.Shop.shopItems.Select(r => Item(r).machine));
        Assert.Equal(spa.Gym.Machines, spa.Shop.TabshopItems.Select(r => Item(r).machine));
        Assert.All(spa.Shop.shopItems, r => Assert.Same(spa.Shop.Grid, r.Transform.Parent));
        Assert.All(spa.Shop.TabshopItems, r => Assert.Same(spa.Shop.TabGrid, r.Transform.Parent));
    }

    /// <summary>
    /// Names are the enum's words parted by two spaces. Prices keep at most seven significant
    /// digits, so 1234.5678 shows as 1234.568 and 12345678 switches to exponent form.
    /// </summary>
    [Theory]
    [InlineData(MachineType.MassageTable, 250f, false, "Massage  Table", "250$")]
    [InlineData(MachineType.HeadMassager, 1234.5678f, true, "Head  Massager", "1234.568$")]
    [InlineData(MachineType.Massager, 0.1f, false, "Massager", "0.1$")]
    [InlineData(MachineType.LatPulldown, 12345678f, true, "Lat  Pulldown", "1.234568E+07$")]
    public void Both_rows_show_the_stations_name_price_picture_and_bought_state(
        MachineType type, float price, bool bought, string name, string priceText)
    {
        using var spa = OpenSpa(null, (type, bought));
        var machine = spa.Gym.Machines[0];
        machine.PurchasePrice = price;
        machine.UiSprite = Sprite.Create("Picture", 2, 2, (_, _) => Color.White);
        BuildStore(spa);

        Assert.All(BothRows(spa, 0), row =>
        {
            Assert.Equal(name, row.Name.Text);
            Assert.Equal(priceText, row.Price.Text);
            Assert.Same(machine.UiSprite, row.image.Sprite);
            Assert.Equal(!bought, row.button.Interactable);
            Assert.Equal(bought, row.purchased.ActiveSelf);
            Assert.False(row.LevelLock.ActiveSelf);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Either_row_offers_its_station_on_the_purchase_panel_and_buying_marks_both(int tabletRow)
    {
        // 300 in cash less the price of 250 leaves the 50 checked below.
        using var spa = OpenSpa(p => p.SetFloat("GymCash", 300), (MachineType.MassageTable, true), (MachineType.Massager, false));
        spa.Gym.Machines[1].PurchasePrice = 250;
        BuildStore(spa);
        // Hidden first, so that finding it open can only come from the row's button.
        spa.Hud.PurchasePanel.SetActive(false);

        // Index 0 is the store row and 1 the tablet row; both must lead to the same station.
        BothRows(spa, 1)[tabletRow].button.OnClick.Invoke();
        Assert.True(spa.Hud.PurchasePanel.ActiveSelf);
        Assert.Equal("Massager", spa.Hud.nameText.Text);
        Assert.Equal("250.00", spa.Hud.Price.Text);

        spa.Hud.PurchaseBtn.OnClick.Invoke();
        Assert.Equal(50, GymManager.Cash, 3);
        Assert.All(BothRows(spa, 1), row =>
        {
            Assert.False(row.button.Interactable);
            Assert.True(row.purchased.ActiveSelf);
        });
    }
}
