/*
 * Reduces the scene's lights to what the shader can take. Read filters them into two private
 * lists, sorts each by importance, then copies the front of each list into the public arrays.
 * Lists and arrays are reused, so the results hold only until the next Read. WorldRenderer calls
 * it before the shadow pass, which needs MainLight, and before handing the lighting to the shader.
 */
namespace Spa.Desktop.Rendering;

/// <summary>
/// The frame's lighting in raylib space: directional lights and the point lights nearest the viewer
/// (colour times intensity), ambient and fog, as many of each as the lighting shader takes.
/// </summary>
internal sealed class SceneLighting
{

    private readonly List<Light> _directional = [];
    private readonly List<(float Distance, Light Light)> _points = [];

    /// <summary>
    /// Only the first DirectionalCount entries are current; later ones may keep values from an
    /// earlier Read.
    /// </summary>
    public Num.Vector3[] Directions { get; } = new Num.Vector3[LitShaderSource.MaxDirectionalLights];
    public Num.Vector3[] Colors { get; } = new Num.Vector3[LitShaderSource.MaxDirectionalLights];
    public int DirectionalCount { get; private set; }

    public Num.Vector3[] PointPositions { get; } = new Num.Vector3[LitShaderSource.MaxPointLights];
    public Num.Vector3[] PointColors { get; } = new Num.Vector3[LitShaderSource.MaxPointLights];
    public float[] PointRanges { get; } = new float[LitShaderSource.MaxPointLights];
    public int PointCount { get; private set; }

    public Num.Vector3 Ambient { get; private set; }
    public Num.Vector3 FogColor { get; private set; }
    public float FogStart { get; private set; }
    public float FogEnd { get; private set; }
    public bool Fog { get; private set; }

    /// <summary>The light whose shadows are drawn: the scene's sun, else the brightest directional light.</summary>
    public Light? MainLight { get; private set; }

    public void Read(RenderState state, Num.Vector3 viewer)
    {
        _directional.Clear();
        _points.Clear();
        foreach (var light in state.Lights)
        {
            if (!light.IsActiveAndEnabled || light.Intensity <= 0) continue;
            // Ranks by distance to the edge of the light's reach, negative inside it: 10 away with
            // range 8 gives 2, ahead of 5 away with range 1, which gives 4.
            if (light.Type == LightType.Directional) _directional.Add(light);
            else if (light.Range > 0) _points.Add((Num.Vector3.Distance(Space.Point(light.Transform.Position), viewer) - light.Range, light));
        }
        _directional.Sort(static (a, b) => Brightness(b).CompareTo(Brightness(a)));
        // Remove fails for a sun that was filtered out above, so a disabled or dark sun never
        // becomes MainLight.
        if (state.Sun is { } sun && _directional.Remove(sun)) _directional.Insert(0, sun);
        _points.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        MainLight = _directional.Count > 0 ? _directional[0] : null;

        // Surplus lights drop off the dim end; index 0 stays MainLight.
        DirectionalCount = Math.Min(_directional.Count, Directions.Length);
        for (int i = 0; i < DirectionalCount; i++)
        {
            Directions[i] = Num.Vector3.Normalize(Space.Point(_directional[i].Direction));
            Colors[i] = Space.Rgb(_directional[i].Color) * _directional[i].Intensity;
        }
        PointCount = Math.Min(_points.Count, PointPositions.Length);
        for (int i = 0; i < PointCount; i++)
        {
            var light = _points[i].Light;
            PointPositions[i] = Space.Point(light.Transform.Position);
            PointColors[i] = Space.Rgb(light.Color) * light.Intensity;
            PointRanges[i] = light.Range;
        }
        Ambient = Space.Rgb(state.AmbientColor);
        FogColor = Space.Rgb(state.FogColor);
        FogStart = state.FogStart;
        FogEnd = state.FogEnd;
        Fog = state.Fog;
    }

    /// <summary>
    /// Unweighted channel sum: white at intensity 1 scores 3, pure red at intensity 2 scores 2.
    /// </summary>
    private static float Brightness(Light light) => (light.Color.R + light.Color.G + light.Color.B) * light.Intensity;
}
