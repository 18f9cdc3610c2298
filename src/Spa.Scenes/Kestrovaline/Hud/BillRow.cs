/*
 * Builds one bill row and stores its controls in a BillItem on the row's root, so that code
 * filling the row needs no search by name. The row is returned without a parent, and its texts are
 * empty and its button unbound until other code sets them.
 */
using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>The template of one bill row: the day's name, the amount, a pay button and a paid stamp.</summary>
public static class BillRow
{
    public static readonly Vector2 Cell = new(780, 70);

    public static GameObject Template()
    {
        var row = new GameObject("BillRow", withRectTransform: true);
        row.RectTransform!.SizeDelta = Cell;
        var bill = row.AddComponent<BillItem>();
        Backdrop("Back", row.Transform, Palette.White).RaycastTarget = false;
        bill.NameText = Label("Name", row.Transform, Left, new Vector2(20, 0), new Vector2(300, 60), "", 26, Palette.Charcoal,
            TextAlignment.MiddleLeft);
        bill.PriceText = Label("Price", row.Transform, Center, Vector2.Zero, new Vector2(200, 60), "", 28, Palette.DeepTeal);
        bill.button = Button("Pay", row.Transform, Right, new Vector2(-12, 0), new Vector2(160, 54), Icons.Panel, Palette.Teal, "PAY");
        // The stamp has the same anchor, offset and size as the pay button, so it takes the
        // button's place; it starts hidden.
        bill.paid = Hidden(Label("Paid", row.Transform, Right, new Vector2(-12, 0), new Vector2(160, 54), "PAID", 28, Palette.Grass).GameObject);
        return row;
    }
}
