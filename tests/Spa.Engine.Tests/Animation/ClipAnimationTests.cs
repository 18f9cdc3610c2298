/*
 * Checks the player of named clips: starting, stopping, ending, looping and standing still while
 * inactive. BuildDoor makes a frame with a door child and three clips, and attaches the tree to
 * the world; each test then plays clips by name, runs frames and reads the transforms the clips
 * move. Nothing plays until Play is called.
 */
namespace Spa.Engine.Tests.Animation;

[Collection(HostCollection.Name)]
public class ClipAnimationTests
{
    private static ClipAnimation BuildDoor(TestWorld w)
    {
        var frame = new GameObject("frame");
        var door = new GameObject("Door");
        door.Transform.SetParent(frame.Transform);
        var player = new ClipAnimation
        {
            Clips =
            [
                AnimationClip.LocalRotation("open", "Door", 1, false, Vector3.Zero, new Vector3(0, 90, 0)),
                AnimationClip.LocalRotation("close", "Door", 1, false, new Vector3(0, 90, 0), Vector3.Zero),
                AnimationClip.LocalPosition("sway", null, 2, true, Vector3.Zero, Vector3.Up, Vector3.Zero),
            ],
        };
        frame.AddComponent(player);
        // The tree is attached only once the door and the clips are in place, so the player wakes
        // complete.
        w.World.AttachTree(frame, wake: true);
        return player;
    }

    [Fact]
    public void ADoorClipEndsInItsOpenPoseAndStopsPlaying()
    {
        using var w = new TestWorld();
        var player = BuildDoor(w);
        var door = player.Transform.Find("Door")!;

        Assert.Equal(3, player.ClipCount);
        Assert.True(player.Play("open"));
        w.RunSeconds(0.5f);
        // Half of the one-second clip gives half of 90 degrees.
        Assert.Equal(45, door.LocalEulerAngles.Y, 1);
        Assert.True(player.IsClipPlaying("open"));

        w.RunSeconds(1);
        Assert.False(player.IsPlaying);
        Assert.Equal(90, door.LocalEulerAngles.Y, 3);
        // The finished clip leaves its last pose behind; later frames must not snap the door back.
        w.RunFrames(5);
        Assert.Equal(90, door.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void PlayAndStopByNameAndLoopingClipsWrapAround()
    {
        using var w = new TestWorld();
        var player = BuildDoor(w);

        Assert.False(player.Play("missing"));
        Assert.False(player.IsPlaying);
        Assert.Null(player.GetClip("missing"));
        Assert.Same(player.Clips[2], player.GetClip("sway"));

        Assert.True(player.Play("sway"));
        w.RunSeconds(2.5f);
        Assert.True(player.IsPlaying);
        // After 2.5 seconds the two-second loop is 0.5 seconds into its second pass, halfway up to
        // 1.
        Assert.Equal(0.5f, player.Transform.LocalPosition.Y, 2);

        // Stopping a clip that is not playing leaves the running one alone.
        player.Stop("open");
        Assert.True(player.IsClipPlaying("sway"));
        player.Stop("sway");
        var pose = player.Transform.LocalPosition;
        w.RunFrames(3);
        Assert.False(player.IsPlaying);
        Assert.Equal(pose, player.Transform.LocalPosition);

        // Without a name, Play takes the first clip in the list.
        Assert.True(player.Play());
        Assert.True(player.IsClipPlaying("open"));
    }

    [Fact]
    public void AnInactiveClipPlayerDoesNotAdvance()
    {
        using var w = new TestWorld();
        var player = BuildDoor(w);
        player.Play("open");
        player.GameObject.SetActive(false);
        w.RunSeconds(2);
        player.GameObject.SetActive(true);

        Assert.True(player.IsClipPlaying("open"));
        Assert.Equal(0, player.Time);
    }
}
