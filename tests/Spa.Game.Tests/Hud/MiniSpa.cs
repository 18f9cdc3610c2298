/*
 * Assembles the small world that the HUD, purchase and level tests run in. The constructor hands
 * Build to GameWorld as the scene callback and then steps one frame, so a test starts with the
 * managers built and one frame behind it. Build adds the managers through Manager, which calls
 * Wire to fill empty single references by reflection; arrays, positions and prefabs are then set
 * by hand, because Wire does not handle them. The test's own build callback runs last and can
 * therefore use every manager property. Disposing the fixture disposes the world.
 */
using System.Reflection;

namespace Spa.Game.Tests.Hud;

/// <summary>
/// A small spa for the desk, station, HUD, audio and level tests: every manager those components talk to, each
/// scene reference filled by a plain object named after its field, a walkable floor, a customer template, and no
/// customer arriving on its own. The first-play tutorial counts as finished unless the test's prefs say otherwise.
/// </summary>
internal sealed class MiniSpa : IDisposable
{
    public static readonly Vector3 QueuePoint = new(2, 0, 10);
    public static readonly Quaternion QueueFacing = Quaternion.Euler(0, 90, 0);

    /// <summary>
    /// Templates hang under this object, which is not itself added to the scene. As a field
    /// initializer it exists before the constructor body runs, so Build can rely on it.
    /// </summary>
    private readonly Transform _templates = new GameObject("Templates").Transform;

    public MiniSpa(Action<PrefsStore>? prefs = null, Action<MiniSpa, Scene>? build = null, int seed = 1)
    {
        World = new GameWorld(scene => Build(scene, build), seed, store =>
        {
            // The default is stored before the test's callback runs; in the other order a test
            // could not switch the tutorial back on.
            store.SetInt("ZorvTutorial", 1);
            prefs?.Invoke(store);
        });
        // Tests count their time from after this frame. Adding or removing a step here would shift
        // those that expect the first day on the following frame.
        World.Step();
    }

    public GameWorld World { get; }
    /// <summary>
    /// These properties are empty until Build assigns them, each in turn, so code inside Build may
    /// use only the managers created above it.
    /// </summary>
    public UIManager Hud { get; private set; } = null!;
    public GymManager Gym { get; private set; } = null!;
    public CashCounterManager Desk { get; private set; } = null!;
    public LevelUpManager Levels { get; private set; } = null!;
    public SfxManager Sfx { get; private set; } = null!;
    public TimeManager Clock { get; private set; } = null!;
    public TutorialManager Tutorial { get; private set; } = null!;
    public GarbageHandler Litter { get; private set; } = null!;
    public BillsHandler Bills { get; private set; } = null!;
    public ShopManager Shop { get; private set; } = null!;
    public GameObject CustomerTemplate { get; private set; } = null!;

    public PrefsStore Prefs => World.Prefs;

    /// <summary>Clip names played on any source, in order.</summary>
    public IEnumerable<string> Played => World.Audio.Voices.Select(v => v.ClipName);

    /// <summary>Customers made at the queue point arrive at once and join the counter queue in the next frame.</summary>
    public Customer[] QueueCustomers(int count)
    {
        // ToArray creates the customers now, before the step below. A lazy query would create them
        // only when the caller read it, and again on each reading.
        var made = Enumerable.Range(0, count)
            .Select(_ => EngineObject.Instantiate(CustomerTemplate, QueuePoint, Quaternion.Identity)!.GetComponent<Customer>()!)
            .ToArray();
        World.Step();
        return made;
    }

    public void Dispose() => World.Dispose();

