/*
 * Checks that the end of the day sends customers out from whatever point of their visit they have
 * reached. Into walks one customer to a named state, then the test calls DayEnded and steps a
 * frame, because the customer reacts in its own frame and not inside that call. The asserts cover
 * the lists, the room and station it may hold, its way to the exit and its removal. Two further
 * tests cover a customer that appears or queues after the call.
 */
namespace Spa.Game.Tests.Customers;

[Collection(GameCollection.Name)]
public sealed class DayEndTests
{
    // Brings one customer into the named state of its visit.
    private static Customer Into(SpaWorld spa, string state)
    {
        // The states lie along one path, so each case goes only as far as it needs and returns or
        // waits there. The customer is taken out of the counter queue by hand, since no desk is
        // serving.
        var customer = spa.Arrive();
        if (state == "walking to the counter") return customer;
        spa.Until(() => spa.Counter.CustomerQueue.Contains(customer));
        switch (state)
        {
            case "in the counter queue":
                return customer;
            case "leaving":
                spa.Counter.CustomerQueue.Remove(customer);
                customer.CustomerDone(10);
                return customer;
            case "in the changing queue":
                // A change room that is not purchased cannot take the customer, which therefore
                // waits in the changing queue.
                spa.ChangeRoom.isPurchased = false;
                break;
        }
        spa.Counter.CustomerQueue.Remove(customer);
        customer.MoveToChangeRoom();
        // While the customer walks to the room, currentMach is already the room; canDetectDistance
        // going false is what marks its arrival. An unknown state name ends in the exception here.
        Func<bool> reached = state switch
        {
            "walking to the change room" => () => true,
            "in the changing queue" => () => customer.Transform.Parent is not null,
            "changing" => () => customer.currentMach == spa.ChangeRoom && !customer.canDetectDistance,
            "walking to the station" => () => customer.currentMach == spa.Station,
            "in treatment" => () => customer.IsExerciseStarted,
            _ => throw new ArgumentException(state),
        };
        spa.Until(reached);
        return customer;
    }

    [Theory]
    [InlineData("walking to the counter")]
    [InlineData("in the counter queue")]
    [InlineData("walking to the change room")]
    [InlineData("in the changing queue")]
    [InlineData("changing")]
    [InlineData("walking to the station")]
    [InlineData("in treatment")]
    [InlineData("leaving")]
    public void AtTheDaysEndEveryCustomerWalksOutAndFreesItsPlace(string state)
    {
        // With the spa's own arrivals stopped, the one customer is the one that Into brings.
        using var spa = new SpaWorld(s => s.Spa.stopCustomers = true);
        spa.World.Step();
        var customer = Into(spa, state);
        var door = spa.ChangeRoom.Model.GetComponent<ClipAnimation>()!;
        // Silences the door first, so that an "open" clip found playing later can only come from
        // the day's end.
        door.Stop();

        spa.Spa.DayEnded();
        spa.World.Step();

        Assert.True(customer.calledOnce);
        Assert.DoesNotContain(customer, spa.Spa.CustomersSpawned);
        Assert.Empty(spa.Spa.ChangingQueue);
        Assert.True(Vector3.Distance(SpaWorld.ExitPoint, customer.agent.Destination) < 0.01f);
        Assert.True(customer.agent.Enabled);
        Assert.Null(customer.currentMach);
        Assert.False(customer.IsExerciseStarted);
        Assert.False(spa.ChangeRoom.isOccupied || spa.Station.isOccupied);
        Assert.Equal(state == "changing", door.IsClipPlaying("open"));
        // A treatment that has begun has already cost the station one point of health, and ending
        // the day does not give it back.
        Assert.Equal(state == "in treatment" ? 2 : 3, spa.Station.health);

        // The two runs bracket the removal: still at the exit after 9.8 seconds, gone after 10.1.
        spa.World.RunSeconds(9.8f);
        Assert.Empty(spa.Counter.CustomerQueue);
        Assert.True(customer.DefaultOutfit.ActiveSelf);
        Assert.True(Vector3.Distance(SpaWorld.ExitPoint, customer.Transform.Position) < 1);
        spa.World.RunSeconds(0.3f);
        Assert.False(customer.IsAlive());
        Assert.Empty(spa.Errors);
    }

    [Fact]
    public void ACustomerSpawnedAfterTheDaysEndLeavesInItsFirstFrame()
    {
        using var spa = new SpaWorld(s => s.Spa.stopCustomers = true);
        spa.World.Step();
        spa.Spa.DayEnded();

        var customer = spa.Arrive();

        Assert.True(customer.calledOnce);
        Assert.DoesNotContain(customer, spa.Spa.CustomersSpawned);
        Assert.True(Vector3.Distance(SpaWorld.ExitPoint, customer.agent.Destination) < 0.01f);
    }

    [Fact]
    public void ACustomerThatJoinedTheEmptiedQueueInTheDaysLastFrameDoesNotStayInIt()
    {
        using var spa = new SpaWorld(s => s.Spa.stopCustomers = true);
        spa.World.Step();
        var customer = Into(spa, "in the counter queue");

        // The day's end empties the queue before the customer's own frame: it arrived just then and queued again.
        spa.Spa.DayEnded();
        spa.Counter.CustomerQueue.Add(customer);
        // The customer has to take itself out of the queue in this frame, since the emptying is
        // already over.
        spa.World.Step();

        Assert.True(customer.calledOnce);
        Assert.DoesNotContain(customer, spa.Counter.CustomerQueue);
    }
}
