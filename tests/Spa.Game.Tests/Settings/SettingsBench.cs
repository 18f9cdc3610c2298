using Spa.Game.Tests.Hud;

namespace Spa.Game.Tests.Settings;

/// <summary>
/// The settings panel of a <see cref="MiniSpa"/> as the spa scene wires it: each slider's range bound to its
/// setter, a main light, the player's camera look and a fade group on the pause panel.
/// </summary>
internal static class SettingsBench
{
    public const float MinSensitivity = 5, MaxSensitivity = 40;

    public static MiniSpa Spa(Action<PrefsStore>? prefs = null) => new(prefs, Build);

    public static void Build(MiniSpa spa, Scene scene)
    {
        var hud = spa.Hud;
        Bind(hud.FrameRateSlider, 0, 3, whole: true, hud, nameof(UIManager.SetFrameRate));
        Bind(hud.ShadowsSlider, 0, 1, whole: true, hud, nameof(UIManager.SetShadows));
        Bind(hud.CamSensSlider, MinSensitivity, MaxSensitivity, whole: false, hud, nameof(UIManager.SetCamSensitivity));
        spa.Gym.MainLight = MiniSpa.Child<Light>("MainLight", spa.Gym.Transform);
        var player = scene.Roots.Single(r => r.Name == nameof(PlayerManager)).GetComponent<PlayerManager>()!;
        player.cameraLook = MiniSpa.Child<CameraLook>("Look", player.Transform);
        hud.PausePanel.AddComponent<CanvasGroup>();
    }

    private static void Bind(Slider slider, float min, float max, bool whole, UIManager hud, string setter)
    {
        (slider.MinValue, slider.MaxValue, slider.WholeNumbers) = (min, max, whole);
        slider.OnValueChanged.Bind(hud, setter);
    }

    /// <summary>The fixture's device comes with its world; each case picks the display's rate afterwards.</summary>
    public static void SetDisplay(GameWorld world, uint numerator, uint denominator = 1) =>
        typeof(HeadlessDevice).GetProperty(nameof(HeadlessDevice.RefreshRate))!
            .SetValue(world.Device, new RefreshRate(numerator, denominator));
}
