namespace Spa.Game;

// The tablet lessons that the first-play tutorial and the new-area tours share. Each prompt adds `next` as the
// click listener of the control the player must press, and the prompt after it removes it again.
public sealed partial class TutorialManager
{
    private static GameObject StoreRow(int row) => ShopManager.instance!.TabshopItems[row];

    private static Button RowBuyButton(int row) => StoreRow(row).GetComponent<ShopItem>()!.button;

    private void PromptTablet(Action next)
    {
        MobileFinger.SetActive(true);
        Hud.TabletButton.GameObject.SetActive(true);
        Hud.TabletButton.OnClick.AddListener(next);
        StoreScroll.GameObject.SetActive(false);
        SetObjective("Open Tablet");
    }

    // From here the tablet stays open until the lesson ends.
    private void PromptStoreTab(Action next)
    {
        Hud.TabletButton.OnClick.RemoveListener(next);
        MobileFinger.SetActive(false);
        Lock(TabCloseBtn);
        StoreFinger.SetActive(true);
        objective.SetActive(true);
        Lock(RentButton, AdsButton);
        Unlock(StoreButton);
        StoreButton.OnClick.AddListener(next);
        SetObjective("Open Store!");
    }

    // Only `row` (and row 0, which keeps its own state) can be pressed, and the list stands still.
    private void PromptStoreRow(Action next, GameObject finger, int row, string text, float? scrollbarValue = null)
    {
        StoreButton.OnClick.RemoveListener(next);
        StoreScroll.GameObject.SetActive(true);
        StoreFinger.SetActive(false);
        finger.SetActive(true);
        SetObjective(text);
        var rows = ShopManager.instance!.TabshopItems;
        for (int i = 1; i < rows.Count; i++)
            if (rows[i].GetComponent<Button>() is { } rowButton) rowButton.Interactable = false;
        var buy = RowBuyButton(row);
        buy.Interactable = true;
        buy.OnClick.AddListener(next);
        if (scrollbarValue is { } value) ScrollStoreTo(value);
        StoreScroll.Vertical = false;
        Lock(StoreButton);
    }

    // Moving the scrollbar scrolls the list; without one the tour goes on unscrolled.
    private void ScrollStoreTo(float value)
    {
        if (StoreScroll.VerticalScrollbar is { } bar) bar.Value = value;
        else Log.Error("No Vertical Scrollbar On " + StoreScroll.Name);
    }

    private void PromptPurchase(Action next, GameObject finger, int row)
    {
        finger.SetActive(false);
        PurchaseFinger.SetActive(true);
        RowBuyButton(row).OnClick.RemoveListener(next);
    }

    // What both kinds of lesson end with, around the storing of their own flag.
    private void EndLesson(Action storeFinished)
    {
        PurchaseFinger.SetActive(false);
        foreach (var group in adItems) group.Enabled = false;
        objective.SetActive(false);
        storeFinished();
        ShopManager.instance!.checkPurchaseStatus();
        Unlock(buttonsTodisable);
        Unlock(TabCloseBtn);
        StoreScroll.Vertical = true;
        Unlock(SprayButton, WrenchButton, BroomButton, ToolsHandBtn, ToolsCloseBtn);
        Unlock(RentButton, AdsButton, StoreButton);
        MarketingManager.instance!.EnableAllBuy(true);
        Unlock(Hud.ToolsButton);
    }
}
