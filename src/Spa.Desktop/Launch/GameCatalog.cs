namespace Spa.Desktop.Launch;

/// <summary>The build list the window plays, and the scene it starts in.</summary>
public static class GameCatalog
{
    public static SceneCatalog Scenes => DemoScene.Catalog;

    /// <summary>The named scene's build index (-1 when there is none), or the first scene when no name is given.</summary>
    public static int StartIndex(string? sceneName) => sceneName is null ? 0 : Scenes.IndexOf(sceneName);
}
