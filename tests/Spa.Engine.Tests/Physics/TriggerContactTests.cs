/*
 * Tests when trigger contacts are reported and to whom. Setup places a trigger zone at the origin
 * and a solid visitor out of reach, each with a ContactLog that writes down its enter, stay and
 * exit calls. A test moves or switches something, steps the world so that contacts are worked out,
 * and compares what Take returns. Take also empties the log, so each check covers only the calls
 * since the one before, and skipping it would mix steps.
 */
namespace Spa.Engine.Tests.Physics;

[Collection(HostCollection.Name)]
public class TriggerContactTests
{
    private sealed class ContactLog : Component
    {
        public readonly List<string> Calls = [];
        public bool Throws;

        protected internal override void OnTriggerEnter(Collider other) => Note("enter", other);
        protected internal override void OnTriggerStay(Collider other) => Note("stay", other);
        protected internal override void OnTriggerExit(Collider other) => Note("exit", other);

        private void Note(string what, Collider other)
        {
            // Recorded before the throw, so a failing handler still leaves its call in the log.
            Calls.Add($"{what} {other.Name}");
            if (Throws) throw new InvalidOperationException("handler fault");
        }

        public List<string> Take()
        {
            // Copies first, because clearing the shared list would empty the result too.
            var taken = Calls.ToList();
            Calls.Clear();
            return taken;
        }
    }

    /// <summary>
    /// Owns the world, so disposing the setup ends it. Zone and visitor start apart: the zone
    /// reaches x = 1, the visitor begins at x = 9.5.
    /// </summary>
    private sealed class Setup : IDisposable
    {
        public readonly TestWorld World = new();
        public readonly GameObject Zone;
        public readonly GameObject Visitor;
        public readonly ContactLog ZoneLog = new();
        public readonly ContactLog VisitorLog = new();

