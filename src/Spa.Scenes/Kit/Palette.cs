/*
 * Holds the shared colours, given as red, green and blue from 0 to 1, so that one change here
 * reaches every place that uses the name.
 */
namespace Spa.Scenes.Kit;

/// <summary>The spa's colours: teal, cream, warm wood and white, with a few accents.</summary>
public static class Palette
{
    public static readonly Color Teal = new(0.16f, 0.58f, 0.58f);
    public static readonly Color DeepTeal = new(0.07f, 0.36f, 0.38f);
    public static readonly Color Mint = new(0.62f, 0.86f, 0.8f);
    public static readonly Color Cream = new(0.96f, 0.92f, 0.82f);
    public static readonly Color Sand = new(0.86f, 0.78f, 0.62f);
    public static readonly Color Tile = new(0.8f, 0.76f, 0.68f);
    public static readonly Color Wood = new(0.62f, 0.42f, 0.26f);
    public static readonly Color DarkWood = new(0.42f, 0.27f, 0.16f);
    /// <summary>
    /// Slightly off full white, so it tints a sprite a little; use Color.White to leave a sprite's
    /// own colours unchanged.
    /// </summary>
    public static readonly Color White = new(0.98f, 0.98f, 0.97f);
    public static readonly Color Stone = new(0.72f, 0.72f, 0.7f);
    public static readonly Color Asphalt = new(0.3f, 0.31f, 0.33f);
    public static readonly Color Grass = new(0.45f, 0.66f, 0.38f);
    public static readonly Color Coral = new(0.95f, 0.52f, 0.45f);
    public static readonly Color Gold = new(0.95f, 0.77f, 0.3f);
    public static readonly Color Lavender = new(0.72f, 0.64f, 0.88f);
    public static readonly Color Steel = new(0.55f, 0.58f, 0.62f);
    /// <summary>
    /// Also the caption colour of every button from UiBuild, so it must stay readable on the button
    /// tints.
    /// </summary>
    public static readonly Color Charcoal = new(0.18f, 0.19f, 0.21f);
    public static readonly Color Skin = new(0.93f, 0.76f, 0.62f);
    /// <summary>
    /// The fourth value is alpha: 0.45 makes it partly see-through.
    /// </summary>
    public static readonly Color Glass = new(0.7f, 0.88f, 0.95f, 0.45f);
}
