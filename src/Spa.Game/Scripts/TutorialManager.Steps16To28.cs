namespace Spa.Game;

// First-play steps 16 to 28: the first sale, leaving the counter, the tablet's store, ads and bills, and the end.
public sealed partial class TutorialManager
{
    private const int TutorialStoreRow = 0;
    private const int TutorialBillboard = 0;
    private const int BillsScreen = 3;
    private const float FirstDayDelay = 120;

    // The register has just shown the leave button: the player may not leave before serving someone.
    private void AtRegister()
    {
        objective.SetActive(false);
        CounterPointer.SetActive(false);
        interactFinger.SetActive(false);
        membershipFinger.SetActive(true);
        Hud.LeaveCounter.GameObject.SetActive(false);
        Lock(StoreButton);
    }

    // The counter's own close action, bound at its start, runs before the listener added here.
    private void FirstCustomerServed()
    {
        Hud.LeaveCounter.GameObject.SetActive(true);
        Unlock(Hud.LeaveCounter);
        LeaveCounterFinger.SetActive(true);
        membershipFinger.SetActive(false);
        objective.SetActive(true);
        SetObjective("Leave Counter");
        Hud.LeaveCounter.OnClick.AddListener(_continue);
    }

    private void CounterLeft()
    {
        LeaveCounterFinger.SetActive(false);
        PromptTablet(_continue);
        Hud.LeaveCounter.OnClick.RemoveListener(_continue);
    }

    private void TabletOpened() => PromptStoreTab(_continue);

    private void StoreOpened() => PromptStoreRow(_continue, itemFinger, TutorialStoreRow, "Purchase a Massage Table!");

    private void StationRowChosen() => PromptPurchase(_continue, itemFinger, TutorialStoreRow);

    private void StationBought()
    {
        PurchaseFinger.SetActive(false);
        SetObjective("Open Ads Tab!");
        Lock(RentButton);
        Unlock(AdsButton);
        Lock(StoreButton);
        AdsButton.OnClick.AddListener(_continue);
        AdsFinger.SetActive(true);
    }

    // Only the first billboard can be bought, and the list stands still.
    private void AdsTabOpened()
    {
        AdsButton.OnClick.RemoveListener(_continue);
        Lock(AdsButton);
        AdsFinger.SetActive(false);
        ADItemFinger.SetActive(true);
        SetObjective("Place Ad!\r\nTo Boost Customers");
        MarketingManager.instance!.EnableAllBuy(false);
        foreach (var group in adItems) group.Enabled = true;
        adItemButton.OnClick.AddListener(_continue);
        AdScroll.Vertical = false;
    }

    private void AdItemChosen()
    {
        PurchaseFinger.SetActive(true);
        ADItemFinger.SetActive(false);
        MarketingManager.instance!.BuyButtons[TutorialBillboard].Enabled = false;
        adItemButton.OnClick.RemoveListener(_continue);
    }

    // Runs inside the payment, before it closes the purchase panel.
    private void BillboardPaid()
    {
        BillsHandler.instance!.GenerateTutorialBill();
        PurchaseFinger.SetActive(false);
        SetObjective("Open Bills Tab!");
        Unlock(RentButton);
        Lock(AdsButton, StoreButton);
        RentButton.OnClick.AddListener(_continue);
        RentFinger.SetActive(true);
    }

    private void BillsTabOpened()
    {
        RentButton.OnClick.RemoveListener(_continue);
        RentFinger.SetActive(false);
        Lock(RentButton);
        RentItemFinger.SetActive(true);
        SetObjective("Pay Unpaid Bill!\r\nto Avoid Legal Action");
        TutorialBillButton.OnClick.AddListener(_continue);
        AdScroll.Vertical = true;
    }

    private void BillRowChosen()
    {
        PurchaseFinger.SetActive(true);
        RentItemFinger.SetActive(false);
        TutorialBillButton.OnClick.RemoveListener(_continue);
    }

    // The only bill during the tutorial is the tutorial's own, so it is the first row.
    private static Button TutorialBillButton => BillsHandler.instance!.TabBills[0].GetComponent<BillItem>()!.button;

    private void FinishTutorial()
    {
        EndLesson(() =>
        {
            Prefs.SetInt(FinishedKey, 1);
            GymManager.instance!.IsTutorial = false;
        });
        TabletHandler.instance!.ShowScreen(BillsScreen);
        Hud.StartBilling(FirstDayDelay);
    }

    // The hook a scene control may call: the first disposal continues the lesson.
    public void ItemTrashed()
    {
        if (trashCounter++ == 0) Continue();
    }
}
