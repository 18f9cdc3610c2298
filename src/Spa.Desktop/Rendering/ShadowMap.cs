namespace Spa.Desktop.Rendering;

/// <summary>
/// A depth map of the scene as the main light sees it, over a square around the viewer. The lighting
/// shader compares each fragment with it (one sample: hard edges) to darken what the light cannot reach.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    public const int TextureSlot = 10;
    private const float AreaSize = 48;
    private const float LightDistance = 60;

    private readonly RenderTexture2D _target;

    public ShadowMap(int size = 1024)
    {
        Size = size;
        CasterShader = LoadShaderFromMemory(LitShaderSource.DepthOnlyVertex, LitShaderSource.DepthOnlyFragment);
        uint framebuffer = Rlgl.LoadFramebuffer();
        uint depth = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer)) throw new InvalidOperationException("The shadow map framebuffer is incomplete.");
        _target = new RenderTexture2D
        {
            Id = framebuffer,
            Depth = new Texture2D { Id = depth, Width = size, Height = size, Mipmaps = 1 },
            Texture = new Texture2D { Width = size, Height = size },
        };
    }

    public int Size { get; }

    /// <summary>What the casters are drawn with into the map.</summary>
    public Shader CasterShader { get; }
    public uint DepthTextureId => _target.Depth.Id;
    public Num.Matrix4x4 LightViewProjection { get; private set; }
    public float Strength { get; private set; }

    private Num.Vector3 _centre, _direction;

    /// <summary>While rendering: whether a shape's bounding sphere can throw a shadow into the map's area.</summary>
    public bool Covers(Num.Vector3 centre, float radius)
    {
        var d = centre - _centre;
        var across = d - Num.Vector3.Dot(d, _direction) * _direction;
        return across.Length() <= AreaSize * 0.71f + radius;
    }

    /// <summary>Renders the casters' depth from the light, centred a little ahead of the viewer.</summary>
    public void Render(Light light, Camera3D viewer, Action drawCasters)
    {
        Strength = Math.Clamp(light.ShadowStrength, 0, 1);
        var direction = Num.Vector3.Normalize(Space.Point(light.Direction));
        var ahead = viewer.Target - viewer.Position;
        ahead.Y = 0;
        var centre = viewer.Position + (ahead.LengthSquared() > 1e-6f ? Num.Vector3.Normalize(ahead) * (AreaSize * 0.3f) : Num.Vector3.Zero);
        centre = Snap(centre);
        _centre = centre;
        _direction = direction;
        var up = MathF.Abs(direction.Y) > 0.99f ? Num.Vector3.UnitZ : Num.Vector3.UnitY;
        var lightCamera = new Camera3D(centre - direction * LightDistance, centre, up, AreaSize, CameraProjection.Orthographic);

        // The map must not be bound for sampling while it is being written.
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);

        BeginTextureMode(_target);
        ClearBackground(RlColor.White);
        Rlgl.SetClipPlanes(0.01, LightDistance * 3);
        BeginMode3D(lightCamera);
        var view = Rlgl.GetMatrixModelview();
        var projection = Rlgl.GetMatrixProjection();
        drawCasters();
        EndMode3D();
        EndTextureMode();
        LightViewProjection = Raymath.MatrixMultiply(view, projection);
    }

    /// <summary>Moving the area in whole texels keeps shadow edges from crawling as the viewer walks.</summary>
    private Num.Vector3 Snap(Num.Vector3 p)
    {
        float texel = AreaSize / Size;
        return new Num.Vector3(MathF.Round(p.X / texel) * texel, MathF.Round(p.Y / texel) * texel, MathF.Round(p.Z / texel) * texel);
    }

    public void Dispose()
    {
        UnloadShader(CasterShader);
        Rlgl.UnloadTexture(_target.Depth.Id);
        Rlgl.UnloadFramebuffer(_target.Id);
    }
}
