/*
 * Follows single customers through a visit: queueing at the counter, changing, one treatment,
 * changing back and leaving, along with the ways a visit ends early. QuietSpa stops the spa's own
 * arrivals, Arrive brings a customer in, and Serve stands in for the desk. Tests wait for a
 * condition with Until and finish with AssertLeaving, then AssertRemovedTenSecondsLater, which
 * counts from the moment of leaving and so must follow at once.
 */
namespace Spa.Game.Tests.Customers;

[Collection(GameCollection.Name)]
public sealed class VisitTests
{
    /// <summary>
    /// A test's own configuration runs after arrivals are stopped, so it can still change that
    /// setting.
    /// </summary>
    private static SpaWorld QuietSpa(Action<SpaWorld>? configure = null, Action<PrefsStore>? prefs = null) =>
        new(s =>
        {
            s.Spa.stopCustomers = true;
            configure?.Invoke(s);
        }, prefs);

    // What the front desk does with the first in line.
    private static void Serve(SpaWorld spa, Customer customer)
    {
        spa.Counter.CustomerQueue.Remove(customer);
        customer.MoveToChangeRoom();
    }

    private static void AssertLeaving(SpaWorld spa, Customer customer)
    {
        Assert.DoesNotContain(customer, spa.Spa.CustomersSpawned);
        Assert.True(customer.DefaultOutfit.ActiveSelf);
        Assert.False(customer.MassageOutfit.ActiveSelf);
        Assert.True(Vector3.Distance(SpaWorld.ExitPoint, customer.agent.Destination) < 0.01f);
        Assert.False(customer.canDetectDistance);
        Assert.Null(customer.currentMach);
        Assert.False(spa.ChangeRoom.isOccupied || spa.Station.isOccupied);
        // Litter is dropped at random, so the meter is checked against the pieces really lying
        // there: none gives 0, two give 0.1.
        Assert.Equal(0.05f * spa.LitterPieces, spa.Hud.GarbageFill.FillAmount, 1e-6f);
    }

    private static void AssertRemovedTenSecondsLater(SpaWorld spa, Customer customer)
    {
        // The removal is pinned between 9.8 and 10.1 seconds. Running frames between the departure
        // and this call would use up that margin.
        spa.World.RunSeconds(9.8f);
        Assert.True(customer.IsAlive());
        spa.World.RunSeconds(0.3f);
        Assert.False(customer.IsAlive());
    }

    [Fact]
    public void CustomersQueueAtTheCounterSlotOfTheQueueLengthFacingAsTheQueuePoint()
    {
        using var spa = QuietSpa(s => s.Spa.CashCounterQueue.Rotation = Quaternion.Euler(0, 90, 0));
        spa.World.Step();
        // Bare customers serve only to lengthen the queue. Each takes 1.5 units, so two put the
        // new arrival at -3.
        spa.Counter.CustomerQueue.AddRange([new Customer(), new Customer()]);

        var customer = spa.Arrive();
        Assert.True(Vector3.Distance(SpaWorld.CounterPoint + new Vector3(0, 0, -3), customer.agent.Destination) < 0.01f);

        // One more joins while the customer is still walking, so its place becomes 3 * -1.5 =
        // -4.5. The slot is worked out again on arrival, and the exact position shows that the
        // customer is set onto it.
        spa.Counter.CustomerQueue.Add(new Customer());
        spa.Until(() => spa.Counter.CustomerQueue.Contains(customer));
        Assert.Equal(SpaWorld.CounterPoint + new Vector3(0, 0, -4.5f), customer.Transform.Position);
        Assert.True(Quaternion.Angle(spa.Spa.CashCounterQueue.Rotation, customer.Transform.Rotation) < 0.01f);
        Assert.False(customer.agent.Enabled);
        Assert.Contains("Shopping complete. Moving to cash counter.", spa.World.Logs.Debugs);
    }

