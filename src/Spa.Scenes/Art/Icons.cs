/*
 * Describes each sprite as a chain of Glyph shapes and paints it when first asked for. The
 * properties pass a name and a painting function to Get, directly or through Round, which puts the
 * mark on a white disc first. Get keeps finished sprites in one dictionary under a lock, so later
 * requests return the same object. Shapes paint in call order, and several icons rely on a later
 * shape covering part of an earlier one.
 */
using Spa.Scenes.Kit;

namespace Spa.Scenes.Art;

/// <summary>The HUD's and the world's sprites, painted once per process and shared by every load.</summary>
public static class Icons
{
    private static readonly Color Ink = Palette.Charcoal;
    private static readonly Color Paper = Palette.White;

    /// <summary>
    /// Keyed by name alone, and entries are not removed, so two different pictures must not share a
    /// name.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Cache = [];

    public static Sprite Panel => Get("Panel", () => new Glyph(64).Rect(0, 0, 0.98f, 0.98f, Color.White, 0.3f));
    /// <summary>
    /// The glyph is eight times wider than high but both axes span -1 to 1, so the rounded ends
    /// stretch sideways on the pixel grid.
    /// </summary>
    public static Sprite Bar => Get("Bar", () => new Glyph(128, 16).Rect(0, 0, 1, 1, Color.White, 0.9f));
    public static Sprite Disc => Get("Disc", () => new Glyph(64).Circle(0, 0, 0.96f, Color.White));
    public static Sprite JoystickBase => Get("JoystickBase", () => new Glyph(128)
        .Circle(0, 0, 0.96f, Color.White.WithAlpha(0.25f)).Ring(0, 0, 0.9f, 0.06f, Color.White.WithAlpha(0.7f)));
    public static Sprite JoystickHandle => Get("JoystickHandle", () => new Glyph(64)
        .Circle(0, 0, 0.95f, Palette.Teal).Circle(0, 0, 0.6f, Palette.Mint));