        public Setup()
        {
            Zone = Solids.Box(World, "zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
            Zone.AddComponent(ZoneLog);
            Visitor = Solids.Box(World, "visitor", new Vector3(10, 0, 0), Vector3.One);
            Visitor.AddComponent(VisitorLog);
        }

        /// <summary>
        /// Includes one step, so the enter calls are already logged on return and a further step
        /// gives stay.
        /// </summary>
        public void Enter()
        {
            Visitor.Transform.Position = new Vector3(0.5f, 0, 0);
            World.Step();
        }

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void AStillTriggerThatGrowsOrMovesMeetsAStillCollider()
    {
        using var s = new Setup();
        s.World.Step();
        Assert.Empty(s.ZoneLog.Take());

        // Now reaches x = 12.5 and covers the visitor at 10. Neither object has a Rigidbody and
        // the visitor never moves, so the resized trigger itself must be noticed.
        s.Zone.GetComponent<BoxCollider>()!.Size = new Vector3(25, 2, 2);
        s.World.Step();
        Assert.Equal(["enter visitor"], s.ZoneLog.Take());
        s.World.Step();
        Assert.Equal(["stay visitor"], s.ZoneLog.Take());

        s.Zone.Transform.Position = new Vector3(-30, 0, 0);
        s.World.Step();
        Assert.Equal(["exit visitor"], s.ZoneLog.Take());
    }

    [Fact]
    public void EnterOnceStayEachStepExitOnceSentToBothSides()
    {
        using var s = new Setup();
        s.World.Step();
        Assert.Empty(s.ZoneLog.Take());

        s.Enter();
        Assert.Equal(["enter visitor"], s.ZoneLog.Take());
        Assert.Equal(["enter zone"], s.VisitorLog.Take());
        // The step that enters gives no stay; each of the three frames after it gives one.
        s.World.RunFrames(3);
        Assert.Equal(["stay visitor", "stay visitor", "stay visitor"], s.ZoneLog.Take());
        Assert.Equal(3, s.VisitorLog.Take().Count(c => c == "stay zone"));

        s.Visitor.Transform.Position = new Vector3(10, 0, 0);
        // Two frames, so that a repeated exit would show up in the log.
        s.World.RunFrames(2);
        Assert.Equal(["exit visitor"], s.ZoneLog.Take());
        Assert.Equal(["exit zone"], s.VisitorLog.Take());
    }

    public enum SwitchOff { DisableCollider, DeactivateObject, DisableAndEnableAtOnce }

    [Theory]
    [InlineData(SwitchOff.DisableCollider)]
    [InlineData(SwitchOff.DeactivateObject)]
    [InlineData(SwitchOff.DisableAndEnableAtOnce)]
    public void SwitchingOffEndsContactSilentlyAndSwitchingOnEntersAfresh(SwitchOff how)
    {
        using var s = new Setup();
        s.Enter();
        s.World.Step();
        // Drops the enter and stay calls, so that an exit caused by switching off could not hide
        // among them.
        s.ZoneLog.Take();
        var collider = s.Visitor.GetComponent<BoxCollider>()!;

        switch (how)
        {
            case SwitchOff.DisableCollider: collider.Enabled = false; break;
            case SwitchOff.DeactivateObject: s.Visitor.SetActive(false); break;
            // Off and on again between two steps. The contact must still be forgotten, so the next
            // step reports enter and not stay.
            case SwitchOff.DisableAndEnableAtOnce: collider.Enabled = false; collider.Enabled = true; break;
        }
        // Only the other two cases spend time switched off; during it the zone must hear nothing,
        // not even exit.
        if (how != SwitchOff.DisableAndEnableAtOnce)
        {
            s.World.RunFrames(2);
            Assert.Empty(s.ZoneLog.Take());
            // Both switches are set whatever the case; the one that was not turned off already has
            // this value.
            collider.Enabled = true;
            s.Visitor.SetActive(true);
        }
        s.World.Step();
        Assert.Equal(["enter visitor"], s.ZoneLog.Take());
    }

    [Fact]
    public void DestroyedVisitorLeavesWithoutExitAndSolidPairsNeverReport()
    {
        using var s = new Setup();
        // Stands where the visitor will arrive, so the two solid boxes overlap. It also overlaps
        // the zone, which is why the checks below look for the visitor's name and not for empty
        // logs.
        var wall = Solids.Box(s.World, "wall", new Vector3(0.5f, 0, 0), Vector3.One);
        var wallLog = (ContactLog)wall.AddComponent(new ContactLog());
        s.Enter();
        s.ZoneLog.Take();

        // Destruction lands at the end of the frame, after that frame's contacts.
        EngineObject.Destroy(s.Visitor);
        s.World.Step();
        // The step above may still report the visitor, so its calls are thrown away before the
        // check.
        s.ZoneLog.Take();
        s.World.RunFrames(3);
        Assert.DoesNotContain(s.ZoneLog.Take(), c => c.Contains("visitor"));
        Assert.DoesNotContain(wallLog.Take(), c => c.Contains("visitor"));
    }

    [Fact]
    public void BodyAboveChildCollidersHearsTheirContactsAndTheirPartsNeverMeet()
    {
        using var s = new Setup();
        // The log sits beside the Rigidbody on the parent, while the colliders are on children
        // without a log. Calls must therefore climb to the body.
        var carrier = s.World.Spawn("carrier", new Rigidbody { IsKinematic = true });
        var carrierLog = (ContactLog)carrier.AddComponent(new ContactLog());
        foreach (var (name, trigger) in new[] { ("hand", false), ("sleeve", true) })
        {
            var part = new GameObject(name);
            part.AddComponent(new BoxCollider { IsTrigger = trigger });
            part.Transform.SetParent(carrier.Transform, false);
        }
        carrier.Transform.Position = new Vector3(10, 0, 0);
        // Clears x = 10 for the carrier; left there, the visitor would touch the sleeve and spoil
        // the empty check.
        s.Visitor.Transform.Position = new Vector3(20, 0, 0);
        s.World.Step();
        // The hand and the sleeve, a trigger, overlap each other, but parts of one body do not
        // report contact.
        Assert.Empty(carrierLog.Take());

        carrier.Transform.Position = Vector3.Zero;
        s.World.Step();

        // Sorted, because the order in which the two parts are reported is not part of the rule.
        Assert.Equal(["enter hand", "enter sleeve"], s.ZoneLog.Take().Order());
        // One call per touching part, so the body hears of the same zone twice.
        Assert.Equal(["enter zone", "enter zone"], carrierLog.Take());
    }

    [Fact]
    public void FaultInOneHandlerIsLoggedAndTheOtherSideStillHearsIt()
    {
        using var s = new Setup();
        s.ZoneLog.Throws = true;
        s.Enter();
        // The zone's handler throws during this step, yet the visitor is still told and the step
        // finishes; the fault appears only in the error log, with the name of the callback.
        Assert.Equal(["enter zone"], s.VisitorLog.Take());
        Assert.Contains(s.World.Logs.Errors, e => e.Contains("OnTriggerEnter") && e.Contains("handler fault"));
    }
}
