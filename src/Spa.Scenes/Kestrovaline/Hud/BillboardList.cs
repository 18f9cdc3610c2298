/*
 * Builds a scrolling grid with one entry per price in Street.BillboardPrices and keeps the parts
 * of the entries in parallel arrays. Index i means the same billboard in each array and in the
 * price table, so a change in the order of the prices changes which board an entry stands for. The
 * rent buttons get no action here; the holder of the list has to bind them.
 */
using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>
/// One list of the four billboards (the desk's screen and the tablet each have one): a picture, a rent button with
/// the price, and a mark once the board is placed.
/// </summary>
public sealed class BillboardList
{
    /// <summary>
    /// Of the 240 height, the picture takes 10 to 130 from the top and the button the lowest 10 to
    /// 66, which leaves 44 between them.
    /// </summary>
    public static readonly Vector2 Cell = new(190, 240);

    public CanvasGroup[] Items = [];
    public Image[] Pictures = [];
    public Label[] Prices = [];
    public Button[] Buttons = [];
    public GameObject[] Marks = [];
    public ScrollRect Scroll = null!;

    public static BillboardList Build(string name, Transform parent, Vector2 size)
    {
        var list = new BillboardList();
        var grid = ScrollGrid(name, parent, TopLeft, Vector2.Zero, size, Cell, 4);
        list.Scroll = grid.Scroll;
        // The price table alone sets the number of entries, and all five arrays are sized from it
        // before the loop fills them.
        int count = Street.BillboardPrices.Length;
        (list.Items, list.Pictures, list.Prices, list.Buttons, list.Marks) =
            (new CanvasGroup[count], new Image[count], new Label[count], new Button[count], new GameObject[count]);
        for (int i = 0; i < count; i++)
        {
            var entry = new GameObject("Billboard" + i, withRectTransform: true);
            entry.Transform.SetParent(grid.Content, false);
            entry.RectTransform!.SizeDelta = Cell;
            list.Items[i] = entry.AddComponent<CanvasGroup>();
            Backdrop("Back", entry.Transform, Palette.White).RaycastTarget = false;
            list.Pictures[i] = Image("Picture", entry.Transform, Top, new Vector2(0, -10), new Vector2(120, 120), Icons.Panel, Palette.Sand);
            list.Buttons[i] = Button("Rent", entry.Transform, Bottom, new Vector2(0, 10), new Vector2(160, 56), Icons.Panel, Palette.Teal);
            // The price is a child of the rent button and fills it, so it moves and hides together
            // with the button.
            list.Prices[i] = Label("Price", list.Buttons[i].Transform, Center, Vector2.Zero, new Vector2(160, 56),
                Street.BillboardPrices[i] + "$", 26, Palette.White);
            list.Marks[i] = Hidden(Image("Placed", entry.Transform, TopRight, new Vector2(-6, -6), new Vector2(44, 44), Icons.Star,
                Color.White).GameObject);
        }
        return list;
    }
}
