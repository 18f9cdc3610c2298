using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>
/// The template of one store row, sized for its grid cell: picture, name, price, bought badge and level lock. The
/// whole row is its buy button, so locking a row's own button (as the tutorials do) locks its purchase.
/// </summary>
public static class StoreRow
{
    public static readonly Vector2 Cell = new(100, 140);

    public static GameObject Template()
    {
        var row = new GameObject("StoreRow", withRectTransform: true);
        row.RectTransform!.SizeDelta = Cell;
        var item = row.AddComponent<ShopItem>();
        var back = row.AddComponent<Image>();
        back.Sprite = Icons.Panel;
        back.Color = Palette.White;
        item.button = row.AddComponent<Button>();
        item.button.TargetGraphic = back;
        item.image = Image("Picture", row.Transform, Top, new Vector2(0, -6), new Vector2(72, 72), null, Color.White);
        item.Name = Label("Name", row.Transform, Top, new Vector2(0, -80), new Vector2(96, 24), "", 12, Palette.Charcoal);
        var plate = Image("PricePlate", row.Transform, Bottom, new Vector2(0, 6), new Vector2(90, 28), Icons.Panel, Palette.Teal);
        item.Price = Label("Price", plate.Transform, Center, Vector2.Zero, new Vector2(90, 28), "", 16, Palette.White);
        item.purchased = Hidden(Image("Purchased", row.Transform, TopRight, new Vector2(-3, -3), new Vector2(28, 28), Icons.Star,
            Color.White).GameObject);
        var locked = Backdrop("LevelLock", row.Transform, Palette.Charcoal.WithAlpha(0.75f));
        Label("Text", locked.Transform, Center, Vector2.Zero, new Vector2(96, 60), "", 14, Palette.Cream);
        item.LevelLock = Hidden(locked.GameObject);
        return row;
    }
}
