using System.Globalization;

namespace Spa.Game;

public sealed partial class ShopManager
{
    public void checkLevel()
    {
        int level = LevelUpManager.instance?.Level ?? 0;
        foreach (var item in Rows())
        {
            int shownLevel = UnlockLevel(item.machine.type);
            if (level < shownLevel - 1)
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

    // The bought badge and buy button follow each station's flag; the level locks then apply on top.
    public void checkPurchaseStatus()
    {
        foreach (var item in Rows())
        {
            item.purchased.SetActive(item.machine.isPurchased);
            item.button.Interactable = !item.machine.isPurchased;
        }
        instance?.checkLevel();
    }

    // Store rows first, then their tablet copies.
    private IEnumerable<ShopItem> Rows() =>
        shopItems.Concat(TabshopItems).Select(row => row.GetComponent<ShopItem>()).OfType<ShopItem>();

    // The store's own gate, as the player counts levels (stored level + 1); 0 and 1 never lock.
    private static int UnlockLevel(MachineType kind) => kind switch
    {
        MachineType.Treadmill or MachineType.Mat => 1,
        MachineType.Weight or MachineType.BenchPress => 2,
        MachineType.Bicycle or MachineType.RowMachine => 3,
        _ => 0,
    };
}
