namespace Spa.Desktop.Rendering;

/// <summary>Particle systems as soft round puffs facing the viewer, as many as the system has alive.</summary>
internal sealed class ParticleDrawer : IDisposable
{
    private readonly Texture2D _puff;

    public ParticleDrawer()
    {
        var image = GenImageGradientRadial(64, 64, 0, RlColor.White, new RlColor(255, 255, 255, 0));
        _puff = LoadTextureFromImage(image);
        UnloadImage(image);
        SetTextureFilter(_puff, TextureFilter.Bilinear);
    }

    /// <summary>Inside 3D mode, after the opaque geometry: puffs test depth but do not write it, so they blend.</summary>
    public void Draw(RenderState state, Camera3D camera)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var system in state.ParticleSystems)
        {
            if (!system.IsActiveAndEnabled) continue;
            int count = system.ParticleCount;
            for (int i = 0; i < count; i++)
            {
                var particle = system.GetParticle(i);
                DrawBillboard(camera, _puff, Space.Point(particle.Position), particle.Size, Space.Color(particle.Color));
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    public void Dispose() => UnloadTexture(_puff);
}
