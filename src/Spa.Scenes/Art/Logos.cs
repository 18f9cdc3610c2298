/*
 * Paints the emblems together the first time All is read and keeps them for the life of the
 * process. Each entry gives Emblem a name, a ground colour and a function that draws the mark.
 */
using Spa.Scenes.Kit;

namespace Spa.Scenes.Art;

/// <summary>The six business emblems the player can choose from.</summary>
public static class Logos
{
    private static readonly Lazy<Sprite[]> LazyAll = new(() =>
    [
        // Lotus: three petals on a teal disc.
        Emblem("LogoLotus", Palette.Teal, g => g.Circle(0, 0.1f, 0.28f, Palette.White)
            .Circle(-0.3f, -0.05f, 0.22f, Palette.Mint).Circle(0.3f, -0.05f, 0.22f, Palette.Mint).Rect(0, -0.35f, 0.5f, 0.06f, Palette.White)),
        // Wave: two swells.
        Emblem("LogoWave", Palette.DeepTeal, g => g.Ring(-0.25f, -0.2f, 0.3f, 0.1f, Palette.White).Ring(0.3f, -0.2f, 0.3f, 0.1f, Palette.Mint)
            .Rect(0, -0.5f, 0.8f, 0.15f, Palette.DeepTeal)),
        // Stone stack: three pebbles.
        Emblem("LogoStones", Palette.Sand, g => g.Rect(0, -0.35f, 0.45f, 0.13f, Palette.Charcoal, 0.13f)
            .Rect(0, -0.05f, 0.33f, 0.11f, Palette.Stone, 0.11f).Rect(0, 0.22f, 0.2f, 0.09f, Palette.White, 0.09f)),
        // Sun over water.
        Emblem("LogoSun", Palette.Coral, g => g.Circle(0, 0.1f, 0.35f, Palette.Gold).Rect(0, -0.35f, 0.6f, 0.06f, Palette.White)
            .Rect(0, -0.5f, 0.45f, 0.05f, Palette.White)),
        // Leaf.
        Emblem("LogoLeaf", Palette.Grass, g => g.Circle(-0.12f, 0, 0.42f, Palette.White).Circle(0.12f, 0, 0.42f, Palette.Grass)
            .Line(-0.35f, -0.4f, 0.3f, 0.35f, 0.06f, Palette.White)),
        // Star of calm.
        Emblem("LogoStar", Palette.Lavender, g => g.Star(0, 0, 0.55f, 0.22f, 6, Palette.White).Circle(0, 0, 0.12f, Palette.Lavender)),
    ]);

    /// <summary>
    /// Every read returns the same array, so replacing an element would change it for all users.
    /// </summary>
    public static Sprite[] All => LazyAll.Value;

    /// <summary>
    /// The cream disc extends 0.12 beyond the ground and forms a rim. Marks may use the ground
    /// colour as an eraser: the wave's last rectangle hides the bottoms of its rings, and the
    /// leaf's second circle cuts into the first.
    /// </summary>
    private static Sprite Emblem(string name, Color ground, Func<Glyph, Glyph> mark) =>
        mark(new Glyph(128).Circle(0, 0, 0.97f, Palette.Cream).Circle(0, 0, 0.85f, ground)).ToSprite(name);
}
