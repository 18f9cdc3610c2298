/*
 * Checks the coroutine RotateCameraToPoint, with which the tutorial turns the player towards a
 * lesson's point. A turn shows CamBlock at once, waits, resets the look state and names its
 * target, then turns a share of the remaining angle each frame until it is within a degree, when
 * it hides CamBlock and sets hasReachedTarget. The tests start turns through lesson steps or
 * directly, and step the world by chosen frame times to see the stages apart.
 */
namespace Spa.Game.Tests.Tutorial;

[Collection(GameCollection.Name)]
public sealed class TurnTests
{
    /// <summary>
    /// Places the player after the tutorial has started, so the test knows the exact pose from
    /// which a turn begins. The caller disposes the spa.
    /// </summary>
    private static TutorialSpa Facing(Vector3 playerAt, float yaw)
    {
        var spa = new TutorialSpa();
        spa.Player.Transform.SetPositionAndRotation(playerAt, Quaternion.Euler(0, yaw, 0));
        return spa;
    }

    /// <summary>
    /// Gives the degrees still missing to the point. The direction is not levelled here, so callers
    /// pass a point at the player's own height.
    /// </summary>
    private static float AngleLeft(TutorialSpa spa, Vector3 point) =>
        Quaternion.Angle(spa.Player.Transform.Rotation, Quaternion.LookRotation(point - spa.Player.Transform.Position));

    [Theory]
    [InlineData(2, "SaleBoardPointer", 0.1f)]
    [InlineData(4, "DoorPointer", 0.5f)]
    [InlineData(5, "Wrench", 1f)]
    [InlineData(7, "RepairMachineIndicator", 0.5f)]
    [InlineData(8, "TrashBags", 0.5f)]
    [InlineData(9, "Broom", 0.5f)]
    [InlineData(11, "Footprints", 0.5f)]
    [InlineData(12, "Spray", 1f)]
    [InlineData(14, "Smell", 0.5f)]
    [InlineData(15, "CounterPointer", 1f)]
    public void A_step_turns_the_player_to_its_point_after_its_wait(int stepRan, string point, float wait)
    {
        using var spa = new TutorialSpa();
        spa.RunThrough(stepRan - 1);
        // Lets the wait of a turn begun by an earlier step run out, so that it cannot name its
        // target while this step's wait is being measured.
        spa.World.RunSeconds(1.1f);
        var aim = spa.Object(point).Transform;
        // TrashBags and Footprints are groups, and the turn aims at their first child.
        if (point is "TrashBags" or "Footprints") aim = aim.GetChild(0);

        spa.RunThrough(stepRan);
        Assert.True(spa.Tutorial.CamBlock.ActiveSelf);
        // Looks 0.05 seconds before and 0.05 seconds after the end of the wait: for a wait of 0.5
        // at 0.45, when the target must be another, and at 0.55.
        spa.World.RunSeconds(wait - 0.05f);
        Assert.NotSame(aim, spa.Tutorial.target);
        spa.World.RunSeconds(0.1f);
        Assert.Same(aim, spa.Tutorial.target);
    }

    [Fact]
    public void Picking_up_trash_points_at_the_can_and_turns_there_after_a_second()
    {
        using var spa = new TutorialSpa();
        spa.Tutorial.pickedTrash();
        Assert.True(spa.Tutorial.GarbagePointer.ActiveSelf);
        // Just past the one-second wait of this turn.
        spa.World.RunSeconds(1.05f);
        Assert.Same(spa.Tutorial.GarbagePointer.Transform, spa.Tutorial.target);
    }

    [Fact]
    public void Each_frame_removes_its_share_of_the_angle_and_the_turn_ends_level_within_a_degree()
    {
        using var spa = Facing(Vector3.Zero, 0);
        var point = spa.Tutorial.DoorPointer.Transform;
        // The height of 4 must not tilt the player, so the angles below are measured to the same
        // spot at height 0.
        point.Position = new Vector3(10, 4, 0);
        spa.Tutorial.StartRoutine(spa.Tutorial.RotateCameraToPoint(point, 0));
        // Gets the zero wait out of the way, so that the next frame is purely a turning frame.
        spa.World.Step();

        spa.World.Step(0.1f);
        // A frame of 0.1 seconds removes half of the 90 degrees and leaves 45.
        Assert.Equal(45, AngleLeft(spa, new Vector3(10, 0, 0)), 1);
        // Taking a share of the rest makes the steps ever smaller, so the turn has to end by a
        // limit of one degree and not by reaching zero.
        Assert.True(spa.World.RunUntil(() => spa.Tutorial.hasReachedTarget, 5));
        Assert.InRange(AngleLeft(spa, new Vector3(10, 0, 0)), 0, 1);
        Assert.False(spa.Tutorial.CamBlock.ActiveSelf);
    }

