/*
 * Builds the player's HUD canvas and gathers its controls in a PlayerHud, which HudHub.Wire later
 * copies to the UI manager. Build creates the canvas, then lets each helper add its own group to
 * the same transform and fill its own fields of the shared PlayerHud. The order of the helpers is
 * also the drawing order, since later siblings lie over earlier ones. Controls that depend on the
 * situation are built hidden, and some buttons share one place on the screen.
 */
using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>
/// The player's HUD (1280 × 720 reference, scaled by the window's height): joystick bottom-left, context and tool
/// buttons bottom-right, cash, level, day, clock, name and logo along the top, messages in the middle.
/// </summary>
public static class HudCanvas
{
    private static readonly Vector2 ActionSize = new(96, 96), SmallSize = new(72, 72);

    /// <summary>
    /// The managers must exist before this runs, because the buttons are bound to the UI and desk
    /// managers while they are built.
    /// </summary>
    public static PlayerHud Build(SpaSite site, SpaManagers managers)
    {
        var hud = new PlayerHud();
        // Order 0 puts this canvas below the main canvas, which uses 10.
        var canvas = Canvas("PlayerCanvas", 0);
        site.Scene.Add(canvas.GameObject);
        hud.Canvas = canvas.GameObject;
        var t = canvas.Transform;
        Joystick(t, hud);
        hud.Tools = ToolsPanel.Build(t);
        TopBar(t, hud);
        Actions(t, hud, managers);
        // Kept last, because the loading backdrop made in there must cover the controls built
        // before it.
        HudMessages.Build(t, hud);
        return hud;
    }

    // The stick's face inside its touch area; the base sits anchored bottom-left with its pivot at its centre. A
    // fixed stick switches its area's image off, so presses reach it through its base.
    private static void Joystick(Transform canvas, PlayerHud hud)
    {
        // No sprite and a clear colour: the area is invisible and only marks out where the stick
        // may be touched.
        var area = Image("Joystick", canvas, BottomLeft, Vector2.Zero, new Vector2(440, 400), null, Color.Clear);
        hud.Joystick = area.GameObject;
        var stick = Image("Base", area.Transform, BottomLeft, Vector2.Zero, new Vector2(220, 220), Icons.JoystickBase, Color.White);
        // Places the base again with its pivot at the centre. Centred at (170, 170) and 220 wide,
        // it spans 60 to 280 on both axes, inside the 440 by 400 area.
        stick.RectTransform.Place(BottomLeft, Center, new Vector2(170, 170), new Vector2(220, 220));
        var handle = Image("Handle", stick.Transform, Center, Vector2.Zero, new Vector2(90, 90), Icons.JoystickHandle, Color.White);
        // The handle lies over the base, so without this it would catch the presses meant for the
        // base.
        handle.RaycastTarget = false;
        (hud.JoystickBase, hud.JoystickHandle) = (stick.RectTransform, handle.RectTransform);
    }

