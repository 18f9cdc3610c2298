namespace Spa.Engine.Core;

public partial class Transform
{
    // Every local change (or re-parenting) takes a fresh number from one rising counter. A cached world pose
    // is good while the highest number along the parent chain is the one it was computed at, so a read costs
    // a walk up the chain comparing ints instead of composing every parent's pose again.
    private static int _lastChange;

    private int _changedAt = NextChange();
    private int _cachedAt = -1;
    private WorldPose _world;

    internal readonly struct WorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        public readonly Vector3 Position = position;
        public readonly Quaternion Rotation = rotation;
        public readonly Vector3 Scale = scale;
    }

    /// <summary>A number that changes whenever the world pose may have changed; equal numbers mean the same pose.</summary>
    internal int PoseStamp
    {
        get
        {
            World();
            return _cachedAt;
        }
    }

    private static int NextChange() => Interlocked.Increment(ref _lastChange);

    /// <summary>Marks the local pose as changed (also after values were written around the setters, as copies do).</summary>
    internal void MarkChanged() => _changedAt = NextChange();

    private ref readonly WorldPose World()
    {
        int latest = _changedAt;
        for (var p = _parent; p is not null; p = p._parent)
            if (p._changedAt > latest) latest = p._changedAt;
        if (latest != _cachedAt)
        {
            if (_parent is null) _world = new WorldPose(_localPosition, _localRotation, _localScale);
            else
            {
                ref readonly var parent = ref _parent.World();
                _world = new WorldPose(
                    parent.Position + parent.Rotation * Vector3.Scale(parent.Scale, _localPosition),
                    parent.Rotation * _localRotation,
                    Vector3.Scale(parent.Scale, _localScale));
            }
            _cachedAt = latest;
        }
        return ref _world;
    }
}
