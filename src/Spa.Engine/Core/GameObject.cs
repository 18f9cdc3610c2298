/*
 * Holds an object's flags and component list, and answers searches over them and over the
 * transform tree. Whether the World field is set decides how changes proceed: without a world,
 * SetActive and AddComponent only record the new state, while with one they hand over to the world
 * for the follow-up work. Component searches read the list directly and move between objects
 * through Transform.Parent and Transform.Children, skipping destroyed components. The static
 * finders pass their query to World.Current.
 */
namespace Spa.Engine.Core;

/// <summary>
/// A scene object: a name, a tag, a layer, an active flag, a transform and its components.
/// Built objects are unattached until a scene adds them or they are parented under an attached object;
/// an object that is never attached serves as a template.
/// </summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    internal World? World;
    internal bool KeptAcrossLoads;

    public GameObject(string name = "GameObject", bool withRectTransform = false)
    {
        Name = name;
        Transform = withRectTransform ? new RectTransform() : new Transform();
        Transform.GameObject = this;
        // The transform goes in here, directly into the list, because AddComponent refuses
        // transforms; this makes it the first entry.
        _components.Add(Transform);
    }

    public Transform Transform { get; }
    public RectTransform? RectTransform => Transform as RectTransform;

    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            // Starts at the object itself and climbs to the root, so one inactive ancestor is
            // enough to make the result false even when this object's own flag is true.
            for (Transform? t = Transform; t is not null; t = t.Parent)
                if (!t.GameObject._activeSelf) return false;
            return true;
        }
    }

    /// <summary>True while the object is part of a running world (not a template).</summary>
    public bool IsInWorld => World is not null && !IsDestroyed;

    /// <summary>
    /// This is a live view of the list, not a snapshot: adding or removing a component while
    /// enumerating it makes the enumeration throw.
    /// </summary>
    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        // Outside a running world there is nobody to notify, so only the flag changes. Otherwise
        // the world is given the object while the flag still has its old value.
        if (World is null || IsDestroyed)
        {
            _activeSelf = active;
            return;
        }
        World.ChangeActive(this, active);
    }

    /// <summary>
    /// Writes the flag with no world call; ObjectCloner uses it while a copy is still being built.
    /// </summary>
    internal void SetActiveFlag(bool active) => _activeSelf = active;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds an already made component; in a running world it wakes inside this call.</summary>
    public Component AddComponent(Component component)
    {
        if (component is Transform) throw new InvalidOperationException("An object has exactly one transform.");
        // The owner must be set before AttachComponent, since the component can wake inside that
        // call and reach its object through GameObject.
        component.GameObject = this;
        _components.Add(component);
        World?.AttachComponent(component);
        return component;
    }

    internal void RemoveComponentEntry(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // Despite the non-null type, the out value is null when the method returns false, so
        // callers must check the result first.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) found.Add(t);
        return [.. found];
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // The test includes ancestors, so a search begun under an inactive parent returns null
        // even if this object's own flag is set.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        // Depth first: the whole subtree of one child is searched before its next sibling, so a
        // deep match in the first child wins over a shallow one in the second.
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        // An inactive object ends the walk here for its whole subtree. Each call fills the same
        // list, giving parents before children in sibling order.
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) found.Add(t);
        foreach (var child in Transform.Children)
            child.GameObject.CollectInChildren(found, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search begins with this object's own components and ignores active flags on the way
        // up.
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first active object of that name in the world, or null.</summary>
    public static GameObject? Find(string name) => World.Current.FindByName(name);

    public static GameObject? FindWithTag(string tag) => World.Current.FindByTag(tag);

    public static GameObject[] FindAllWithTag(string tag) => World.Current.FindAllByTag(tag);

    public static T? FindFirst<T>() where T : class => World.Current.FindComponent<T>();
}
