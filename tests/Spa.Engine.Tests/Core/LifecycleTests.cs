/*
 * Pins the life of objects in a world: the order of Awake, Start, Update and OnDestroy, how copies
 * rewire their references, when routines resume, and what is logged or reset. Small nested
 * components record what happens to them, and the tests drive them through a TestWorld, whose
 * constructor loads a scene and whose Step runs one frame. Recorder's log is static, so tests that
 * use it empty it first.
 */
using System.Collections;

namespace Spa.Engine.Tests.Core;

[Collection(HostCollection.Name)]
public class LifecycleTests
{
    private sealed class Recorder : Component
    {
        public static List<string> Calls = [];
        public string Label = "";
        protected internal override void Awake() => Calls.Add(Label + ".Awake");
        protected internal override void Start() => Calls.Add(Label + ".Start");
        protected internal override void Update() => Calls.Add(Label + ".Update");
        protected internal override void OnDestroy() => Calls.Add(Label + ".Destroy");
    }

    /// <summary>
    /// A lower order runs earlier. It writes into Recorder's list so that both kinds of component
    /// appear in one sequence.
    /// </summary>
    [ExecutionOrder(-10)]
    private sealed class Early : Component
    {
        protected internal override void Start() => Recorder.Calls.Add("Early.Start");
    }

    [Fact]
    public void SceneLoadWakesEverythingBeforeAnyStartAndHonoursExecutionOrder()
    {
        Recorder.Calls = [];
        using var w = new TestWorld(scene =>
        {
            var a = new GameObject("a");
            a.AddComponent(new Recorder { Label = "A" });
            var b = new GameObject("b");
            b.AddComponent(new Recorder { Label = "B" });
            b.AddComponent<Early>();
            scene.Add(a);
            scene.Add(b);
        });
        // Building the world already wakes the scene's objects, while Start waits for the first
        // frame.
        Assert.Equal(["A.Awake", "B.Awake"], Recorder.Calls);
        w.Step();
        // Early sits on the second object and was added last, yet its Start comes first because of
        // its order of -10. Every Start runs before any Update.
        Assert.Equal(["A.Awake", "B.Awake", "Early.Start", "A.Start", "B.Start", "A.Update", "B.Update"], Recorder.Calls);
    }

    [Fact]
    public void InactiveObjectWakesOnFirstActivationAndDestroyHappensAtFrameEnd()
    {
        Recorder.Calls = [];
        GameObject? obj = null;
        using var w = new TestWorld(scene =>
        {
            obj = new GameObject("x");
            obj.AddComponent(new Recorder { Label = "X" });
            obj.SetActive(false);
            scene.Add(obj);
        });
        w.Step();
        // An object that is loaded inactive gets no callback at all, not even Awake.
        Assert.Empty(Recorder.Calls);
        obj!.SetActive(true);
        // Awake runs inside SetActive, before any frame has passed.
        Assert.Equal(["X.Awake"], Recorder.Calls);
        EngineObject.Destroy(obj);
        // Destroy only marks the object; it stays alive until the step is over, so code later in
        // the frame can still use it.
        Assert.True(obj.IsAlive());
        w.Step();
        Assert.False(obj.IsAlive());
        Assert.Contains("X.Destroy", Recorder.Calls);
    }

    /// <summary>
    /// Carries one of each kind of member that copying must treat differently: references inside
    /// and outside the copied tree, a list, a plain value and an event.
    /// </summary>
    private sealed class Holder : Component
    {
        public GameObject? Inner;
        public GameObject? Outer;
        public List<Transform> Points = [];
        public int Value;
        public SceneEvent Clicked { get; } = new();
        public int Hits;
        public void Hit() => Hits++;
    }

