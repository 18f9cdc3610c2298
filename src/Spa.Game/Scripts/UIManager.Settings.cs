using System.Globalization;

namespace Spa.Game;

public sealed partial class UIManager
{
    public const string FrameRateKey = "FrameRate";
    public const string ShadowsKey = "Shadows";
    public const string CamSensitivityKey = "CamSensitivity";
    public const string MusicOptionKey = "musicOption";
    public const int SilenceOption = 3;
    public const float PanelFadeSeconds = 0.3f;
    public static readonly Color MusicHighlight = new(1, 0.92156863f, 0.015686275f, 1);

    private static int music
    {
        get => Prefs.GetInt(MusicOptionKey, 0);
        set => Prefs.SetInt(MusicOptionKey, value);
    }

    public void SetUpSetting()
    {
        SetFrameRate(Prefs.GetInt(FrameRateKey, 2));
        SetShadows(Prefs.GetInt(ShadowsKey, 0));
        SetCamSensitivity(Prefs.GetFloat(CamSensitivityKey, 15));
        versionText.Text = "v" + Device.Version;
    }

    public void SetFrameRate(float i)
    {
        int k = (int)i;
        Prefs.SetInt(FrameRateKey, k);
        FrameRateSlider.Value = i;
        int n = Device.RefreshRate;
        int rate = i == 0 ? 30 : i == 1 ? (n < 60 ? n : 60) : i == 2 ? n : 30 * k + 30;
        Log.Debug("FPS" + n.ToString(CultureInfo.InvariantCulture));
        Device.TargetFrameRate = rate;
    }

    public void SetShadows(float i)
    {
        Prefs.SetInt(ShadowsKey, (int)i);
        ShadowsSlider.Value = i;
        var light = GymManager.instance?.MainLight;
        if (light is not null) light.Shadows = i != 0 ? LightShadows.Hard : LightShadows.None;
    }

    public void SetCamSensitivity(float i)
    {
        Prefs.SetFloat(CamSensitivityKey, i);
        CamSensSlider.Value = i;
        var look = PlayerManager.instance?.cameraLook;
        if (look is not null) look.Sensitivity = new Vector2(i, i);
    }

    public void setMusicUI()
    {
        foreach (var option in musicOptions) option.Color = Color.White;
        mute.SetActive(false);
        var source = SfxManager.instance?.GymMusicSource;
        if (source is null) return;
        int track = music;
        if (track <= 2)
        {
            source.Mute = false;
            musicOptions[track].Color = MusicHighlight;
            source.Clip = SfxManager.instance!.GymMusics[track];
            source.Play();
        }
        else if (track == SilenceOption)
        {
            source.Mute = true;
            mute.SetActive(true);
        }
    }

    public void ResumeGame()
    {
        var fade = PausePanel.GetComponent<CanvasGroup>();
        if (fade is not null)
            fade.TweenFade(0, PanelFadeSeconds).SetUnscaled(true).OnComplete(() => PausePanel.SetActive(false));
        PlayerCanvas.SetActive(true);
        Time.TimeScale = 1;
    }
}
