using System.Collections;

namespace Spa.Game;

// Moves on from the splash: the scene after the active one in build order, which is the main menu.
public sealed class SplashLoading : Component
{
    private const float SplashSeconds = 8;

    protected override void Start() => StartRoutine(LoadNext());

    private IEnumerator LoadNext()
    {
        yield return Wait.Seconds(SplashSeconds);
        SceneManager.LoadSceneAsync(SceneManager.ActiveScene!.BuildIndex + 1);
    }
}
