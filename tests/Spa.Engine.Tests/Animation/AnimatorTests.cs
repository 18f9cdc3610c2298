/*
 * Pins the animator's parameters, its states and the inverse kinematics step that follows the
 * updates of a frame. The tests spawn objects in a TestWorld, step its frames and read the
 * animator back; IKRecorder logs the callbacks it gets, in order. That log is static and shared by
 * all recorders, so a test must empty it before stepping. The shared collection keeps these tests
 * from running in parallel with others that use the host.
 */
namespace Spa.Engine.Tests.Animation;

[Collection(HostCollection.Name)]
public class AnimatorTests
{
    private static readonly AnimatorController Therapist = new("Therapist", "Idle", "MassageTable");

    private sealed class IKRecorder : Component
    {
        public static List<string> Calls = [];
        public Transform? Target;

        protected internal override void Update() => Calls.Add(Name + ".Update");

        /// <summary>
        /// Logs the call first, so a recorder without an animator or target still shows up in the
        /// list; only with both does it pull the right hand fully to the target.
        /// </summary>
        protected internal override void OnAnimatorIK(int layer)
        {
            Calls.Add($"{Name}.IK{layer}");
            var animator = GetComponent<Animator>();
            if (animator is null || Target is null) return;
            animator.SetIKPositionWeight(AvatarIKGoal.RightHand, 1);
            animator.SetIKPosition(AvatarIKGoal.RightHand, Target.Position);
        }
    }

    [Fact]
    public void ParametersDefaultToZeroAndFalseAndKeepWhatWasSet()
    {
        using var w = new TestWorld();
        var animator = new Animator();
        w.Spawn("customer", animator);

        Assert.Equal(0, animator.GetFloat("Blend"));
        Assert.False(animator.GetBool("clean"));
        animator.SetFloat("Blend", 0.5f);
        animator.SetBool("clean", true);
        Assert.Equal(0.5f, animator.GetFloat("Blend"));
        Assert.True(animator.GetBool("clean"));
        // Weights are clamped to the range 0 to 1, so 3 is stored as 1.
        animator.SetIKPositionWeight(AvatarIKGoal.LeftFoot, 3);
        Assert.Equal(1, animator.GetIKPositionWeight(AvatarIKGoal.LeftFoot));
    }

    [Fact]
    public void PlayEntersKnownStatesAndAReplacedControllerStartsInItsDefaultState()
    {
        using var w = new TestWorld();
        var animator = new Animator { Controller = Therapist };
        w.Spawn("therapist", animator);

        Assert.Equal("Idle", animator.CurrentState);
        animator.Play("MassageTable");
        w.RunFrames(3);
        Assert.Equal("MassageTable", animator.CurrentState);
        Assert.Equal(3 * TestWorld.Frame, animator.StateTime, 4);

        // An unknown state is reported as an error and leaves the current one running.
        animator.Play("Treadmill");
        Assert.Equal("MassageTable", animator.CurrentState);
        Assert.Contains(w.Logs.Errors, e => e.Contains("Treadmill"));

        // A copy shares the controller but not the progress: it starts in the default state
        // although its source is in MassageTable.
        var copy = EngineObject.Instantiate(animator.GameObject)!.GetComponent<Animator>()!;
        Assert.Same(Therapist, copy.Controller);
        Assert.Equal("Idle", copy.CurrentState);

        // Assigning a controller restarts the state and its clock, even when the new one only
        // wraps the old.
        animator.Controller = new AnimatorOverrideController("Tired", Therapist);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal(0, animator.StateTime);
    }

    [Fact]
    public void TheIKStepRunsAfterUpdatesOnlyOnActiveObjectsWithAnEnabledAnimator()
    {
        IKRecorder.Calls = [];
        using var w = new TestWorld();
        var target = w.Spawn("target").Transform;
        target.Position = new Vector3(1, 2, 3);
        var posed = w.Spawn("posed", new Animator(), new IKRecorder { Target = target });
        w.Spawn("plain", new IKRecorder());
        var stopped = w.Spawn("stopped", new Animator { Enabled = false }, new IKRecorder());
        var hidden = w.Spawn("hidden", new Animator(), new IKRecorder());
        hidden.SetActive(false);
        var child = new GameObject("child");
        child.AddComponent(new IKRecorder());
        child.Transform.SetParent(posed.Transform);

        w.Step();

        // All updates come before the first IK call. The hidden object gets neither, and the child
        // gets no IK call because the animator is on its parent, not on itself.
        Assert.Equal(["posed.Update", "plain.Update", "stopped.Update", "child.Update", "posed.IK0"], IKRecorder.Calls);
        Assert.Equal(new Vector3(1, 2, 3), posed.GetComponent<Animator>()!.GetIKPosition(AvatarIKGoal.RightHand));

        IKRecorder.Calls = [];
        // Now the switches are swapped: a disabled recorder loses both callbacks though its
        // animator still runs, and enabling the other animator brings its object into the IK step.
        posed.GetComponent<IKRecorder>()!.Enabled = false;
        stopped.GetComponent<Animator>()!.Enabled = true;
        w.Step();
        Assert.Equal(["plain.Update", "stopped.Update", "child.Update", "stopped.IK0"], IKRecorder.Calls);
    }
}
