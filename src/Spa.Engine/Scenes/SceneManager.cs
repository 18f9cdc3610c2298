/*
 * Forwards to the scene director of whichever world is current when the call is made; a requested
 * load waits until that director applies it.
 */
namespace Spa.Engine.Scenes;

/// <summary>The current world's scene loading.</summary>
public static class SceneManager
{
    private static SceneDirector Director => World.Current.Scenes;

    public static Scene? ActiveScene => Director.Active;

    public static void LoadScene(string name) => Director.Load(name);
    public static void LoadScene(int buildIndex) => Director.Load(buildIndex);
    public static SceneLoad? LoadSceneAsync(string name) => Director.LoadAsync(name);
    public static SceneLoad? LoadSceneAsync(int buildIndex) => Director.LoadAsync(buildIndex);
}
