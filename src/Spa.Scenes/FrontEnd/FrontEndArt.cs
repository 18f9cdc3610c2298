using Spa.Scenes.Art;
using Spa.Scenes.Kit;

namespace Spa.Scenes.FrontEnd;

/// <summary>The splash and menu sprites, painted once per process and shared by every load.</summary>
public static class FrontEndArt
{
    private static readonly Lazy<Sprite> LazyEmblem = new(() => new Glyph(128)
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

    private static readonly Lazy<Sprite> LazyPill = new(() => new Glyph(256, 96)
        .Rect(0, 0, 0.98f, 0.94f, Color.White, 0.9f)
        .ToSprite("FrontEndPill"));

    public static Sprite Emblem => LazyEmblem.Value;
    public static Sprite Sky => LazySky.Value;
    public static Sprite Pill => LazyPill.Value;
}
