/*
 * Tests the queue for the changing room: which spot a customer takes and how the others move up
 * when the room frees. Customers wait as children of the slot transforms, so a slot's child marks
 * it as taken. SpaWorld supplies the slots, the room and arriving customers.
 */
namespace Spa.Game.Tests.Gym;

[Collection(GameCollection.Name)]
public sealed class ChangingQueueTests
{
    /// <summary>
    /// Stops the generator, leaving only the customers a test brings in through Arrive.
    /// </summary>
    private static SpaWorld QuietSpa(float slotSpacing = 1.5f) => new(s => s.Spa.stopCustomers = true, slotSpacing: slotSpacing);

    /// <summary>
    /// Moving up changes the parent at either spacing, but only customers 1.5 apart glide to the
    /// new spot. At 6 apart they stay where they stood.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true, "(0.00, 0.00, -1.50)", "1.5")]
    [InlineData(6f, false, "(0.00, 0.00, -6.00)", "6")]
    public void AFreeRoomTakesTheHeadAndTheOthersMoveUpASpot(float spacing, bool glides, string difference, string distance)
    {
        using var spa = QuietSpa(spacing);
        spa.World.Step();
        // An occupied room forces all three arrivals to queue.
        spa.ChangeRoom.isOccupied = true;
        var waiting = new[] { spa.Arrive(), spa.Arrive(), spa.Arrive() };
        foreach (var c in waiting) c.MoveToChangeRoom();
        spa.Until(() => waiting.All(c => c.Transform.Parent is not null));
        Assert.Equal(spa.Slots[..3], waiting.Select(c => c.Transform.Parent));

        spa.ChangeRoom.isOccupied = false;
        spa.World.Step();
        Assert.Null(waiting[0].Transform.Parent);
        Assert.Same(spa.ChangeRoom, waiting[0].currentMach);
        Assert.True(spa.ChangeRoom.isOccupied);
        Assert.Equal(waiting[1..], spa.Spa.ChangingQueue);
        Assert.Equal(spa.Slots[..2], waiting[1..].Select(c => c.Transform.Parent));
        Assert.Equal(2, spa.World.Logs.Debugs.Count(l => l == "Difference: " + difference));
        Assert.Equal(2, spa.World.Logs.Debugs.Count(l => l == "Distance: " + distance));

        spa.World.RunSeconds(0.6f);
        for (int i = 0; i < 2; i++)
        {
            // The customer at index i + 1 now belongs to slot i. It stands there after a glide,
            // and otherwise still at slot i + 1.
            var expected = spa.Slots[glides ? i : i + 1].Position;
            Assert.True(Vector3.Distance(expected, waiting[i + 1].Transform.Position) < 0.01f);
        }
    }

    /// <summary>
    /// Each digit in the text names an occupied spot. "1" still gives spot 0, as the search runs
    /// from the front, and with all five taken the customer gets no parent.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("0", 1)]
    [InlineData("1", 0)]
    [InlineData("01234", -1)]
    public void ACustomerParksInTheFirstSpotWithoutAChild(string taken, int spot)
    {
        using var spa = QuietSpa();
        spa.World.Step();
        foreach (char s in taken) new GameObject("Taken").Transform.SetParent(spa.Slots[s - '0']);
        var customer = spa.Arrive();

        spa.Spa.AddinChangingQueue(customer);

        Assert.Same(spot < 0 ? null : spa.Slots[spot], customer.Transform.Parent);
        if (spot >= 0) Assert.Equal(spa.Slots[spot].Position, customer.Transform.Position);
    }
}
