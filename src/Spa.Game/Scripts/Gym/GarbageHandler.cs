namespace Spa.Game;

// The hygiene meter and the litter behind it: each piece stands for 0.05 of the meter, which is the HUD
// image's fill. Adding litter stores the meter only when it passes the stored level; removing always stores.
// Starts after the spa manager and the stations, so the start-up rebuild can hang smells over bought stations.
[ExecutionOrder(50)]
public sealed class GarbageHandler : Component
{
    private const string StoredLevelKey = "Garbage";
    private const float PiecePart = 0.05f;

    public static GarbageHandler? Instance;

    public GameObject[] garbagePrefabs = [];
    public GameObject[] dirtPrefabs = [];
    public GameObject[] smellPrefabs = [];
    public GameObject[] areas = [];

    private static Image Meter => UIManager.instance!.GarbageFill;

    private float garbageValue
    {
        get => Prefs.GetFloat(StoredLevelKey, 0);
        set => Prefs.SetFloat(StoredLevelKey, value);
    }

    protected override void Awake() => Instance = this;

    // The litter of earlier play comes back, of random kinds at random places, up to the stored level; the
    // first placement that reaches or passes it stores the meter, which ends the loop.
    protected override void Start()
    {
        if (GymManager.instance?.IsTutorial ?? false) return;
        while (Meter.FillAmount != garbageValue && Meter.FillAmount != 1) PlaceByRoll(Rng.Range(0, 10));
    }

    // The same odds as a departing customer's roll: none 0, a bag 1 to 3, dirt 4 to 7, a smell 8 and 9.
    public void PlaceByRoll(int roll)
    {
        if (roll == 0) return;
        if (roll <= 3) PlaceRandom();
        else if (roll <= 7) PlaceRandomDirt();
        else PlaceSmell();
    }

    public void AddGarbage(float value)
    {
        Meter.FillAmount = Mathf.Clamp01(Meter.FillAmount + value);
        if (garbageValue < Meter.FillAmount) garbageValue = Meter.FillAmount;
    }

    // One piece of litter is gone: the lower meter is stored and the player is rewarded.
    public void RemoveGarbage()
    {
        Meter.FillAmount = Mathf.Clamp01(Meter.FillAmount - PiecePart);
        garbageValue = Meter.FillAmount;
        if (LevelUpManager.instance is { } levels) levels.Xp += BBInitializer.TaskReward;
        SfxManager.instance?.Play(SfxManager.instance.points);
    }

    public void PlaceRandom() => PlaceOnFloor(garbagePrefabs);

    public void PlaceRandomDirt() => PlaceOnFloor(dirtPrefabs);

    // Draws in this order: area, x, z, template; the piece lies on the bottom face of the area's bounds.
    private void PlaceOnFloor(GameObject[] templates)
    {
        if (Meter.FillAmount == 1) return;
        var bounds = areas[Rng.Range(0, areas.Length)].GetComponent<Renderer>()!.Bounds;
        Vector3 c = bounds.Center, e = bounds.Extents;
        float x = Rng.Range(c.X - e.X, c.X + e.X);
        float z = Rng.Range(c.Z - e.Z, c.Z + e.Z);
        var template = templates[Rng.Range(0, templates.Length)];
        EngineObject.Instantiate(template, new Vector3(x, c.Y - e.Y, z), Quaternion.Identity);
        AddGarbage(PiecePart);
    }

    // Smells hang over a bought station; with none bought (or the list not built yet) nothing is placed.
    public void PlaceSmell()
    {
        if (Meter.FillAmount == 1) return;
        var bought = GymManager.instance?.PurchasedMachines;
        if (bought is null || bought.Count == 0) return;
        var p = bought[Rng.Range(0, bought.Count)].Transform.Position;
        var template = smellPrefabs[Rng.Range(0, smellPrefabs.Length)];
        EngineObject.Instantiate(template, new Vector3(p.X, p.Y + 1, p.Z), Quaternion.Identity);
        AddGarbage(PiecePart);
    }
}
