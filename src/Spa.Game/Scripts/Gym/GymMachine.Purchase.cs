/*
 * Turns a station into a bought one: the flag is set and stored, SetUpMachine refreshes the
 * visuals from it, a tutorial may move on, and the station's row in both shop lists is locked.
 */
namespace Spa.Game;

public sealed partial class GymMachine
{
    // Taking the price, closing the panel and the reward belong to the caller.
    public void Purchase()
    {
        isPurchased = true;
        SfxManager.instance?.Play(SfxManager.instance.checkout);
        // SetUpMachine reads this flag at the next start; Start fills purchasedPref, so it must
        // have run before a purchase.
        Prefs.SetInt(purchasedPref, 1);
        SetUpMachine();
        AdvanceTutorials();
        var shop = ShopManager.instance;
        if (shop is null) return;
        MarkRowBought(shop.shopItems);
        MarkRowBought(shop.TabshopItems);
    }

    private static void AdvanceTutorials()
    {
        var spa = GymManager.instance;
        if (spa is not null && spa.IsTutorial)
        {
            TutorialManager.instance?.Continue();
            return;
        }
        LevelUpManager.StartNewAreaTutorial(LevelUpManager.instance?.Level ?? 0);
    }

    private void MarkRowBought(List<GameObject> rows)
    {
        // Rows match by station reference, and only the first match is marked.
        var row = rows.Select(r => r.GetComponent<ShopItem>()).FirstOrDefault(item => item is not null && item.machine == this);
        if (row is null) return;
        row.button.Interactable = false;
        row.purchased.SetActive(true);
    }
}
