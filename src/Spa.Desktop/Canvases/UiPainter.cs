namespace Spa.Desktop.Canvases;

/// <summary>
/// Draws UI rectangles given in a canvas's root space (y up): plain and textured quads, horizontal, vertical
/// and radial fills. Vertices go to raylib's batch with y turned down: y' = <see cref="FlipHeight"/> − y.
/// </summary>
internal sealed class UiPainter
{
    private const int SegmentsPerTurn = 64;

    /// <summary>The screen height for overlay canvases; 0 inside a world canvas, whose matrix turns y back up.</summary>
    public float FlipHeight { get; set; }

    /// <summary>An image in its rectangle, showing the part its fill settings leave.</summary>
    public void Image(Image image, Rect rect, Texture2D? texture, RlColor color)
    {
        uint id = texture?.Id ?? Rlgl.GetTextureIdDefault();
        if (image.Type != ImageType.Filled || image.FillAmount >= 1)
        {
            Quad(rect, new Rect(0, 0, 1, 1), id, color);
            return;
        }
        float fill = image.FillAmount;
        if (fill <= 0) return;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                var across = image.FillOrigin == 1 ? new Rect(1 - fill, 0, fill, 1) : new Rect(0, 0, fill, 1);
                Quad(Part(rect, across), across, id, color);
                break;
            case FillMethod.Vertical:
                var up = image.FillOrigin == 1 ? new Rect(0, 1 - fill, 1, fill) : new Rect(0, 0, 1, fill);
                Quad(Part(rect, up), up, id, color);
                break;
            default:
                Radial(rect, fill, image.FillOrigin, image.FillClockwise, id, color);
                break;
        }
    }

    /// <summary>The part of a rectangle given in unit coordinates of it (y up).</summary>
    private static Rect Part(Rect r, Rect unit) =>
        new(r.X + r.Width * unit.X, r.Y + r.Height * unit.Y, r.Width * unit.Width, r.Height * unit.Height);

    /// <summary>A rectangle with a part of a texture (unit coordinates, y up; texture rows run top down).</summary>
    public void Quad(Rect r, Rect uv, uint textureId, RlColor color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(r.X, r.YMax, uv.X, uv.YMax);
        Vertex(r.X, r.Y, uv.X, uv.Y);
        Vertex(r.XMax, r.Y, uv.XMax, uv.Y);
        Vertex(r.XMax, r.YMax, uv.XMax, uv.YMax);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void Solid(Rect r, RlColor color) => Quad(r, new Rect(0, 0, 1, 1), Rlgl.GetTextureIdDefault(), color);

    private void Vertex(float x, float y, float u, float v)
    {
        Rlgl.TexCoord2f(u, 1 - v);
        Rlgl.Vertex2f(x, FlipHeight - y);
    }

    /// <summary>
    /// A pie of the rectangle from the centre: triangles between successive points where rays meet the
    /// rectangle's edge. The corners are always among the points, so the edges stay straight.
    /// </summary>
    private void Radial(Rect r, float fill, int origin, bool clockwise, uint textureId, RlColor color)
    {
        float start = origin switch { 1 => 0, 2 => MathF.PI / 2, 3 => MathF.PI, _ => -MathF.PI / 2 };
        float sweep = fill * MathF.Tau * (clockwise ? -1 : 1);
        int steps = Math.Max(1, (int)MathF.Ceiling(fill * SegmentsPerTurn));
        var centre = r.Center;

        Rlgl.CheckRenderBatchLimit((steps + 4) * 3);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        float previous = start;
        for (int i = 1; i <= steps; i++)
        {
            float next = start + sweep * i / steps;
            float corner = CornerBetween(r, previous, next);
            if (!float.IsNaN(corner))
            {
                Triangle(r, centre, previous, corner);
                previous = corner;
            }
            Triangle(r, centre, previous, next);
            previous = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The angle of a corner strictly between two angles one step apart, or NaN.</summary>
    private static float CornerBetween(Rect r, float a, float b)
    {
        float lo = MathF.Min(a, b), hi = MathF.Max(a, b);
        float diagonal = MathF.Atan2(r.Height, r.Width);
        foreach (float baseAngle in (ReadOnlySpan<float>)[diagonal, MathF.PI - diagonal, MathF.PI + diagonal, MathF.Tau - diagonal])
            for (float c = baseAngle - 2 * MathF.Tau; c <= hi; c += MathF.Tau)
                if (c > lo && c < hi) return c;
        return float.NaN;
    }

    private void Triangle(Rect r, Vector2 centre, float a, float b)
    {
        Point(r, centre);
        Point(r, EdgePoint(r, centre, a));
        Point(r, EdgePoint(r, centre, b));
    }

    private static Vector2 EdgePoint(Rect r, Vector2 centre, float angle)
    {
        float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        float tx = MathF.Abs(cos) < 1e-6f ? float.MaxValue : r.Width / 2 / MathF.Abs(cos);
        float ty = MathF.Abs(sin) < 1e-6f ? float.MaxValue : r.Height / 2 / MathF.Abs(sin);
        float t = MathF.Min(tx, ty);
        return new Vector2(centre.X + cos * t, centre.Y + sin * t);
    }

    private void Point(Rect r, Vector2 p) => Vertex(p.X, p.Y, (p.X - r.X) / r.Width, (p.Y - r.Y) / r.Height);
}
