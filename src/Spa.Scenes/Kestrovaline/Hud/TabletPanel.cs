using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>
/// The in-game tablet, closed at start: header buttons for home, store, billboards and bills, the store list that the
/// store fills beside the desk's, the billboard list, the unpaid-bill mark and the close button.
/// </summary>
public sealed class TabletPanel
{
    public static readonly string[] Tabs = ["HOME", "STORE", "ADS", "BILLS"];
    public const int StoreColumns = 8;
    public const float StorePadding = 10;
    public static readonly Vector2 StoreSpacing = new(5, 10);

    public GameObject Tablet = null!, Backdrop = null!, UnpaidBillMark = null!;

    // Brings the tablet up from below whenever it is shown; closing slides it down by a tween of its own.
    private static readonly AnimationClip SlideIn = AnimationClip.LocalPosition("SlideIn", null, 0.3f, false, new Vector3(0, -1500, 0), Vector3.Zero);
    public Button[] Headers = [];
    public GameObject[] Screens = [];
    public Button Close = null!;
    public ScrollRect StoreScroll = null!;
    public Transform StoreGrid = null!, BillsGrid = null!;
    public BillboardList Billboards = null!;

    public static TabletPanel Build(Transform mainCanvas)
    {
        var tablet = new TabletPanel();
        tablet.Backdrop = Hidden(UiBuild.Backdrop("TabletBackdrop", mainCanvas, Palette.Charcoal.WithAlpha(0.5f)).GameObject);
        var frame = Image("Tablet", mainCanvas, Center, Vector2.Zero, new Vector2(900, 630), Icons.Panel, Palette.Charcoal);
        var slide = frame.GameObject.AddComponent<ClipAnimation>();
        slide.Clips = [SlideIn];
        slide.PlayOnAwake = true;
        var screen = Image("Screen", frame.Transform, Center, Vector2.Zero, new Vector2(860, 590), Icons.Panel, Palette.Cream).Transform;
        var body = new Vector2(860, 500);
        tablet.Headers = new Button[Tabs.Length];
        tablet.Screens = new GameObject[Tabs.Length];
        for (int i = 0; i < Tabs.Length; i++)
        {
            tablet.Headers[i] = Button("Tab" + Tabs[i], screen, TopLeft, new Vector2(8 + i * 170, -8), new Vector2(160, 60), Icons.Panel, Palette.Mint, Tabs[i]);
            tablet.Screens[i] = Element("Screen" + Tabs[i], screen, BottomLeft, Vector2.Zero, body);
            if (i > 0) tablet.Screens[i].SetActive(false);
        }
        Label("Welcome", tablet.Screens[0].Transform, Center, Vector2.Zero, new Vector2(600, 80), "Welcome back!", 40, Palette.DeepTeal);
        // Eight narrow columns keep the list short enough that the tours' fixed scrollbar values land on their rows.
        var store = ScrollGrid("TabStore", tablet.Screens[1].Transform, TopLeft, Vector2.Zero, body, StoreRow.Cell, StoreColumns,
            StoreSpacing, StorePadding);
        (tablet.StoreScroll, tablet.StoreGrid) = (store.Scroll, store.Content);
        tablet.Billboards = BillboardList.Build("TabAds", tablet.Screens[2].Transform, body);
        tablet.BillsGrid = ScrollGrid("TabBills", tablet.Screens[3].Transform, TopLeft, Vector2.Zero, body, BillRow.Cell, 1).Content;
        tablet.Close = Button("TabClose", screen, TopRight, new Vector2(-8, -8), new Vector2(60, 60), Icons.Close, Color.White);
        tablet.UnpaidBillMark = Hidden(Image("UnPaidBillTab", tablet.Headers[3].Transform, TopRight, new Vector2(4, 4), new Vector2(26, 26),
            Icons.Disc, Palette.Coral).GameObject);
        tablet.Tablet = Hidden(frame.GameObject);
        return tablet;
    }
}
