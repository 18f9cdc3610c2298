/*
 * Builds the scene that the spa tests run in and gives them handles to its parts. The constructor
 * hands Build and the prefs defaults to a GameWorld; Build creates the objects, links them to the
 * managers and calls the test's `configure` last. Nothing has had its first frame yet when the
 * constructor returns, so tests call World.Step before they use the managers. Arrive and Until
 * cover the common next moves, and Dispose ends the world.
 */
namespace Spa.Game.Tests;

// A small spa: floor, counter queue, five changing spots, one change room and one station, the hub
// components and the clock (standing still at the stored time unless a test switches it on).
// `configure` runs on the built objects before the scene wakes, as scene data would be set.
public sealed class SpaWorld : IDisposable
{
    public static readonly Vector3 SpawnPoint = new(-6, 0, -20);
    public static readonly Vector3 ExitPoint = new(7, 0, -20);
    public static readonly Vector3 CounterPoint = new(0, 0, -2);
    public static readonly Vector3 FirstSlot = new(-10, 0, 0);

    public SpaWorld(Action<SpaWorld>? configure = null, Action<PrefsStore>? prefs = null, int seed = 1,
        int templates = 1, float slotSpacing = 1.5f)
    {
        World = new GameWorld(scene => Build(scene, configure, templates, slotSpacing), seed, store =>
        {
            // Defaults go in before the caller's prefs, so a test can overwrite them. A 1 here
            // means the tutorial is over, and 12 is noon.
            store.SetInt("ZorvTutorial", 1);
            store.SetFloat("Time", 12);
            prefs?.Invoke(store);
        });
    }

    public GameWorld World { get; }
    /// <summary>
    /// Build assigns this and the properties below, so `configure` can already use them.
    /// </summary>
    public GymManager Spa { get; private set; } = null!;
    public TimeManager Clock { get; private set; } = null!;
    public UIManager Hud { get; private set; } = null!;
    public CashCounterManager Counter { get; private set; } = null!;
    public TutorialManager Tutorial { get; private set; } = null!;
    public GarbageHandler Litter { get; private set; } = null!;
    public GymMachine ChangeRoom { get; private set; } = null!;
    public GymMachine Station { get; private set; } = null!;
    public Transform[] Slots { get; private set; } = [];

    public IEnumerable<string> Errors => World.Logs.Errors;

    // Litter lying in the spa; a smell that a treatment hung on a customer is not counted.
    public int LitterPieces =>
        new[] { "GarbageItem", "dirt", "smell" }.Sum(tag => GameObject.FindAllWithTag(tag).Count(o => o.Transform.Parent is null));

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Fails the test if the condition has not come true within the given simulated seconds.
    /// </summary>
    public void Until(Func<bool> condition, float seconds = 60) => Assert.True(World.RunUntil(condition, seconds));

    // One customer from the first template, through its first frame (it has set out for the counter).
    public Customer Arrive()
    {
        Spa.GenerateCustomerNow();
        // Relies on the new customer being last in the list; the index throws if the list is still
        // empty.
        var customer = Spa.CustomersSpawned[^1];
        World.Step();
        return customer;
    }

    private void Build(Scene scene, Action<SpaWorld>? configure, int templates, float slotSpacing)
    {
        var root = scene.Add(new GameObject("Spa"));
        var floor = Child(root, "Floor", Vector3.Zero);
        // Centred on the origin, the surface reaches 30 units each way and so takes in the spawn
        // and exit points at Z -20.
        floor.AddComponent<NavSurface>().Size = new Vector3(60, 0, 60);

        Hud = Child(root, "HUD", Vector3.Zero).AddComponent<UIManager>().WireMissing();
        // Has to follow WireMissing, which supplies the fill image if the field is empty.
        Hud.GarbageFill.FillAmount = 0;
        var sfx = Child(root, "Sfx", Vector3.Zero).AddComponent<SfxManager>().WireMissing();
        sfx.cardSuccess = AudioClip.FromSamples("cardSuccess", new float[441]);
        Counter = Child(root, "Counter", Vector3.Zero).AddComponent<CashCounterManager>().WireMissing();
        Child(root, "Levels", Vector3.Zero).AddComponent<LevelUpManager>().WireMissing();
        // Wired only further down, once NewArea, areaToUnlock and RepairMachine are set:
        // WireMissing fills fields that are still null, so wiring here would add needless extra
        // objects for them.
        Tutorial = Child(root, "Tutorial", Vector3.Zero).AddComponent<TutorialManager>();
        Tutorial.NewArea = Child(root, "NewArea", Vector3.Zero);
        Tutorial.areaToUnlock = Child(root, "AreaToUnlock", Vector3.Zero);
        // Hidden from the outset, so a test that finds it active knows the tour showed it.
        Tutorial.areaToUnlock.SetActive(false);
        Litter = BuildLitter(root);

        ChangeRoom = Machine(root, "ChangeRoom", MachineType.ChangeRoom, new Vector3(-14, 0, 5));
        Station = Machine(root, "Table", MachineType.MassageTable, new Vector3(5, 0, 8));
        // The tutorial's steps reach all its references; the table is the station its repair lesson breaks.
        Tutorial.RepairMachine = Station;
        Tutorial.WireMissing();
        // Spots run along +Z from FirstSlot. At the default spacing of 1.5 the last one, index 4,
        // is at (-10, 0, 6).
        Slots = [.. Enumerable.Range(0, 5).Select(i => Child(root, "Spot " + i, FirstSlot + new Vector3(0, 0, slotSpacing * i)).Transform)];

        Spa = Child(root, "GymManager", Vector3.Zero).AddComponent<GymManager>();
        Spa.Machines = [ChangeRoom, Station];
        Spa.CashCounterQueue = Child(root, "CounterQueue", CounterPoint).Transform;
        Spa.moveOutTransform = Child(root, "Exit", ExitPoint).Transform;
        Spa.CustomerSpawn = Child(root, "Spawn", SpawnPoint).Transform;
        Spa.CustomersPrefabs = [.. Enumerable.Range(0, templates).Select(CustomerTemplate)];
        Spa.changingQueueSlots = Slots;
        Spa.clouds = Child(root, "Clouds", Vector3.Zero);
        Spa.ExpansionGarbage = Child(root, "ExpansionGarbage", Vector3.Zero);
        Spa.PlayerObject = Child(root, "Player", Vector3.Zero);
        Spa.DoorLeft = Child(root, "DoorLeft", new Vector3(-1, 0, -15));
        Spa.DoorRight = Child(root, "DoorRight", new Vector3(1, 0, -15));
        Spa.DoorLeft.Tag = Spa.DoorRight.Tag = "door";
        Spa.OpenSign = Child(root, "OpenSign", Vector3.Zero);
        Spa.CloseSign = Child(root, "CloseSign", Vector3.Zero);
        // Built after the spa manager, so only its execution order puts the clock's start first.
        Clock = BuildClock(root);
        // Runs after everything is linked, so a test can change or replace any part, such as
        // marking a machine unbought.
        configure?.Invoke(this);
    }

