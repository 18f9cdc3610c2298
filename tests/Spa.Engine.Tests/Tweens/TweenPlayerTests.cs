/*
 * Checks that a TweenPlayer drives its configured tween through play, pause and restart, and that
 * a cloned one moves its own child. Massager builds a tree that is in no world yet; a test then
 * attaches it or instantiates a copy, and steps frames of 1/60 s. The ease is linear and a pass
 * lasts 0.5 s, so 30 frames cover one pass.
 */
namespace Spa.Engine.Tests.Tweens;

[Collection(HostCollection.Name)]
public class TweenPlayerTests
{
    private static (GameObject Root, Transform Belt, TweenPlayer Player) Massager(bool autoPlay)
    {
        var root = new GameObject("massager");
        var belt = new GameObject("belt");
        belt.Transform.SetParent(root.Transform);
        var player = root.AddComponent<TweenPlayer>();
        player.Kind = TweenKind.LocalMove;
        player.Target = belt.Transform;
        player.EndValue = new Vector3(0, 0, 1);
        player.Duration = 0.5f;
        player.Ease = Ease.Linear;
        player.Loops = -1;
        player.LoopType = LoopType.Yoyo;
        player.AutoPlay = autoPlay;
        return (root, belt.Transform, player);
    }

    [Fact]
    public void PlayPauseAndRestartDriveTheConfiguredTween()
    {
        using var world = new TestWorld();
        var (root, belt, player) = Massager(autoPlay: false);
        world.World.AttachTree(root, wake: true);
        world.RunFrames(5);
        Assert.Equal(Vector3.Zero, belt.LocalPosition);

        player.Play();
        world.RunFrames(15);
        Assert.True(player.IsPlaying);
        Assert.Equal(0.5f, belt.LocalPosition.Z, 3);

        player.Pause();
        world.RunFrames(10);
        Assert.False(player.IsPlaying);
        Assert.Equal(0.5f, belt.LocalPosition.Z, 3);

        player.Play();
        // Time resumes at 0.25 s, so these frames end at 0.75 s, halfway through the second pass.
        // If the paused frames counted, Z would be about 0.167.
        world.RunFrames(30);
        Assert.Equal(0.5f, belt.LocalPosition.Z, 3); // on the way back

        // Restart writes the start value at once, before a frame runs; six frames (0.1 s) then
        // give 0.2.
        player.Restart();
        Assert.Equal(Vector3.Zero, belt.LocalPosition);
        world.RunFrames(6);
        Assert.Equal(0.2f, belt.LocalPosition.Z, 3);
    }

    [Fact]
    public void ACopyAnimatesItsOwnTarget()
    {
        using var world = new TestWorld();
        var (template, belt, _) = Massager(autoPlay: true);

        var copy = EngineObject.Instantiate(template)!;
        world.RunFrames(15); // started in the first frame's start pass, advanced in that frame already

        var copiedBelt = copy.Transform.GetChild(0);
        // The copy's Target must point into the copied tree, not back at the template's belt.
        Assert.Equal(copiedBelt, copy.GetComponent<TweenPlayer>()!.Target);
        Assert.Equal(0.5f, copiedBelt.LocalPosition.Z, 3);
        Assert.Equal(Vector3.Zero, belt.LocalPosition);
    }
}
