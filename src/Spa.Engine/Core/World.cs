using System.Reflection;

namespace Spa.Engine.Core;

/// <summary>
/// Everything one running game owns: its objects and the engine systems that drive them.
/// One world is current at a time; the static facades (time, random, prefs, logging, scenes) read it.
/// </summary>
public sealed partial class World
{
    private static World? _current;

    private readonly List<GameObject> _objects = [];
    private readonly List<Component> _updatables = [];
    private readonly List<Component> _pendingUpdatables = [];
    private readonly Stack<List<Component>> _wakeLists = [];
    private List<Component> _startQueue = [];
    private List<Component> _startBatch = [];
    private int _nextAttachIndex;
    private bool _updatablesDirty;

    public World(WorldServices services)
    {
        Services = services;
        Log = new Logger(services.LogSink);
        Clock = new GameClock();
        Random = new RandomSource(services.Seed);
        Prefs = services.Prefs;
        Input = new InputState();
        Routines = new RoutineRunner(this);
        Invokes = new InvokeScheduler(this);
        Physics = new PhysicsWorld(this);
        Navigation = new NavigationWorld(this);
        Ui = new UiSystem(this);
        Tweens = new TweenRunner(this);
        Animation = new AnimationSystem(this);
        Audio = new AudioSystem(services.AudioDevice);
        Device = services.Device;
        Render = new RenderState();
        Scenes = new SceneDirector(this, services.Scenes);
    }

    /// <summary>The world of the running host. Creating a host replaces it, so each test starts clean.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No engine host is running.");

    public static bool HasCurrent => _current is not null;

    internal static void MakeCurrent(World? world) => _current = world;

    public WorldServices Services { get; }
    public Logger Log { get; }
    public GameClock Clock { get; }
    public RandomSource Random { get; }
    public PrefsStore Prefs { get; }
    public InputState Input { get; }
    public RoutineRunner Routines { get; }
    public InvokeScheduler Invokes { get; }
    public PhysicsWorld Physics { get; }
    public NavigationWorld Navigation { get; }
    public UiSystem Ui { get; }
    public TweenRunner Tweens { get; }
    public AnimationSystem Animation { get; }
    public AudioSystem Audio { get; }
    public IDeviceServices Device { get; }
    public RenderState Render { get; }
    public SceneDirector Scenes { get; }

    /// <summary>Every attached, not yet destroyed object, roots and children alike, in attach order.</summary>
    public IReadOnlyList<GameObject> Objects => _objects;

    /// <summary>Attaches a built root object (and its subtree) to this world, waking it when asked.</summary>
    public void AttachTree(GameObject root, bool wake)
    {
        var added = new List<GameObject>();
        Register(root, added);
        if (wake) WakeAll(added);
    }

    /// <summary>Attaches without waking, collecting what joined, so a scene can wake all its objects together.</summary>
    internal void AttachTreeQuiet(GameObject root, List<GameObject> added) => Register(root, added);

    private void Register(GameObject obj, List<GameObject> added)
    {
        if (obj.World == this) return;
        obj.World = this;
        _objects.Add(obj);
        added.Add(obj);
        foreach (var c in obj.Components) RegisterComponent(c);
        foreach (var child in obj.Transform.Children) Register(child.GameObject, added);
    }

    private void RegisterComponent(Component c)
    {
        c.AttachIndex = _nextAttachIndex++;
        if (ComponentTypeInfo.Of(c.GetType()).HasUpdate)
        {
            _pendingUpdatables.Add(c);
            _updatablesDirty = true;
        }
        c.Attached(this);
    }

    /// <summary>A component added to an attached object: registered now, woken now when its object is active.</summary>
    internal void AttachComponent(Component c)
    {
        RegisterComponent(c);
        if (c.GameObject.ActiveInHierarchy) WakeComponent(c);
    }