    /// <summary>
    /// The three fingers start at y = 0 while the palm reaches up to 0.2, so they overlap and read
    /// as one hand.
    /// </summary>
    public static Sprite Interact => Round("Interact", g => g
        .Rect(0, -0.15f, 0.32f, 0.35f, Ink, 0.15f).Rect(-0.2f, 0.3f, 0.07f, 0.3f, Ink, 0.07f)
        .Rect(0, 0.35f, 0.07f, 0.35f, Ink, 0.07f).Rect(0.2f, 0.3f, 0.07f, 0.3f, Ink, 0.07f));
    /// <summary>
    /// An arrow: the two head strokes meet at (0, 0.5), just above the end of the shaft at 0.4.
    /// Drop is the same drawing with every y negated.
    /// </summary>
    public static Sprite Pickup => Round("Pickup", g => g.Line(0, -0.5f, 0, 0.4f, 0.14f, Ink)
        .Line(0, 0.5f, -0.35f, 0.15f, 0.14f, Ink).Line(0, 0.5f, 0.35f, 0.15f, 0.14f, Ink));
    public static Sprite Drop => Round("Drop", g => g.Line(0, 0.5f, 0, -0.4f, 0.14f, Ink)
        .Line(0, -0.5f, -0.35f, -0.15f, 0.14f, Ink).Line(0, -0.5f, 0.35f, -0.15f, 0.14f, Ink));
    public static Sprite Place => Round("Place", g => g.Rect(0, -0.3f, 0.5f, 0.12f, Ink).Rect(0, 0.15f, 0.25f, 0.25f, Ink, 0.05f));
    public static Sprite Mop => Round("Mop", g => g.Line(0.4f, 0.6f, -0.1f, -0.2f, 0.1f, Palette.DarkWood)
        .Rect(-0.2f, -0.4f, 0.35f, 0.15f, Palette.Teal, 0.08f));
    public static Sprite Spray => Round("Spray", g => g.Rect(0, -0.2f, 0.22f, 0.4f, Palette.Teal, 0.08f)
        .Rect(0, 0.3f, 0.12f, 0.1f, Ink).Circle(0.4f, 0.45f, 0.07f, Palette.Mint).Circle(0.55f, 0.3f, 0.06f, Palette.Mint));
    /// <summary>
    /// The handle stops at (0.25, 0.25), where it meets the ring centred at (0.35, 0.35), so the
    /// two read as one tool. Repair uses the same coordinates in white.
    /// </summary>
    public static Sprite Wrench => Round("Wrench", g => g.Line(-0.4f, -0.4f, 0.25f, 0.25f, 0.16f, Palette.Steel)
        .Ring(0.35f, 0.35f, 0.2f, 0.12f, Palette.Steel));
    public static Sprite Tools => Round("Tools", g => g.Line(-0.4f, -0.4f, 0.4f, 0.4f, 0.14f, Palette.Steel)
        .Line(-0.4f, 0.4f, 0.4f, -0.4f, 0.14f, Palette.Wood));
    /// <summary>
    /// The screen is raised by 0.05, which leaves a border of 0.1 at the top and 0.2 at the bottom.
    /// </summary>
    public static Sprite Tablet => Round("Tablet", g => g.Rect(0, 0, 0.45f, 0.6f, Ink, 0.1f).Rect(0, 0.05f, 0.36f, 0.45f, Palette.Mint));
    public static Sprite Pause => Round("Pause", g => g.Rect(-0.2f, 0, 0.1f, 0.4f, Ink).Rect(0.2f, 0, 0.1f, 0.4f, Ink));
    public static Sprite Close => Round("Close", g => g.Line(-0.35f, -0.35f, 0.35f, 0.35f, 0.14f, Ink)
        .Line(-0.35f, 0.35f, 0.35f, -0.35f, 0.14f, Ink));
    /// <summary>
    /// Same lens and handle as ZoomOut; the last line adds the upright stroke that turns the minus
    /// into a plus.
    /// </summary>
    public static Sprite ZoomIn => Round("ZoomIn", g => g.Ring(-0.1f, 0.1f, 0.35f, 0.1f, Ink)
        .Line(0.15f, -0.15f, 0.5f, -0.5f, 0.14f, Ink).Line(-0.25f, 0.1f, 0.05f, 0.1f, 0.08f, Ink).Line(-0.1f, -0.05f, -0.1f, 0.25f, 0.08f, Ink));
    public static Sprite ZoomOut => Round("ZoomOut", g => g.Ring(-0.1f, 0.1f, 0.35f, 0.1f, Ink)
        .Line(0.15f, -0.15f, 0.5f, -0.5f, 0.14f, Ink).Line(-0.25f, 0.1f, 0.05f, 0.1f, 0.08f, Ink));
    public static Sprite Door => Round("Door", g => g.Rect(0, 0, 0.35f, 0.6f, Palette.Wood, 0.05f).Circle(0.2f, 0, 0.06f, Palette.Gold));
    public static Sprite Coin => Get("Coin", () => new Glyph(64).Circle(0, 0, 0.95f, Palette.Gold)
        .Ring(0, 0, 0.7f, 0.08f, Palette.Wood).Rect(0, 0, 0.12f, 0.4f, Palette.Wood));
    public static Sprite Star => Get("Star", () => new Glyph(64).Star(0, 0, 0.95f, 0.45f, 5, Palette.Gold));
    /// <summary>
    /// The hands point to twelve and three, the upright one being the longer.
    /// </summary>
    public static Sprite Clock => Get("Clock", () => new Glyph(64).Circle(0, 0, 0.95f, Paper).Ring(0, 0, 0.85f, 0.1f, Ink)
        .Line(0, 0, 0, 0.55f, 0.1f, Ink).Line(0, 0, 0.4f, 0, 0.1f, Ink));
    public static Sprite Finger => Get("Finger", () => new Glyph(64).Rect(0, -0.35f, 0.35f, 0.4f, Palette.Skin, 0.2f)
        .Rect(-0.02f, 0.35f, 0.12f, 0.55f, Palette.Skin, 0.12f));
    /// <summary>
    /// The body is painted after the ring and reaches up to y = 0.15, hiding the lower part so that
    /// only a shackle shows.
    /// </summary>
    public static Sprite Lock => Get("Lock", () => new Glyph(64).Ring(0, 0.25f, 0.38f, 0.14f, Palette.Steel)
        .Rect(0, -0.3f, 0.6f, 0.45f, Palette.Gold, 0.1f).Circle(0, -0.25f, 0.1f, Ink));
    /// <summary>
    /// Cached as "RepairSign", not under the property's name. The wrench lies on a coral disc, so
    /// it calls Get and not Round, which would give a white ground.
    /// </summary>
    public static Sprite Repair => Get("RepairSign", () => new Glyph(64).Circle(0, 0, 0.95f, Palette.Coral)
        .Line(-0.4f, -0.4f, 0.25f, 0.25f, 0.16f, Paper).Ring(0.35f, 0.35f, 0.2f, 0.12f, Paper));
    public static Sprite Hygiene => Get("Hygiene", () => new Glyph(64).Circle(-0.2f, -0.1f, 0.4f, Palette.Mint)
        .Circle(0.3f, 0.2f, 0.3f, Palette.Mint).Circle(0.25f, -0.4f, 0.2f, Palette.Mint));
    /// <summary>
    /// Four overlapping shapes in one opaque colour merge into a single outline; the rectangle
    /// evens out the bottom edge.
    /// </summary>
    public static Sprite Cloud => Get("Cloud", () => new Glyph(128, 64).Circle(-0.4f, -0.2f, 0.45f, Paper)
        .Circle(0.1f, 0.1f, 0.6f, Paper).Circle(0.55f, -0.25f, 0.4f, Paper).Rect(0, -0.5f, 0.8f, 0.25f, Paper));
    /// <summary>
    /// The blots are translucent, so where two overlap the alpha rises from 0.8 to 1 - 0.2 * 0.2 =
    /// 0.96.
    /// </summary>
    public static Sprite Dirt => Get("Dirt", () => new Glyph(64).Circle(0, 0, 0.6f, Palette.DarkWood.WithAlpha(0.8f))
        .Circle(0.55f, 0.4f, 0.2f, Palette.DarkWood.WithAlpha(0.8f)).Circle(-0.5f, -0.5f, 0.25f, Palette.DarkWood.WithAlpha(0.8f)));

