using System.Collections;

namespace Spa.Game;

// Fills the splash scene's loading bar and marks the first start. The bar and the scene load (SplashLoading)
// each run on their own 8 s; neither waits for the other.
public sealed class Splash : Component
{
    public const string FirstTimeOpenKey = "FirstTimeOpen";
    private const float SplashSeconds = 8;

    public Image loadingFill = null!;

    protected override void Start() => StartRoutine(FillAndMark());

    private IEnumerator FillAndMark()
    {
        bool firstTime = Prefs.GetInt(FirstTimeOpenKey, 0) == 0;
        loadingFill.TweenFillAmount(1, SplashSeconds).From(0);
        yield return Wait.Seconds(SplashSeconds);
        // Only a 0 is replaced: any other stored value stays as it is.
        if (firstTime) Prefs.SetInt(FirstTimeOpenKey, 1);
    }
}