    [Fact]
    public void AFullVisitChangesTakesOneTreatmentChangesBackAndLeaves()
    {
        using var spa = QuietSpa();
        spa.World.Step();
        var customer = spa.Arrive();
        Assert.True(customer.goingtoCounter);
        spa.Until(() => spa.Counter.CustomerQueue.Contains(customer));

        Serve(spa, customer);
        // No frame has run since Serve, so the room is assigned and marked occupied within the
        // call itself.
        Assert.Same(spa.ChangeRoom, customer.currentMach);
        Assert.True(spa.ChangeRoom.isOccupied);

        spa.Until(() => customer.IsExerciseStarted);
        Assert.True(customer.MassageOutfit.ActiveSelf);
        Assert.False(customer.DefaultOutfit.ActiveSelf);
        // The change room is free again during the treatment, so another customer could use it.
        Assert.False(spa.ChangeRoom.isOccupied);
        Assert.True(spa.Station.isOccupied);

        spa.Until(() => customer.returning && !spa.Spa.CustomersSpawned.Contains(customer));
        // One treatment takes the station's health from 3 to 2.
        Assert.Equal(2, spa.Station.health);
        AssertLeaving(spa, customer);
        AssertRemovedTenSecondsLater(spa, customer);
        Assert.Empty(spa.Errors);
    }

    [Theory]
    [InlineData("wrong membership")]
    [InlineData("full changing queue")]
    [InlineData("station not bought")]
    [InlineData("station taken")]
    [InlineData("station broken")]
    public void EveryOtherWayOutLeavesInOwnClothesAndRollsForLitter(string way)
    {
        using var spa = QuietSpa(
            s => s.Station.isPurchased = way != "station not bought",
            p => p.SetInt("MassageTable0_Health", way == "station broken" ? 0 : 3));
        spa.World.Step();
        var customer = spa.Arrive();
        spa.Until(() => spa.Counter.CustomerQueue.Contains(customer));

        switch (way)
        {
            case "wrong membership":
                spa.Counter.CustomerQueue.Remove(customer);
                customer.CustomerDone(10);
                break;
            case "full changing queue":
                // Five waiting customers fill the changing queue, and the occupied room stops this
                // one from going straight in, so it leaves within the Serve call.
                spa.Spa.ChangingQueue.AddRange(Enumerable.Range(0, 5).Select(_ => new Customer()));
                spa.ChangeRoom.isOccupied = true;
                Serve(spa, customer);
                // AssertLeaving expects the room to be free, so the test takes back its own mark
                // and its fillers. No frame runs in between, so the spa never processes them.
                spa.ChangeRoom.isOccupied = false;
                spa.Spa.ChangingQueue.Clear();
                break;
            default:
                spa.Station.isOccupied = way == "station taken";
                Serve(spa, customer);
                // These customers change first and learn only afterwards that no station is
                // available, so this wait covers the changing as well.
                spa.Until(() => !spa.Spa.CustomersSpawned.Contains(customer));
                Assert.Null(customer.availablelist.FirstOrDefault());
                spa.Station.isOccupied = false;
                break;
        }

        Assert.False(customer.IsExerciseStarted);
        Assert.Equal(way == "station broken" ? 0 : 3, spa.Station.health);
        AssertLeaving(spa, customer);
        AssertRemovedTenSecondsLater(spa, customer);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 1f)]
    public void BlendsReachTheirTargetOverTheDurationThenSetTheVariant(float duration, float halfwayBlend)
    {
        // Set on the prefab, so the customer spawned from it later starts with this duration.
        using var spa = QuietSpa(s => s.Spa.CustomersPrefabs[0].GetComponent<Customer>()!.duration = duration);
        spa.World.Step();
        var customer = spa.Arrive();
        spa.Until(() => spa.Counter.CustomerQueue.Contains(customer));
        // Leaves time for a blend begun on arrival to finish before the one under test starts.
        spa.World.RunSeconds(1);
        var animator = customer.animator;

        customer.StartRoutine(customer.PlayAnimation(1, 0.3f));
        spa.World.RunSeconds(0.25f);
        Assert.Equal(halfwayBlend, animator.GetFloat("Blend"), 0.05f);
        // The variant is written only once the blend is complete: still 0 halfway through a
        // 0.5-second blend, but already 0.3 when the duration is 0.
        Assert.Equal(duration > 0 ? 0 : 0.3f, animator.GetFloat("excersice"));

        // In total 0.55 seconds have passed, just over the longer duration, so both values must
        // now be exactly on target.
        spa.World.RunSeconds(0.3f);
        Assert.Equal((1f, 0.3f), (animator.GetFloat("Blend"), animator.GetFloat("excersice")));
    }
}
