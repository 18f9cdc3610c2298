using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>
/// The in-game tablet, closed at start: for now its store list, which the store fills beside the desk's, and the
/// unpaid-bill mark of its bills tab.
/// </summary>
public static class TabletPanel
{
    public static (Transform StoreGrid, GameObject UnpaidBillMark) Build(Transform mainCanvas)
    {
        var tablet = Image("Tablet", mainCanvas, Center, Vector2.Zero, new Vector2(900, 600), Icons.Panel, Palette.Charcoal);
        var screen = Image("Screen", tablet.Transform, Center, Vector2.Zero, new Vector2(860, 560), Icons.Panel, Palette.Cream);
        var store = ScrollGrid("TabStore", screen.Transform, TopLeft, new Vector2(0, -60), new Vector2(860, 500), RegisterScreen.StoreCell, 4);
        Label("Title", screen.Transform, Top, new Vector2(0, -8), new Vector2(600, 50), "STORE", 32, Palette.DeepTeal).Bold = true;
        var unpaid = Hidden(Image("UnPaidBillTab", screen.Transform, TopRight, new Vector2(-12, -12), new Vector2(30, 30), Icons.Disc,
            Palette.Coral).GameObject);
        tablet.GameObject.SetActive(false);
        return (store.Content, unpaid);
    }
}
