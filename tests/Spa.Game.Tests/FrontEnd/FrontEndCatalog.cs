using Spa.Scenes.FrontEnd;

namespace Spa.Game.Tests.FrontEnd;

/// <summary>The front end's own build list: the splash, the menu and a stand-in for the spa.</summary>
internal static class FrontEndCatalog
{
    public const string GameplayMarker = "GameplayStandIn";

    public static SceneCatalog WithGameplay() => new(
        new SceneDefinition(SplashScene.Name, SplashScene.Build),
        new SceneDefinition(MainMenuScene.Name, MainMenuScene.Build),
        new SceneDefinition(MainMenu.GameplayScene, s => s.Add(new GameObject(GameplayMarker))));

    /// <summary>No gameplay scene: Play's load is refused and the menu stays, so its loading bar can be watched.</summary>
    public static SceneCatalog WithoutGameplay() => new(
        new SceneDefinition(SplashScene.Name, SplashScene.Build),
        new SceneDefinition(MainMenuScene.Name, MainMenuScene.Build));
}

/// <summary>Presses on screen controls the way a player does: down in one frame, up in the next.</summary>
internal static class Pointer
{
    public static Vector2 CenterOf(Component c) => UiLayout.ScreenRect(c.GameObject.RectTransform!).Center;

    public static void Down(GameWorld world, Component c)
    {
        world.Host.Input.PointerDown(CenterOf(c));
        world.Step();
    }

    public static void Up(GameWorld world, Component c)
    {
        world.Host.Input.PointerUp(CenterOf(c));
        world.Step();
    }

    public static void Click(GameWorld world, Component c)
    {
        Down(world, c);
        Up(world, c);
    }
}
