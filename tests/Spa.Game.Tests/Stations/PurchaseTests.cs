/*
 * Follows GymMachine.Purchase outward from an unbought station to the saved flag, the model, the
 * gym's list of bought machines, the sound, the tutorial and the rows of both store lists. The
 * first test varies tutorial state and level to see which tour moves, and the second looks only at
 * the rows.
 */
using Spa.Game.Tests.Hud;

namespace Spa.Game.Tests.Stations;

[Collection(GameCollection.Name)]
public sealed class PurchaseTests
{
    /// <summary>
    /// While the tutorial is unfinished, a purchase moves it on by one step and starts no area
    /// tour. Once it is done, level 2 starts the area steps, level 3 the belt steps and level 1
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(1, 2, 0, 1, 0)]
    [InlineData(1, 3, 0, 0, 1)]
    [InlineData(1, 1, 0, 0, 0)]
    public void Buying_advances_the_tutorial_or_opens_the_pending_area_of_the_level(
        int tutorialDone, int level, int tutorialSteps, int areaSteps, int beltSteps)
    {
        GymMachine m = null!;
        using var spa = new MiniSpa(p =>
        {
            p.SetInt("ZorvTutorial", tutorialDone);
            p.SetInt("level", level);
            p.SetInt("NewAreaTutorial", 1);
        }, (s, scene) => m = StationBench.Add(scene, s, MachineType.Bicycle, id: 4, bought: false));
        // The level-2 tour is finished in these prefs, so only what the purchase starts is counted.
        spa.Gym.IsNewAreaTutorial = level == 2;
        // Read after start-up, so the difference below holds only what Purchase adds.
        int stepBefore = spa.Tutorial.step;

        m.Purchase();

        Assert.True(m.isPurchased);
        Assert.Equal(1, spa.Prefs.GetInt("Bicycle_purchased_4", 0));
        Assert.True(m.Model.ActiveSelf);
        Assert.Single(spa.Gym.PurchasedMachines, m);
        Assert.Contains("checkout", spa.Played);
        Assert.Equal(tutorialSteps, spa.Tutorial.step - stepBefore);
        Assert.Equal(areaSteps, spa.Tutorial.unlockAreaSteps);
        Assert.Equal(beltSteps, spa.Tutorial.unlockBeltSteps);
    }

    [Fact]
    public void Buying_marks_the_first_matching_row_of_both_store_lists()
    {
        GymMachine m = null!, other = null!;
        using var spa = new MiniSpa(build: (s, scene) =>
        {
            // Both stations are mats and differ only by id, so matching rows by kind would wrongly
            // mark the first row.
            other = StationBench.Add(scene, s, MachineType.Mat, id: 1, bought: false);
            m = StationBench.Add(scene, s, MachineType.Mat, id: 2, bought: false);
        });
        var rows = new[] { other, m, m }.Select(machine => Row(spa, machine)).ToArray();
        spa.Shop.shopItems.AddRange(rows.Select(r => r.GameObject));
        var tabRow = Row(spa, m);
        spa.Shop.TabshopItems.Add(tabRow.GameObject);

        m.Purchase();

        // The second and third rows hold the same machine, and only the earlier one changes. The
        // tablet list is searched separately, so its row is marked too.
        Assert.Equal([true, false, true], rows.Select(r => r.button.Interactable));
        Assert.Equal([false, true, false], rows.Select(r => r.purchased.ActiveSelf));
        Assert.False(tabRow.button.Interactable);
        Assert.True(tabRow.purchased.ActiveSelf);
    }

    private static ShopItem Row(MiniSpa spa, GymMachine machine)
    {
        var row = new GameObject("Row");
        row.Transform.SetParent(spa.Shop.Transform);
        var item = row.AddComponent<ShopItem>();
        MiniSpa.Wire(item);
        item.machine = machine;
        // The mark starts hidden, so one found showing later must come from the purchase.
        item.purchased.SetActive(false);
        return item;
    }
}
