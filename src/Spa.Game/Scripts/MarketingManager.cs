using System.Globalization;

namespace Spa.Game;

// The billboards along the street and their entries in the two store sets.
public sealed partial class MarketingManager : Component
{
    public const string StatusKey = "BillBoardStatus";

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

    protected override void Awake() => instance = this;

    // A board that is not placed keeps its markers and pictures as the scene has them.
    public void updateBillBoards()
    {
        foreach (var board in billBoardAd) board.SetActive(false);
        for (int i = 0; i < billBoardAd.Length; i++)
        {
            string price = billBoardPrices[i].ToString(CultureInfo.InvariantCulture) + "$";
            billBoardPricesText[i].Text = price;
            TabbillBoardPricesText[i].Text = price;
            if (Prefs.GetInt(StatusKey + i.ToString(CultureInfo.InvariantCulture), 0) != 1) continue;
            billBoardAd[i].SetActive(true);
            var logo = billBoardAd[i].Transform.GetChild(0).GetComponent<SpriteRenderer>();
            var hud = UIManager.instance;
            if (logo is not null && hud is not null) logo.Sprite = hud.logoSprites[UIManager.GymLogo];
            purchased[i].SetActive(true);
            Tabpurchased[i].SetActive(true);
            billBoardimgs[i].Sprite = billBoardAdSprites[i];
            TabbillBoardimgs[i].Sprite = billBoardAdSprites[i];
        }
    }
}
