namespace Spa.Engine.Core;

public sealed partial class World
{
    private readonly List<(GameObject Obj, bool WasActive)> _activationScratch = [];

    internal void ChangeActive(GameObject obj, bool active)
    {
        _activationScratch.Clear();
        Snapshot(obj);
        obj.SetActiveFlag(active);
        ApplyActivationChanges();
    }

    /// <summary>A re-parented attached object may have become active or inactive through its new parent.</summary>
    internal void ParentChanged(GameObject obj, bool wasActive)
    {
        if (wasActive == obj.ActiveInHierarchy) return;
        _activationScratch.Clear();
        SnapshotWith(obj, wasActive);
        ApplyActivationChanges();
    }

    private void Snapshot(GameObject obj)
    {
        _activationScratch.Add((obj, obj.ActiveInHierarchy));
        foreach (var child in obj.Transform.Children) Snapshot(child.GameObject);
    }

    private void SnapshotWith(GameObject obj, bool parentWasActive)
    {
        bool was = parentWasActive && obj.ActiveSelf;
        _activationScratch.Add((obj, was));
        foreach (var child in obj.Transform.Children) SnapshotWith(child.GameObject, was);
    }

    private void ApplyActivationChanges()
    {
        // Copy first: the calls below may activate or deactivate further objects.
        var changes = _activationScratch.ToArray();
        _activationScratch.Clear();
        var woken = new List<GameObject>();
        foreach (var (obj, wasActive) in changes)
        {
            bool isActive = obj.ActiveInHierarchy;
            if (wasActive == isActive) continue;
            if (isActive) woken.Add(obj);
            else Deactivated(obj);
        }
        if (woken.Count > 0) WakeAll(woken);
    }

    private void Deactivated(GameObject obj)
    {
        foreach (var c in obj.Components)
        {
            DisableIfNeeded(c);
            Routines.StopAll(c);
        }
        Physics.ObjectDeactivated(obj);
    }
}
