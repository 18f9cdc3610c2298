namespace Spa.Desktop.Rendering;

/// <summary>The frame's lighting in raylib space: directional lights (colour times intensity), ambient and fog.</summary>
internal sealed class SceneLighting
{
    public Num.Vector3[] Directions { get; private set; } = [];
    public Num.Vector3[] Colors { get; private set; } = [];
    public Num.Vector3 Ambient { get; private set; }
    public Num.Vector3 FogColor { get; private set; }
    public float FogStart { get; private set; }
    public float FogEnd { get; private set; }
    public bool Fog { get; private set; }

    /// <summary>The light whose shadows are drawn: the scene's sun, else the brightest directional light.</summary>
    public Light? MainLight { get; private set; }

    private readonly List<Light> _lights = [];

    public void Read(RenderState state)
    {
        _lights.Clear();
        foreach (var light in state.Lights)
            if (light.IsActiveAndEnabled && light.Type == LightType.Directional && light.Intensity > 0) _lights.Add(light);
        var sun = state.Sun is { } s && _lights.Contains(s) ? s : null;
        _lights.Sort((a, b) => Brightness(b).CompareTo(Brightness(a)));
        if (sun is not null)
        {
            _lights.Remove(sun);
            _lights.Insert(0, sun);
        }
        MainLight = _lights.Count > 0 ? _lights[0] : null;

        int count = Math.Min(_lights.Count, LitShaderSource.MaxLights);
        if (Directions.Length != count)
        {
            Directions = new Num.Vector3[count];
            Colors = new Num.Vector3[count];
        }
        for (int i = 0; i < count; i++)
        {
            Directions[i] = Num.Vector3.Normalize(Space.Point(_lights[i].Direction));
            Colors[i] = Space.Rgb(_lights[i].Color) * _lights[i].Intensity;
        }
        Ambient = Space.Rgb(state.AmbientColor);
        FogColor = Space.Rgb(state.FogColor);
        FogStart = state.FogStart;
        FogEnd = state.FogEnd;
        Fog = state.Fog;
    }

    private static float Brightness(Light light) => (light.Color.R + light.Color.G + light.Color.B) * light.Intensity;
}
