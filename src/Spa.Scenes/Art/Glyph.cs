/*
 * Collects shapes as distance functions, negative inside and positive outside, and turns them into
 * pixels only when ToSprite is called. The shape methods all go through Layer and return the same
 * glyph, so calls chain, and their order is the painting order. Both axes span -1 to 1 whatever
 * the pixel size, so on a 128 by 64 glyph a circle comes out twice as wide as high.
 */
namespace Spa.Scenes.Art;

/// <summary>
/// Paints a sprite from layered shapes described by signed distances in a [-1, 1] square (y up), each layer
/// blended over the ones below with a one-pixel soft edge.
/// </summary>
public sealed class Glyph(int width, int height)
{
    private readonly List<(Func<float, float, float> Distance, Color Color)> _layers = [];

    public Glyph(int size) : this(size, size) { }

    public Glyph Layer(Func<float, float, float> distance, Color color)
    {
        _layers.Add((distance, color));
        return this;
    }

    public Glyph Circle(float cx, float cy, float radius, Color color) =>
        Layer((x, y) => Length(x - cx, y - cy) - radius, color);

    /// <summary>
    /// The radius runs along the middle of the band: radius 0.9 with thickness 0.06 covers 0.87 to
    /// 0.93.
    /// </summary>
    public Glyph Ring(float cx, float cy, float radius, float thickness, Color color) =>
        Layer((x, y) => MathF.Abs(Length(x - cx, y - cy) - radius) - thickness / 2, color);

    public Glyph Rect(float cx, float cy, float halfWidth, float halfHeight, Color color, float round = 0) =>
        Layer((x, y) => RoundedBox(x - cx, y - cy, halfWidth, halfHeight, round), color);

    /// <summary>A thick line from (x0, y0) to (x1, y1).</summary>
    public Glyph Line(float x0, float y0, float x1, float y1, float thickness, Color color) =>
        Layer((x, y) => SegmentDistance(x, y, x0, y0, x1, y1) - thickness / 2, color);

    /// <summary>A star with <paramref name="points"/> points.</summary>
    public Glyph Star(float cx, float cy, float outer, float inner, int points, Color color) =>
        Layer((x, y) =>
        {
            // The quarter turn puts a tip straight up for five points; with six, a notch points
            // up.
            float angle = MathF.Atan2(y - cy, x - cx) + MathF.PI / 2;
            float sector = MathF.Tau / points;
            // C#'s % keeps the sign, so a sector is added and the remainder taken again to handle
            // negative angles. The result is 0 at the middle of a sector and 1 at its edges.
            float a = MathF.Abs(((angle % sector) + sector) % sector - sector / 2) / (sector / 2);
            // Gives the outer radius at the middle of a sector and the inner one at its edges;
            // squaring curves the sides inward.
            float radius = inner + (outer - inner) * (1 - a) * (1 - a);
            return Length(x - cx, y - cy) - radius;
        }, color);

    public Sprite ToSprite(string name) => Sprite.Create(name, width, height, Pixel);

    private Color Pixel(int px, int py)
    {
        // Samples the pixel's centre, and the next line flips y because rows here count downward.
        float x = (px + 0.5f) / width * 2 - 1;
        float y = 1 - (py + 0.5f) / height * 2;
        float pixel = 2f / Math.Min(width, height);
        var result = Color.Clear;
        foreach (var (distance, color) in _layers)
        {
            // An edge through the pixel centre gives 0.5 coverage; half a pixel inside gives 1 and
            // half a pixel outside 0.
            float coverage = Math.Clamp(0.5f - distance(x, y) / pixel, 0, 1) * color.A;
            if (coverage <= 0) continue;
            // Colours are kept unmultiplied, hence the division by alpha below. Skipping zero
            // coverage above guarantees that alpha is greater than 0.
            float alpha = coverage + result.A * (1 - coverage);
            result = new Color(
                (color.R * coverage + result.R * result.A * (1 - coverage)) / alpha,
                (color.G * coverage + result.G * result.A * (1 - coverage)) / alpha,
                (color.B * coverage + result.B * result.A * (1 - coverage)) / alpha,
                alpha);
        }
        return result;
    }

    private static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    /// <summary>Signed distance from a box of half size (hw, hh) with corners rounded by <paramref name="round"/>, centred at 0.</summary>
    internal static float RoundedBox(float x, float y, float hw, float hh, float round)
    {
        // Shrinks the box by the corner radius, measures to that smaller box, then subtracts the
        // radius again. The Min term supplies the negative distance inside.
        float qx = MathF.Abs(x) - hw + round, qy = MathF.Abs(y) - hh + round;
        return Length(MathF.Max(qx, 0), MathF.Max(qy, 0)) + MathF.Min(MathF.Max(qx, qy), 0) - round;
    }

    private static float SegmentDistance(float x, float y, float x0, float y0, float x1, float y1)
    {
        float dx = x1 - x0, dy = y1 - y0;
        // The clamp keeps the nearest point on the segment, which gives lines round ends. The two
        // end points must differ, or this divides 0 by 0.
        float t = Math.Clamp(((x - x0) * dx + (y - y0) * dy) / (dx * dx + dy * dy), 0, 1);
        return Length(x - x0 - t * dx, y - y0 - t * dy);
    }
}
