using System.Globalization;

namespace Spa.Game;

public sealed partial class UIManager
{
    public const string FrameRateKey = "FrameRate";
    public const string ShadowsKey = "Shadows";
    public const string CamSensitivityKey = "CamSensitivity";

    public void SetUpSetting()
    {
        SetFrameRate(Prefs.GetInt(FrameRateKey, 2));
        SetShadows(Prefs.GetInt(ShadowsKey, 0));
        SetCamSensitivity(Prefs.GetFloat(CamSensitivityKey, 15));
        versionText.Text = "v" + Device.Version;
    }

    // Each setter moves its slider without notifying it: the slider's own binding would run the setter a second
    // time with the slider's clamped or rounded value and overwrite what was just applied.
    public void SetFrameRate(float i)
    {
        int k = (int)i;
        Prefs.SetInt(FrameRateKey, k);
        FrameRateSlider.SetValueWithoutNotify(i);
        int n = Device.RefreshRate;
        Log.Debug("FPS" + n.ToString(CultureInfo.InvariantCulture));
        Device.TargetFrameRate = FrameRateFor(i, k, n);
    }

    // 0 is the battery saver, 1 the display's rate up to 60, 2 the display's rate; higher settings step by 30.
    private static int FrameRateFor(float setting, int whole, int refreshRate) => setting switch
    {
        0 => 30,
        1 => Math.Min(refreshRate, 60),
        2 => refreshRate,
        _ => 30 * whole + 30,
    };

    // Any non-zero slider position counts, even one that the stored int truncates to 0.
    public void SetShadows(float i)
    {
        Prefs.SetInt(ShadowsKey, (int)i);
        ShadowsSlider.SetValueWithoutNotify(i);
        var light = GymManager.instance?.MainLight;
        if (light is not null) light.Shadows = i != 0 ? LightShadows.Hard : LightShadows.None;
    }

    public void SetCamSensitivity(float i)
    {
        Prefs.SetFloat(CamSensitivityKey, i);
        CamSensSlider.SetValueWithoutNotify(i);
        var look = PlayerManager.instance?.cameraLook;
        if (look is not null) look.Sensitivity = new Vector2(i, i);
    }
}
