/*
 * Checks the path of a garbage bag from pick-up to disposal, and that each bag is counted once.
 * PickGarbage starts a flight of a little over 40 frames from the bag's place past a middle point
 * to the can; arrival, or an earlier DisposePackage, lowers the meter, pays the reward and empties
 * the hand. SpaWithBag sets the three points and the meter, and the tests step frames to look at
 * the bag before, during and after the flight.
 */
namespace Spa.Game.Tests.Hands;

[Collection(GameCollection.Name)]
public sealed class GarbageBagTests
{
    private static readonly Vector3 BagAt = new(0, 0.2f, 3), MiddleAt = new(1, 2.5f, 2), CanAt = new(2, 1, 0.5f);

    private static (PlayerSpa Spa, GameObject Bag) SpaWithBag(bool tutorial = false, float meter = 0.5f)
    {
        var spa = new PlayerSpa(tutorial: tutorial);
        spa.Hud.GarbageFill.FillAmount = meter;
        spa.Player.GarbageCan.Transform.Position = CanAt;
        spa.Player.Garbagepoint.Position = MiddleAt;
        // Hidden first, so finding it active later proves that the pick showed it.
        spa.Player.GarbageCan.SetActive(false);
        var bag = spa.Thing("GarbageItem", "Bag", b => b.AddComponent<Rigidbody>());
        bag.Transform.Position = BagAt;
        return (spa, bag);
    }

    [Fact]
    public void A_picked_bag_flies_through_the_middle_point_into_the_can_and_is_disposed_of_on_arrival()
    {
        var (spa, bag) = SpaWithBag();
        using var _ = spa;
        // Set by hand so the test can see that disposal clears the highlight, which would
        // otherwise go on naming a destroyed bag.
        spa.Ray.lastHighlightedObject = bag;

        spa.Player.PickGarbage(bag);

        Assert.True(spa.Player.GarbageCan.ActiveSelf);
        Assert.False(bag.GetComponent<BoxCollider>()!.Enabled);
        Assert.True(bag.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.True(spa.Player.HoldingSomthing);
        var path = new List<Vector3>();
        // After 41 frames the bag must still be alive and two frames later gone, so this count is
        // tied to the flight time and frame rate.
        for (int frame = 0; frame < 41; frame++)
        {
            spa.World.Step();
            path.Add(bag.Transform.Position);
        }
        Assert.True(bag.IsAlive());
        // Takes the closest approach over the sampled frames, so the test does not depend on which
        // frame passes the middle point.
        Assert.InRange(path.Min(p => Vector3.Distance(p, MiddleAt)), 0, 0.15f);
        spa.World.RunFrames(2);
        Assert.False(bag.IsAlive());
        // A destroyed bag still reports its last position, which shows where the flight ended.
        Assert.Equal(0, Vector3.Distance(bag.Transform.Position, CanAt), 3);

        // One bag takes 0.05 off the meter: 0.5 becomes 0.45, and the stored level follows.
        Assert.Equal(0.45f, spa.Meter, 5);
        Assert.Equal(0.45f, spa.Spa.Prefs.GetFloat("Garbage", -1), 5);
        Assert.Equal(2 * BBInitializer.TaskReward, spa.Xp);
        Assert.Contains("points", spa.Spa.Played);
        Assert.Null(spa.Ray.lastHighlightedObject);
        Assert.False(spa.Player.HoldingSomthing);
        Assert.True(spa.Player.GarbageCan.ActiveSelf);
    }

    // The player may move (taking the can along) in the very frame of the pick; the flight still starts where the bag lay.
    [Fact]
    public void A_bags_flight_keeps_the_course_read_when_it_was_picked()
    {
        var (spa, bag) = SpaWithBag();
        using var _ = spa;

        spa.Player.PickGarbage(bag);
        // Moves the can before the first flight frame; the bag must still end at the old CanAt, 4
        // units from where the can now stands.
        spa.Player.GarbageCan.Transform.Position += new Vector3(4, 0, 0);
        spa.World.Step();

        Assert.InRange(Vector3.Distance(bag.Transform.Position, BagAt), 0, 0.3f);
        spa.World.RunFrames(45);
        Assert.Equal(0, Vector3.Distance(bag.Transform.Position, CanAt), 3);
    }

    [Fact]
    public void A_bag_disposed_of_during_its_flight_counts_once()
    {
        var (spa, bag) = SpaWithBag();
        using var _ = spa;
        spa.Player.PickGarbage(bag);
        spa.World.RunFrames(10);

        spa.Player.DisposePackage();
        // Runs past the moment the flight would have ended. A second count on arrival would bring
        // the meter to 0.40 and double the reward.
        spa.World.RunSeconds(1);

        Assert.False(bag.IsAlive());
        Assert.Equal(0.45f, spa.Meter, 5);
        Assert.Equal(2 * BBInitializer.TaskReward, spa.Xp);
    }

    [Fact]
    public void In_the_tutorial_only_the_first_bag_disposed_of_moves_it_on_whatever_the_step()
    {
        var (spa, bag) = SpaWithBag(tutorial: true);
        using var _ = spa;
        // Past the last step a continuation only counts, so no lesson runs here.
        spa.Tutorial.step = 40;
        // Made without a Rigidbody, unlike the first bag, so this pick also covers a bag that has
        // no body.
        var second = spa.Thing("GarbageItem", "Bag2");

        spa.Player.PickGarbage(bag);
        spa.World.RunSeconds(1);
        // The first bag moves the step from 40 to 41; the second below raises only the trash
        // counter.
        Assert.Equal((41, 1), (spa.Tutorial.step, spa.Tutorial.trashCounter));

        spa.Player.PickGarbage(second);
        spa.World.RunSeconds(1);
        Assert.Equal((41, 2), (spa.Tutorial.step, spa.Tutorial.trashCounter));
    }

    // A stale pick-up binding may still name a bag that has gone into the can.
    [Fact]
    public void Picking_a_bag_that_is_gone_or_already_in_hand_changes_nothing()
    {
        var (spa, bag) = SpaWithBag();
        using var _ = spa;
        spa.Player.PickGarbage(bag);
        spa.World.RunFrames(20);
        var midway = bag.Transform.Position;

        // The bag is in mid-flight and already held, so this call must neither stop the flight nor
        // cause a second count.
        spa.Player.PickGarbage(bag);
        spa.World.RunSeconds(1);
        Assert.NotEqual(midway, bag.Transform.Position);
        Assert.Equal(0.45f, spa.Meter, 5);

        // By now the bag has been destroyed, and picking it again must leave the hand empty.
        spa.Player.PickGarbage(bag);
        Assert.False(spa.Player.HoldingSomthing);
        Assert.Null(spa.Player.garbage_item);
    }

    [Fact]
    public void Dropping_or_disposing_with_nothing_in_hand_changes_nothing()
    {
        using var spa = new PlayerSpa();
        spa.Hud.GarbageFill.FillAmount = 0.5f;
        // The flag and both buttons are switched on although no item is held, so any clearing by
        // the two calls below would show.
        spa.Player.HoldingSomthing = true;
        spa.Hud.interactButton.GameObject.SetActive(true);
        spa.Hud.DropButton.GameObject.SetActive(true);

        spa.Player.DropPackage();
        spa.Player.DisposePackage();

        Assert.True(spa.Player.HoldingSomthing);
        Assert.True(spa.Shown(spa.Hud.interactButton));
        Assert.True(spa.Shown(spa.Hud.DropButton));
        Assert.Equal(0.5f, spa.Meter);
        Assert.Equal(0, spa.Xp);
    }
}
