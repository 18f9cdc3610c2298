/*
 * Sets up the spa's outdoor light and drives it through the day. Build makes the sun, moon, fog,
 * skybox and clouds and leaves the lights on the site and the skybox in RenderSettings. Clock then
 * hands those same objects to a TimeManager together with a colour preset and two events bound to
 * the gym manager. Build therefore has to run before Clock, or the clock would be given lights
 * that do not exist yet.
 */
using Halvoren;
using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline;

/// <summary>
/// The sun, the moon, the clouds, the sky and the day clock with its preset: night blue, dawn orange, daylight white,
/// and the two timed events that open and close the spa.
/// </summary>
public static class Sky
{
    public const string SkyBlend = "_Blend";
    /// <summary>
    /// Hours on a 24-hour clock. In the fractions used by the preset they are 9/24 = 0.375, just
    /// after full day colour is reached at 0.36, and 18/24 = 0.75, just before the dusk key at
    /// 0.76.
    /// </summary>
    public const float DayOpens = 9, DayEnds = 18;

    private static readonly Color Night = new(0.1f, 0.13f, 0.3f), Dawn = new(0.95f, 0.55f, 0.3f),
        Day = new(0.96f, 0.96f, 0.93f), Dusk = new(0.85f, 0.45f, 0.4f);

    public static void Build(SpaSite site)
    {
        var sky = site.AddRoot("Sky").Transform;
        site.Sun = Directional(sky, "Sun", new Color(1, 0.97f, 0.9f), LightShadows.Soft, new Vector3(50, -30, 0));
        // Pitch negated and yaw turned by 180 degrees, so the moon shines exactly opposite to the
        // sun.
        site.Moon = Directional(sky, "Moon", new Color(0.6f, 0.7f, 1), LightShadows.None, new Vector3(-50, 150, 0));
        site.Moon.Intensity = 0.3f;
        RenderSettings.Sun = site.Sun;
        RenderSettings.AmbientColor = Day * 0.6f;
        RenderSettings.Fog = true;
        RenderSettings.FogColor = Day;
        RenderSettings.FogStart = 35;
        RenderSettings.FogEnd = 140;
        RenderSettings.Skybox = new Material("Sky") { Color = new Color(0.55f, 0.75f, 0.95f) };

        site.Clouds = Node("Clouds", sky, new Vector3(0, 24, -30));
        // Seven clouds spread from x = -36 to 36. Height cycles through 0, 2.5 and 5 and depth
        // alternates between 0 and 8, so i = 4 lands at (12, 2.5, 0).
        for (int i = 0; i < 7; i++)
            SpriteBoard("Cloud" + i, site.Clouds.Transform, new Vector3(-36 + i * 12, (i % 3) * 2.5f, (i % 2) * 8), 180,
                Icons.Cloud, new Vector2(10, 5)).Color = new Color(0.75f, 0.78f, 0.9f, 0.9f);
    }

    /// <summary>The clock on its own object; its day events call the spa manager's handlers.</summary>
    public static void Clock(SpaSite site, GymManager gym)
    {
        var clock = site.AddRoot("DayClock").AddComponent<TimeManager>();
        clock.Preset = Preset();
        clock.IsDayCycleOn = true;
        clock.CycleDuration = 360;
        clock.IsEventsOn = true;
        clock.eventsTolerance = 0.2f;
        clock.events = [Event("Day Started", DayOpens, gym, nameof(GymManager.DayStarted)),
            Event("Day Ended", DayEnds, gym, nameof(GymManager.DayEnded))];
        clock.SunDirectionalLight = site.Sun;
        clock.lightIntensity = new Vector2(0.05f, 0.85f);
        clock.IsShadowChangeOn = true;
        clock.shadowStrength = 0.6f;
        clock.IsSkyBoxOn = true;
        // The material Build put into RenderSettings, so the clock changes the sky that is
        // actually drawn.
        clock.skyboxMat = RenderSettings.Skybox;
        clock.customPropertyName = SkyBlend;
        clock.IsMoonActive = true;
        clock.MoonDirectionalLight = site.Moon;
        clock.IsMoonRotationOn = true;
        clock.MoonIntensity = new Vector2(0, 0.35f);
    }

    private static EventInfo Event(string name, float hour, GymManager gym, string handler)
    {
        var info = new EventInfo { eventName = name, Time = hour };
        // The handler is bound by its name; callers pass nameof, so a renamed method breaks the
        // build instead of the event.
        info.Event.Bind(gym, handler);
        return info;
    }

    // Day fractions: 0 midnight, 0.25 six o'clock, 0.5 noon, 0.75 six in the evening.
    private static LightingPreset Preset() => new()
    {
        AmbientColor = Gradient(Night * 0.7f, Dawn * 0.45f, Day * 0.48f, Dusk * 0.4f),
        DirectionalColor = Gradient(Night, Dawn, Day, Dusk),
        FogColor = Gradient(Night * 0.6f, Dawn, new Color(0.78f, 0.88f, 0.96f), Dusk * 0.8f),
    };

    /// <summary>
    /// Night holds until 0.2 (4:48), dawn peaks at 0.27 (about 6:29), day holds from 0.36 to 0.68
    /// (about 8:38 to 16:19), dusk peaks at 0.76 and night is back at 0.84. The first and last keys
    /// share a colour, so nothing jumps at midnight.
    /// </summary>
    private static Gradient Gradient(Color night, Color dawn, Color day, Color dusk) => new(
        new GradientColorKey(night, 0), new GradientColorKey(night, 0.2f), new GradientColorKey(dawn, 0.27f),
        new GradientColorKey(day, 0.36f), new GradientColorKey(day, 0.68f), new GradientColorKey(dusk, 0.76f),
        new GradientColorKey(night, 0.84f), new GradientColorKey(night, 1));

    private static Light Directional(Transform parent, string name, Color color, LightShadows shadows, Vector3 euler)
    {
        var obj = Node(name, parent, Vector3.Zero);
        obj.Transform.LocalEulerAngles = euler;
        var light = obj.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = color;
        light.Shadows = shadows;
        return light;
    }
}
