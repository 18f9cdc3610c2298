/*
 * Builds the main canvas and fills a MainHud with its panels, which HudHub.Wire then passes to the
 * UI manager. Build makes the purchase and reward panels and the popups itself, and leaves the
 * tablet, rename and pause panels to their own builders. Panel, CloseButton and Popup give the
 * pieces a common look. A panel is filled with its children first and hidden last, so it starts
 * closed and is ready to be switched on.
 */
using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>
/// The main canvas over the HUD: the purchase panel and its popups, the reward panel, the rename and logo panel,
/// and the pause panel with the settings.
/// </summary>
public static class MainCanvas
{
    /// <summary>
    /// The offsets inside the panels, including those in PausePanel, are worked out for this size,
    /// so changing it means checking them again.
    /// </summary>
    private static readonly Vector2 PanelSize = new(560, 380);

    public static MainHud Build(SpaSite site, SpaManagers managers)
    {
        var main = new MainHud();
        // Order 10 against the HUD's 0 keeps these panels above the HUD's buttons.
        var canvas = Canvas("MainCanvas", 10);
        site.Scene.Add(canvas.GameObject);
        main.Canvas = canvas.GameObject;
        var t = canvas.Transform;
        var ui = managers.Ui;
        // First, so the panels and popups it opens are drawn (and pressed) over it.
        main.Tablet = TabletPanel.Build(t);

        var purchase = Panel("PurchasePanel", t, "PURCHASE");
        main.nameText = Label("NameText", purchase, Top, new Vector2(0, -90), new Vector2(500, 50), "", 30, Palette.DeepTeal);
        main.Price = Label("Price", purchase, Center, new Vector2(0, 10), new Vector2(300, 60), "00.00", 40, Palette.Charcoal);
        // The panel sets these two buttons' actions itself each time it opens.
        main.PurchaseBtn = Button("PurchaseBtn", purchase, Bottom, new Vector2(-130, 30), new Vector2(220, 64), Icons.Panel, Palette.Teal, "BUY");
        main.UnlockWithADBtn = Button("UnlockWithADBtn", purchase, Bottom, new Vector2(130, 30), new Vector2(220, 64), Icons.Panel,
            Palette.Gold, "FREE");
        // Takes the same place as the unlock button and starts hidden, so the two are alternatives
        // and should not be shown together.
        main.FreeCashBtn = Button("FreeCashBtn", purchase, Bottom, new Vector2(130, 30), new Vector2(220, 64), Icons.Panel, Palette.Gold,
            "FREE CASH");
        main.FreeCashBtn.OnClick.Bind(ui, nameof(UIManager.ShowRewardPanel));
        main.FreeCashBtn.GameObject.SetActive(false);
        CloseButton(purchase, ui, nameof(UIManager.ClosePurchasePanel));
        main.PurchasePanel = Hidden(purchase.GameObject);

        main.NotEnoughCashError = Popup("NotEnoughCashError", t, "Not Enough Cash!", Palette.Coral);
        main.levelLockPopUp = Popup("LevelLockPopUp", t, "", Palette.Lavender);
        // The popup comes back already hidden, so the search has to include inactive objects. It
        // finds the right label because the popup's text is its only one.
        main.levelLockText = main.levelLockPopUp.GetComponentInChildren<Label>(includeInactive: true)!;
        // Nothing in the game takes the level-lock notice away, so it carries its own close.
        Button("Close", main.levelLockPopUp.Transform, TopRight, new Vector2(-6, -6), new Vector2(44, 44), Icons.Close, Color.White)
            .OnClick.Bind(main.levelLockPopUp, nameof(GameObject.SetActive), false);

        var reward = Panel("RewardPanel", t, "REWARD");
        main.RewardDescription = Label("RewardDescription", reward, Center, Vector2.Zero, new Vector2(500, 160), "", 26, Palette.Charcoal);
        var claim = Button("ClaimButton", reward, Bottom, new Vector2(0, 30), new Vector2(260, 64), Icons.Panel, Palette.Gold, "GET CASH");
        claim.OnClick.Bind(ui, nameof(UIManager.EarnRewardedCash));
        // Switches the panel off directly, without going through the UI manager, so closing it
        // does not claim the reward.
        Button("Close", reward, TopRight, new Vector2(-10, -10), new Vector2(56, 56), Icons.Close, Color.White)
            .OnClick.Bind(reward.GameObject, nameof(GameObject.SetActive), false);
        main.RewardPanel = Hidden(reward.GameObject);

        RenamePanel(site, t, main, ui);
        PausePanel.Build(t, main, managers);
        return main;
    }

