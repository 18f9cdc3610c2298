/*
 * Carries the main canvas's controls from MainCanvas.Build and PausePanel.Build, which fill it, to
 * HudHub.Wire, which reads it; until those builders have run, the single references are null and
 * the arrays empty.
 */
namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>The panels of the main canvas that the managers point at.</summary>
public sealed class MainHud
{
    public GameObject Canvas = null!;
    public GameObject PurchasePanel = null!, NotEnoughCashError = null!, levelLockPopUp = null!, RewardPanel = null!;
    public Label Price = null!, nameText = null!, levelLockText = null!, RewardDescription = null!;
    public Button PurchaseBtn = null!, UnlockWithADBtn = null!, FreeCashBtn = null!;
    public GameObject ChangePanel = null!, RenameCam = null!;
    public GameObject[] logoSelections = [];
    public GameObject PausePanel = null!, mute = null!;
    public TabletPanel Tablet = null!;
    public Label versionText = null!;
    public Image[] musicOptions = [];
    /// <summary>
    /// HudHub passes on the first three sliders only.
    /// </summary>
    public Slider FrameRateSlider = null!, ShadowsSlider = null!, CamSensSlider = null!, SoundSlider = null!, MusicSlider = null!;
}
