namespace Spa.Desktop.Rendering;

/// <summary>
/// The 3D pass from the drawing camera: opaque shapes, then translucent shapes and sprites back to front,
/// then particles and world-space canvases. Reads the engine's state only.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>Decals lie on floors; pulling them this far towards the viewer keeps them from flickering into it.</summary>
    private const float DecalLift = 0.01f;

    private readonly LitShader _shader = new();
    private readonly ShapeModels _shapes;
    private readonly SpriteTextures _textures;
    private readonly ParticleDrawer _particles = new();
    private readonly ShadowMap? _shadowMap;
    private readonly SceneLighting _lighting = new();
    private readonly List<(float Distance, Renderer Renderer)> _translucent = [];

    public WorldRenderer(SpriteTextures textures, bool shadows)
    {
        _textures = textures;
        _shapes = new ShapeModels(_shader.Shader);
        if (shadows) _shadowMap = new ShadowMap();
    }

    /// <summary>Draws the world; returns the camera used, or null when no camera is drawing.</summary>
    public Camera3D? Draw(RenderState state, Num.Vector3 shake, Action<Camera3D>? drawWorldCanvases)
    {
        var camera = ViewCamera.Drawing(state);
        _lighting.Read(state);
        if (camera is null)
        {
            ClearBackground(RlColor.Black);
            return null;
        }
        var view = ViewCamera.From(camera, shake);
        bool shadows = _shadowMap is not null && _lighting.MainLight is { Shadows: not LightShadows.None, ShadowStrength: > 0 };
        if (shadows) RenderShadowMap(state, view);

        ClearBackground(Space.Color(Background(state, camera)));
        Rlgl.SetClipPlanes(camera.Near, camera.Far);
        BeginMode3D(view);
        _shader.SetLighting(_lighting, view.Position);
        _shader.SetShadows(shadows ? _shadowMap : null);
        DrawOpaque(state, casterShader: null);
        DrawTranslucent(state, view);
        _particles.Draw(state, view);
        drawWorldCanvases?.Invoke(view);
        EndMode3D();
        _textures.EndFrame();
        return view;
    }

    private void RenderShadowMap(RenderState state, Camera3D view) =>
        _shadowMap!.Render(_lighting.MainLight!, view, () => DrawOpaque(state, _shadowMap.CasterShader));

    /// <summary>With fog on, the sky is the fog, so distant shapes melt into it.</summary>
    private static Color Background(RenderState state, Camera camera) =>
        state.Fog ? state.FogColor : state.Skybox?.Color ?? camera.BackgroundColor;

    /// <summary>Opaque shapes; with a caster shader, only those casting shadows, drawn into the shadow map.</summary>
    private void DrawOpaque(RenderState state, Shader? casterShader)
    {
        foreach (var mesh in state.MeshRenderers)
        {
            if (!mesh.IsActiveAndEnabled) continue;
            var color = mesh.DrawColor;
            if (color.A < 0.999f || (casterShader is not null && !mesh.CastShadows)) continue;
            DrawShape(mesh.Shape, Space.WorldMatrix(mesh.Transform), Space.Color(color), shader: casterShader);
        }
    }

    private void DrawShape(MeshShape shape, Num.Matrix4x4 world, RlColor color, Texture2D? texture = null, Shader? shader = null)
    {
        // Flat shapes are seen from both sides.
        bool flat = shape is MeshShape.Plane or MeshShape.Quad;
        if (flat) Rlgl.DisableBackfaceCulling();
        _shapes.Draw(shape, world, color, texture, shader);
        if (flat) Rlgl.EnableBackfaceCulling();
    }

    private void DrawTranslucent(RenderState state, Camera3D view)
    {
        _translucent.Clear();
        foreach (var mesh in state.MeshRenderers)
            if (mesh.IsActiveAndEnabled && mesh.DrawColor.A is < 0.999f and > 0) Add(mesh, view);
        foreach (var sprite in state.SpriteRenderers)
            if (sprite.IsActiveAndEnabled && sprite.Sprite is not null && sprite.Color.A > 0) Add(sprite, view);
        _translucent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

        foreach (var (_, renderer) in _translucent)
        {
            if (renderer is MeshRenderer mesh)
            {
                DrawShape(mesh.Shape, Space.WorldMatrix(mesh.Transform), Space.Color(mesh.DrawColor));
                continue;
            }
            var sprite = (SpriteRenderer)renderer;
            _shader.SetUnlit(!sprite.Lit);
            DrawShape(MeshShape.Quad, SpriteMatrix(sprite, view), Space.Color(sprite.Color), _textures.Get(sprite.Sprite!));
        }
        _shader.SetUnlit(false);
    }

    private void Add(Renderer renderer, Camera3D view) =>
        _translucent.Add((Num.Vector3.DistanceSquared(Space.Point(renderer.Transform.Position), view.Position), renderer));

    private static Num.Matrix4x4 SpriteMatrix(SpriteRenderer sprite, Camera3D view)
    {
        var size = Num.Matrix4x4.CreateScale(sprite.Size.X, sprite.Size.Y, 1);
        var world = Num.Matrix4x4.Transpose(Space.Mirror(size * Space.EngineWorld(sprite.Transform)));
        var towardsViewer = Num.Vector3.Normalize(view.Position - Space.Point(sprite.Transform.Position)) * DecalLift;
        return Raymath.MatrixMultiply(world, Raymath.MatrixTranslate(towardsViewer.X, towardsViewer.Y, towardsViewer.Z));
    }

    public void Dispose()
    {
        _shadowMap?.Dispose();
        _particles.Dispose();
        _shapes.Dispose();
        _shader.Dispose();
    }
}