    private void Build(Scene scene, Action<MiniSpa, Scene>? build)
    {
        // The queue point, the exit and the changing slots set below are places on this floor, so
        // moving them far out means enlarging it as well.
        var floor = new GameObject("Floor");
        floor.AddComponent<NavSurface>().Size = new Vector3(80, 0, 80);
        scene.Add(floor);

        // The template has to exist before GymManager receives it in CustomersPrefabs below.
        CustomerTemplate = MakeCustomerTemplate();
        Hud = Manager<UIManager>(scene);
        // Wire matches single references only, so arrays like this one stay empty unless filled
        // here. Markers and sprites are paired by index, hence six of each.
        Hud.logoSelections = Objects("Logo", 6, Hud.Transform);
        Hud.logoSprites = [.. Enumerable.Range(0, 6).Select(i => Sprite.Create("Logo" + i, 2, 2, (_, _) => Color.White))];
        Hud.musicOptions = [.. Enumerable.Range(0, 3).Select(i => Child<Image>("Music" + i, Hud.Transform))];
        // Wire made the text a direct child of the HUD. These two lines insert a box between them,
        // so that hiding the text's parent hides only the box and not the whole HUD.
        Hud.NotificationText.Transform.SetParent(new GameObject("NotificationBox").Transform);
        Hud.NotificationText.Transform.Parent!.SetParent(Hud.Transform);

        Sfx = Manager<SfxManager>(scene);
        // Every public clip field receives a clip named after the field, so a test can recognise a
        // sound in Played by that name, such as levelUp.
        foreach (var field in typeof(SfxManager).GetFields().Where(f => f.FieldType == typeof(AudioClip)))
            field.SetValue(Sfx, Clip(field.Name));
        Sfx.GymMusics = [Clip("Track0"), Clip("Track1"), Clip("Track2")];

        Gym = Manager<GymManager>(scene);
        Gym.stopCustomers = true;
        Gym.CustomersPrefabs = [CustomerTemplate];
        Gym.CashCounterQueue.SetPositionAndRotation(QueuePoint, QueueFacing);
        Gym.moveOutTransform.Position = new Vector3(30, 0, -30);
        // The slots run in a line at x -10, with z going 0, -1.5, -3, -4.5 and -6.
        Gym.changingQueueSlots = [.. Enumerable.Range(0, 5).Select(i => Spot("Slot" + i, new Vector3(-10, 0, i * -1.5f)))];

        Desk = Manager<CashCounterManager>(scene);
        Desk.Screens = Objects("Screen", 4, Desk.Transform);
        Desk.HeaderButtons = [.. Enumerable.Range(0, 4).Select(i => Child<Button>("Header" + i, Desk.Transform))];
        Desk.membershipButton = [.. Enumerable.Range(0, 3).Select(i => Child<Button>("Membership" + i, Desk.Transform))];
        // There is one lock fewer than there are buttons: lock 0 belongs to button 1 and lock 1 to
        // button 2, while button 0 has none.
        Desk.membershipButtonlock = Objects("Lock", 2, Desk.Transform);
        Desk.PopupColor = [Color.White, Color.Green, Color.Red];
        // Wire has already created this screen and filled its single references, which leaves only
        // its arrays to set.
        var feedback = Desk.WrongSubscriptionScreen;
        feedback.Messages = ["Too bad!", "Not that one!", "Oops!"];
        feedback.Emojis = [.. Objects("Face", 3, feedback.Transform)];

        Levels = Manager<LevelUpManager>(scene);
        Clock = Manager<TimeManager>(scene);
        Tutorial = Manager<TutorialManager>(scene);
        Litter = Manager<GarbageHandler>(scene);
        var area = new GameObject("LitterArea");
        area.AddComponent<MeshRenderer>();
        area.Transform.SetParent(Litter.Transform);
        Litter.areas = [area];
        Litter.garbagePrefabs = [Template("Bag")];
        Litter.dirtPrefabs = [Template("Dirt")];
        Litter.smellPrefabs = [Template("Smell")];
        Bills = Manager<BillsHandler>(scene);
        Bills.ItemPrefab = Template("BillRow");
        // The row template does not go through Manager, so its BillItem must be wired here;
        // otherwise it would lack the label that tests read as NameText.
        Wire(Bills.ItemPrefab.AddComponent<BillItem>());
        Shop = Manager<ShopManager>(scene);
        Manager<PlayerManager>(scene);
        Manager<MarketingManager>(scene);
        // Running the callback last lets a test add objects that refer to any manager, as the
        // purchase tests do with a station.
        build?.Invoke(this, scene);
    }

