/*
 * Builds the desk monitor's world-space canvas and stores its controls straight into the
 * CashCounterManager that runs them. Build lays out the canvas, then one header and one screen per
 * tab, fills the four screens by fixed index, and lays a touch blocker over them. MembershipTab
 * fills the first screen and calls Feedback for the wrong-plan panel. managers.Desk and the site's
 * front desk and two cameras must exist before Build runs. The store grid, bills grid and
 * billboard list go back to the caller, which passes them to SpaWiring.
 */
using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>
/// The register's screen on the desk monitor, seen through the counter cameras: tabs for memberships, the store,
/// billboards and bills, the customer's request, the waiting screen and the wrong-membership feedback.
/// </summary>
public static class RegisterScreen
{
    /// <summary>
    /// The position here is the tab's identity: it indexes Screens and HeaderButtons and is the
    /// argument to ShowScreen. Build fills screens 0 to 3 by number, so reordering the names alone
    /// would put them over the wrong content.
    /// </summary>
    public static readonly string[] Tabs = ["MEMBERS", "STORE", "ADS", "BILLS"];
    public static readonly string[] Memberships = [" Serenity Spa", " Wellness Retreat", " The Luxury Experience"];
    /// <summary>
    /// Runs parallel to Memberships: the fee at index i is printed on plan i's button, so both
    /// arrays need the same length and order.
    /// </summary>
    public static readonly int[] Fees = [50, 70, 100];
    public static readonly List<string> FeedbackMessages =
        ["Oops! That is not the plan I asked for.", "Hmm... wrong membership!", "That is not what I wanted!", "Please listen next time."];

    /// <summary>
    /// The tabs are 80 units shorter than the canvas, which leaves a strip at the top for the
    /// 76-unit headers.
    /// </summary>
    private static readonly Vector2 Size = new(800, 500), TabSize = new(800, 420);
    private const int StoreColumns = 7;

    /// <summary>Builds the screen and wires the front desk's own fields.</summary>
    public static (Transform StoreGrid, Transform BillsGrid, BillboardList Billboards) Build(SpaSite site, SpaManagers managers)
    {
        var desk = managers.Desk;
        // On the monitor's side that faces the register's cameras.
        var canvas = WorldCanvas("RegisterScreen", site.FrontDesk.Transform, new Vector3(0, 1.45f, 0.23f), Size);
        // Turns canvas units into metres: 800 x 500 units become a screen 1 m wide and 0.625 m
        // high, as long as the desk itself is unscaled.
        canvas.Transform.LocalScale = Vector3.One * 0.00125f;
        canvas.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        canvas.TakesPointerInput = true;
        var t = canvas.Transform;
        Backdrop("Screen", t, Palette.Cream);

        desk.Screens = new GameObject[Tabs.Length];
        desk.HeaderButtons = new Button[Tabs.Length];
        for (int i = 0; i < Tabs.Length; i++)
        {
            var header = Button("Header" + i, t, TopLeft, new Vector2(i * 200, 0), new Vector2(196, 76), Icons.Panel, Palette.Mint, Tabs[i]);
            // The index is bound as an argument, so each header keeps its own number after the
            // loop moves on.
            header.OnClick.Bind(desk, nameof(CashCounterManager.ShowScreen), i);
            desk.HeaderButtons[i] = header;
            desk.Screens[i] = Element("Screen" + i, t, BottomLeft, Vector2.Zero, TabSize);
        }
        MembershipTab(desk.Screens[0].Transform, desk, managers);
        var store = ScrollGrid("Store", desk.Screens[1].Transform, TopLeft, Vector2.Zero, TabSize, StoreRow.Cell, StoreColumns);
        var billboards = BillboardList.Build("Billboards", desk.Screens[2].Transform, TabSize);
        var bills = ScrollGrid("Bills", desk.Screens[3].Transform, TopLeft, Vector2.Zero, TabSize, BillRow.Cell, 1);

        // Over the screen while the register is free, so that nothing on it answers a touch.
        var protection = Fill("TouchProtection", t).AddComponent<Image>();
        // The clear colour leaves the register visible beneath the blocker.
        protection.Color = Color.Clear;
        desk.TouchProtection = protection.GameObject;
        desk.CounterCamera = site.CounterCamera;
        desk.ZoomedCamera = site.ZoomedCamera;
        return (store.Content, bills.Content, billboards);
    }

