using System.Globalization;

namespace Spa.Game;

// One bill per finished business day: a row on the bills screen and its copy on the tablet.
public sealed partial class BillsHandler : Component
{
    public static BillsHandler? instance;

    public float GymRent;
    public float IncrementPerMach;
    public GameObject ItemPrefab = null!;
    public Transform Grid = null!;
    public Transform TabGrid = null!;
    [RuntimeState] public List<GameObject> Bills = [];
    [RuntimeState] public List<GameObject> TabBills = [];

    protected override void Awake() => instance = this;

    public void GenerateBill(int day)
    {
        var row = EngineObject.Instantiate(ItemPrefab, Grid)!;
        var bill = row.GetComponent<BillItem>()!;
        bill.day = day;
        bill.NameText.Text = "Bill " + day.ToString(CultureInfo.InvariantCulture);
        float amount = bill.price != 0 ? bill.price : calculateBill();
        bill.price = amount;
        bill.PriceText.Text = amount.ToString("G7", CultureInfo.InvariantCulture) + "$";
        bill.button.OnClick.RemoveAllListeners();
        bill.button.OnClick.AddListener(() => PayBill(bill));
        bill.button.GameObject.SetActive(!bill.isPaid);
        bill.paid.SetActive(bill.isPaid);
        row.SetActive(true);
        Bills.Add(row);
        // Both rows of a day pay through the first row's bill.
        var copy = EngineObject.Instantiate(row, TabGrid)!;
        TabBills.Add(copy);
        copy.GetComponent<BillItem>()!.button.OnClick.AddListener(() => PayBill(bill));
        var hud = UIManager.instance;
        if (hud is null) return;
        hud.UnPaidBill.SetActive(true);
        hud.UnPaidBillTab.SetActive(true);
    }

    // Fixed when first stored: stations bought later do not change it.
    public float calculateBill() => GymRent + IncrementPerMach * (GymManager.instance?.PurchasedMachines.Count ?? 0);

    public void PayBill(BillItem pay) =>
        UIManager.instance?.OpenPurchasePanel("Bill " + pay.day.ToString(CultureInfo.InvariantCulture), pay.price,
            () => PayWithCash(pay), () => PayWithAd(pay));

    public void PayWithCash(BillItem pay)
    {
        if (GymManager.Cash >= pay.price)
        {
            GymManager.Cash = GymManager.Cash - pay.price;
            SettlePaid(pay);
        }
        else if (UIManager.instance is { } hud)
        {
            StartRoutine(hud.ShowCashError());
        }
    }

    public void PayWithAd(BillItem pay) => SettlePaid(pay);

    private void SettlePaid(BillItem pay)
    {
        pay.isPaid = true;
        pay.button.GameObject.SetActive(false);
        pay.paid.SetActive(true);
        CheckUnPaidBills();
        var levels = LevelUpManager.instance;
        if (levels is not null) levels.Xp = levels.Xp + BBInitializer.TaskReward;
        SfxManager.instance?.Play(SfxManager.instance.points);
        UIManager.instance?.ClosePurchasePanel();
        if (GymManager.instance?.IsTutorial ?? false) TutorialManager.instance?.Continue();
    }

    public void CheckUnPaidBills()
    {
        bool anyUnpaid = false;
        foreach (var row in Bills.Concat(TabBills))
        {
            var bill = row.GetComponent<BillItem>()!;
            bill.button.GameObject.SetActive(!bill.isPaid);
            bill.paid.SetActive(bill.isPaid);
            anyUnpaid |= !bill.isPaid;
        }
        var hud = UIManager.instance;
        if (Bills.Count + TabBills.Count == 0 || hud is null) return;
        hud.UnPaidBill.SetActive(anyUnpaid);
        hud.UnPaidBillTab.SetActive(anyUnpaid);
    }
}