    /// <summary>
    /// Mood 0 is coral with a frown, 2 is gold with a flat mouth, and any other value is gold with
    /// a frown. Each number gets its own cache entry, such as "Face0".
    /// </summary>
    public static Sprite Face(int mood) => Get("Face" + mood, () =>
    {
        // The ground colour is chosen here and again for the patch that hides the lower part of
        // the mouth ring; the two choices must match or the patch shows.
        var glyph = new Glyph(64).Circle(0, 0, 0.95f, mood == 0 ? Palette.Coral : Palette.Gold)
            .Circle(-0.3f, 0.25f, 0.1f, Ink).Circle(0.3f, 0.25f, 0.1f, Ink);
        // A frown for the upset faces, a flat mouth for the puzzled one.
        return mood == 2
            ? glyph.Line(-0.3f, -0.35f, 0.3f, -0.35f, 0.1f, Ink)
            : glyph.Ring(0, -0.75f, 0.4f, 0.1f, Ink).Rect(0, -0.95f, 0.6f, 0.3f, mood == 0 ? Palette.Coral : Palette.Gold);
    });

    /// <summary>The store picture of a station kind: a tile in the kind's colour with a simple mark.</summary>
    public static Sprite Station(string kind, Color color) => Get("Station" + kind, () => new Glyph(96)
        .Rect(0, 0, 0.95f, 0.95f, Palette.Cream, 0.25f).Rect(0, -0.1f, 0.6f, 0.22f, color, 0.1f)
        .Rect(-0.45f, 0.25f, 0.15f, 0.2f, color, 0.08f).Circle(0.4f, 0.35f, 0.18f, Palette.Skin));

    /// <summary>
    /// The mark function receives a glyph that already holds the disc, so its shapes land on top.
    /// It runs only when the name is not cached yet.
    /// </summary>
    private static Sprite Round(string name, Func<Glyph, Glyph> mark) =>
        Get(name, () => mark(new Glyph(96).Circle(0, 0, 0.96f, Paper)));

    private static Sprite Get(string name, Func<Glyph> paint)
    {
        // Dictionary does not support concurrent writes. Painting inside the lock also stops two
        // threads from painting the same sprite twice.
        lock (Cache)
        {
            // On a hit the paint function is ignored: asking for a known station kind in another
            // colour returns the sprite painted first.
            if (!Cache.TryGetValue(name, out var sprite)) Cache[name] = sprite = paint().ToSprite(name);
            return sprite;
        }
    }
}
