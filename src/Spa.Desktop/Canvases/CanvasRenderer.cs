using Spa.Desktop.Rendering;

namespace Spa.Desktop.Canvases;

/// <summary>
/// Draws canvases: overlay ones over the 3D view in sort order (scroll views clipped to their viewports),
/// world-space ones inside the 3D pass, in their transform's plane. Reads the UI's state only.
/// </summary>
internal sealed unsafe class CanvasRenderer(SpriteTextures textures, FontCache fonts)
{
    private readonly UiPainter _painter = new();
    private readonly TextLayout _text = new();
    private readonly List<Graphic> _graphics = [];
    private Rect? _clip;

    public void DrawOverlays(World world)
    {
        var canvases = world.Ui.CanvasesTopFirst();
        _painter.FlipHeight = GetScreenHeight();
        Rlgl.DisableBackfaceCulling();
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].RenderMode == RenderMode.Overlay) DrawCanvas(world, canvases[i], clipping: true);
        SetClip(null);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Inside 3D mode, after the scene: signs and bars test depth but do not write it, so their layers stack.</summary>
    public void DrawWorldCanvases(World world)
    {
        var canvases = world.Ui.CanvasesTopFirst();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        _painter.FlipHeight = 0;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (canvas.RenderMode != RenderMode.WorldSpace) continue;
            // Root space has y up; the batch is fed y down (see UiPainter), so the matrix turns it back.
            var matrix = Raymath.MatrixMultiply(Raymath.MatrixScale(1, -1, 1), Space.WorldMatrix(canvas.Transform));
            Rlgl.PushMatrix();
            Rlgl.MultMatrixf(matrix);
            DrawCanvas(world, canvas, clipping: false);
            Rlgl.DrawRenderBatchActive();
            Rlgl.PopMatrix();
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private void DrawCanvas(World world, Canvas canvas, bool clipping)
    {
        _graphics.Clear();
        world.Ui.CollectGraphics(canvas, _graphics);
        var caretLabel = world.Ui.Focused is { IsActiveAndEnabled: true } field ? field.TextComponent : null;
        foreach (var graphic in _graphics)
        {
            var frame = UiLayout.Resolve(graphic.RectTransform);
            var rect = frame.InRoot;
            var color = graphic.DrawColor;
            if (rect.Width <= 0 || rect.Height <= 0 || color.A <= 0) continue;
            if (clipping) SetClip(UiLayout.TryGetClipRect(graphic.RectTransform, out var clip) ? clip : null);
            if (graphic is Image image)
                _painter.Image(image, rect, image.Sprite is { } sprite ? textures.Get(sprite) : null, Space.Color(color));
            else if (graphic is Label label)
                DrawLabel(label, rect, frame.Scale.Y, Space.Color(color), label == caretLabel, snap: clipping);
        }
    }

    private void DrawLabel(Label label, Rect rect, float scale, RlColor color, bool caret, bool snap)
    {
        float size = label.FontSize * MathF.Abs(scale);
        if (size < 1) return;
        var font = fonts.Get(size, label.Bold);
        var lines = _text.Lines(label, font, size, rect.Width);
        float lineHeight = size * TextLayout.LineHeight;
        float block = lines.Count * lineHeight;
        float top = label.Alignment switch
        {
            TextAlignment.UpperLeft or TextAlignment.UpperCenter or TextAlignment.UpperRight => rect.YMax,
            TextAlignment.LowerLeft or TextAlignment.LowerCenter or TextAlignment.LowerRight => rect.Y + block,
            _ => rect.Center.Y + block / 2,
        };
        float y = _painter.FlipHeight - top + (lineHeight - size) / 2;
        float lineEnd = rect.X;
        foreach (var (utf8, width) in lines)
        {
            float x = label.Alignment switch
            {
                TextAlignment.UpperLeft or TextAlignment.MiddleLeft or TextAlignment.LowerLeft => rect.X,
                TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => rect.XMax - width,
                _ => rect.Center.X - width / 2,
            };
            // Whole pixels keep screen text crisp; world text is scaled anyway.
            var at = snap ? new Num.Vector2(MathF.Round(x), MathF.Round(y)) : new Num.Vector2(x, y);
            fixed (byte* text = utf8) DrawTextEx(font, (sbyte*)text, at, size, 0, color);
            lineEnd = x + width;
            y += lineHeight;
        }
        // The caret blinks after the last line of the focused field's text.
        if (caret && GetTime() % 1 < 0.5)
            _painter.Solid(new Rect(lineEnd + 1, _painter.FlipHeight - (y - lineHeight + size), MathF.Max(1, size / 12), size), color);
    }

    /// <summary>Changes the scissor only when the clip changes: each change flushes the batch.</summary>
    private void SetClip(Rect? clip)
    {
        if (Nullable.Equals(clip, _clip)) return;
        _clip = clip;
        if (clip is not { } r)
        {
            EndScissorMode();
            return;
        }
        int top = (int)MathF.Floor(GetScreenHeight() - r.YMax);
        BeginScissorMode((int)MathF.Floor(r.X), top, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
    }
}
