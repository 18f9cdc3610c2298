using System.Globalization;

namespace Spa.Game;

// The billboards along the street and their entries in the two UI sets, kept in line with each board's stored
// status. Every placement adds one to the spa's customer multiplier, also for a board already placed.
public sealed partial class MarketingManager : Component
{
    public const string StatusKey = "BillBoardStatus";
    public const int PlacedStatus = 1;

    public static MarketingManager? instance;

    public int[] billBoardPrices = [];
    public Label[] billBoardPricesText = [];
    public Label[] TabbillBoardPricesText = [];
    public GameObject[] billBoardAd = [];
    public GameObject[] purchased = [];
    public GameObject[] Tabpurchased = [];
    public Image[] billBoardimgs = [];
    public Image[] TabbillBoardimgs = [];
    public Sprite[] billBoardAdSprites = [];
    public List<Button> BuyButtons = [];

    protected override void Awake() => instance = this;

    protected override void Start() => updateBillBoards();

    // A board that is not placed keeps its markers and pictures as the scene has them.
    public void updateBillBoards()
    {
        foreach (var board in billBoardAd) board.SetActive(false);
        for (int i = 0; i < billBoardAd.Length; i++)
        {
            string price = billBoardPrices[i].ToString(CultureInfo.InvariantCulture) + "$";
            foreach (var set in EntrySets()) set.Prices[i].Text = price;
            if (Prefs.GetInt(StatusKey + i.ToString(CultureInfo.InvariantCulture), 0) != PlacedStatus) continue;
            billBoardAd[i].SetActive(true);
            var logo = billBoardAd[i].Transform.GetChild(0).GetComponent<SpriteRenderer>();
            var hud = UIManager.instance;
            if (logo is not null && hud is not null) logo.Sprite = hud.logoSprites[UIManager.GymLogo];
            foreach (var set in EntrySets())
            {
                set.Marks[i].SetActive(true);
                set.Pictures[i].Sprite = billBoardAdSprites[i];
            }
        }
    }

    // The first UI set, then the tablet's.
    private (Label[] Prices, GameObject[] Marks, Image[] Pictures)[] EntrySets() =>
    [
        (billBoardPricesText, purchased, billBoardimgs),
        (TabbillBoardPricesText, Tabpurchased, TabbillBoardimgs),
    ];
}
