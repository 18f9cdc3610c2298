/*
 * Checks what opening and closing the spa does to the doors, the signs and the customer generator.
 * Each test builds a SpaWorld, steps once so the start calls have run, then drives ShopStatus and
 * lets simulated time pass. The waits are cut closely around two delays: the door swing, over
 * within 1.1 seconds, and the roughly 15 seconds from an opening to the first customer.
 */
namespace Spa.Game.Tests.Gym;

[Collection(GameCollection.Name)]
public sealed class DoorTests
{
    /// <summary>
    /// The leaves mirror each other: 135 expects +135 degrees of yaw on the left and -135 on the
    /// right, each within 0.1 degree.
    /// </summary>
    private static void AssertDoors(SpaWorld spa, float angle)
    {
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, angle, 0), spa.Spa.DoorLeft.Transform.LocalRotation) < 0.1f);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, -angle, 0), spa.Spa.DoorRight.Transform.LocalRotation) < 0.1f);
    }

    private static void AssertSigns(SpaWorld spa, bool open)
    {
        Assert.Equal(open, spa.Spa.isShopOpen);
        Assert.Equal(open, spa.Spa.OpenSign.ActiveSelf);
        Assert.Equal(!open, spa.Spa.CloseSign.ActiveSelf);
    }

    [Fact]
    public void ClosingIsRefusedWhileACustomerIsPresent()
    {
        using var spa = new SpaWorld();
        spa.World.Step();
        spa.Spa.ShopStatus(true);
        spa.World.RunSeconds(1.1f);
        spa.Spa.CustomersSpawned.Add(new Customer());

        spa.Spa.ShopStatus(false);
        spa.World.RunSeconds(14.5f);

        AssertDoors(spa, 135);
        AssertSigns(spa, open: true);
        // About 15.6 seconds have passed since opening, so the generator has added one customer to
        // the one put in by hand; a count of 2 shows the refused closing left it running.
        Assert.Equal(2, spa.Spa.CustomersSpawned.Count);
    }

    [Fact]
    public void ClosingAnEmptySpaSwingsTheDoorsShutAndStopsTheGenerator()
    {
        using var spa = new SpaWorld();
        spa.World.Step();
        spa.Spa.ShopStatus(true);
        spa.World.RunSeconds(1.1f);

        spa.Spa.ShopStatus(false);
        spa.World.RunSeconds(1.1f);
        AssertDoors(spa, 0);
        AssertSigns(spa, open: false);

        spa.World.RunSeconds(40);
        Assert.Empty(spa.Spa.CustomersSpawned);
    }

    [Fact]
    public void EachOpeningRestartsTheGenerator()
    {
        using var spa = new SpaWorld();
        spa.World.Step();
        spa.World.RunSeconds(5);
        spa.Spa.ShopStatus(true);
        spa.World.RunSeconds(5);
        spa.Spa.ShopStatus(true);
        AssertSigns(spa, open: true);

        // Without a restart the customer would come about 10 seconds into this wait, since the
        // first opening was 5 seconds earlier. Empty at 14.9 and one at 15.1 pins the delay to the
        // second opening.
        spa.World.RunSeconds(14.9f);
        Assert.Empty(spa.Spa.CustomersSpawned);
        spa.World.RunSeconds(0.2f);
        Assert.Single(spa.Spa.CustomersSpawned);
        AssertDoors(spa, 135);
    }
}
