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
    private readonly List<Translucent> _translucent = [];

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
                _translucent.Add(new Translucent(item.Renderer.Shape, item.World, item.Color, null, Lit: true, Distance(item.Centre, view)));
        foreach (var sprite in state.SpriteRenderers)
        {
            if (!sprite.IsActiveAndEnabled || sprite.Sprite is null || sprite.Color.A <= 0) continue;
            var world = SpriteMatrix(sprite, view);
            var centre = new Num.Vector3(world.M14, world.M24, world.M34);
            if (volume.Sees(centre, MeshDrawList.BoundingRadius(world, MeshShapes.UnitSize(MeshShape.Quad))))
                _translucent.Add(new Translucent(MeshShape.Quad, world, Space.Color(sprite.Color), sprite.Sprite, sprite.Lit, Distance(centre, view)));
        }
        _translucent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

        // Sorted back to front, they need no depth of their own; their clear parts then hide nothing.
        Rlgl.DisableDepthMask();
        foreach (var t in _translucent)
        {
            _shader.SetUnlit(!t.Lit);
            DrawShape(t.Shape, t.World, t.Color, t.Sprite is null ? null : _textures.Get(t.Sprite));
        }
        _shader.SetUnlit(false);
        Rlgl.EnableDepthMask();
    }

    private static float Distance(Num.Vector3 point, Camera3D view) => Num.Vector3.DistanceSquared(point, view.Position);

    /// <summary>A translucent shape or a sprite's quad, to be drawn back to front with the others.</summary>
    private readonly record struct Translucent(MeshShape Shape, Num.Matrix4x4 World, RlColor Color, Sprite? Sprite, bool Lit, float Distance);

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
