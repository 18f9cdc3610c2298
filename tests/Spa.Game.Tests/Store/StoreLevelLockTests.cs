/*
 * Checks which rows the store locks for the player's level, and how the lock combines with the
 * bought flag. The level comes from the saved "level" value, or from a level-up during play, and
 * both the store row and its tablet copy must agree. A row can be bought from only when it is
 * neither locked nor already bought, while the bought badge follows its flag even under a lock.
 */
using static Spa.Game.Tests.Store.StoreBench;

namespace Spa.Game.Tests.Store;

[Collection(GameCollection.Name)]
public sealed class StoreLevelLockTests
{
    /// <summary>
    /// The last value is the level named on the lock, with 0 for no lock. The label counts one
    /// higher than the saved level: Weight at saved level 0 reads "LEVEL 2" and is open at saved
    /// level 1; RowMachine at 1 reads "LEVEL 3" and is open at 2.
    /// </summary>
    [Theory]
    [InlineData(MachineType.Weight, 0, false, 2)]
    [InlineData(MachineType.BenchPress, 0, false, 2)]
    [InlineData(MachineType.Weight, 1, false, 0)]
    [InlineData(MachineType.Bicycle, 1, false, 3)]
    [InlineData(MachineType.RowMachine, 1, false, 3)]
    [InlineData(MachineType.RowMachine, 2, false, 0)]
    [InlineData(MachineType.Treadmill, 0, false, 0)]
    [InlineData(MachineType.Mat, 0, false, 0)]
    [InlineData(MachineType.LatPulldown, 0, false, 0)]
    [InlineData(MachineType.ChangeRoom, 0, false, 0)]
    [InlineData(MachineType.Belt, 0, false, 0)]
    [InlineData(MachineType.HandMassager, 0, false, 0)]
    [InlineData(MachineType.Weight, 0, true, 2)]
    [InlineData(MachineType.Weight, 1, true, 0)]
    public void A_row_locks_below_its_kinds_store_level_and_otherwise_follows_the_bought_flag(
        MachineType type, int level, bool bought, int shownUnlockLevel)
    {
        using var spa = OpenSpa(p => p.SetInt("level", level), (type, bought));
        BuildStore(spa);

        bool locked = shownUnlockLevel > 0;
        Assert.All(BothRows(spa, 0), row =>
        {
            Assert.Equal(locked, row.LevelLock.ActiveSelf);
            if (locked) Assert.Equal("Unlocks at\r\nLEVEL " + shownUnlockLevel, LockText(row));
            Assert.Equal(!locked && !bought, row.button.Interactable);
            Assert.Equal(bought, row.purchased.ActiveSelf);
        });
    }

    /// <summary>
    /// The build comes 2 s in, so a level-up at 1 s precedes the rows and one at 3 s has to update
    /// rows that exist.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void A_level_up_before_or_after_the_build_leaves_every_row_at_the_new_levels_locks(float levelUpAt)
    {
        using var spa = OpenSpa(p => p.SetInt("level", 1), (MachineType.Bicycle, false), (MachineType.Weight, false));
        spa.World.RunSeconds(levelUpAt);
        int rowsBefore = spa.Shop.shopItems.Count;

        // Setting the experience raises the level from 1 to 2 at once, with no frame run in
        // between.
        spa.Levels.Xp = 200;
        Assert.Equal(2, spa.Levels.Level);
        BuildStore(spa);

        // No rows at 1 s, two at 3 s: this confirms that the two cases really fall on either side
        // of the build.
        Assert.Equal(levelUpAt < ShopManager.StoreBuildDelay ? 0 : 2, rowsBefore);
        Assert.All(BothRows(spa, 0).Concat(BothRows(spa, 1)), row =>
        {
            Assert.False(row.LevelLock.ActiveSelf);
            Assert.True(row.button.Interactable);
        });
    }

    [Fact]
    public void The_purchase_refresh_follows_each_stations_flag_both_ways_and_keeps_the_locks()
    {
        using var spa = OpenSpa(null, (MachineType.Massager, false), (MachineType.Weight, false), (MachineType.Belt, true));
        BuildStore(spa);
        // Flips the flags directly, which makes the stations bought, bought and not bought; the
        // refresh call then has to bring the rows into line.
        foreach (var machine in spa.Gym.Machines) machine.isPurchased = !machine.isPurchased;

        spa.Shop.checkPurchaseStatus();

        bool[] bought = [true, true, false];
        for (int k = 0; k < bought.Length; k++)
        {
            Assert.All(BothRows(spa, k), row =>
            {
                Assert.Equal(bought[k], row.purchased.ActiveSelf);
                Assert.Equal(!bought[k] && k != 1, row.button.Interactable);
                // Index 1 is Weight, which stays locked at the starting level although it now
                // counts as bought.
                Assert.Equal(k == 1, row.LevelLock.ActiveSelf);
            });
        }
    }
}
