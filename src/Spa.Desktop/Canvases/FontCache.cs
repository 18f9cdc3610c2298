namespace Spa.Desktop.Canvases;

/// <summary>
/// TrueType fonts, one atlas per size bucket (regular and bold), loaded on first use. Text is drawn from the
/// smallest bucket at least as large as asked, so it is only ever scaled down, and filtered bilinearly.
/// Without the system's DejaVu Sans, raylib's built-in font stands in.
/// </summary>
internal sealed class FontCache : IDisposable
{
    private const string FontFolder = "/usr/share/fonts/truetype/dejavu";
    private static readonly int[] Buckets = [12, 16, 20, 24, 32, 40, 48, 64, 96];

    private readonly Dictionary<(int Size, bool Bold), Font> _fonts = [];
    private readonly int[] _codepoints = Codepoints();

    public Font Get(float pixelSize, bool bold)
    {
        int bucket = Buckets[^1];
        foreach (int size in Buckets)
            if (size >= pixelSize)
            {
                bucket = size;
                break;
            }
        if (_fonts.TryGetValue((bucket, bold), out var font)) return font;
        string path = Path.Combine(FontFolder, bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf");
        font = File.Exists(path) ? LoadFontEx(path, bucket, _codepoints, _codepoints.Length) : GetFontDefault();
        if (font.Texture.Id != GetFontDefault().Texture.Id) SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _fonts[(bucket, bold)] = font;
        return font;
    }

    /// <summary>ASCII, Latin-1 and Latin Extended-A, and the few symbols the game's texts use (quotes, dashes, €, arrows, stars).</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        list.AddRange(Enumerable.Range(32, 95));
        list.AddRange(Enumerable.Range(160, 224));
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2665, 0x2713]);
        return [.. list];
    }

    public void Dispose()
    {
        uint builtIn = GetFontDefault().Texture.Id;
        foreach (var font in _fonts.Values)
            if (font.Texture.Id != builtIn) UnloadFont(font);
        _fonts.Clear();
    }
}