    [Fact]
    public void CopyRemapsInnerReferencesKeepsOuterOnesAndCopiesOnlySceneBoundListeners()
    {
        using var w = new TestWorld();
        var outer = w.Spawn("outer");
        var template = new GameObject("t");
        var child = new GameObject("child");
        child.Transform.SetParent(template.Transform, false);
        var holder = (Holder)template.AddComponent(new Holder { Value = 7, Outer = outer });
        holder.Inner = child;
        holder.Points.Add(child.Transform);
        holder.Clicked.Bind(holder, nameof(Holder.Hit));
        int runtime = 0;
        // A listener added in code belongs to this instance only, unlike the bound one above, and
        // must not come along with the copy.
        holder.Clicked.AddListener(() => runtime++);

        // Instantiating a component copies its whole object tree and returns the matching
        // component of the copy.
        var copy = EngineObject.Instantiate(holder, new Vector3(1, 2, 3), Quaternion.Identity)!;
        Assert.NotSame(holder, copy);
        Assert.Equal(7, copy.Value);
        Assert.Same(outer, copy.Outer);
        // A reference into the tree now points at the copy's own child, while the outer one still
        // points at the shared object. The list is a new one whose elements are remapped in the
        // same way; a shared list would let a copy change its template.
        Assert.Same(copy.Transform.GetChild(0).GameObject, copy.Inner);
        Assert.NotSame(holder.Points, copy.Points);
        Assert.Same(copy.Transform.GetChild(0), copy.Points[0]);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        copy.Clicked.Invoke();
        // The bound listener now calls the copy and not the template, and the one added in code
        // never ran.
        Assert.Equal(1, copy.Hits);
        Assert.Equal(0, holder.Hits);
        Assert.Equal(0, runtime);
    }

    private sealed class Looper : Component
    {
        public int Passes;
        public IEnumerator Loop()
        {
            while (true)
            {
                Passes++;
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void RoutineRunsToFirstWaitAtOnceWaitsGameTimeAndStopsOnDeactivation()
    {
        using var w = new TestWorld();
        var looper = new Looper();
        var obj = w.Spawn("l", looper);
        var routine = looper.StartRoutine(looper.Loop());
        // StartRoutine runs the body up to its first yield before it returns, so the first pass
        // needs no frame.
        Assert.Equal(1, looper.Passes);
        w.RunFrames(59);
        Assert.Equal(1, looper.Passes);
        w.RunFrames(1);
        // The one-second wait ends on the 60th frame, not before.
        Assert.Equal(2, looper.Passes);
        // Waits count scaled time, so 200 frames at scale 0 bring the routine no closer to its
        // next pass.
        Time.TimeScale = 0;
        w.RunFrames(200);
        Assert.Equal(2, looper.Passes);
        Time.TimeScale = 1;
        obj.SetActive(false);
        Assert.False(routine.IsRunning);
    }

    private sealed class StartsInUpdate : Component
    {
        public List<int> ResumedInFrames = [];
        private bool _started;

        protected internal override void Update()
        {
            // Without this guard each update would start another routine, and the list would read
            // 2, 3 after three frames.
            if (_started) return;
            _started = true;
            StartRoutine(NextFrame());
        }

        private IEnumerator NextFrame()
        {
            yield return null;
            ResumedInFrames.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void ARoutineStartedDuringUpdateWaitsForTheNextFrame()
    {
        using var w = new TestWorld();
        var c = new StartsInUpdate();
        w.Spawn("s", c);
        w.RunFrames(3);
        // Started in frame 1 (its first update): resumed in frame 2, not in frame 1's routine pass.
        Assert.Equal([2], c.ResumedInFrames);
    }

    [Fact]
    public void UnknownSceneAndMissingMethodGiveOneErrorLineEach()
    {
        using var w = new TestWorld();
        SceneManager.LoadScene("Nowhere");
        var holder = new Holder();
        w.Spawn("h", holder);
        var e = new SceneEvent();
        e.Bind(holder, "NoSuchMethod");
        e.Invoke();
        w.Step();
        // The exact count is taken after a full step, so an error logged twice or again during the
        // frame would fail the test.
        Assert.Equal(2, w.Logs.Errors.Count());
        Assert.Contains(w.Logs.Errors, l => l.Contains("Nowhere"));
        Assert.Contains(w.Logs.Errors, l => l.Contains("NoSuchMethod"));
    }
}

[Collection(HostCollection.Name)]
public class SingletonResetTests
{
    private sealed class Manager : Component
    {
        /// <summary>
        /// Static, so it would outlive its world unless a new host cleared it, leaving the next one
        /// with a manager from a dead scene.
        /// </summary>
        public static Manager? instance;
        protected internal override void Awake() => instance = this;
    }

    [Fact]
    public void ANewHostClearsTheSingletonsOfThePreviousOne()
    {
        // The block disposes the first world before the second is built, so the two hosts never
        // overlap.
        using (var first = new TestWorld())
        {
            first.Spawn("m", new Manager());
            Assert.NotNull(Manager.instance);
        }
        using var second = new TestWorld();
        Assert.Null(Manager.instance);
    }
}
