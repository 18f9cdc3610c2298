using Spa.Scenes.FrontEnd;
using Spa.Scenes.Kestrovaline;

namespace Spa.Scenes;

/// <summary>The game's scenes in build order: the splash, the main menu, the spa.</summary>
public static class SpaScenes
{
    public static SceneCatalog Catalog { get; } = new(
        new SceneDefinition(FrontEndPlaceholders.SplashName, FrontEndPlaceholders.BuildSplash),
        new SceneDefinition(FrontEndPlaceholders.MainMenuName, FrontEndPlaceholders.BuildMainMenu),
        new SceneDefinition(KestrovalineScene.Name, KestrovalineScene.Build));
}
