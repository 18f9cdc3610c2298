using Spa.Game.Tests.Hud;
using static Spa.Game.Tests.Store.StoreBench;

namespace Spa.Game.Tests.Store;

/// <summary>
/// The new-area tours set the tablet store's scrollbar to a fixed value and expect their row in view. With the
/// scrollbar at 1 for the top, later rows need higher values only if the list barely scrolls, so the tablet
/// store is a wide grid: this is the layout the scene uses.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class TabletStoreScrollTests
{
    public const int Columns = 8;
    public static readonly Vector2 Cell = new(100, 140);
    public static readonly Vector2 Spacing = new(5, 10);
    public const float Padding = 10;
    public static readonly Vector2 View = new(860, 500);
    private const int StationCount = 34;

    [Theory]
    [InlineData(22, 0.36f)]
    [InlineData(25, 0.36f)]
    [InlineData(28, 0.46f)]
    [InlineData(31, 0.56f)]
    public void Each_tours_scrollbar_value_brings_its_row_into_view(int row, float value)
    {
        ScrollRect scroll = null!;
        var stations = Enumerable.Repeat((MachineType.Massager, false), StationCount).ToArray();
        using var spa = OpenSpa(null, (s, scene) => scroll = StoreList(scene, s.Shop), stations);
        BuildStore(spa);

        scroll.VerticalScrollbar!.Value = value;
        spa.World.Step();

        Rect view = UiLayout.ScreenRect(scroll.Viewport!);
        Rect shown = UiLayout.ScreenRect(spa.Shop.TabshopItems[row].GetComponent<RectTransform>()!);
        Assert.InRange(shown.Y, view.Y, view.YMax);
        Assert.InRange(shown.YMax, view.Y, view.YMax);
    }

    private static ScrollRect StoreList(Scene scene, ShopManager shop)
    {
        var canvas = scene.Add(new GameObject("MainCanvas", withRectTransform: true));
        canvas.AddComponent<Canvas>();
        var viewport = new GameObject("StoreScroll", withRectTransform: true).RectTransform!;
        viewport.SetParent(canvas.Transform, keepWorldPose: false);
        viewport.GameObject.AddComponent<RectMask>();
        viewport.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, View);
        var content = new GameObject("Content", withRectTransform: true).RectTransform!;
        content.SetParent(viewport, keepWorldPose: false);
        content.Place(new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, View);
        var grid = content.GameObject.AddComponent<GridLayout>();
        (grid.Columns, grid.CellSize, grid.Spacing, grid.PaddingLeft, grid.PaddingTop) = (Columns, Cell, Spacing, Padding, Padding);
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        (scroll.Viewport, scroll.Content) = (viewport, content);
        scroll.VerticalScrollbar = MiniSpa.Child<Scrollbar>("Scrollbar", canvas.Transform);
        shop.TabGrid = content;
        return scroll;
    }
}