    /// <summary>
    /// Creates the plan buttons, request bubble, waiting screen and feedback panel on one tab. The
    /// overlays are created after the buttons they cover, so keep that order.
    /// </summary>
    private static void MembershipTab(Transform tab, CashCounterManager desk, SpaManagers managers)
    {
        desk.membershipButton = new Button[Memberships.Length];
        // One lock fewer than there are plans, because the first plan has none: plan 1 uses lock 0
        // and plan 2 uses lock 1.
        desk.membershipButtonlock = new GameObject[Memberships.Length - 1];
        // One colour per plan, used for the buttons and again for the bubble. A fourth membership
        // without a fourth colour would run past the end of this array.
        Color[] colours = [Palette.Teal, Palette.Lavender, Palette.Gold];
        for (int i = 0; i < Memberships.Length; i++)
        {
            // Buttons are 240 wide at a step of 260, so they start at 20, 280 and 540 and the last
            // ends at 780, inside the 800-wide tab.
            var button = Button("Membership" + i, tab, BottomLeft, new Vector2(20 + i * 260, 20), new Vector2(240, 200), Icons.Panel, colours[i]);
            button.OnClick.Bind(desk, nameof(CashCounterManager.SelectSubsciption), i);
            Label("Name", button.Transform, Top, new Vector2(0, -20), new Vector2(230, 90), Memberships[i].Trim().ToUpperInvariant(), 24,
                Palette.Charcoal).Bold = true;
            Label("Fee", button.Transform, Bottom, new Vector2(0, 20), new Vector2(230, 50), Fees[i] + "$", 36, Palette.White).Bold = true;
            desk.membershipButton[i] = button;
            if (i == 0) continue;
            desk.membershipButtonlock[i - 1] = Image("Lock", button.Transform, Center, Vector2.Zero, new Vector2(110, 110), Icons.Lock, Color.White).GameObject;
            // The offset is the button's left edge plus 80, which centres an 80-wide image on a
            // 240-wide button; 225 is just above the button's top at 220.
            var finger = Image("Finger", tab, BottomLeft, new Vector2(100 + i * 260, 225), new Vector2(80, 80), Icons.Finger, Color.White).GameObject;
            finger.Transform.LocalRotation = Quaternion.Euler(0, 0, 180);
            finger.SetActive(false);
            if (i == 1) desk.SecondSubFinger = finger;
            else desk.ThirdSubFinger = finger;
        }

        var bubble = Image("PopUpMessage", tab, Top, new Vector2(0, -20), new Vector2(700, 110), Icons.Panel, Palette.White);
        desk.popUpText = Label("PopUpText", bubble.Transform, Center, Vector2.Zero, new Vector2(680, 100), "", 30, Palette.Charcoal);
        desk.popUpText.Bold = true;
        // The same colours in plan order, scaled by 0.8, so an index into PopupColor matches the
        // plan's button.
        desk.PopupColor = [.. colours.Select(c => c * 0.8f)];
        desk.PopUpMessage = Hidden(bubble.GameObject);

        var waiting = Backdrop("WaitingScreen", tab, Palette.DeepTeal.WithAlpha(0.92f));
        desk.NextCustomerTimer = Label("NextCustomerTimer", waiting.Transform, Center, new Vector2(0, 60), new Vector2(700, 80),
            CashCounterManager.WaitingText, 40, Palette.Cream);
        desk.SkipWaitBtn = Button("SkipWaitBtn", waiting.Transform, Center, new Vector2(0, -60), new Vector2(320, 80), Icons.Panel, Palette.Gold,
            "NEXT CUSTOMER");
        desk.SkipWaitBtn.OnClick.Bind(managers.Gym, nameof(GymManager.SkipCustomerWait));
        // Has the same place and size as the next-customer button, so one covers the other if both
        // are active.
        desk.SkipTimeBtn = Button("SkipTimeBtn", waiting.Transform, Center, new Vector2(0, -60), new Vector2(320, 80), Icons.Panel, Palette.Gold,
            "SKIP NIGHT");
        desk.SkipTimeBtn.OnClick.Bind(managers.Ui, nameof(UIManager.skipTimeAD));
        desk.WaitingScreen = waiting.GameObject;

        desk.WrongSubscriptionScreen = Feedback(tab);
    }

    private static WrongSubscriptionScreen Feedback(Transform tab)
    {
        var panel = Backdrop("WrongSubscriptionScreen", tab, Palette.Coral.WithAlpha(0.95f));
        var screen = panel.GameObject.AddComponent<WrongSubscriptionScreen>();
        // Copies the messages, so a change to the component's list leaves the shared one alone.
        screen.Messages = [.. FeedbackMessages];
        // The three faces share one spot and all start hidden; the position in the array is the
        // mood number given to Icons.Face.
        screen.Emojis = [.. Enumerable.Range(0, 3).Select(mood =>
            Hidden(Image("Face" + mood, panel.Transform, Center, new Vector2(0, 70), new Vector2(140, 140), Icons.Face(mood), Color.White).GameObject))];
        screen.Description = Label("Description", panel.Transform, Center, new Vector2(0, -90), new Vector2(740, 90), "", 32, Palette.White);
        panel.GameObject.SetActive(false);
        return screen;
    }
}
