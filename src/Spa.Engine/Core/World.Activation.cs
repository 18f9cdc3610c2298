/*
 * Carries a change of an object's active state through its subtree. Each object's earlier state
 * goes into a scratch list, parents before children, and is compared with its present state, so
 * only objects that really changed are disabled or woken. ChangeActive takes the snapshot before
 * setting the flag, whereas ParentChanged runs after the move and rebuilds the earlier states.
 * Deactivations run one by one, then WakeAll handles the woken objects together.
 */
namespace Spa.Engine.Core;

public sealed partial class World
{
    private readonly List<(GameObject Obj, bool WasActive)> _activationScratch = [];
    private readonly List<(GameObject Obj, bool WasActive)> _activationChanges = [];
    private readonly List<GameObject> _activated = [];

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
        // Descendants depend on this object's state, so if it is unchanged, theirs is too.
        if (wasActive == obj.ActiveInHierarchy) return;
        _activationScratch.Clear();
        SnapshotWith(obj, wasActive);
        ApplyActivationChanges();
    }

    private void Snapshot(GameObject obj)
    {
        _activationScratch.Add((obj, obj.ActiveInHierarchy));
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) Snapshot(children[i].GameObject);
    }

    private void SnapshotWith(GameObject obj, bool parentWasActive)
    {
        // Example: a child with ActiveSelf false under a formerly active parent yields false, and
        // so does everything below it.
        bool was = parentWasActive && obj.ActiveSelf;
        _activationScratch.Add((obj, was));
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) SnapshotWith(children[i].GameObject, was);
    }

    private void ApplyActivationChanges()
    {
        // The calls below may activate or deactivate further objects, which reuse the scratch list:
        // work from a copy, and from a fresh one when this is such a nested change.
        bool nested = _activationChanges.Count > 0 || _activated.Count > 0;
        var changes = nested ? [.. _activationScratch] : _activationChanges;
        var woken = nested ? [] : _activated;
        if (!nested) changes.AddRange(_activationScratch);
        _activationScratch.Clear();
        try
        {
            foreach (var (obj, wasActive) in changes)
            {
                // Read at this moment, so changes made by an earlier OnDisable in this loop count.
                bool isActive = obj.ActiveInHierarchy;
                if (wasActive == isActive) continue;
                if (isActive) woken.Add(obj);
                else Deactivated(obj);
            }
            if (woken.Count > 0) WakeAll(woken);
        }
        finally
        {
            // Non-empty lists mark a pass in progress, so the outer pass must empty them even
            // after an exception, or later changes would count as nested.
            if (!nested)
            {
                _activationChanges.Clear();
                _activated.Clear();
            }
        }
    }

    private void Deactivated(GameObject obj)
    {
        foreach (var c in obj.Components)
        {
            DisableIfNeeded(c);
            // Runs even for components that were already disabled and got no OnDisable call.
            Routines.StopAll(c);
        }
        Physics.ObjectDeactivated(obj);
    }
}