    /// <summary>
    /// Builds the logo choices, the name field and the separate camera used while renaming. The
    /// panel and the camera both start hidden and have to be switched on together by their user.
    /// </summary>
    private static void RenamePanel(SpaSite site, Transform canvas, MainHud main, UIManager ui)
    {
        var panel = Panel("ChangePanel", canvas, "Set SPA Logo & Name!");
        var logos = Logos.All;
        main.logoSelections = new GameObject[logos.Length];
        for (int i = 0; i < logos.Length; i++)
        {
            // Three logos to a row, 200 apart, with rows 110 apart. Index 4 gives column 1 and row
            // 1, hence (0, -50).
            var at = new Vector2(-200 + (i % 3) * 200, 60 - (i / 3) * 110);
            var button = Button("Logo" + i, panel, Center, at, new Vector2(100, 100), logos[i], Color.White);
            // The index is handed over as a value on each pass, so each button keeps its own
            // number.
            button.OnClick.Bind(ui, nameof(UIManager.selectLogo), i);
            // The frame is 112 wide on a button of 100, so it shows 6 on each side. As a child it
            // is drawn over the logo, which is why its colour is mostly transparent.
            main.logoSelections[i] = Hidden(Image("Selected", button.Transform, Center, Vector2.Zero, new Vector2(112, 112), Icons.Panel,
                Palette.Gold.WithAlpha(0.45f)).GameObject);
        }
        NameField(panel, ui);
        // The false is passed to SetRenamePanel on each click, so this button closes the panel
        // that the same method can open.
        CloseButton(panel, ui, nameof(UIManager.SetRenamePanel), false);
        main.ChangePanel = Hidden(panel.GameObject);
        // The rename view looks at the front of the spa from the street.
        var camera = site.AddRoot("RenameCam");
        camera.Transform.SetPositionAndRotation(new Vector3(0, 4, -30), Quaternion.Euler(8, 0, 0));
        // Depth 3 ranks above the two desk cameras, which use 1 and 2.
        camera.AddComponent<Camera>().Depth = 3;
        main.RenameCam = Hidden(camera);
    }

    // The business name, stored when the player finishes typing.
    private static void NameField(Transform panel, UIManager ui)
    {
        var box = Image("NameField", panel, Bottom, new Vector2(0, 24), new Vector2(420, 56), Icons.Panel, Palette.White);
        var field = box.GameObject.AddComponent<InputField>();
        field.TextComponent = Label("Text", box.Transform, Center, Vector2.Zero, new Vector2(400, 50), "", 28, Palette.Charcoal);
        // Has the same place and size as the typed text, so the hint stands exactly where the name
        // will appear.
        field.Placeholder = Label("Placeholder", box.Transform, Center, Vector2.Zero, new Vector2(400, 50), "SPA NAME", 28, Palette.Stone);
        // Keeps the name short enough for the narrow label beside the logo on the HUD.
        field.CharacterLimit = 16;
        field.TargetGraphic = box;
        field.OnEndEdit.Bind(ui, nameof(UIManager.changeName));
    }

    /// <summary>
    /// Makes an empty titled panel and returns its transform for children to be added. It is still
    /// switched on, so the caller must hide it when done.
    /// </summary>
    public static Transform Panel(string name, Transform parent, string title)
    {
        var panel = Image(name, parent, Center, Vector2.Zero, PanelSize, Icons.Panel, Palette.Cream);
        Label("Title", panel.Transform, Top, new Vector2(0, -12), new Vector2(PanelSize.X, 50), title, 32, Palette.DeepTeal).Bold = true;
        return panel.Transform;
    }

    /// <summary>
    /// With no argument the handler is bound without a fixed value, as for ClosePurchasePanel; with
    /// one, that value is passed on, as for SetRenamePanel.
    /// </summary>
    public static void CloseButton(Transform panel, UIManager ui, string handler, object? argument = null) =>
        Button("Close", panel, TopRight, new Vector2(-10, -10), new Vector2(56, 56), Icons.Close, Color.White)
            .OnClick.Bind(ui, handler, argument);

    /// <summary>
    /// Makes a small notice with one centred label and returns it hidden; a caller that wants to
    /// change the text has to look up the label inside.
    /// </summary>
    private static GameObject Popup(string name, Transform canvas, string text, Color color)
    {
        var popup = Image(name, canvas, Center, Vector2.Zero, new Vector2(440, 120), Icons.Panel, color);
        Label("Text", popup.Transform, Center, Vector2.Zero, new Vector2(420, 110), text, 30, Palette.White).Bold = true;
        return Hidden(popup.GameObject);
    }
}
