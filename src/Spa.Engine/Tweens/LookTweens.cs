/*
 * Builds tweens from a getter, a setter, an end value and a duration. The Tween constructor
 * registers each one with the current world, so creating it is enough to make it run.
 */
namespace Spa.Engine.Tweens;

/// <summary>Tweens of drawn values: colours and alphas of graphics and sprites, an image's fill, a canvas group's alpha.</summary>
public static class LookTweens
{
    /// <summary>
    /// The setter reads the colour afresh each time and replaces its alpha, so red, green and blue
    /// can change meanwhile.
    /// </summary>
    public static Tween TweenFade(this Graphic g, float alpha, float seconds) =>
        new ValueTween<float>(g, () => g.Color.A, a => g.Color = g.Color.WithAlpha(a), alpha, seconds);

    /// <summary>
    /// Writes alpha as well, so it competes with a TweenFade on the same graphic.
    /// </summary>
    public static Tween TweenColor(this Graphic g, Color to, float seconds) =>
        new ValueTween<Color>(g, () => g.Color, c => g.Color = c, to, seconds);

    public static Tween TweenFillAmount(this Image image, float fill, float seconds) =>
        new ValueTween<float>(image, () => image.FillAmount, f => image.FillAmount = f, fill, seconds);

    public static Tween TweenFade(this CanvasGroup group, float alpha, float seconds) =>
        new ValueTween<float>(group, () => group.Alpha, a => group.Alpha = a, alpha, seconds);

    public static Tween TweenFade(this SpriteRenderer sprite, float alpha, float seconds) =>
        new ValueTween<float>(sprite, () => sprite.Color.A, a => sprite.Color = sprite.Color.WithAlpha(a), alpha, seconds);

    /// <summary>
    /// Goes through Vector3 values; the cast back drops z.
    /// </summary>
    public static Tween TweenAnchorPos(this RectTransform rt, Vector2 to, float seconds) =>
        new ValueTween<Vector3>(rt, () => rt.AnchoredPosition, v => rt.AnchoredPosition = (Vector2)v, to, seconds);
}