    private static GameObject Child(GameObject parent, string name, Vector3 position)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        // Set in world space after parenting, so `position` does not add to the parent's. Machine
        // depends on this: it passes its own position to its children, and they land on the holder
        // instead of twice as far out.
        child.Transform.Position = position;
        return child;
    }

    /// <summary>
    /// The template is not parented under the root; it serves only as a source for spawned
    /// customers.
    /// </summary>
    private static GameObject CustomerTemplate(int index)
    {
        var template = new GameObject("Customer " + index);
        // From spawn to counter is about 19 units, a little under five seconds at this speed;
        // waits in tests have to allow for such walks.
        template.AddComponent<NavAgent>().Speed = 4;
        template.GetComponent<NavAgent>()!.StoppingDistance = 0.3f;
        template.AddComponent<Animator>();
        var customer = template.AddComponent<Customer>();
        customer.DefaultOutfit = Child(template, "Own clothes", Vector3.Zero);
        customer.MassageOutfit = Child(template, "Spa outfit", Vector3.Zero);
        customer.MassageOutfit.SetActive(false);
        return template;
    }

    private static GymMachine Machine(GameObject root, string name, MachineType type, Vector3 position)
    {
        var holder = Child(root, name, position);
        var machine = holder.AddComponent<GymMachine>();
        machine.type = type;
        machine.isPurchased = true;
        machine.RootObject = Child(holder, "Root", position);
        machine.Model = Child(holder, "Model", position);
        var clips = machine.Model.AddComponent<ClipAnimation>();
        // Clip names depend on the machine type. Their callbacks are empty, so playing one moves
        // nothing in the model.
        foreach (var clip in type == MachineType.ChangeRoom ? new[] { "open", "close" } : ["Idle", "Used"])
            clips.Clips.Add(new AnimationClip(clip, 1, static (_, _) => { }));
        machine.pos = Child(holder, "Pose", position).Transform;
        machine.Comforter = Child(holder, "Comforter", position);
        machine.DamagedFX = Child(holder, "Damaged", position);
        return machine;
    }

    private static GarbageHandler BuildLitter(GameObject root)
    {
        var litter = Child(root, "Litter", Vector3.Zero).AddComponent<GarbageHandler>();
        var area = Child(root, "Lobby floor", new Vector3(0, 0, -8));
        area.AddComponent<MeshRenderer>();
        // The litter tests' ranges are worked out from this scale and the position above; change
        // them together.
        area.Transform.LocalScale = new Vector3(8, 0.1f, 6);
        litter.areas = [area];
        // The prefabs carry the tags that tests search by but stay out of the scene, so a search
        // finds only placed pieces.
        litter.garbagePrefabs = [new GameObject("Bag") { Tag = "GarbageItem" }];
        litter.dirtPrefabs = [new GameObject("Dirt") { Tag = "dirt" }];
        litter.smellPrefabs = [new GameObject("Smell") { Tag = "smell" }];
        return litter;
    }

    private static TimeManager BuildClock(GameObject root)
    {
        var clock = Child(root, "Clock", Vector3.Zero).AddComponent<TimeManager>();
        clock.IsDayCycleOn = false;
        clock.Preset = new LightingPreset();
        return clock;
    }
}