    private GameObject MakeCustomerTemplate()
    {
        var template = Template("Customer");
        template.AddComponent<NavAgent>().StoppingDistance = 0.3f;
        template.AddComponent<Animator>();
        template.AddComponent<IKMovement>();
        Wire(template.AddComponent<Customer>());
        return template;
    }

    private GameObject Template(string name)
    {
        var template = new GameObject(name);
        template.Transform.SetParent(_templates);
        return template;
    }

    /// <summary>
    /// The samples are all zero, since tests tell clips apart by name only.
    /// </summary>
    private static AudioClip Clip(string name) => AudioClip.FromSamples(name, new float[441]);

    /// <summary>
    /// The component is added to an object that is already in the scene and wired only afterwards,
    /// so its references are still empty while AddComponent runs.
    /// </summary>
    private T Manager<T>(Scene scene) where T : Component, new()
    {
        var holder = scene.Add(new GameObject(typeof(T).Name));
        var manager = holder.AddComponent<T>();
        Wire(manager);
        return manager;
    }

    private static GameObject[] Objects(string name, int count, Transform parent) =>
        [.. Enumerable.Range(0, count).Select(i => Child<Transform>(name + i, parent).GameObject)];

    private static Transform Spot(string name, Vector3 position)
    {
        var spot = new GameObject(name).Transform;
        spot.Position = position;
        return spot;
    }

    /// <summary>Fills every empty public scene reference of a plain kind with a child object named after the field.</summary>
    public static void Wire(Component component)
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Values that are already set are kept, so a second call replaces nothing. Numbers and
            // other value types stop here too, because their boxed value is not null. Fields
            // marked RuntimeState stay empty for the component to fill itself.
            if (field.IsDefined(typeof(RuntimeStateAttribute)) || field.GetValue(component) is not null) continue;
            if (field.FieldType == typeof(GameObject))
                field.SetValue(component, Child<Transform>(field.Name, component.Transform).GameObject);
            else if (WiredKinds.Contains(field.FieldType))
                field.SetValue(component, MakeChild(field.FieldType, field.Name, component.Transform));
        }
    }

    /// <summary>
    /// A kind added here needs a public constructor without parameters, because MakeChild creates
    /// it through Activator.
    /// </summary>
    private static readonly Type[] WiredKinds =
        [typeof(Transform), typeof(Label), typeof(Button), typeof(Image), typeof(Slider), typeof(AudioSource), typeof(WrongSubscriptionScreen),
        typeof(ScrollRect)];

    public static T Child<T>(string name, Transform parent) where T : Component => (T)MakeChild(typeof(T), name, parent);

    private static Component MakeChild(Type kind, string name, Transform parent)
    {
        // Graphics and selectable controls are laid out by a RectTransform, which is chosen when
        // the object is created.
        bool ui = typeof(Graphic).IsAssignableFrom(kind) || typeof(Selectable).IsAssignableFrom(kind);
        var child = new GameObject(name, withRectTransform: ui);
        child.Transform.SetParent(parent, keepWorldPose: false);
        // The new object already has its transform, so that one is returned instead of adding
        // another.
        if (kind == typeof(Transform)) return child.Transform;
        var component = child.AddComponent((Component)Activator.CreateInstance(kind)!);
        // A source that started by itself would put an unexpected clip into Played.
        if (component is AudioSource source) source.PlayOnAwake = false;
        // The screen has references of its own, and Wire does not otherwise go down into the
        // children it makes.
        if (component is WrongSubscriptionScreen screen) Wire(screen);
        return component;
    }
}
