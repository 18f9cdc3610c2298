namespace Spa.Engine.Rendering;

/// <summary>The scene-wide look: ambient and fog colours, fog on or off, the sky.</summary>
public sealed class RenderState
{
    public Color AmbientColor { get; set; } = new(0.4f, 0.4f, 0.4f);
    public Color FogColor { get; set; } = new(0.7f, 0.75f, 0.8f);
    public bool Fog { get; set; }

    internal void Reset()
    {
        AmbientColor = new(0.4f, 0.4f, 0.4f);
        FogColor = new(0.7f, 0.75f, 0.8f);
        Fog = false;
    }
}