    // A long frame makes the fraction 1; a point straight overhead has no direction, so the player faces forward.
    [Theory]
    [InlineData(10, 0, 0, 90)]
    [InlineData(0, 5, 0, 0)]
    public void A_long_frame_completes_the_turn_at_once(float x, float y, float z, float yaw)
    {
        // The starting yaw of 200 differs from both expected results, so neither row can pass
        // without a turn.
        using var spa = Facing(Vector3.Zero, 200);
        var point = spa.Tutorial.DoorPointer.Transform;
        point.Position = new Vector3(x, y, z);
        spa.Tutorial.StartRoutine(spa.Tutorial.RotateCameraToPoint(point, 0));
        spa.World.Step();

        spa.World.Step(0.25f);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(0, yaw, 0), spa.Player.Transform.Rotation), 2);
        // The long frame brings the player into place, but the turn notices its end only on the
        // following frame.
        Assert.False(spa.Tutorial.hasReachedTarget);
        spa.World.Step();
        Assert.True(spa.Tutorial.hasReachedTarget);
    }

    [Fact]
    public void A_player_already_facing_the_point_ends_the_turn_on_the_next_frame_without_turning()
    {
        // Half a degree is already inside the one-degree limit. The rotation has to stay exactly
        // 0.5 and not be snapped to 0.
        using var spa = Facing(Vector3.Zero, 0.5f);
        var point = spa.Tutorial.DoorPointer.Transform;
        point.Position = new Vector3(0, 2, 10);
        spa.Tutorial.StartRoutine(spa.Tutorial.RotateCameraToPoint(point, 0));
        spa.World.Step();
        spa.World.Step();

        Assert.True(spa.Tutorial.hasReachedTarget);
        Assert.False(spa.Tutorial.CamBlock.ActiveSelf);
        Assert.Equal(Quaternion.Euler(0, 0.5f, 0), spa.Player.Transform.Rotation);
    }

    // Overlapping turns: each shows the overlay at once, and the one whose wait ends last names the target.
    [Fact]
    public void Of_two_turns_the_later_wait_decides_the_point()
    {
        using var spa = Facing(Vector3.Zero, 0);
        var (door, smell) = (spa.Tutorial.DoorPointer.Transform, spa.Tutorial.Smell.Transform);
        spa.Tutorial.StartRoutine(spa.Tutorial.RotateCameraToPoint(door, 1));
        spa.Tutorial.StartRoutine(spa.Tutorial.RotateCameraToPoint(smell, 0.5f));

        // The turn to the door starts first but waits a full second. At 0.6 seconds only the
        // smell's wait of 0.5 is over; at 1.1 the door's has ended too and replaces the target.
        spa.World.RunSeconds(0.6f);
        Assert.Same(smell, spa.Tutorial.target);
        spa.World.RunSeconds(0.5f);
        Assert.Same(door, spa.Tutorial.target);
    }

    [Fact]
    public void A_turn_forgets_the_look_state_when_it_begins()
    {
        using var spa = Facing(Vector3.Zero, 0);
        (spa.Look.HorizontalAngle, spa.Look.VerticalAngle, spa.Look.LookDelta) = (30, 20, new Vector2(3, 4));
        spa.Look.CameraTransform!.LocalRotation = Quaternion.Euler(20, 0, 0);
        spa.Tutorial.StartRoutine(spa.Tutorial.RotateCameraToPoint(spa.Tutorial.Smell.Transform, 0.5f));
        // Still 30 although the routine has started: the reset comes after the wait of 0.5
        // seconds, not before it.
        Assert.Equal(30, spa.Look.HorizontalAngle);

        spa.World.RunSeconds(0.55f);
        Assert.Equal((0f, 0f, Vector2.Zero), (spa.Look.HorizontalAngle, spa.Look.VerticalAngle, spa.Look.LookDelta));
        // The camera's own pitch of 20 degrees is cleared together with the stored angles;
        // otherwise the two would disagree once the player looks around again.
        Assert.Equal(Quaternion.Identity, spa.Look.CameraTransform.LocalRotation);
    }

    // A turn that lost its point would otherwise keep the look blocked for good.
    [Fact]
    public void A_point_that_goes_away_ends_the_turn()
    {
        using var spa = Facing(Vector3.Zero, 0);
        var point = spa.Tutorial.TrashBags.Transform.GetChild(0);
        point.Position = new Vector3(10, 0, 0);
        spa.Tutorial.StartRoutine(spa.Tutorial.RotateCameraToPoint(point, 0));
        // Lets the turn get under way before its point is destroyed, so the loss happens in the
        // middle of the turn and not during the wait.
        spa.World.Step();
        EngineObject.Destroy(point.GameObject);
        spa.World.Step();
        spa.World.Step();

        // The turn counts as finished even though the player never came to face the point, and the
        // overlay is taken away.
        Assert.True(spa.Tutorial.hasReachedTarget);
        Assert.False(spa.Tutorial.CamBlock.ActiveSelf);
    }
}
