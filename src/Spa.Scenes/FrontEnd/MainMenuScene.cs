using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.FrontEnd;

/// <summary>
/// Build index 1, "MainMenu": a poolside garden behind a cream panel with the saved cash, Play and Exit, and a
/// hidden loading screen that Play shows. The menu binds its buttons itself when it starts.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    private static readonly Vector2 ButtonSize = new(300, 78);

    public static void Build(Scene scene)
    {
        MenuGarden.Build(scene);
        FrontEndKit.Camera(scene, new Vector3(-3.5f, 3.2f, -7), new Vector3(1.5f, 0.6f, 3));

        var canvas = Canvas("MenuCanvas", 0);
        scene.Add(canvas.GameObject);
        var menu = canvas.GameObject.AddComponent<MainMenu>();

        var panel = Image("Panel", canvas.Transform, Left, new Vector2(60, 0), new Vector2(420, 620), Icons.Panel,
            Palette.Cream.WithAlpha(0.93f)).Transform;
        FrontEndKit.Emblem(panel, Top, new Vector2(0, -40), 130);
        Label("Title", panel, Top, new Vector2(0, -190), new Vector2(400, 60), FrontEndKit.Title, 42, Palette.DeepTeal).Bold = true;
        Label("Tagline", panel, Top, new Vector2(0, -240), new Vector2(400, 36), "Relax. Refresh. Renew.", 20, Palette.Teal);
        menu.CashText = CashPill(panel);
        menu.PlayBtn = MenuButton("PlayBtn", panel, new Vector2(0, -70), "PLAY", Palette.Teal, Palette.White);
        menu.ExitBtn = MenuButton("ExitBtn", panel, new Vector2(0, -170), "EXIT", Palette.Sand, Palette.Charcoal);

        var loading = Hidden(Fill("Loading", canvas.Transform));
        menu.Loading = loading;
        menu.loadingFill = FrontEndKit.LoadingScreen(loading.Transform);
    }

    private static Label CashPill(Transform panel)
    {
        var pill = Image("Cash", panel, Center, new Vector2(0, 40), new Vector2(300, 64), FrontEndArt.Pill, Palette.White).Transform;
        Image("Coin", pill, Left, new Vector2(14, 0), new Vector2(44, 44), Icons.Coin, Color.White).RaycastTarget = false;
        return Label("CashText", pill, Center, new Vector2(22, 0), new Vector2(220, 56), "0$", 30, Palette.Charcoal);
    }

    private static Button MenuButton(string name, Transform panel, Vector2 position, string caption, Color color, Color ink)
    {
        var button = Button(name, panel, Center, position, ButtonSize, FrontEndArt.Pill, color, caption, 32);
        button.GetComponentInChildren<Label>()!.Color = ink;
        button.GameObject.AddComponent<ButtonAnimation>();
        return button;
    }
}
