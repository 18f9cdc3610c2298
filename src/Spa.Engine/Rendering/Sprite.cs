namespace Spa.Engine.Rendering;

/// <summary>
/// An RGBA image drawn by sprite renderers and UI images. <see cref="Pixels"/> holds 4 bytes per pixel,
/// row by row, the first row at the top. <see cref="Id"/> is unique per sprite and <see cref="Version"/> grows on
/// every change, so a renderer uploads a texture once per version.
/// </summary>
public sealed class Sprite
{
    private static int _lastId;

    public Sprite(string name, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A sprite needs at least one pixel.");
        Id = Interlocked.Increment(ref _lastId);
        Name = name;
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
    public int Version { get; private set; }

    /// <summary>How many pixels make one world unit, for sprites drawn at their natural size.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>A sprite painted pixel by pixel: <c>paint(x, y)</c> with x from the left and y from the top.</summary>
    public static Sprite Create(string name, int width, int height, Func<int, int, Color> paint)
    {
        var sprite = new Sprite(name, width, height);
        sprite.Paint(paint);
        return sprite;
    }

    /// <summary>Repaints every pixel (x from the left, y from the top).</summary>
    public void Paint(Func<int, int, Color> paint)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                Write(x, y, paint(x, y));
        Version++;
    }

    public Color GetPixel(int x, int y)
    {
        int i = Index(x, y);
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>Call after writing <see cref="Pixels"/> directly, so renderers upload the change.</summary>
    public void MarkChanged() => Version++;

    private void Write(int x, int y, Color c)
    {
        int i = Index(x, y);
        Pixels[i] = ToByte(c.R);
        Pixels[i + 1] = ToByte(c.G);
        Pixels[i + 2] = ToByte(c.B);
        Pixels[i + 3] = ToByte(c.A);
    }

    private int Index(int x, int y) => (y * Width + x) * 4;

    private static byte ToByte(float v) => (byte)MathF.Round(Mathf.Clamp01(v) * 255);

    public override string ToString() => $"{Name} ({Width}x{Height} Sprite)";
}
