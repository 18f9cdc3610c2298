/*
 * Checks what the TimeManager does to the sun, the moon, the sky material and the ambient and fog
 * colours at a given hour. Lit builds a world with both lights and a simple preset, lets a test
 * override the settings, runs one frame and returns the world with the objects to inspect. The
 * caller owns that world and must dispose it. Ambient and fog colours are read from the static
 * RenderSettings, so the tests share a collection and do not run in parallel.
 */
namespace Spa.Game.Tests.Clock;

[Collection(GameCollection.Name)]
public sealed class DayLightingTests
{
    private const string SkyBlend = "_Blend";

    /// <summary>
    /// Holds the lights as created, not as the clock refers to them, so a test that clears the
    /// clock's sun can still inspect the light itself.
    /// </summary>
    private sealed record Lights(TimeManager Clock, Light Sun, Light Moon, Material Sky);

    private static (SpaWorld, Lights) Lit(float hour, Action<TimeManager>? configure = null, Quaternion? sunStart = null)
    {
        Lights lights = null!;
        var spa = new SpaWorld(s =>
        {
            var c = s.Clock;
            var sun = new GameObject("Sun").AddComponent<Light>();
            var moon = new GameObject("Moon").AddComponent<Light>();
            sun.Transform.SetParent(c.Transform);
            moon.Transform.SetParent(c.Transform);
            // Set after parenting and in world space, so the start rotation holds whatever the
            // parent's own rotation is.
            sun.Transform.Rotation = sunStart ?? Quaternion.Identity;
            c.Preset = new LightingPreset
            {
                AmbientColor = new Gradient(new GradientColorKey(Color.Black, 0), new GradientColorKey(Color.White, 1)),
                FogColor = new Gradient(new GradientColorKey(Color.Red, 0), new GradientColorKey(Color.Green, 1)),
                DirectionalColor = new Gradient(new GradientColorKey(Color.Green, 0), new GradientColorKey(Color.White, 1)),
            };
            (c.SunDirectionalLight, c.MoonDirectionalLight, c.skyboxMat) = (sun, moon, new Material("Sky"));
            (c.IsShadowChangeOn, c.IsSkyBoxOn, c.IsMoonActive, c.IsMoonRotationOn) = (true, true, true, true);
            c.customPropertyName = SkyBlend;
            // Runs after the defaults so that a test can override them, and before the record is
            // built so that it picks up a replaced sky material.
            configure?.Invoke(c);
            lights = new Lights(c, sun, moon, c.skyboxMat);
        }, p => p.SetFloat("Time", hour));
        spa.World.Step();
        return (spa, lights);
    }

