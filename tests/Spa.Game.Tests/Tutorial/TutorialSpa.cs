using System.Reflection;
using Spa.Game.Tests.Hud;
using Spa.Game.Tests.Store;

namespace Spa.Game.Tests.Tutorial;

/// <summary>
/// A <see cref="MiniSpa"/> with everything the tutorials reach: a store of 32 stations (row 0 the tutorial's
/// unbought mat, row 1 the bought chair of the repair lesson) whose row objects carry a button of their own, the
/// four-tab tablet, three billboard buy buttons, the two scroll lists with scrollbars, ad items, locked HUD buttons,
/// the tools, a player carrying the interaction ray and a camera look, and the props whose first child a turn aims
/// at. The first-play tutorial runs unless the prefs say otherwise; the store is built (2 s) before the test begins.
/// </summary>
internal sealed class TutorialSpa : IDisposable
{
    public const int StoreRows = 32;

    public TutorialSpa(Action<PrefsStore>? prefs = null)
    {
        Spa = StoreBench.OpenSpa(p =>
        {
            p.SetInt("ZorvTutorial", 0);
            prefs?.Invoke(p);
        }, Build, Stations());
        // The billboards are first read by the ads lesson.
        Billboards.billBoardPrices = [100, 250, 500];
        Billboards.BuyButtons = [.. Enumerable.Range(0, 3).Select(i => MiniSpa.Child<Button>("Buy" + i, Billboards.Transform))];
        StoreBench.BuildStore(Spa);
    }

    public MiniSpa Spa { get; }
    public TutorialManager Tutorial => Spa.Tutorial;
    public GameWorld World => Spa.World;
    public PrefsStore Prefs => Spa.Prefs;
    public GymMachine[] Machines => [.. Spa.Gym.Machines];
    public CameraLook Look { get; private set; } = null!;
    public GameObject Player => Look.GameObject;
    public MarketingManager Billboards => MarketingManager.instance!;

    public ShopItem Row(int k) => StoreBench.Item(Spa.Shop.TabshopItems[k]);

    /// <summary>Runs the first-play steps up to and including <paramref name="lastStep"/> (none once it is over).</summary>
    public void RunThrough(int lastStep)
    {
        while (Tutorial.step <= lastStep && Spa.Gym.IsTutorial) Tutorial.Continue();
    }

    /// <summary>A tutorial field, or a HUD field written "Hud.Name", as the object it shows or hides.</summary>
    public GameObject Object(string field) => Field(field) switch
    {
        GameObject o => o,
        Component c => c.GameObject,
        var other => throw new ArgumentException(field + " is " + other),
    };

    public Button Button(string field) => (Button)Field(field)!;

    public void Dispose() => Spa.Dispose();

    private object? Field(string field)
    {
        object owner = field.StartsWith("Hud.", StringComparison.Ordinal) ? Spa.Hud : Tutorial;
        string name = field.StartsWith("Hud.", StringComparison.Ordinal) ? field[4..] : field;
        return owner.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance)!.GetValue(owner);
    }

    private static (MachineType, bool)[] Stations() =>
    [
        (MachineType.Mat, false), (MachineType.MassageChair, true),
        .. Enumerable.Range(2, StoreRows - 2).Select(_ => (MachineType.MassageTable, false)),
    ];

    private void Build(MiniSpa spa, Scene scene)
    {
        spa.Shop.ItemPrefab.AddComponent<Button>();
        spa.Hud.GarbageFill.FillAmount = 0;

        var t = spa.Tutorial;
        t.RepairMachine = spa.Gym.Machines[1];
        t.StoreScroll = Scroll("StoreScroll", t.Transform);
        t.AdScroll = Scroll("AdScroll", t.Transform);
        t.adItems = [.. Enumerable.Range(0, 2).Select(i => MiniSpa.Child<CanvasGroup>("AdItem" + i, t.Transform))];
        foreach (var group in t.adItems) group.Enabled = false;
        t.buttonsTodisable = [MiniSpa.Child<Button>("Locked0", t.Transform), MiniSpa.Child<Button>("Locked1", t.Transform)];
        foreach (var props in new[] { t.TrashBags, t.Footprints }) MiniSpa.Child<Transform>(props.Name + "0", props.Transform);
        foreach (var hidden in new[] { t.objective, t.TrashBags, t.Footprints, t.Smell, t.areaToUnlock }) hidden.SetActive(false);

        var tools = scene.Add(new GameObject("Tools")).AddComponent<ToolHandler>();
        tools.broomHandler = tools.GameObject.AddComponent<broomHandler>().WireMissing();
        tools.sprayHandler = tools.GameObject.AddComponent<SprayHandler>().WireMissing();
        tools.wrenchHandler = tools.GameObject.AddComponent<WrenchHandler>().WireMissing();
        tools.WireMissing();

        var player = scene.Add(new GameObject("Player"));
        player.AddComponent<CameraRaycast>();
        Look = player.AddComponent<CameraLook>();
        Look.CameraTransform = MiniSpa.Child<Transform>("Camera", player.Transform);
        t.cameraLook = Look;
    }

    private static ScrollRect Scroll(string name, Transform parent)
    {
        var scroll = MiniSpa.Child<ScrollRect>(name, parent);
        scroll.VerticalScrollbar = MiniSpa.Child<Scrollbar>(name + "Bar", scroll.Transform);
        return scroll;
    }
}
