using System.Globalization;

namespace Spa.Game;

// One bill per finished business day: a row on the bills screen and its copy on the tablet. Every scene start
// rebuilds the rows of all earlier days from the stored prices and paid flags.
public sealed partial class BillsHandler : Component
{
    public const int TutorialBillDay = 0;
    public const float TutorialBillPrice = 100;

    public static BillsHandler? instance;

    public float GymRent;
    public float IncrementPerMach;
    public GameObject ItemPrefab = null!;
    public Transform Grid = null!;
    public Transform TabGrid = null!;
    [RuntimeState] public List<GameObject> Bills = [];
    [RuntimeState] public List<GameObject> TabBills = [];

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        Bills = [];
        TabBills = [];
        // The counter is read afresh for every day.
        for (int day = 1; day < (UIManager.instance?.Day ?? 1); day++) GenerateBill(day);
        CheckUnPaidBills();
    }

    // A stored price stands; a stored 0 means the day was never priced.
    public void GenerateBill(int day) =>
        AddBill(day, "Bill " + day.ToString(CultureInfo.InvariantCulture), bill => bill.price != 0 ? bill.price : calculateBill());

    public void GenerateTutorialBill() => AddBill(TutorialBillDay, "Unpaid Bill", _ => TutorialBillPrice);

    // Fixed when first stored: stations bought later do not change it.
    public float calculateBill() => GymRent + IncrementPerMach * (GymManager.instance?.PurchasedMachines.Count ?? 0);

    private void AddBill(int day, string title, Func<BillItem, float> amountOf)
    {
        var row = EngineObject.Instantiate(ItemPrefab, Grid)!;
        var bill = row.GetComponent<BillItem>()!;
        bill.day = day;
        bill.NameText.Text = title;
        float amount = amountOf(bill);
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
        ShowUnpaidBadges(true);
    }

    private static void ShowUnpaidBadges(bool shown)
    {
        var hud = UIManager.instance;
        if (hud is null) return;
        hud.UnPaidBill.SetActive(shown);
        hud.UnPaidBillTab.SetActive(shown);
    }
}
