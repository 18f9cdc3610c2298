namespace Spa.Engine.Core;

public sealed partial class World
{
    /// <summary>
    /// One frame, in a fixed order:
    /// 1 input and UI routing; 2 physics and trigger contacts; 3 start calls, then update calls;
    /// 4 routines and delayed invokes; 5 tweens; 6 animation pass; 7 delayed destroys and scene switches.
    /// Structural changes made during a pass (new components, starts, destroys) apply at their pass's next turn.
    /// </summary>
    public void Step(float realDeltaSeconds)
    {
        MakeCurrent(this);
        Clock.Advance(realDeltaSeconds);

        Ui.RouteInput(Input);
        Physics.Step(Clock.DeltaTime);
        RunStarts();
        RunUpdates();
        Routines.Resume();
        Invokes.Run();
        Navigation.Step(Clock.DeltaTime);
        Tweens.Advance(Clock.DeltaTime, Clock.UnscaledDeltaTime);
        Animation.Step(Clock.DeltaTime);
        FinishFrame();

        Input.EndFrame();
        Prefs.Tick(Clock.UnscaledDeltaTime);
    }

    private void RunStarts()
    {
        if (_startQueue.Count == 0) return;
        (_startBatch, _startQueue) = (_startQueue, _startBatch);
        _startBatch.Sort(ComponentOrder.Instance);
        foreach (var c in _startBatch)
        {
            if (c.Started || c.IsDestroyed || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            Guard(c, "Start", static x => x.Start());
        }
        _startBatch.Clear();
    }

    private void RunUpdates()
    {
        ApplyPendingUpdatables();
        // Index loop: components added during the pass wait in the pending list until the next frame.
        int count = _updatables.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _updatables[i];
            if (!c.Started || c.IsDestroyed || !c.IsActiveAndEnabled) continue;
            Guard(c, "Update", static x => x.Update());
        }
    }

    private void ApplyPendingUpdatables()
    {
        if (!_updatablesDirty) return;
        _updatablesDirty = false;
        _updatables.RemoveAll(static c => c.IsDestroyed);
        foreach (var c in _pendingUpdatables)
        {
            int index = _updatables.BinarySearch(c, ComponentOrder.Instance);
            _updatables.Insert(index < 0 ? ~index : index, c);
        }
        _pendingUpdatables.Clear();
    }

    private void FinishFrame()
    {
        RunDestroys();
        Scenes.ApplyPendingLoad();
    }
}
