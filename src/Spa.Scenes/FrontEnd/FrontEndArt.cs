using Spa.Scenes.Art;
using Spa.Scenes.Kit;

namespace Spa.Scenes.FrontEnd;

/// <summary>
/// The splash and menu sprites, painted once per process and shared by every load. Plates are painted at the
/// size they are shown (in reference pixels), so their rounded corners stay round however the canvas scales.
/// </summary>
public static class FrontEndArt
{
    public static readonly Vector2 PanelSize = new(420, 620);
    public static readonly Vector2 ButtonSize = new(300, 78);
    public static readonly Vector2 CashSize = new(300, 64);
    public static readonly Vector2 BarSize = new(520, 22);

    private static readonly Lazy<Sprite> LazyEmblem = new(() => new Glyph(256)
        .Circle(0, 0, 0.96f, Palette.Teal)
        .Ring(0, 0, 0.84f, 0.05f, Palette.Cream)
        // A flower over still water.
        .Star(0, 0.12f, 0.55f, 0.22f, 8, Palette.Cream)
        .Circle(0, 0.12f, 0.16f, Palette.Gold)
        .Rect(0, -0.5f, 0.5f, 0.04f, Palette.Mint, 0.04f)
        .Rect(0, -0.62f, 0.32f, 0.04f, Palette.Mint, 0.04f)
        .ToSprite("FrontEndEmblem"));

    // Deep teal at the top fading to mint at the bottom.
    private static readonly Lazy<Sprite> LazySky = new(() => Sprite.Create("FrontEndSky", 4, 128,
        (_, y) => Color.Lerp(Palette.DeepTeal, Palette.Mint, y / 127f)));

    private static readonly Lazy<Sprite> LazyPanel = new(() => Plate("FrontEndPanel", PanelSize, 36));
    private static readonly Lazy<Sprite> LazyButton = new(() => Plate("FrontEndButton", ButtonSize, ButtonSize.Y / 2));
    private static readonly Lazy<Sprite> LazyCash = new(() => Plate("FrontEndCash", CashSize, CashSize.Y / 2));
    private static readonly Lazy<Sprite> LazyBar = new(() => Plate("FrontEndBar", BarSize, BarSize.Y / 2));

    public static Sprite Emblem => LazyEmblem.Value;
    public static Sprite Sky => LazySky.Value;
    public static Sprite Panel => LazyPanel.Value;
    public static Sprite Button => LazyButton.Value;
    public static Sprite Cash => LazyCash.Value;
    public static Sprite Bar => LazyBar.Value;

    /// <summary>A white rectangle with corners of <paramref name="radius"/> pixels and a one-pixel soft edge.</summary>
    private static Sprite Plate(string name, Vector2 size, float radius)
    {
        int width = (int)size.X, height = (int)size.Y;
        float halfWidth = width / 2f, halfHeight = height / 2f;
        return Sprite.Create(name, width, height, (x, y) =>
            Color.White.WithAlpha(Mathf.Clamp01(0.5f - Glyph.RoundedBox(x + 0.5f - halfWidth, y + 0.5f - halfHeight, halfWidth, halfHeight, radius))));
    }
}
