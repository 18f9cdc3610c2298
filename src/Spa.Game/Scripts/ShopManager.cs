using System.Collections;
using System.Globalization;
using System.Text;

namespace Spa.Game;

// The station store: one row per station under the store grid and a copy of each on the tablet, built once,
// 2 s into the scene. Entry k of both row lists sells entry k of the spa's station list, so the tutorials can
// pick rows by index.
public sealed partial class ShopManager : Component
{
    public const float StoreBuildDelay = 2;
    // Between the words of a station's display name.
    private const string WordGap = "  ";

    public static ShopManager? instance;

    public GameObject ItemPrefab = null!;
    public Transform Grid = null!;
    public Transform TabGrid = null!;
    // The spa's own list, not a copy.
    [RuntimeState] public List<GymMachine> machines = [];
    [RuntimeState] public List<GameObject> shopItems = [];
    [RuntimeState] public List<GameObject> TabshopItems = [];

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        machines = GymManager.instance?.Machines ?? [];
        shopItems = [];
        TabshopItems = [];
        StartRoutine(BuildStoreLater());
    }

    private IEnumerator BuildStoreLater()
    {
        yield return Wait.Seconds(StoreBuildDelay);
        SetupStore();
    }

    public void SetupStore()
    {
        for (int k = 0; k < machines.Count; k++)
        {
            var machine = machines[k];
            var row = EngineObject.Instantiate(ItemPrefab, Grid)!;
            shopItems.Add(row);
            var item = row.GetComponent<ShopItem>()!;
            item.machine = machine;
            item.Name.Text = DisplayName(machine.type);
            item.Price.Text = machine.PurchasePrice.ToString("G7", CultureInfo.InvariantCulture) + "$";
            item.button.OnClick.RemoveAllListeners();
            item.image.Sprite = machine.UiSprite;
            item.button.OnClick.AddListener(() => OfferStation(machine));
            item.button.Interactable = !machine.isPurchased;
            item.purchased.SetActive(machine.isPurchased);
            // The copy carries the row's state but not its run-time listener, so it gets one of its own.
            var copy = EngineObject.Instantiate(row, TabGrid)!;
            TabshopItems.Add(copy);
            copy.GetComponent<ShopItem>()!.button.OnClick.AddListener(() => OfferStation(machine));
        }
        checkLevel();
    }

    // Kept for the scene's bindings; the store locks no buttons of its own here.
    public void DisableButtons(List<Button> buttons) { }

    private static void OfferStation(GymMachine machine) => UIManager.instance?.OpenPurchasePanel(machine);

    // "MassageTable" reads "Massage  Table": every capital opens a word after two blanks.
    private static string DisplayName(MachineType kind)
    {
        var name = new StringBuilder();
        foreach (char c in kind.ToString())
        {
            if (char.IsUpper(c)) name.Append(WordGap);
            name.Append(c);
        }
        return name.ToString().TrimStart();
    }
}
