namespace Spa.Engine.Rendering;

/// <summary>
/// What the desktop renderer reads each frame: the scene-wide look (ambient, fog, sky, sun) and every camera,
/// light and drawable attached to the world. The lists hold inactive and disabled components too;
/// draw only those whose <see cref="Component.IsActiveAndEnabled"/> holds. Nothing here is changed by drawing.
/// </summary>
public sealed class RenderState
{
    private static readonly Color DefaultAmbient = new(0.4f, 0.4f, 0.4f);
    private static readonly Color DefaultFog = new(0.7f, 0.75f, 0.8f);
    private const float DefaultFogStart = 0;
    private const float DefaultFogEnd = 300;

    private readonly List<Camera> _cameras = [];
    private readonly List<Light> _lights = [];
    private readonly List<MeshRenderer> _meshes = [];
    private readonly List<SpriteRenderer> _sprites = [];
    private readonly List<ParticleSystem> _particles = [];

    public Color AmbientColor { get; set; } = DefaultAmbient;
    public Color FogColor { get; set; } = DefaultFog;
    public bool Fog { get; set; }

    /// <summary>Linear fog: none nearer than the start, full at the end (world units from the camera).</summary>
    public float FogStart { get; set; } = DefaultFogStart;
    public float FogEnd { get; set; } = DefaultFogEnd;

    /// <summary>The sky's material; none means the drawing camera's background colour.</summary>
    public Material? Skybox { get; set; }

    /// <summary>The light the sky follows; none means the renderer may pick the brightest directional light.</summary>
    public Light? Sun { get; set; }

    public IReadOnlyList<Camera> Cameras => _cameras;
    public IReadOnlyList<Light> Lights => _lights;
    public IReadOnlyList<MeshRenderer> MeshRenderers => _meshes;
    public IReadOnlyList<SpriteRenderer> SpriteRenderers => _sprites;
    public IReadOnlyList<ParticleSystem> ParticleSystems => _particles;

    /// <summary>A scene load starts from the default look; the new scene sets its own.</summary>
    internal void Reset()
    {
        AmbientColor = DefaultAmbient;
        FogColor = DefaultFog;
        Fog = false;
        FogStart = DefaultFogStart;
        FogEnd = DefaultFogEnd;
        Skybox = null;
        Sun = null;
    }

    internal void Add(Camera camera) => _cameras.Add(camera);
    internal void Remove(Camera camera) => _cameras.Remove(camera);
    internal void Add(Light light) => _lights.Add(light);
    internal void Remove(Light light) => _lights.Remove(light);
    internal void Add(MeshRenderer mesh) => _meshes.Add(mesh);
    internal void Remove(MeshRenderer mesh) => _meshes.Remove(mesh);
    internal void Add(SpriteRenderer sprite) => _sprites.Add(sprite);
    internal void Remove(SpriteRenderer sprite) => _sprites.Remove(sprite);
    internal void Add(ParticleSystem particles) => _particles.Add(particles);
    internal void Remove(ParticleSystem particles) => _particles.Remove(particles);
}
