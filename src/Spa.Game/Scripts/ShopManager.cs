using System.Globalization;

namespace Spa.Game;

// The station store: one row per station under the store grid and a copy of each on the tablet.
public sealed partial class ShopManager : Component
{
    public static ShopManager? instance;

    public GameObject ItemPrefab = null!;
    public Transform Grid = null!;
    public Transform TabGrid = null!;
    [RuntimeState] public List<GameObject> shopItems = [];
    [RuntimeState] public List<GameObject> TabshopItems = [];

    protected override void Awake() => instance = this;

    public void checkLevel()
    {
        foreach (var row in shopItems.Concat(TabshopItems))
        {
            var item = row.GetComponent<ShopItem>();
            if (item is null) continue;
            int shownLevel = UnlockLevel(item.machine.type);
            if ((LevelUpManager.instance?.Level ?? 0) < shownLevel - 1)
            {
                item.LevelLock.SetActive(true);
                item.button.Interactable = false;
                var text = item.LevelLock.GetComponentInChildren<Label>(includeInactive: true);
                if (text is not null) text.Text = "Unlocks at\r\nLEVEL " + shownLevel.ToString(CultureInfo.InvariantCulture);
            }
            else
            {
                item.LevelLock.SetActive(false);
                item.button.Interactable = !item.machine.isPurchased;
            }
        }
    }

    // The store's own gate, as the player counts levels (stored level + 1); 0 and 1 never lock.
    private static int UnlockLevel(MachineType kind) => kind switch
    {
        MachineType.Treadmill or MachineType.Mat => 1,
        MachineType.Weight or MachineType.BenchPress => 2,
        MachineType.Bicycle or MachineType.RowMachine => 3,
        _ => 0,
    };
}
