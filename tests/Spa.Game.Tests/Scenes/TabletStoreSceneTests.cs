/*
 * Opens the store screen of the tablet in the real scene, sets the scrollbar to a fixed value and
 * compares screen rectangles, so a row passes only when all four of its edges lie inside the
 * viewport.
 */
using Spa.Scenes;
using Spa.Scenes.Kestrovaline;

namespace Spa.Game.Tests.Scenes;

/// <summary>The new-area tours move the real tablet store's scrollbar to fixed values and point at a row there.</summary>
[Collection(GameCollection.Name)]
public sealed class TabletStoreSceneTests
{
    [Theory]
    [InlineData(22, 0.36f)]
    [InlineData(25, 0.36f)]
    [InlineData(28, 0.46f)]
    [InlineData(31, 0.56f)]
    public void Each_tours_scrollbar_value_shows_its_row_whole_in_the_tablet_store(int row, float value)
    {
        using var game = new GameWorld(SpaScenes.Catalog, seed: 3, prefs: p => p.SetInt("ZorvTutorial", 1),
            startScene: SpaScenes.Catalog.IndexOf(KestrovalineScene.Name));
        // Rows are picked by index from TabshopItems, so the run goes a second past the build
        // delay before the tablet is opened.
        game.RunSeconds(ShopManager.StoreBuildDelay + 1);
        TabletHandler.instance!.OpenTablet();
        TabletHandler.instance.ShowScreen(1);
        game.RunSeconds(1);
        var scroll = TutorialManager.instance!.StoreScroll;

        scroll.VerticalScrollbar!.Value = value;
        // The step lets the new scrollbar value reach the layout before the rectangles are read.
        game.Step();

        Rect view = UiLayout.ScreenRect(scroll.Viewport!);
        Rect shown = UiLayout.ScreenRect(ShopManager.instance!.TabshopItems[row].GetComponent<RectTransform>()!);
        Assert.InRange(shown.Y, view.Y, view.YMax);
        Assert.InRange(shown.YMax, view.Y, view.YMax);
        Assert.InRange(shown.X, view.X, view.XMax);
        Assert.InRange(shown.XMax, view.X, view.XMax);
    }
}
