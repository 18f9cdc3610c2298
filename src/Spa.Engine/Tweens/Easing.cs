/*
 * Pure functions that shape a tween's progress. Tween.Advance calls Evaluate for passes still
 * under way, while the final value is applied without it. Each curve runs from 0 to 1, and an
 * unlisted ease falls back to linear.
 */
namespace Spa.Engine.Tweens;

/// <summary>Maps a tween's linear progress in [0, 1] to its eased progress (back curves overshoot).</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : -1 + (4 - 2 * t) * t,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 + Cube(t - 1),
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 + 4 * Cube(t - 1),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        Ease.OutBack => 1 + (BackOvershoot + 1) * Cube(t - 1) + BackOvershoot * (t - 1) * (t - 1),
        Ease.InOutBack => InOutBack(t),
        Ease.OutBounce => OutBounce(t),
        _ => t,
    };

    private static float Cube(float x) => x * x * x;

    private static float InOutBack(float t)
    {
        const float s = BackOvershoot * 1.525f;
        // Both halves give 0.5 at t = 0.5, so the curve has no jump there.
        return t < 0.5f
            ? 2 * t * 2 * t * ((s + 1) * 2 * t - s) / 2
            : ((2 * t - 2) * (2 * t - 2) * ((s + 1) * (2 * t - 2) + s) + 2) / 2;
    }

    private static float OutBounce(float t)
    {
        // Since n equals d * d, neighbouring parabolas all meet at 1: at t = 1 / d the first gives
        // 1 and the second 0.25 + 0.75. Changing one constant alone breaks the joints.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