    private static void TopBar(Transform canvas, PlayerHud hud)
    {
        var brand = Image("Brand", canvas, TopLeft, new Vector2(16, -16), new Vector2(300, 72), Icons.Panel, Palette.White.WithAlpha(0.85f));
        hud.gymLogoImg = Image("Logo", brand.Transform, Left, new Vector2(6, 0), new Vector2(62, 62), Logos.All[0], Color.White);
        hud.gymNameText = Label("Name", brand.Transform, Left, new Vector2(80, 0), new Vector2(210, 60), "SPA", 30, Palette.DeepTeal,
            TextAlignment.MiddleLeft);

        var cash = Image("CashBar", canvas, TopLeft, new Vector2(16, -100), new Vector2(220, 54), Icons.Panel, Palette.DeepTeal);
        Image("Coin", cash.Transform, Left, new Vector2(6, 0), new Vector2(44, 44), Icons.Coin, Color.White);
        hud.CashBarText = Label("CashBarText", cash.Transform, Left, new Vector2(58, 0), new Vector2(150, 50), "00.00", 28, Palette.Cream,
            TextAlignment.MiddleLeft);
        // Sits on the canvas just under the cash bar, which ends at -154, and not inside the bar,
        // so its fade leaves the bar alone.
        hud.CashTransectionText = Label("CashTransectionText", canvas, TopLeft, new Vector2(60, -158), new Vector2(180, 36), "+0", 26,
            Color.Green, TextAlignment.MiddleLeft);
        // Holds for 1.2 and fades for 0.6, so the text switches itself off at 1.8; at 1.5 its
        // alpha is 1 - 0.3 / 0.6 = 0.5.
        Fades.ShowThenHide(hud.CashTransectionText.GameObject, 1.2f, 0.6f);
        // Starts off, so that switching it on for a cash change is what plays the fade.
        hud.CashTransectionText.GameObject.SetActive(false);

        // The 300 width is filled closely: day text from 16 to 136, clock icon from 140 to 176,
        // time from 180 to 296. A longer day text needs the other two moved.
        var day = Image("DayPanel", canvas, Top, new Vector2(0, -16), new Vector2(300, 56), Icons.Panel, Palette.White.WithAlpha(0.85f));
        hud.dayText = Label("DayText", day.Transform, Left, new Vector2(16, 0), new Vector2(120, 50), "Day 1 :", 26, Palette.Charcoal,
            TextAlignment.MiddleLeft);
        Image("ClockIcon", day.Transform, Left, new Vector2(140, 0), new Vector2(36, 36), Icons.Clock, Color.White);
        hud.clockText = Label("ClockText", day.Transform, Left, new Vector2(180, 0), new Vector2(116, 50), "09:00 AM", 26, Palette.Charcoal,
            TextAlignment.MiddleLeft);
        hud.customerTimingText = Label("CustomerTimingText", canvas, Top, new Vector2(0, -78), new Vector2(520, 34), "", 22,
            Palette.Cream);

        // The inset of 110 from the right leaves room for the pause button, which takes 20 to 92
        // from the same edge.
        var level = Image("LevelPanel", canvas, TopRight, new Vector2(-110, -16), new Vector2(280, 64), Icons.Panel, Palette.White.WithAlpha(0.85f));
        Image("Star", level.Transform, Left, new Vector2(4, 0), new Vector2(52, 52), Icons.Star, Color.White);
        hud.LevelText = Label("LevelText", level.Transform, TopLeft, new Vector2(62, -4), new Vector2(200, 26), "Level 1", 22, Palette.Charcoal,
            TextAlignment.MiddleLeft);
        hud.LevelBar = FillBar("LevelBar", level.Transform, BottomLeft, new Vector2(62, 8), new Vector2(200, 18), Palette.Stone, Palette.Gold);
        hud.LevelBar.FillAmount = 0;
        // A child of the bar with the bar's own size, so the figures stay centred over the fill.
        hud.XpText = Label("XpText", hud.LevelBar.Transform, Center, Vector2.Zero, new Vector2(200, 18), "0 / 100", 14, Palette.Charcoal);

        // Starts 8 below the level panel, which ends at -80. The icon and fill are its children,
        // so hiding the meter hides them too.
        hud.HygieneMeter = Image("HygieneMeter", canvas, TopRight, new Vector2(-110, -88), new Vector2(280, 40), Icons.Panel,
            Palette.White.WithAlpha(0.85f)).GameObject;
        Image("Icon", hud.HygieneMeter.Transform, Left, new Vector2(6, 0), new Vector2(32, 32), Icons.Hygiene, Color.White);
        hud.GarbageFill = FillBar("GarbageFill", hud.HygieneMeter.Transform, Left, new Vector2(46, 0), new Vector2(220, 18), Palette.Stone,
            Palette.Coral);
        // Both fill bars are set to zero here, so neither shows progress before the game writes a
        // value.
        hud.GarbageFill.FillAmount = 0;

        var fps = Label("FPSCounter", canvas, TopRight, new Vector2(-20, -136), new Vector2(80, 24), "0", 16, Palette.White,
            TextAlignment.MiddleRight);
        // The counter component sits on the label's own object and is given that label as its
        // output.
        fps.GameObject.AddComponent<FPSCounter>().Text = fps;
    }

