namespace Spa.Game;

// The hygiene meter and the litter behind it: each piece stands for 0.05 of the meter, which is the HUD
// image's fill. The stored level only follows the meter upwards here.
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

    public void AddGarbage(float value)
    {
        Meter.FillAmount = Mathf.Clamp01(Meter.FillAmount + value);
        if (garbageValue < Meter.FillAmount) garbageValue = Meter.FillAmount;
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
