using System.Globalization;

namespace Spa.Game;

// The in-game tablet over the HUD and its tab screens. Opening hides the HUD parts that would cover it; closing
// slides it away first and gives the HUD back when the slide ends.
public sealed class TabletHandler : Component
{
    public const float CloseSeconds = 0.25f;
    public const float ClosedY = -1500;

    public static TabletHandler? instance;

    public GameObject Tablet = null!;
    public GameObject bg = null!;
    public GameObject[] Screens = [];
    // Header i belongs to screen i.
    public Button[] HeaderButtons = [];

    protected override void Awake() => instance = this;

    protected override void Start() => ShowScreen(0);

    public void ShowScreen(int i)
    {
        if (i < 0 || i >= Screens.Length || i >= HeaderButtons.Length)
        {
            Log.Error("No Tablet Screen " + i.ToString(CultureInfo.InvariantCulture) + " In " + Name);
            return;
        }
        foreach (var screen in Screens) screen.SetActive(false);
        Screens[i].SetActive(true);
        // While the first-play tutorial runs, the other headers keep whatever state it gave them.
        if (Prefs.GetInt("ZorvTutorial", 0) != 0)
        {
            foreach (var header in HeaderButtons) header.Interactable = true;
        }
        HeaderButtons[i].Interactable = false;
    }

    // Moves nothing: whatever brings the panel back into view is the scene's.
    public void OpenTablet()
    {
        ToolHandler.Instance?.SelectTool((int)ToolsType.Hands);
        bg.SetActive(true);
        Tablet.SetActive(true);
        var hud = UIManager.instance;
        if (hud is null) return;
        ShowCoveredHud(hud, false);
        hud.HygieneMeter.SetActive(false);
    }

    public void CloseTablet() =>
        Tablet.Transform.TweenLocalMoveY(ClosedY, CloseSeconds).From(0).OnComplete(FinishClosing);

    private void FinishClosing()
    {
        Tablet.SetActive(false);
        var hud = UIManager.instance;
        if (hud is not null) ShowCoveredHud(hud, true);
        bg.SetActive(false);
        hud?.HygieneMeter.SetActive(true);
    }

    private static void ShowCoveredHud(UIManager hud, bool shown)
    {
        hud.PlayerCanvas.SetActive(shown);
        hud.ToolsButton.GameObject.SetActive(shown);
        hud.TabletButton.GameObject.SetActive(shown);
        hud.pauseButton.SetActive(shown);
    }

    // Kept for the scene's bindings; this build shows no ads.
    public void ShowNativeAds(bool status) { }
}
