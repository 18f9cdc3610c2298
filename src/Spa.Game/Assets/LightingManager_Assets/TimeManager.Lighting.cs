namespace Halvoren;

// The lighting half of the clock: ambient, fog, sun, sky blend and moon from the day fraction.
public sealed partial class TimeManager
{
    public enum RotationAxis
    {
        X = 0,
        Y = 1,
    }

    private enum DayPhase
    {
        Night,
        Morning,
        Midday,
        Afternoon,
    }

    public Light? SunDirectionalLight;
    public RotationAxis rotationAxis = RotationAxis.X;
    public Vector2 morningInterval = new(0, 0.5f);
    public Vector2 afterNoonInterval = new(0.5f, 1);
    public Vector2 lightIntensity = new(0, 1);
    [RuntimeState] public float intensity;
    public bool IsShadowChangeOn;
    public float shadowStrength = 0.5f;
    [RuntimeState] public float _shadowStrength;
    public bool IsSkyBoxOn;
    public Material? skyboxMat;
    public string? customPropertyName;
    [RuntimeState] public float skyboxParam;
    public bool IsMoonActive;
    public Light? MoonDirectionalLight;
    public bool IsMoonRotationOn;
    public Vector2 MoonIntensity = new(0, 1);
    public float MoonShadowStrength = 0.5f;

    private void UpdateLighting(float p)
    {
        RenderSettings.AmbientColor = Preset!.AmbientColor.Evaluate(p);
        RenderSettings.FogColor = Preset.FogColor.Evaluate(p);
        if (!SunDirectionalLight.IsAlive()) return;

        SunDirectionalLight.Color = Preset.DirectionalColor.Evaluate(p);
        SunDirectionalLight.Transform.Rotation = TurnedByClock(SunDirectionalLight.Transform, p * 360 - 90);

        var (phase, v) = PhaseOf(p);
        (float lx, float ly, float s) = (lightIntensity.X, lightIntensity.Y, shadowStrength);
        (intensity, _shadowStrength, skyboxParam) = phase switch
        {
            DayPhase.Night => (lx, 0f, 1f),
            DayPhase.Morning => (lx + v * (ly - lx), v * s, 1 - v),
            DayPhase.Midday => (ly, s, 0f),
            _ => (ly + v * (lx - ly), v * s, v),
        };

        SunDirectionalLight.Intensity = intensity;
        if (IsShadowChangeOn) SunDirectionalLight.ShadowStrength = _shadowStrength;
        // A sky switch without a material or property name has nothing to write to.
        if (IsSkyBoxOn && customPropertyName is not null) skyboxMat?.SetFloat(customPropertyName, skyboxParam);
    }

    private void UpdateMoonLighting(float p)
    {
        var moon = MoonDirectionalLight!;
        var (phase, v) = PhaseOf(p);
        (float nx, float ny, float m) = (MoonIntensity.X, MoonIntensity.Y, MoonShadowStrength);
        (moon.Intensity, moon.ShadowStrength) = phase switch
        {
            DayPhase.Night => (ny, m),
            DayPhase.Morning => (ny + v * (nx - ny), m + v * (1 - m)),
            DayPhase.Midday => (nx, 0f),
            _ => (nx + v * (ny - nx), v * m),
        };
        if (IsMoonRotationOn) moon.Transform.LocalRotation = TurnedByClock(moon.Transform, 90 + p * 360);
    }

    // Tested in this order, so the default intervals make noon itself the end of the morning.
    private (DayPhase Phase, float V) PhaseOf(float p)
    {
        var (mx, my) = (morningInterval.X, morningInterval.Y);
        var (ax, ay) = (afterNoonInterval.X, afterNoonInterval.Y);
        if (p < mx || p > ay) return (DayPhase.Night, 0);
        if (p <= my) return (DayPhase.Morning, Mathf.Clamp01((p - mx) / (my - mx)));
        if (p < ax) return (DayPhase.Midday, 0);
        return (DayPhase.Afternoon, Mathf.Clamp01((p - ax) / (ay - ax)));
    }

    // The other two Euler numbers are the local rotation's raw quaternion components, not its angles: after the
    // first update the light turns about the chosen axis alone.
    private Quaternion TurnedByClock(Transform light, float angle)
    {
        var q = light.LocalRotation;
        var euler = rotationAxis == RotationAxis.X ? new Vector3(angle, q.Y, q.Z) : new Vector3(q.X, angle, q.Z);
        return Quaternion.Euler(euler);
    }
}
