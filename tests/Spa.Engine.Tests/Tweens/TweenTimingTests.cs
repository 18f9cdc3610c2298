/*
 * Checks the timing rules of tweens: easing, delay, loops, pause, kill, destroyed targets, and the
 * order of tweens, routines and callbacks within a frame. Most cases tween the shared _value field
 * through the Value helper, step a TestWorld by frames of 1/60 s and compare the number reached. A
 * TestWorld must exist before a tween is started, and nothing advances until frames are run.
 */
namespace Spa.Engine.Tests.Tweens;

using System.Collections;
using Tweens = Spa.Engine.Tweens.Tweens;

[Collection(HostCollection.Name)]
public class TweenTimingTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so this starts at 0 unless the
    /// test sets it.
    /// </summary>
    private float _value;

    /// <summary>
    /// Reads and writes the field through delegates, so the tween has no engine object as its
    /// target and killing by object does not reach it.
    /// </summary>
    private Tween Value(float end, float seconds) => Tweens.To(() => _value, v => _value = v, end, seconds);

    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InSine, 0.29289f)]
    [InlineData(Ease.OutSine, 0.70711f)]
    [InlineData(Ease.OutBack, 1.08770f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    public void EasingCurvesAtTheirMidpointAndEnds(Ease ease, float midpoint)
    {
        // The midpoint tells the curves apart: InCubic gives 0.5³ = 0.125, and OutBack passes 1
        // before it settles. Both ends must still be 0 and 1, or tweens would jump at their start
        // or finish.
        Assert.Equal(midpoint, Easing.Evaluate(ease, 0.5f), 4);
        Assert.Equal(0, Easing.Evaluate(ease, 0), 5);
        Assert.Equal(1, Easing.Evaluate(ease, 1), 5);
    }

    [Fact]
    public void DelayWaitsAndFromSetsTheStartAtOnce()
    {
        using var world = new TestWorld();
        _value = 5;

        // From(0) replaces the 5 immediately, so the delay is spent at the start value and not at
        // the old one.
        Value(1, 1).From(0).SetDelay(0.5f).SetEase(Ease.Linear);
        Assert.Equal(0, _value);
        // These 30 frames use up the 0.5 s delay; the next 30 are half of the 1 s tween.
        world.RunFrames(30);
        Assert.Equal(0, _value, 4);
        world.RunFrames(30);
        Assert.Equal(0.5f, _value, 3);
    }

    [Fact]
    public void UnscaledTweensRunWhileTheGameIsPausedAndScaledOnesWait()
    {
        using var world = new TestWorld();
        var panel = world.Spawn("panel", new CanvasGroup { Alpha = 0 }).GetComponent<CanvasGroup>()!;
        // With a time scale of 0 scaled time stands still, so the unscaled fade alone can finish
        // in the 20 frames (0.33 s) below.
        Time.TimeScale = 0;
        bool shown = false;

        panel.TweenFade(1, 0.3f).SetUnscaled().OnComplete(() => shown = true);
        Value(1, 0.3f);
        world.RunFrames(20);

        Assert.True(shown);
        Assert.Equal(1, panel.Alpha);
        Assert.Equal(0, _value);
    }

    // Two passes of 1 s each, linear; the table gives the value at 1.5 s and at the end.
    [Theory]
    [InlineData(LoopType.Restart, 0.5f, 1)]
    [InlineData(LoopType.Yoyo, 0.5f, 0)]
    public void LoopsRepeatFromTheStartOrBackAndForth(LoopType type, float atOneAndHalf, float atEnd)
    {
        using var world = new TestWorld();
        int completions = 0;

        Value(1, 1).SetEase(Ease.Linear).SetLoops(2, type).OnComplete(() => completions++);
        world.RunFrames(90);
        Assert.Equal(atOneAndHalf, _value, 3);
        // The end of the first pass, at 1 s, must not count as a completion.
        Assert.Equal(0, completions);
        // Frame 130 lies past the end at 2 s (frame 120), so the value has settled: Restart rests
        // at 1, Yoyo back at 0.
        world.RunFrames(40);
        Assert.Equal(atEnd, _value, 4);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void InfiniteLoopsRunUntilKilledAndPauseHolds()
    {
        using var world = new TestWorld();
        var tween = Value(1, 0.5f).SetLoops(-1, LoopType.Yoyo);
        // 600 frames are 10 s, or 20 passes of 0.5 s, and the tween must still be active.
        world.RunFrames(600);
        Assert.True(tween.IsActive);

        tween.Pause();
        float held = _value;
        world.RunFrames(10);
        Assert.Equal(held, _value);
        Assert.False(tween.IsPlaying);
        tween.Play();
        world.RunFrames(10);
        Assert.NotEqual(held, _value);
    }

    [Fact]
    public void KillStopsSilentlyKillWithCompleteJumpsToTheEndAndCallsBack()
    {
        using var world = new TestWorld();
        var calls = new List<string>();
        var quiet = Value(10, 1).OnComplete(() => calls.Add("quiet"));
        world.RunFrames(10);
        quiet.Kill();
        // A second Kill on an ended tween must do no harm.
        quiet.Kill();
        float stopped = _value;
        // 70 frames outlast the 50 that the killed tween had left, so a late write or callback
        // would show.
        world.RunFrames(70);
        Assert.Equal(stopped, _value);

        var finished = Value(-4, 1).OnComplete(() => calls.Add("finished"));
        world.Step();
        // Completing writes the end value and runs the callback; the repeated call must not run it
        // again, hence a single entry in the list.
        finished.Kill(complete: true);
        finished.Kill(complete: true);

        Assert.Equal(-4, _value);
        Assert.Equal(["finished"], calls);
        Assert.False(quiet.IsActive);
        Assert.False(finished.IsActive);
    }

    [Fact]
    public void KillByTargetEndsTheTweensOnItAndOnItsObjectsComponents()
    {
        using var world = new TestWorld();
        var obj = world.Spawn("truck", new CanvasGroup());
        var move = obj.Transform.TweenMoveZ(5, 5);
        var fade = obj.GetComponent<CanvasGroup>()!.TweenFade(0, 5);
        var other = Value(1, 5);

        // The move has the Transform as its target, so this ends one tween. Killing by the
        // GameObject then reaches its components and finds just the fade, as the move is already
        // gone.
        Assert.Equal(1, Tweens.Kill(obj.Transform));
        Assert.Equal(1, Tweens.Kill(obj));
        Assert.False(move.IsActive || fade.IsActive);
        Assert.True(other.IsActive);
    }

    [Fact]
    public void ATweenWhoseTargetIsDestroyedEndsSilently()
    {
        using var world = new TestWorld();
        var customer = world.Spawn("customer");
        bool called = false;
        var tween = customer.Transform.TweenMove(new Vector3(0, 0, 10), 1).OnComplete(() => called = true);
        world.RunFrames(5);

        EngineObject.Destroy(customer);
        world.RunFrames(70);
        // Completing after the target is gone must neither call back nor log an error by writing
        // to the destroyed transform.
        tween.Kill(complete: true);

        Assert.False(called);
        Assert.False(tween.IsActive);
        Assert.Empty(world.Logs.Errors);
    }

    private sealed class Waiter : Component
    {
        public readonly List<string> Steps = [];

        public IEnumerator Run(Tween tween)
        {
            Steps.Add("start");
            yield return tween;
            // The tween ends on frame 30; the routine resumes on frame 31, at 31/60 = 0.517 s,
            // which prints as 0.52.
            Steps.Add($"after {Time.Elapsed:0.00}");
        }
    }

    [Fact]
    public void ARoutineCanWaitForATween()
    {
        using var world = new TestWorld();
        var waiter = new Waiter();
        world.Spawn("waiter", waiter);

        waiter.StartRoutine(waiter.Run(Value(1, 0.5f)));
        world.RunSeconds(1);

        // The tween ends in the tween pass of the frame at 0.5 s; the routine goes on in the next frame's routine pass.
        Assert.Equal(["start", "after 0.52"], waiter.Steps);
    }

    [Fact]
    public void ATweenStartedFromACompletionCallbackRunsFromTheNextFrame()
    {
        using var world = new TestWorld();
        Tween? second = null;
        Value(1, 0.1f).OnComplete(() => second = Value(2, 0.1f).SetEase(Ease.Linear));
        Assert.True(world.Host.RunUntil(() => second is not null, 20));
        // The value is still 1, so the second tween did not advance in the frame that created it.
        Assert.Equal(1, _value);
        world.Step();
        // 0.1 s is six frames, so one linear step covers a sixth of the way from 1 to 2.
        Assert.Equal(1 + 1 / 6f, _value, 3);
    }
}
