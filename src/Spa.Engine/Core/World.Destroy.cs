/*
 * Removes objects and components, normally at the end of a frame. Destroy only records a request;
 * RunDestroys, called from FinishFrame, moves delayed requests that are due into the queue and
 * passes the queue to DestroyNow. DestroyNow tears down immediately, children before their
 * parent's own components, and ClearScene uses it directly on root objects. IsDestroyed guards
 * against tearing the same target down twice.
 */
namespace Spa.Engine.Core;

public sealed partial class World
{
    private readonly List<EngineObject> _destroyQueue = [];
    private readonly List<(EngineObject Target, double At)> _delayedDestroys = [];

    internal void Destroy(EngineObject target, float delay)
    {
        if (target.IsDestroyed) return;
        // A zero or negative delay goes straight to the queue. With the clock at 10, a delay of 2
        // falls due in the first RunDestroys at 12 or later.
        if (delay > 0) _delayedDestroys.Add((target, Clock.TimeAsDouble + delay));
        else if (!_destroyQueue.Contains(target)) _destroyQueue.Add(target);
    }

    internal void KeepAcrossLoads(GameObject target)
    {
        // The root is marked because ClearScene tests the flag on roots only.
        target.Transform.Root.GameObject.KeptAcrossLoads = true;
    }

    private void RunDestroys()
    {
        // Walks backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = _delayedDestroys[i];
            if (target.IsDestroyed) _delayedDestroys.RemoveAt(i);
            else if (Clock.TimeAsDouble >= at)
            {
                _delayedDestroys.RemoveAt(i);
                if (!_destroyQueue.Contains(target)) _destroyQueue.Add(target);
            }
        }
        if (_destroyQueue.Count == 0) return;
        // OnDestroy calls may queue more targets; those wait for the next RunDestroys instead of
        // changing the list being walked.
        var batch = _destroyQueue.ToArray();
        _destroyQueue.Clear();
        foreach (var target in batch) DestroyNow(target);
    }

    /// <summary>Tears an object or component down at once: disable, destroy calls, unlink, mark gone.</summary>
    internal void DestroyNow(EngineObject target)
    {
        if (target.IsDestroyed) return;
        switch (target)
        {
            case GameObject obj:
                // Only the top object is unlinked, since its whole subtree goes with it.
                obj.Transform.Parent?.RemoveChildEntry(obj.Transform);
                TearDown(obj);
                break;
            case Transform:
                Log.Error($"A transform cannot be destroyed on its own: {target.Name}");
                break;
            case Component c:
                TearDownComponent(c);
                c.GameObject.RemoveComponentEntry(c);
                break;
        }
    }

    private void TearDown(GameObject obj)
    {
        foreach (var child in obj.Transform.Children.ToArray()) TearDown(child.GameObject);
        foreach (var c in obj.Components.ToArray()) TearDownComponent(c);
        obj.IsDestroyed = true;
        _objects.Remove(obj);
    }

    private void TearDownComponent(Component c)
    {
        if (c.IsDestroyed) return;
        DisableIfNeeded(c);
        Routines.StopAll(c);
        Invokes.Cancel(c, null);
        // Comes after OnDisable, and only for components whose Awake was called.
        if (c.Awoken) Guard(c, "OnDestroy", static x => x.OnDestroy());
        c.Detached(this);
        c.IsDestroyed = true;
        // Makes the next ApplyPendingUpdatables drop this component from the update list.
        _updatablesDirty = true;
        _startQueue.Remove(c);
    }

    /// <summary>Removes every object not kept across loads, as a scene switch does.</summary>
    internal void ClearScene()
    {
        // IsDestroyed is tested again for each entry because an earlier teardown may have
        // destroyed it.
        foreach (var obj in _objects.ToArray())
            if (!obj.IsDestroyed && obj.Transform.Parent is null && !obj.KeptAcrossLoads) DestroyNow(obj);
        _delayedDestroys.RemoveAll(static d => d.Target.IsDestroyed);
        _destroyQueue.RemoveAll(static d => d.IsDestroyed);
        Tweens.RemoveDead();
    }
}
