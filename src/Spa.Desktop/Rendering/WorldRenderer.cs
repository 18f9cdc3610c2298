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
    private readonly ShadowMap _shadowMap = new();
    private readonly SceneLighting _lighting = new();
    private readonly MeshDrawList _meshes = new();
    private readonly List<(float Distance, Translucent What)> _translucent = [];

    public WorldRenderer(SpriteTextures textures)
    {
        _textures = textures;
        _shapes = new ShapeModels(_shader.Shader);
    }

    /// <summary>Draws the world, then calls back (still in 3D) for what stands in it on top, the world-space canvases.</summary>
    public void Draw(World world, Num.Vector3 shake, Action<World> drawWorldCanvases)
    {
        var state = world.Render;
        var camera = ViewCamera.Drawing(state);
        if (camera is null)
        {
            ClearBackground(RlColor.Black);
            return;
        }
        var view = ViewCamera.From(camera, shake);
        _lighting.Read(state, view.Position);
        var volume = new ViewVolume(view, camera.Near, camera.Far, GetScreenWidth() / (float)Math.Max(1, GetScreenHeight()));
        _meshes.Build(state);
        bool shadows = _lighting.MainLight is { Shadows: not LightShadows.None, ShadowStrength: > 0 };
        if (shadows) _shadowMap.Render(_lighting.MainLight!, view, DrawCasters);

        ClearBackground(Space.Color(Background(state, camera)));
        Rlgl.SetClipPlanes(camera.Near, camera.Far);
        BeginMode3D(view);
        _shader.SetLighting(_lighting, view.Position);
        _shader.SetShadows(shadows ? _shadowMap : null);
        DrawOpaque(volume);
        DrawTranslucent(state, view, volume);
        _particles.Draw(state, view);
        drawWorldCanvases(world);
        EndMode3D();
    }

    /// <summary>With fog on, the sky is the fog, so distant shapes melt into it.</summary>
    private static Color Background(RenderState state, Camera camera) =>
        state.Fog ? state.FogColor : state.Skybox?.Color ?? camera.BackgroundColor;

    private void DrawOpaque(ViewVolume volume)
    {
        foreach (var item in _meshes.Items)
            if (item.Opaque && volume.Sees(item.Centre, item.Radius)) DrawShape(item.Renderer.Shape, item.World, item.Color);
    }

    private void DrawCasters()
    {
        foreach (var item in _meshes.Items)
            if (item.Opaque && item.Renderer.CastShadows && _shadowMap.Covers(item.Centre, item.Radius))
                DrawShape(item.Renderer.Shape, item.World, item.Color, shader: _shadowMap.CasterShader);
    }

    private void DrawShape(MeshShape shape, Num.Matrix4x4 world, RlColor color, Texture2D? texture = null, Shader? shader = null)
    {
        // Flat shapes are seen from both sides.
        bool flat = shape is MeshShape.Plane or MeshShape.Quad;
        if (flat) Rlgl.DisableBackfaceCulling();
        _shapes.Draw(shape, world, color, texture, shader);
        if (flat) Rlgl.EnableBackfaceCulling();
    }

    private void DrawTranslucent(RenderState state, Camera3D view, ViewVolume volume)
    {
        _translucent.Clear();
        foreach (var item in _meshes.Items)
            if (!item.Opaque && volume.Sees(item.Centre, item.Radius))
                _translucent.Add((Num.Vector3.DistanceSquared(item.Centre, view.Position), new Translucent(item)));
        foreach (var sprite in state.SpriteRenderers)
            if (sprite.IsActiveAndEnabled && sprite.Sprite is not null && sprite.Color.A > 0)
                _translucent.Add((Num.Vector3.DistanceSquared(Space.Point(sprite.Transform.Position), view.Position), new Translucent(sprite)));
        _translucent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

        // Sorted back to front, they need no depth of their own; their clear parts then hide nothing.
        Rlgl.DisableDepthMask();
        foreach (var (_, what) in _translucent)
        {
            if (what.Sprite is not { } sprite)
            {
                DrawShape(what.Mesh.Renderer.Shape, what.Mesh.World, what.Mesh.Color);
                continue;
            }
            _shader.SetUnlit(!sprite.Lit);
            DrawShape(MeshShape.Quad, SpriteMatrix(sprite, view), Space.Color(sprite.Color), _textures.Get(sprite.Sprite!));
        }
        _shader.SetUnlit(false);
        Rlgl.EnableDepthMask();
    }

    /// <summary>A translucent shape or a sprite, to be drawn back to front together.</summary>
    private readonly struct Translucent
    {
        public Translucent(MeshDrawList.Item mesh) => Mesh = mesh;
        public Translucent(SpriteRenderer sprite) => Sprite = sprite;
        public MeshDrawList.Item Mesh { get; }
        public SpriteRenderer? Sprite { get; }
    }

    private static Num.Matrix4x4 SpriteMatrix(SpriteRenderer sprite, Camera3D view)
    {
        var size = Num.Matrix4x4.CreateScale(sprite.Size.X, sprite.Size.Y, 1);
        var world = Num.Matrix4x4.Transpose(Space.Mirror(size * Space.EngineWorld(sprite.Transform)));
        var towardsViewer = Num.Vector3.Normalize(view.Position - Space.Point(sprite.Transform.Position)) * DecalLift;
        return Raymath.MatrixMultiply(world, Raymath.MatrixTranslate(towardsViewer.X, towardsViewer.Y, towardsViewer.Z));
    }

    public void Dispose()
    {
        _shadowMap.Dispose();
        _particles.Dispose();
        _shapes.Dispose();
        _shader.Dispose();
    }
}
