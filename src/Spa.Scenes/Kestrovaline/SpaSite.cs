namespace Spa.Scenes.Kestrovaline;

/// <summary>
/// What the areas of the spa hand to each other while the scene is built: the points, doors, signs and props
/// that the managers' fields point at. Each area fills its part; the managers are wired last.
/// </summary>
public sealed class SpaSite(Scene scene)
{
    public Scene Scene { get; } = scene;

    public GameObject AddRoot(string name)
    {
        var root = new GameObject(name);
        Scene.Add(root);
        return root;
    }

    // Street and entrance.
    public Transform CustomerSpawn = null!;
    public Transform ExitPoint = null!;
    public GameObject DoorLeft = null!;
    public GameObject DoorRight = null!;
    public GameObject OpenSign = null!;
    public GameObject CloseSign = null!;
    public GameObject ForSaleBoard = null!;
    public GameObject[] BillboardAds = [];

    // Lobby and front desk.
    public Transform CounterQueue = null!;
    public GameObject FrontDesk = null!;
    public GameObject CounterCamera = null!;
    public GameObject ZoomedCamera = null!;
    public GameObject GarbageCan = null!;
    public Transform GarbagePoint = null!;
    public List<GameObject> LitterAreas = [];
    public GameObject ShelfBroom = null!, ShelfSpray = null!, ShelfWrench = null!;

    // Change rooms, stations and the areas they open.
    public Transform[] ChangingQueueSlots = [];
    public GymMachine[] Machines = [];
    public GameObject NewAreaMarker = null!;
    public GameObject AreaToUnlock = null!;
    public GameObject ExpansionGarbage = null!;

    // Characters, sky and player.
    public GameObject[] CustomerTemplates = [];
    public GameObject Player = null!;
    public Transform PlayerCamera = null!;
    public GameObject Clouds = null!;
    public Light Sun = null!;
    public Light Moon = null!;
}
