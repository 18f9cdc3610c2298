/*
 * Drives iterators as routines, at most one step each per Resume pass. Start runs a body at once
 * to its first yield; Step advances it and SetWait records what it waits for, which Resume tests
 * on later frames. Ending a routine only marks it, and the list shrinks solely at the end of
 * Resume, so bodies may start and stop routines while the list is being walked.
 */
using System.Collections;

namespace Spa.Engine.Routines;

/// <summary>Resumes the world's routines once a frame, after the update calls.</summary>
public sealed class RoutineRunner(World world)
{
    private readonly List<Routine> _running = [];
    /// <summary>
    /// Number of running routines per component, keyed by identity. An entry goes when its count
    /// reaches 0, which lets StopAll return without a scan.
    /// </summary>
    private readonly Dictionary<Component, int> _perOwner = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Includes routines that have ended since the last sweep in Resume.
    /// </summary>
    public int Count => _running.Count;

    internal Routine Start(Component owner, IEnumerator? body)
    {
        if (body is null)
        {
            world.Log.Error($"StartRoutine on \"{owner.Name}\" was given no routine");
            return Finished(owner);
        }
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            world.Log.Error($"Routine {body.GetType().Name} could not start: \"{owner.Name}\" is inactive or destroyed");
            return Finished(owner);
        }
        var routine = new Routine(owner, body);
        _running.Add(routine);
        // Listed and counted before the first step, because the body may finish or stop its
        // owner's routines during that step, and End then takes this count back.
        _perOwner[owner] = _perOwner.GetValueOrDefault(owner) + 1;
        Step(routine);
        return routine;
    }

    /// <summary>
    /// Gives the caller a routine that has already ended instead of null: stopping it does nothing,
    /// and a routine that yields it goes on in the next frame. It never enters the list or the
    /// counts.
    /// </summary>
    private static Routine Finished(Component owner) => new(owner, Array.Empty<object>().GetEnumerator()) { IsRunning = false };

    internal void Stop(Routine? routine)
    {
        if (routine is null || !routine.IsRunning) return;
        End(routine);
    }

    internal void StopAll(Component owner)
    {
        if (!_perOwner.ContainsKey(owner)) return;
        foreach (var r in _running)
            if (r.IsRunning && r.Owner == owner) End(r);
    }

    /// <summary>
    /// Call it only while IsRunning is true, as the callers check; a second call would lower the
    /// owner's count twice and hide its other routines from StopAll.
    /// </summary>
    private void End(Routine routine)
    {
        routine.IsRunning = false;
        routine.AwaitedThing = null;
        int left = _perOwner.GetValueOrDefault(routine.Owner) - 1;
        if (left <= 0) _perOwner.Remove(routine.Owner);
        else _perOwner[routine.Owner] = left;
    }

    internal void Resume()
    {
        var clock = world.Clock;
        // Routines started during this pass already ran to their first wait; they resume from the next frame.
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            // A wait that began this frame (in the start, update or this very pass) is never over before the next one.
            if (!r.IsRunning || r.WaitSetInFrame == clock.FrameCount) continue;
            bool due = r.Waiting switch
            {
                WaitKind.NextFrame => true,
                WaitKind.GameTime => clock.TimeAsDouble >= r.ResumeAt,
                WaitKind.RealTime => clock.UnscaledTimeAsDouble >= r.ResumeAt,
                _ => r.AwaitedThing is null || r.AwaitedThing.IsFinished,
            };
            if (due) Step(r);
        }
        _running.RemoveAll(static r => !r.IsRunning);
    }

    private void Step(Routine r)
    {
        bool more;
        try
        {
            more = r.Body.MoveNext();
        }
        catch (Exception e)
        {
            world.Log.Error($"Routine on \"{r.Owner.Name}\" failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
            // A body that throws ends like one that finished, so a routine waiting for it resumes.
            more = false;
        }
        if (!r.IsRunning) return; // stopped from inside its own step
        if (!more)
        {
            End(r);
            return;
        }
        SetWait(r, r.Body.Current);
    }

    private void SetWait(Routine r, object? yielded)
    {
        var clock = world.Clock;
        // Cleared first so a wait on time or the next frame keeps no reference to the thing
        // awaited before.
        r.AwaitedThing = null;
        r.WaitSetInFrame = clock.FrameCount;
        switch (yielded)
        {
            case null:
                r.Waiting = WaitKind.NextFrame;
                break;
            case Wait w:
                if (w.Seconds_ <= 0) r.Waiting = WaitKind.NextFrame;
                else if (w.Real) { r.Waiting = WaitKind.RealTime; r.ResumeAt = clock.UnscaledTimeAsDouble + w.Seconds_; }
                else { r.Waiting = WaitKind.GameTime; r.ResumeAt = clock.TimeAsDouble + w.Seconds_; }
                // Only after its fields were read: once back in the pool, the object can be handed
                // out again with other values.
                Wait.Return(w);
                break;
            case IEnumerator nested:
                r.Waiting = WaitKind.Other;
                // The nested routine takes its first step here and sits later in the list than its
                // parent. If it ends during the pass of frame 10, the parent was already checked
                // in that pass and resumes in frame 11.
                r.AwaitedThing = Start(r.Owner, nested);
                break;
            case IAwaitable awaitable:
                r.Waiting = WaitKind.Other;
                r.AwaitedThing = awaitable;
                break;
            // An unrecognised object waits one frame, just like null.
            default:
                r.Waiting = WaitKind.NextFrame;
                break;
        }
    }
}
