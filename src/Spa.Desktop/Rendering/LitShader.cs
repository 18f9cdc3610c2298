/*
 * Compiles the lighting program from LitShaderSource, finds its uniforms and uploads values to
 * them. The constructor throws if compiling or any lookup fails, so a finished instance has only
 * valid locations. SetLighting sends the lights, ambient, fog and eye position and returns the
 * shader to lit drawing; SetShadows and SetUnlit switch their parts separately. Uniform values
 * stay in the program until overwritten, so a caller sets only what changes.
 */
namespace Spa.Desktop.Rendering;

/// <summary>The scene's lighting shader and its uniform locations; the lighting is uploaded once per frame.</summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly int _pointCount, _pointPosition, _pointColor, _pointRange;
    private readonly int _lightCount, _lightDirection, _lightColor, _ambient, _fogColor, _fogRange, _fogOn, _viewPos;
    private readonly int _unlit, _shadowsOn, _shadowStrength, _shadowMap, _lightViewProjection;
    /// <summary>
    /// Mirrors the unlit uniform on the GPU. GLSL uniforms start at 0, which matches false here, so
    /// no first upload is needed; writing that uniform anywhere but in SetUnlit would break the
    /// match.
    /// </summary>
    private bool _unlitNow;

    public LitShader()
    {
        Shader = LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        // raylib doesn't throw on a compile error but falls back to its default shader, so getting
        // that id back means failure.
        if (Shader.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException("The lighting shader did not compile.");
        _lightCount = Location("lightCount");
        _lightDirection = Location("lightDirection");
        _lightColor = Location("lightColor");
        _pointCount = Location("pointCount");
        _pointPosition = Location("pointPosition");
        _pointColor = Location("pointColor");
        _pointRange = Location("pointRange");
        _ambient = Location("ambient");
        _fogColor = Location("fogColor");
        _fogRange = Location("fogRange");
        _fogOn = Location("fogOn");
        _viewPos = Location("viewPos");
        _unlit = Location("unlit");
        _shadowsOn = Location("shadowsOn");
        _shadowStrength = Location("shadowStrength");
        _shadowMap = Location("shadowMap");
        _lightViewProjection = Location("lightViewProjection");
    }

    public Shader Shader { get; }

    /// <summary>
    /// GLSL compilers drop uniforms that don't affect the output, so one that is declared but no
    /// longer used also ends in this exception.
    /// </summary>
    private int Location(string name)
    {
        int location = GetShaderLocation(Shader, name);
        if (location < 0) throw new InvalidOperationException($"The lighting shader has no uniform \"{name}\".");
        return location;
    }

    public void SetLighting(SceneLighting lighting, Num.Vector3 viewPosition)
    {
        int count = lighting.DirectionalCount;
        SetShaderValue(Shader, _lightCount, count, ShaderUniformDataType.Int);
        // With no lights the old array contents stay behind, harmlessly, since the shader loops
        // only up to the count. Counts must stay within the array sizes in LitShaderSource.
        if (count > 0)
        {
            SetShaderValueV(Shader, _lightDirection, lighting.Directions, ShaderUniformDataType.Vec3, count);
            SetShaderValueV(Shader, _lightColor, lighting.Colors, ShaderUniformDataType.Vec3, count);
        }
        int points = lighting.PointCount;
        SetShaderValue(Shader, _pointCount, points, ShaderUniformDataType.Int);
        if (points > 0)
        {
            SetShaderValueV(Shader, _pointPosition, lighting.PointPositions, ShaderUniformDataType.Vec3, points);
            SetShaderValueV(Shader, _pointColor, lighting.PointColors, ShaderUniformDataType.Vec3, points);
            SetShaderValueV(Shader, _pointRange, lighting.PointRanges, ShaderUniformDataType.Float, points);
        }
        SetShaderValue(Shader, _ambient, lighting.Ambient, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _fogColor, lighting.FogColor, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _fogRange, new Num.Vector2(lighting.FogStart, lighting.FogEnd), ShaderUniformDataType.Vec2);
        SetShaderValue(Shader, _fogOn, lighting.Fog ? 1 : 0, ShaderUniformDataType.Int);
        SetShaderValue(Shader, _viewPos, viewPosition, ShaderUniformDataType.Vec3);
        SetUnlit(false);
    }

    /// <summary>Sprites drawn unlit share the shader; this switch only costs an upload when it changes.</summary>
    public void SetUnlit(bool unlit)
    {
        if (unlit == _unlitNow) return;
        _unlitNow = unlit;
        SetShaderValue(Shader, _unlit, unlit ? 1 : 0, ShaderUniformDataType.Int);
    }

    /// <summary>Binds the shadow map of the main light, or switches shadows off with null.</summary>
    public void SetShadows(ShadowMap? map)
    {
        SetShaderValue(Shader, _shadowsOn, map is null ? 0 : 1, ShaderUniformDataType.Int);
        // With shadowsOn at 0 the fragment shader returns before it reads the map or strength, so
        // their old values can stay.
        if (map is null) return;
        SetShaderValueMatrix(Shader, _lightViewProjection, map.LightViewProjection);
        SetShaderValue(Shader, _shadowStrength, map.Strength, ShaderUniformDataType.Float);
        // Rlgl.SetUniform writes to whichever program is bound, so this one must be bound first.
        Rlgl.EnableShader(Shader.Id);
        // A sampler uniform holds a texture unit number, not a texture id; the local exists
        // because SetUniform takes a pointer.
        int slot = ShadowMap.TextureSlot;
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(map.DepthTextureId);
        Rlgl.SetUniform(_shadowMap, &slot, (int)ShaderUniformDataType.Int, 1);
        // Back to unit 0, or later texture binds would replace the shadow map on its unit.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => UnloadShader(Shader);
}
