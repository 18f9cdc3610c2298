using Spa.Desktop.Canvases;

namespace Spa.Desktop.Rendering;

/// <summary>One frame's picture: the 3D world with its world-space canvases, then the overlay canvases.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly SpriteTextures _textures = new();
    private readonly FontCache _fonts = new();
    private readonly WorldRenderer _world;
    private readonly CanvasRenderer _canvases;
    private readonly Action<World> _drawWorldCanvases;

    public FrameRenderer()
    {
        _world = new WorldRenderer(_textures);
        _canvases = new CanvasRenderer(_textures, _fonts);
        _drawWorldCanvases = _canvases.DrawWorldCanvases;
    }

    public void Draw(World world, Num.Vector3 shake)
    {
        // Rows added to grids this frame take their places before anything reads their rectangles.
        world.Ui.ApplyLayoutGroups();
        _world.Draw(world, shake, _drawWorldCanvases);
        _canvases.DrawOverlays(world);
        _textures.EndFrame();
    }

    public void Dispose()
    {
        _world.Dispose();
        _fonts.Dispose();
        _textures.Dispose();
    }
}
