using Spa.Scenes.FrontEnd;
using Spa.Scenes.Kestrovaline;

namespace Spa.Scenes;

/// <summary>The game's scenes in build order: the splash, the main menu, the spa.</summary>
public static class SpaScenes
{
    public static SceneCatalog Catalog { get; } = new(
        new SceneDefinition(SplashScene.Name, SplashScene.Build),
        new SceneDefinition(MainMenuScene.Name, MainMenuScene.Build),
        new SceneDefinition(KestrovalineScene.Name, KestrovalineScene.Build));
}