    /// <summary>Wakes every active object in the list, all wake calls first, ordered by execution order.</summary>
    internal void WakeAll(List<GameObject> objects)
    {
        // Wake calls may wake further objects, so each call takes its own list from a small pool.
        var components = _wakeLists.Count > 0 ? _wakeLists.Pop() : [];
        foreach (var obj in objects)
            if (obj.ActiveInHierarchy)
                components.AddRange(obj.Components);
        components.Sort(ComponentOrder.Instance);
        foreach (var c in components)
            if (!c.IsDestroyed && c.GameObject.ActiveInHierarchy && !c.Awoken) CallAwake(c);
        foreach (var c in components)
            if (!c.IsDestroyed && c.GameObject.ActiveInHierarchy) EnableIfNeeded(c);
        components.Clear();
        _wakeLists.Push(components);
    }

    private void WakeComponent(Component c)
    {
        if (!c.Awoken) CallAwake(c);
        EnableIfNeeded(c);
    }

    private void CallAwake(Component c)
    {
        c.Awoken = true;
        Guard(c, "Awake", static x => x.Awake());
    }

    private void EnableIfNeeded(Component c)
    {
        if (!c.Enabled || c.EnabledCalled || c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        c.EnabledCalled = true;
        Guard(c, "OnEnable", static x => x.OnEnable());
        if (!c.Started && !_startQueue.Contains(c)) _startQueue.Add(c);
    }

    private void DisableIfNeeded(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        Guard(c, "OnDisable", static x => x.OnDisable());
    }

    /// <summary>The enabled flag of a component changed.</summary>
    internal void RefreshEnabledState(Component c)
    {
        if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        if (c.Enabled)
        {
            if (!c.Awoken) CallAwake(c);
            EnableIfNeeded(c);
        }
        else DisableIfNeeded(c);
    }

    /// <summary>Runs a component call; an exception is logged with its culprit and the frame goes on.</summary>
    internal void Guard(Component c, string what, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            Log.Error($"{c.GetType().Name}.{what} on \"{c.Name}\" failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        }
    }

    public GameObject? FindByName(string name)
    {
        foreach (var o in _objects)
            if (!o.IsDestroyed && o.Name == name && o.ActiveInHierarchy) return o;
        return null;
    }

    public GameObject? FindByTag(string tag)
    {
        foreach (var o in _objects)
            if (!o.IsDestroyed && o.Tag == tag && o.ActiveInHierarchy) return o;
        return null;
    }

    public GameObject[] FindAllByTag(string tag) =>
        [.. _objects.Where(o => !o.IsDestroyed && o.Tag == tag && o.ActiveInHierarchy)];

    public T? FindComponent<T>() where T : class
    {
        foreach (var o in _objects)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Every live component of a type on attached objects, active or not, in attach order.</summary>
    public List<T> FindAll<T>(bool includeInactive = true) where T : class
    {
        var found = new List<T>();
        foreach (var o in _objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            foreach (var c in o.Components)
                if (c is T t && !c.IsDestroyed) found.Add(t);
        }
        return found;
    }

    /// <summary>Per-type facts found by reflection once.</summary>
    private sealed class ComponentTypeInfo
    {
        private static readonly Dictionary<Type, ComponentTypeInfo> Cache = [];

        public bool HasUpdate { get; private init; }
        public int Order { get; private init; }

        public static ComponentTypeInfo Of(Type type)
        {
            lock (Cache)
            {
                if (Cache.TryGetValue(type, out var info)) return info;
                var update = type.GetMethod("Update", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                    null, Type.EmptyTypes, null);
                info = new ComponentTypeInfo
                {
                    HasUpdate = update is not null && update.DeclaringType != typeof(Component),
                    Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0,
                };
                Cache[type] = info;
                return info;
            }
        }
    }

    private sealed class ComponentOrder : IComparer<Component>
    {
        public static readonly ComponentOrder Instance = new();

        public int Compare(Component? a, Component? b)
        {
            int byOrder = ComponentTypeInfo.Of(a!.GetType()).Order.CompareTo(ComponentTypeInfo.Of(b!.GetType()).Order);
            return byOrder != 0 ? byOrder : a.AttachIndex.CompareTo(b.AttachIndex);
        }
    }
}
