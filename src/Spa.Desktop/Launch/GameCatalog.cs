using Spa.Scenes;

namespace Spa.Desktop.Launch;

/// <summary>The build list the window plays, and the scene it starts in.</summary>
public static class GameCatalog
{
    public const string SpaScene = "Kestrovaline";
    private const string MainMenuScene = "MainMenu";

    public static SceneCatalog Scenes => SpaScenes.Catalog;

    /// <summary>
    /// The named scene's build index (-1 when there is none). Without a name: the first scene, or straight
    /// into the spa when the build list has no front end to lead there.
    /// </summary>
    public static int StartIndex(string? sceneName)
    {
        if (sceneName is not null) return Scenes.IndexOf(sceneName);
        return Scenes.IndexOf(MainMenuScene) >= 0 ? 0 : Math.Max(0, Scenes.IndexOf(SpaScene));
    }
}
