/*
 * Stores the local pose and the parent and child links, and converts between local and world
 * space. Local setters stamp each change through MarkChanged; world getters go through World(),
 * which recomputes the pose when a stamp in the parent chain is newer than the cached one. World
 * setters translate the value into the parent's space and then use the local setters, so there is
 * one stored truth. SetParent relinks the tree and afterwards informs the world, whereas
 * AdoptUnattached only links.
 */
namespace Spa.Engine.Core;

/// <summary>
/// Position, rotation and scale, local to the parent; world values are derived through the parent chain
/// and cached until something in the chain changes. Every object has exactly one.
/// </summary>
public partial class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;
    [SceneField] private Vector3 _localPosition;
    [SceneField] private Quaternion _localRotation = Quaternion.Identity;
    [SceneField] private Vector3 _localScale = Vector3.One;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkChanged();
        }
    }

    public Transform? Parent => _parent;
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    public Transform Root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public Vector3 Position
    {
        get => World().Position;
        // The stored value is relative to the parent, so a world position is first taken back
        // through the parent's pose; for a root the two are the same.
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => World().Rotation;
        // World rotation is parent times local, so multiplying by the parent's inverse on the left
        // leaves the local part.
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// A per-axis product of the scales up the chain: a local X scale of 3 under a parent with 2
    /// gives 6. Rotation between the levels is not taken into account.
    /// </summary>
    public Vector3 LossyScale => World().Scale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 TransformPoint(Vector3 local)
    {
        ref readonly var pose = ref World();
        // Scale, then rotation, then translation. With position (1,0,0), no rotation and scale 2,
        // the local point (3,0,0) becomes (7,0,0).
        return pose.Position + pose.Rotation * Vector3.Scale(pose.Scale, local);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        ref readonly var pose = ref World();
        Vector3 s = pose.Scale;
        // Undoes TransformPoint in reverse order: (7,0,0) minus (1,0,0) is (6,0,0), and dividing
        // by scale 2 gives (3,0,0) again.
        Vector3 p = Quaternion.Inverse(pose.Rotation) * (world - pose.Position);
        return new(SafeDivide(p.X, s.X), SafeDivide(p.Y, s.Y), SafeDivide(p.Z, s.Z));
    }

    /// <summary>
    /// An axis scaled to zero has lost its coordinate, so 0 is returned instead of infinity or NaN.
    /// </summary>
    private static float SafeDivide(float v, float s) => s == 0 ? 0 : v / s;

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;
    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Inverse(Rotation) * world;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 worldDelta) => Position += worldDelta;

    /// <summary>Turns by Euler angles in degrees about the object's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation *= Quaternion.Euler(eulerDegrees);

    /// <summary>
    /// The side of the multiplication picks the axes: the turn on the left is about world axes, on
    /// the right about the object's own.
    /// </summary>
    public void Rotate(Vector3 axis, float degrees, bool worldSpace = false) =>
        Rotation = worldSpace ? Quaternion.AngleAxis(degrees, axis) * Rotation : Rotation * Quaternion.AngleAxis(degrees, axis);

    public void LookAt(Vector3 worldTarget) => Rotation = Quaternion.LookRotation(worldTarget - Position, Vector3.Up);

    public void LookAt(Transform target) => LookAt(target.Position);

    /// <summary>
    /// Re-parents this transform. With <paramref name="keepWorldPose"/> the world position, rotation and scale stay;
    /// without it the local values stay. An unattached object parented under an attached one joins its world.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == _parent) return;
        // Climbs from the new parent to its root. Meeting this transform would close a loop, and
        // every walk up the chain would then run forever; passing the transform itself is caught
        // too.
        for (var p = parent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"{Name} cannot become its own descendant.");

        // All of this must be read before the links change, because afterwards the same properties
        // answer for the new chain.
        World? world = GameObject.World;
        bool wasActive = GameObject.ActiveInHierarchy;
        Vector3 position = Position;
        Quaternion rotation = Rotation;
        Vector3 scale = LossyScale;

        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        // Descendants compare stamps along the whole chain, so this single new stamp makes their
        // cached world poses stale as well.
        MarkChanged();

        if (keepWorldPose)
        {
            // The setters now work against the new parent. Scale has no world setter, so it is
            // divided out here: world scale 6 under a parent scale of 2 gives local 3, and a zero
            // parent axis gives 0.
            Position = position;
            Rotation = rotation;
            Vector3 parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new(SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
        }

        // Moving to no parent keeps the object in its present world. An object that had no world
        // is attached and woken if the new parent has one; an object already in a world reports
        // its former active state, so the world can compare.
        World? newWorld = parent?.GameObject.World ?? world;
        if (world is null && newWorld is not null) newWorld.AttachTree(GameObject, wake: true);
        else world?.ParentChanged(GameObject, wasActive);
    }

    /// <summary>
    /// Looks at direct children alone, active or not, and returns the first exact match in sibling
    /// order.
    /// </summary>
    public Transform? Find(string childName)
    {
        foreach (var child in _children)
            if (child.Name == childName) return child;
        return null;
    }

    /// <summary>
    /// A root has no sibling list and reports 0.
    /// </summary>
    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) return;
        _parent._children.Remove(this);
        // The count is read after the removal, so the upper limit is the end of the list: with
        // three siblings, int.MaxValue becomes 2. No stamp is needed, as sibling order does not
        // affect poses.
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// Drops the list entry and leaves the child's own parent reference as it was.
    /// </summary>
    internal void RemoveChildEntry(Transform child) => _children.Remove(child);

    /// <summary>Links a copied child without any world bookkeeping (used while building copies).</summary>
    internal void AdoptUnattached(Transform child)
    {
        // The child must not have a parent yet, since no old link is removed here. Its local
        // values stay as they are.
        child._parent = this;
        _children.Add(child);
        child.MarkChanged();
    }
}
