/*
 * Assembles the main menu in code: the garden backdrop, a camera aimed across it, and a canvas
 * with the menu panel and a loading screen on top. Build puts a MainMenu component on the canvas
 * object first, then hands it each widget it needs as that widget is made. CashPlate and
 * MenuButton build one composite widget each and return the part the component keeps: the cash
 * label or the button.
 */
using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.FrontEnd;

/// <summary>
/// Build index 1, "MainMenu": a poolside garden beside a cream panel with the saved cash, Play and Exit, and a
/// hidden loading screen that Play shows. The menu binds its buttons itself when it starts.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    private static readonly Color SkyBlue = new(0.68f, 0.86f, 0.92f);

    public static void Build(Scene scene)
    {
        MenuGarden.Build(scene);
        FrontEndKit.Camera(scene, new Vector3(-3.5f, 2.4f, -5.5f), new Vector3(1.2f, 0.4f, 4), SkyBlue);

        var canvas = Canvas("MenuCanvas", 0);
        scene.Add(canvas.GameObject);
        var menu = canvas.GameObject.AddComponent<MainMenu>();

        // Laid out from the panel's top edge, in reference pixels.
        var panel = Image("Panel", canvas.Transform, Left, new Vector2(60, 0), FrontEndArt.PanelSize, FrontEndArt.Panel,
            Palette.Cream.WithAlpha(0.94f)).Transform;
        // Items are stacked by their top edges, so each offset must clear the height above it: the
        // title at -180 is 56 high and ends at -236, where the tagline starts. EXIT starts at
        // -500, is 78 high and ends at -578, inside the 620-high panel.
        FrontEndKit.Emblem(panel, Top, new Vector2(0, -36), 130);
        Label("Title", panel, Top, new Vector2(0, -180), new Vector2(400, 56), FrontEndKit.Title, 42, Palette.DeepTeal).Bold = true;
        Label("Tagline", panel, Top, new Vector2(0, -236), new Vector2(400, 32), "Relax. Refresh. Renew.", 20, Palette.Teal);
        menu.CashText = CashPlate(panel, -300);
        menu.PlayBtn = MenuButton("PlayBtn", panel, -400, "PLAY", Palette.Teal, Palette.White);
        menu.ExitBtn = MenuButton("ExitBtn", panel, -500, "EXIT", Palette.Sand, Palette.Charcoal);

        // Added after the panel, under the same canvas, so that its full-size sky covers the menu
        // and takes the presses once it is shown.
        var loading = Hidden(Fill("Loading", canvas.Transform));
        menu.Loading = loading;
        menu.loadingFill = FrontEndKit.LoadingScreen(loading.Transform);
    }

    private static Label CashPlate(Transform panel, float top)
    {
        var plate = Image("Cash", panel, Top, new Vector2(0, top), FrontEndArt.CashSize, FrontEndArt.Cash, Palette.White).Transform;
        Image("Coin", plate, Left, new Vector2(12, 0), new Vector2(44, 44), Icons.Coin, Color.White).RaycastTarget = false;
        // The shift of 22 makes room for the coin: on the 300-wide plate the text box runs from 62
        // to 282, and the coin ends at 56.
        return Label("CashText", plate, Center, new Vector2(22, 0), new Vector2(220, 56), "0$", 30, Palette.Charcoal);
    }

    private static Button MenuButton(string name, Transform panel, float top, string caption, Color color, Color ink)
    {
        var button = Button(name, panel, Top, new Vector2(0, top), FrontEndArt.ButtonSize, FrontEndArt.Button, color, caption, 32);
        // The button helper takes no text colour, so the caption label it created is looked up
        // among the children and recoloured.
        button.GetComponentInChildren<Label>()!.Color = ink;
        button.GameObject.AddComponent<ButtonAnimation>();
        return button;
    }
}
