/*
 * Holds the GLSL of two programs: Vertex with Fragment draws lit surfaces, and the DepthOnly pair
 * fills a shadow map. Vertex hands world position, normal, colour and light-space position to
 * Fragment, which adds up the lights, multiplies the surface colour by them and blends in fog
 * last. Names are a contract: LitShader looks uniforms up by name and throws when one is missing,
 * while raylib itself fills names such as vertexPosition, mvp, matModel and colDiffuse.
 */
namespace Spa.Desktop.Rendering;

/// <summary>
/// GLSL of the one lighting shader: up to four directional and eight point lights, ambient, linear fog and an optional
/// hard shadow map for the first light. Two-sided, so planes and decals light from either face. It never
/// discards: a shader that may discard loses the early depth test, the software renderer's biggest saving.
/// </summary>
internal static class LitShaderSource
{
    /// <summary>
    /// Sets the length of both directional arrays in Fragment. The loop there trusts lightCount, so
    /// no larger count may be uploaded.
    /// </summary>
    public const int MaxDirectionalLights = 4;
    /// <summary>
    /// Sizes the three point-light arrays together, under the same rule for pointCount.
    /// </summary>
    public const int MaxPointLights = 8;

    /// <summary>
    /// Normals go through matNormal with w 0, so translation drops out and they stay perpendicular
    /// under uneven scaling. The light-space position is passed on undivided; Fragment divides by
    /// w.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 lightViewProjection;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        out vec4 fragLightSpace;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragLightSpace = lightViewProjection * vec4(fragPosition, 1.0);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>The shadow map's pass writes depth only; any colour would be thrown away.</summary>
    public const string DepthOnlyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// Depth comes from gl_Position alone, so a constant output is enough.
    /// </summary>
    public const string DepthOnlyFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    /// <summary>
    /// Doubled braces insert the constants; single ones are GLSL. Shadow lookup maps clip space
    /// from -1..1 to 0..1 and treats points outside the map as lit. Its bias stops surfaces
    /// shadowing themselves and grows as light grazes: 0.0012 head-on, 0.002 at a cosine of 0.5.
    /// Point lights fade with the square of the remaining range: at distance 5 of 10, a quarter is
    /// left. Fog also covers unlit surfaces: with a range of 10 to 30, distance 20 is half fog. The
    /// small max() floors prevent division by zero.
    /// </summary>
    public static readonly string Fragment = $$"""
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        in vec4 fragLightSpace;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform int lightCount;
        uniform vec3 lightDirection[{{MaxDirectionalLights}}];
        uniform vec3 lightColor[{{MaxDirectionalLights}}];
        uniform int pointCount;
        uniform vec3 pointPosition[{{MaxPointLights}}];
        uniform vec3 pointColor[{{MaxPointLights}}];
        uniform float pointRange[{{MaxPointLights}}];
        uniform vec3 ambient;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform int fogOn;
        uniform vec3 viewPos;
        uniform int unlit;
        uniform int shadowsOn;
        uniform float shadowStrength;
        uniform sampler2D shadowMap;
        out vec4 finalColor;

        float lightReaching(vec3 n)
        {
            if (shadowsOn == 0) return 1.0;
            vec3 p = fragLightSpace.xyz / fragLightSpace.w * 0.5 + 0.5;
            if (p.x < 0.0 || p.x > 1.0 || p.y < 0.0 || p.y > 1.0 || p.z > 1.0) return 1.0;
            float bias = max(0.004 * (1.0 - abs(dot(n, lightDirection[0]))), 0.0012);
            return p.z - bias > texture(shadowMap, p.xy).r ? 1.0 - shadowStrength : 1.0;
        }

        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 rgb = base.rgb;
            if (unlit == 0)
            {
                vec3 light = ambient;
                for (int i = 0; i < lightCount; i++)
                {
                    float facing = max(dot(n, -lightDirection[i]), 0.0);
                    light += lightColor[i] * facing * (i == 0 ? lightReaching(n) : 1.0);
                }
                for (int i = 0; i < pointCount; i++)
                {
                    vec3 toLight = pointPosition[i] - fragPosition;
                    float distance = length(toLight);
                    if (distance >= pointRange[i]) continue;
                    float reach = clamp(1.0 - distance / pointRange[i], 0.0, 1.0);
                    light += pointColor[i] * max(dot(n, toLight / max(distance, 0.0001)), 0.0) * reach * reach;
                }
                rgb *= light;
            }
            if (fogOn == 1)
            {
                float f = clamp((length(viewPos - fragPosition) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
                rgb = mix(rgb, fogColor, f);
            }
            finalColor = vec4(rgb, base.a);
        }
        """;
}
