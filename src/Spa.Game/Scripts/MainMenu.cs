using System.Globalization;

namespace Spa.Game;

// The main menu: the saved cash, as it stood when the menu started, and the Play and Exit buttons.
public sealed class MainMenu : Component
{
    public const string GameplayScene = "Kestrovaline";
    private const string CashKey = "GymCash";
    private const float FillDelay = 0.5f;
    private const float FillSeconds = 1;

    public Button PlayBtn = null!;
    public Button ExitBtn = null!;
    public GameObject Loading = null!;
    public Image loadingFill = null!;
    public Label CashText = null!;

    // The buttons get their handlers here, so the scene binds nothing to them (a binding would run them twice).
    protected override void Start()
    {
        PlayBtn.OnClick.AddListener(StartGame);
        ExitBtn.OnClick.AddListener(ExitGame);
        CashText.Text = Prefs.GetFloat(CashKey, 0).ToString("G7", CultureInfo.InvariantCulture) + "$";
    }

    // The gameplay scene replaces the menu as soon as it has loaded, whether or not the bar is full.
    public void StartGame()
    {
        Loading.SetActive(true);
        loadingFill.TweenFillAmount(1, FillSeconds).From(0).SetDelay(FillDelay);
        SceneManager.LoadSceneAsync(GameplayScene);
    }

    public void ExitGame() => Device.Quit();
}