    private static void Actions(Transform canvas, PlayerHud hud, SpaManagers managers)
    {
        // Makes an icon button in the bottom right corner. Unless told otherwise it is hidden and
        // takes ActionSize; it is left unbound, so the code that uses the button must supply its
        // action.
        Button Act(string name, Sprite sprite, Vector2 at, bool shown = false, Vector2? size = null)
        {
            var button = Button(name, canvas, BottomRight, at, size ?? ActionSize, sprite, Color.White);
            button.GameObject.SetActive(shown);
            return button;
        }

        hud.interactButton = Act("InteractButton", Icons.Interact, new Vector2(-60, 150));
        // Shares its place with the interact button, so only one of the two should be shown at a
        // time; otherwise this later one covers the other.
        hud.PickupButton = Act("PickupButton", Icons.Pickup, new Vector2(-60, 150));
        hud.PlaceButton = Act("PlaceButton", Icons.Place, new Vector2(-170, 150));
        hud.DropButton = Act("DropButton", Icons.Drop, new Vector2(-170, 60));
        // The broom, spray and repair buttons are stacked on one spot in the same way, each meant
        // for a different moment.
        hud.BroomButton = Act("BroomButton", Icons.Mop, new Vector2(-60, 260));
        hud.SprayButton = Act("SprayButton", Icons.Spray, new Vector2(-60, 260));
        hud.RepairButton = Act("RepairButton", Icons.Wrench, new Vector2(-60, 260));
        hud.DoorButton = Act("DoorButton", Icons.Door, new Vector2(-170, 260));
        // This and the tablet button are the two of the group shown from the start. They are 90
        // apart and 72 high, which leaves a gap of 18.
        hud.ToolsButton = Act("ToolsButton", Icons.Tools, new Vector2(-24, 380), true, SmallSize);
        hud.TabletButton = Act("TabletButton", Icons.Tablet, new Vector2(-24, 470), true, SmallSize);
        // The plain-click buttons give under the finger; the press-and-hold ones stay still while held.
        hud.ToolsButton.GameObject.AddComponent<ButtonAnimation>();
        hud.TabletButton.GameObject.AddComponent<ButtonAnimation>();

        var pause = Button("PauseButton", canvas, TopRight, new Vector2(-20, -16), new Vector2(72, 72), Icons.Pause, Color.White);
        // The handler is bound by name through nameof, so renaming the method without updating
        // this line fails at compile time.
        pause.OnClick.Bind(managers.Ui, nameof(UIManager.PauseGame));
        pause.GameObject.AddComponent<ButtonAnimation>();
        hud.pauseButton = pause.GameObject;
        hud.LeaveCounter = Button("LeaveCounter", canvas, TopLeft, new Vector2(16, -180), new Vector2(160, 60), Icons.Panel, Palette.Coral,
            "LEAVE");
        // Hidden until the player is at the counter, and left without an action here, unlike the
        // zoom buttons.
        hud.LeaveCounter.GameObject.SetActive(false);
        hud.ZoomButton = Button("ZoomButton", canvas, BottomRight, new Vector2(-24, 24), SmallSize, Icons.ZoomIn, Color.White);
        hud.ZoomButton.OnClick.Bind(managers.Desk, nameof(CashCounterManager.ZoomScreen));
        hud.ZoomButton.GameObject.SetActive(false);
        // Lies exactly over the zoom button, so the pair works as one toggle as long as one is
        // hidden whenever the other is shown.
        hud.UnZoomButton = Button("UnZoomButton", canvas, BottomRight, new Vector2(-24, 24), SmallSize, Icons.ZoomOut, Color.White);
        hud.UnZoomButton.OnClick.Bind(managers.Desk, nameof(CashCounterManager.UnZoomScreen));
        hud.UnZoomButton.GameObject.SetActive(false);

        var skip = Button("SkipTimeButton", canvas, Top, new Vector2(0, -120), new Vector2(260, 56), Icons.Panel, Palette.Gold,
            "SKIP NIGHT");
        skip.OnClick.Bind(managers.Ui, nameof(UIManager.skipTimeAD));
        hud.skipTimeBtn = skip.GameObject;
        hud.skipTimeBtn.SetActive(false);
        // A child of the tablet button, pushed 6 past its top right corner as a badge; hiding the
        // button hides the badge as well.
        hud.UnPaidBill = Image("UnPaidBill", hud.TabletButton.Transform, TopRight, new Vector2(6, 6), new Vector2(26, 26), Icons.Disc,
            Palette.Coral).GameObject;
        hud.UnPaidBill.SetActive(false);
    }
}