    // Default intervals: the whole first half of the day is morning (noon included), the rest afternoon.
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, -90f, 1f, 0.5f, 90f)]
    [InlineData(6f, 0.5f, 0.25f, 0.5f, 0f, 0.5f, 0.75f, 180f)]
    [InlineData(12f, 1f, 0.5f, 0f, 90f, 0f, 1f, 270f)]
    [InlineData(12.024f, 1f, 0f, 0f, 90.36f, 0f, 0f, 270.36f)]
    [InlineData(18f, 0.5f, 0.25f, 0.5f, 180f, 0.5f, 0.25f, 360f)]
    public void SunSkyAndMoonFollowTheDayFraction(float hour, float sun, float shadow, float sky, float sunAngle,
        float moon, float moonShadow, float moonAngle)
    {
        // The day fraction is hour / 24. At 6 it is 0.25, halfway through the morning: sun 0.5,
        // sky and moon 1 - 0.5, sun angle 0.25 * 360 - 90 = 0 and moon angle 180. The sun's shadow
        // equals the fraction up to 0.5 and the moon's is 0.5 higher; just past noon, at 0.501,
        // both start again near 0.
        var (spa, l) = Lit(hour);
        using var _ = spa;

        Assert.Equal(sun, l.Sun.Intensity, 0.005f);
        Assert.Equal(shadow, l.Sun.ShadowStrength, 0.005f);
        Assert.Equal(sky, l.Sky.GetFloat(SkyBlend), 0.005f);
        Assert.Equal(moon, l.Moon.Intensity, 0.005f);
        Assert.Equal(moonShadow, l.Moon.ShadowStrength, 0.005f);
        // The angle between rotations is compared because Euler angles are ambiguous: 360 and 0
        // degrees are the same turn.
        Assert.True(Quaternion.Angle(Quaternion.Euler(sunAngle, 0, 0), l.Sun.Transform.Rotation) < 0.05f);
        Assert.True(Quaternion.Angle(Quaternion.Euler(moonAngle, 0, 0), l.Moon.Transform.LocalRotation) < 0.05f);
        Assert.Equal((l.Sun.Intensity, l.Sun.ShadowStrength, l.Sky.GetFloat(SkyBlend)), (l.Clock.intensity, l.Clock._shadowStrength, l.Clock.skyboxParam));
    }

    [Theory]
    [InlineData(2.4f, 0.2f, 0f, 1f, 0.9f, 0.6f)]
    [InlineData(21.6f, 0.2f, 0f, 1f, 0.9f, 0.6f)]
    [InlineData(12f, 0.8f, 0.7f, 0f, 0.1f, 0f)]
    public void GappedIntervalsGiveNightAndMidday(float hour, float sun, float shadow, float sky, float moon, float moonShadow)
    {
        // The hours fall outside both intervals: 2.4 / 24 = 0.1 and 21.6 / 24 = 0.9 are night, 12
        // / 24 = 0.5 is the gap around midday. Night takes the sun's lower and the moon's upper
        // intensity, midday the reverse, and only the brighter light casts a shadow.
        var (spa, l) = Lit(hour, c =>
        {
            (c.morningInterval, c.afterNoonInterval) = (new Vector2(0.2f, 0.4f), new Vector2(0.6f, 0.8f));
            (c.lightIntensity, c.shadowStrength) = (new Vector2(0.2f, 0.8f), 0.7f);
            (c.MoonIntensity, c.MoonShadowStrength) = (new Vector2(0.1f, 0.9f), 0.6f);
        });
        using var _ = spa;

        Assert.Equal((sun, shadow, sky), (l.Sun.Intensity, l.Sun.ShadowStrength, l.Sky.GetFloat(SkyBlend)));
        Assert.Equal((moon, moonShadow), (l.Moon.Intensity, l.Moon.ShadowStrength));
    }

    [Fact]
    public void ColoursComeFromThePresetAtTheDayFraction()
    {
        var (spa, l) = Lit(6);
        using var _ = spa;

        Assert.Equal(l.Clock.Preset!.AmbientColor.Evaluate(0.25f), RenderSettings.AmbientColor);
        Assert.Equal(l.Clock.Preset.FogColor.Evaluate(0.25f), RenderSettings.FogColor);
        Assert.Equal(l.Clock.Preset.DirectionalColor.Evaluate(0.25f), l.Sun.Color);
    }

    [Fact]
    public void TheSunLosesTheTurnTheSceneGaveIt()
    {
        var (spa, l) = Lit(6, sunStart: Quaternion.Euler(0, -30, 0));
        using var _ = spa;

        // At 6 the sun's angle is 0, so the target is the identity. One frame takes the 30-degree
        // turn to under 1 degree and five more to under 0.01, so the turn fades over a few frames.
        Assert.True(Quaternion.Angle(Quaternion.Identity, l.Sun.Transform.Rotation) < 1);
        spa.World.RunFrames(5);
        Assert.True(Quaternion.Angle(Quaternion.Identity, l.Sun.Transform.Rotation) < 0.01f);
    }

    [Fact]
    public void SwitchedOffPartsAreLeftAlone()
    {
        var (spa, l) = Lit(6, c =>
        {
            (c.IsShadowChangeOn, c.IsSkyBoxOn, c.IsMoonActive) = (false, false, false);
            // Markers that differ from what the clock would set at 6, which is 0.25 for this
            // shadow and 0.5 for the moon.
            c.SunDirectionalLight!.ShadowStrength = 0.9f;
            c.MoonDirectionalLight!.Intensity = 0.3f;
        });
        using var _ = spa;

        Assert.Equal(0.5f, l.Sun.Intensity, 0.005f);
        Assert.Equal(0.9f, l.Sun.ShadowStrength);
        Assert.False(l.Sky.HasFloat(SkyBlend));
        Assert.Equal(0.3f, l.Moon.Intensity);
    }

    [Fact]
    public void WithoutASunOnlyAmbientAndFogChange()
    {
        var (spa, l) = Lit(0, c => c.SunDirectionalLight = null);
        using var _ = spa;

        Assert.Equal(Color.Black, RenderSettings.AmbientColor);
        Assert.False(l.Sky.HasFloat(SkyBlend));
        // With a sun assigned, midnight would bring this intensity to 0; the 1 shows that the
        // detached light was not touched.
        Assert.Equal(1f, l.Sun.Intensity);
    }
}
