using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>The template of one store row: picture, name, price, buy button, bought badge and level lock.</summary>
public static class StoreRow
{
    public static GameObject Template()
    {
        var row = new GameObject("StoreRow", withRectTransform: true);
        row.RectTransform!.SizeDelta = RegisterScreen.StoreCell;
        var item = row.AddComponent<ShopItem>();
        var back = Backdrop("Back", row.Transform, Palette.White);
        back.RaycastTarget = false;
        item.image = Image("Picture", row.Transform, Top, new Vector2(0, -8), new Vector2(96, 96), null, Color.White);
        item.Name = Label("Name", row.Transform, Top, new Vector2(0, -106), new Vector2(170, 30), "", 18, Palette.Charcoal);
        item.button = Button("Buy", row.Transform, Bottom, new Vector2(0, 8), new Vector2(150, 44), Icons.Panel, Palette.Teal);
        item.Price = Label("Price", item.button.Transform, Center, Vector2.Zero, new Vector2(150, 44), "", 22, Palette.White);
        item.purchased = Hidden(Image("Purchased", row.Transform, TopRight, new Vector2(-4, -4), new Vector2(44, 44), Icons.Star,
            Color.White).GameObject);
        var locked = Backdrop("LevelLock", row.Transform, Palette.Charcoal.WithAlpha(0.75f));
        Label("Text", locked.Transform, Center, Vector2.Zero, new Vector2(170, 80), "", 22, Palette.Cream);
        item.LevelLock = Hidden(locked.GameObject);
        return row;
    }
}
