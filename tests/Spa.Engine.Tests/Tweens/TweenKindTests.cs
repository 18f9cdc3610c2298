/*
 * Checks each kind of tween by running it frame by frame in a TestWorld and reading the target at
 * chosen times. Starting a tween only registers it; the host's steps move it on, so every test
 * starts one, steps the world and then looks. Frames last 1/60 s, so 30 of them are half of the 1
 * s that most tweens here run.
 */
namespace Spa.Engine.Tests.Tweens;

using Tweens = Spa.Engine.Tweens.Tweens;

[Collection(HostCollection.Name)]
public class TweenKindTests
{
    /// <summary>
    /// A component with a bare number, the target for the tween that works through a getter and a
    /// setter.
    /// </summary>
    private sealed class Box : Component
    {
        public float Value;
    }

    // Each kind runs 1 s from its start value; the table gives the value read halfway (OutQuad: 0.75 of the way) and at the end.
    [Theory]
    [InlineData("move", 7.5f, 10)]
    [InlineData("localMove", 7.5f, 10)]
    [InlineData("localMoveY", 7.5f, 10)]
    [InlineData("scale", 7.75f, 10)]
    [InlineData("scaleUniform", 7.75f, 10)]
    [InlineData("fade", 0.25f, 0)]
    [InlineData("groupFade", 0.25f, 0)]
    [InlineData("labelFade", 0.25f, 0)]
    [InlineData("fill", 0.25f, 0)]
    [InlineData("value", 7.5f, 10)]
    public void EachKindReachesItsEndWithTheDefaultEasing(string kind, float halfway, float end)
    {
        using var world = new TestWorld();
        var obj = new GameObject("target", withRectTransform: true);
        var t = obj.Transform;
        var image = obj.AddComponent<Image>();
        var group = obj.AddComponent<CanvasGroup>();
        var label = new GameObject("label", withRectTransform: true).AddComponent<Label>();
        // The label joins the tree before it is attached, so that it wakes together with its
        // parent.
        label.Transform.SetParent(t);
        var box = obj.AddComponent<Box>();
        world.World.AttachTree(obj, wake: true);
        (Func<float> read, Action start) = kind switch
        {
            "move" => (() => t.Position.X, () => t.TweenMove(new Vector3(10, 0, 0), 1)),
            "localMove" => (() => t.LocalPosition.X, () => t.TweenLocalMove(new Vector3(10, 0, 0), 1)),
            "localMoveY" => ((Func<float>)(() => t.LocalPosition.Y), (Action)(() => t.TweenLocalMoveY(10, 1))),
            "scale" => (() => t.LocalScale.Z, () => t.TweenScale(new Vector3(1, 1, 10), 1)),
            "scaleUniform" => (() => t.LocalScale.Y, () => t.TweenScale(10, 1)),
            "fade" => (() => image.Color.A, () => image.TweenFade(0, 1)),
            "groupFade" => (() => group.Alpha, () => group.TweenFade(0, 1)),
            "labelFade" => (() => label.Color.A, () => label.TweenFade(0, 1)),
            "fill" => (() => image.FillAmount, () => image.TweenFillAmount(0, 1)),
            _ => (() => box.Value, () => Tweens.To(() => box.Value, v => box.Value = v, 10, 1)),
        };

        // The switch only picked two delegates; the tween begins here, when the whole tree is
        // awake.
        start();
        // OutQuad at half time is 1 - 0.5 * 0.5 = 0.75. From 0 to 10 that is 7.5, a scale from 1
        // to 10 gives 1 + 9 * 0.75 = 7.75, and a fade from 1 to 0 leaves 0.25.
        world.RunFrames(30);
        Assert.Equal(halfway, read(), 3);
        // One frame more than the second needs, because sixty summed steps of 1/60 may fall just
        // short of 1. By then the finished tween must also have left the list.
        world.RunFrames(31);
        Assert.Equal(end, read(), 5);
        Assert.Equal(0, Tweens.Count);
    }

    /// <summary>
    /// From 0 to 350 the short way is -10 degrees, so halfway is -5. FastBeyond360 turns through
    /// all 350 and is at 175.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Fast, -5)]
    [InlineData(RotateMode.FastBeyond360, 175)]
    public void LocalRotationTurnsTheShortWayUnlessToldOtherwise(RotateMode mode, float halfwayYaw)
    {
        using var world = new TestWorld();
        var door = world.Spawn("door").Transform;

        door.TweenLocalRotate(new Vector3(0, 350, 0), 1, mode).SetEase(Ease.Linear);
        world.RunFrames(30);

        // The yaw may be read as 355 instead of -5, so the difference is taken around the circle.
        Assert.Equal(0, Mathf.DeltaAngle(door.LocalEulerAngles.Y, halfwayYaw), 2);
        world.RunFrames(31);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, 350, 0), door.LocalRotation) < 0.01f);
    }

    [Fact]
    public void AZeroDurationTweenSetsItsEndOnTheNextAdvance()
    {
        using var world = new TestWorld();
        var door = world.Spawn("door").Transform;
        bool completed = false;

        door.TweenLocalRotate(new Vector3(0, 90, 0), 0).OnComplete(() => completed = true);
        // A single step must both set the end rotation and run the callback.
        world.Step();

        Assert.True(completed);
        Assert.Equal(90, door.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void APathPassesThroughItsPointsInThreeDimensionsAtAnEvenPace()
    {
        using var world = new TestWorld();
        var bag = world.Spawn("bag").Transform;
        // The path starts at the bag's own position, the origin, which is not in the list; the
        // first point is the middle one.
        Vector3[] points = [new(2, 2, 0), new(4, 0, 2)];
        float closestToMiddle = float.MaxValue;
        float longestStep = 0, shortestStep = float.MaxValue;

        bag.TweenPath(points, 1).SetEase(Ease.Linear);
        Vector3 last = bag.Position;
        for (int i = 0; i < 60; i++)
        {
            world.Step();
            // Frames rarely land on the middle point itself. The path is at least 6.29 long, so a
            // frame covers about 0.105 and the nearest one should be about half that away.
            closestToMiddle = MathF.Min(closestToMiddle, Vector3.Distance(bag.Position, points[0]));
            float step = Vector3.Distance(last, bag.Position);
            longestStep = MathF.Max(longestStep, step);
            shortestStep = MathF.Min(shortestStep, step);
            last = bag.Position;
        }
        // This last step makes sure of the end but is not measured: it may hardly move the bag,
        // and so small a step would spoil the pace check.
        world.Step();

        Assert.True(closestToMiddle < 0.1f, $"passed {closestToMiddle} from the middle point");
        Assert.Equal(points[1], bag.Position);
        Assert.True(longestStep < shortestStep * 1.3f, $"steps from {shortestStep} to {longestStep}");
    }
}
