/*
 * Checks the three settings sliders, frame rate, shadows and look sensitivity, from the stored
 * preference to the device, light or camera they drive. Tests either call a setter with a raw
 * float or move a slider that SettingsBench has bound to it. The difference matters because the
 * slider clamps to its range while the setter takes values beyond it.
 */
namespace Spa.Game.Tests.Settings;

[Collection(GameCollection.Name)]
public sealed class SettingsTests
{
    /// <summary>
    /// Goes through the static instance on each use, so after a scene load it reads the player
    /// registered then and not one held from before.
    /// </summary>
    private static Vector2 LookSensitivity => PlayerManager.instance!.cameraLook!.Sensitivity;

    [Fact]
    public void First_launch_follows_the_display_without_shadows_at_sensitivity_15()
    {
        using var spa = SettingsBench.Spa();
        var hud = spa.Hud;

        Assert.Equal(60, spa.World.Device.TargetFrameRate);
        Assert.Equal(LightShadows.None, spa.Gym.MainLight!.Shadows);
        Assert.Equal(new Vector2(15, 15), LookSensitivity);
        Assert.Equal((2f, 0f, 15f), (hud.FrameRateSlider.Value, hud.ShadowsSlider.Value, hud.CamSensSlider.Value));
        Assert.Equal((2, 0, 15f), (spa.Prefs.GetInt("FrameRate", -1), spa.Prefs.GetInt("Shadows", -1), spa.Prefs.GetFloat("CamSensitivity", -1)));
        Assert.Equal("v1.0", hud.versionText.Text);
        // The list must hold exactly one entry, so the frame rate is logged once at start even
        // though the slider is bound to the same setter.
        Assert.Equal(["FPS60"], spa.World.Logs.Debugs.Where(l => l.StartsWith("FPS")));
    }

    /// <summary>
    /// The setting is cut to a whole number before it is stored and mapped, so 1.5 acts as 1 and
    /// 0.5 as 0. Here 0 gives 30, 1 gives the lower of 60 and the display's rate (90 gives 60, 50
    /// gives 50), 2 gives the display's own rate, and 3 and 4 give 120 and 150.
    /// </summary>
    [Theory]
    [InlineData(0f, 60u, 1u, 0, 30)]
    [InlineData(1f, 90u, 1u, 1, 60)]
    [InlineData(1f, 50u, 1u, 1, 50)]
    [InlineData(1f, 60u, 1u, 1, 60)]
    [InlineData(2f, 120u, 1u, 2, 120)]
    [InlineData(2f, 50u, 1u, 2, 50)]
    [InlineData(3f, 60u, 1u, 3, 120)]
    [InlineData(4f, 60u, 1u, 4, 150)]
    [InlineData(1.5f, 90u, 1u, 1, 60)]
    [InlineData(0.5f, 90u, 1u, 0, 30)]
    // A fractional display rate reports its numerator, which the mapping takes as it stands.
    [InlineData(1f, 60000u, 1001u, 1, 60)]
    [InlineData(2f, 60000u, 1001u, 2, 60000)]
    public void The_frame_rate_setting_maps_to_a_target_rate(float setting, uint numerator, uint denominator, int stored, int rate)
    {
        using var spa = SettingsBench.Spa();
        // The display changes after start-up, so its new rate can reach the target only through
        // the SetFrameRate call below.
        SettingsBench.SetDisplay(spa.World, numerator, denominator);

        spa.Hud.SetFrameRate(setting);

        Assert.Equal(rate, spa.World.Device.TargetFrameRate);
        Assert.Equal(stored, spa.Prefs.GetInt("FrameRate", -1));
        // The log carries the display's numerator and not the chosen rate: setting 0 on a 60
        // display logs FPS60 while the target is 30.
        Assert.Equal("FPS" + numerator, spa.World.Logs.Debugs.Last());
    }

    /// <summary>
    /// The sliders end at 3 and 40, so 4 and 55 are clamped there. The clamped values must not
    /// travel back through the bound setters, or 3 and 40 would overwrite what is stored.
    /// </summary>
    [Fact]
    public void Stored_settings_beyond_their_sliders_still_apply_in_full_at_start()
    {
        using var spa = SettingsBench.Spa(p =>
        {
            p.SetInt("FrameRate", 4);
            p.SetFloat("CamSensitivity", 55);
        });

        Assert.Equal(150, spa.World.Device.TargetFrameRate);
        Assert.Equal(4, spa.Prefs.GetInt("FrameRate", -1));
        Assert.Equal(3, spa.Hud.FrameRateSlider.Value);
        Assert.Equal(new Vector2(55, 55), LookSensitivity);
        Assert.Equal(55, spa.Prefs.GetFloat("CamSensitivity", -1));
        Assert.Equal(SettingsBench.MaxSensitivity, spa.Hud.CamSensSlider.Value);
    }

    /// <summary>
    /// The light looks at the raw value and the preference at the truncated one, so 0.5 turns hard
    /// shadows on but stores 0. A negative value also turns them on.
    /// </summary>
    [Theory]
    [InlineData(0f, LightShadows.None, 0)]
    [InlineData(1f, LightShadows.Hard, 1)]
    [InlineData(0.5f, LightShadows.Hard, 0)]
    [InlineData(-1f, LightShadows.Hard, -1)]
    public void Shadows_follow_the_untruncated_value_and_store_it_truncated(float setting, LightShadows shadows, int stored)
    {
        using var spa = SettingsBench.Spa();
        // No row expects soft shadows, so a setter that left the light alone would fail in each of
        // them.
        spa.Gym.MainLight!.Shadows = LightShadows.Soft;

        spa.Hud.SetShadows(setting);

        Assert.Equal(shadows, spa.Gym.MainLight.Shadows);
        Assert.Equal(stored, spa.Prefs.GetInt("Shadows", 99));
    }

    [Fact]
    public void A_sensitivity_set_on_the_slider_is_applied_again_after_the_next_load()
    {
        using var spa = SettingsBench.Spa();
        spa.Hud.CamSensSlider.Value = 22.5f;
        Assert.Equal(new Vector2(22.5f, 22.5f), LookSensitivity);

        spa.World.Host.LoadScene(0);
        spa.World.Step();

        Assert.Equal(new Vector2(22.5f, 22.5f), LookSensitivity);
        Assert.Equal(22.5f, spa.Hud.CamSensSlider.Value);
        Assert.Equal(22.5f, spa.Prefs.GetFloat("CamSensitivity", -1));
    }
}
