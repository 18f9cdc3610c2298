/*
 * Blends colours along a scale from keys placed at given times. The constructor sorts the keys
 * once, and Evaluate relies on that order to find the pair around t, looking up colour and alpha
 * separately because their keys may sit at different times.
 */
namespace Spa.Engine.Rendering;

public readonly record struct GradientColorKey(Color Color, float Time);

public readonly record struct GradientAlphaKey(float Alpha, float Time);

/// <summary>
/// Colours over [0, 1]: linear between keys, the end keys' values beyond them. Without alpha keys the
/// alpha comes from the colour keys. No keys at all evaluate to white.
/// </summary>
public sealed class Gradient
{
    private readonly GradientColorKey[] _colors;
    private readonly GradientAlphaKey[] _alphas;

    public Gradient(GradientColorKey[] colorKeys, GradientAlphaKey[]? alphaKeys = null)
    {
        // Sorting into new arrays leaves the caller's untouched; the sort is stable, so keys with
        // equal times keep their given order.
        _colors = [.. colorKeys.OrderBy(k => k.Time)];
        _alphas = [.. (alphaKeys ?? []).OrderBy(k => k.Time)];
    }

    public Gradient(params GradientColorKey[] colorKeys) : this(colorKeys, null) { }

    public IReadOnlyList<GradientColorKey> ColorKeys => _colors;
    public IReadOnlyList<GradientAlphaKey> AlphaKeys => _alphas;

    public Color Evaluate(float t)
    {
        // Guards the _colors[0] access below, and returns white even when alpha keys exist.
        if (_colors.Length == 0) return Color.White;
        var color = EvaluateColor(t);
        return _alphas.Length == 0 ? color : color.WithAlpha(EvaluateAlpha(t));
    }

    private Color EvaluateColor(float t)
    {
        if (t <= _colors[0].Time) return _colors[0].Color;
        for (int i = 1; i < _colors.Length; i++)
        {
            var (a, b) = (_colors[i - 1], _colors[i]);
            // Here t is above a.Time, so the span is never zero wide. Keys at 0 and 0.5 with t =
            // 0.125 blend a quarter of the way.
            if (t <= b.Time) return Color.Lerp(a.Color, b.Color, Mathf.InverseLerp(a.Time, b.Time, t));
        }
        return _colors[^1].Color;
    }

    private float EvaluateAlpha(float t)
    {
        if (t <= _alphas[0].Time) return _alphas[0].Alpha;
        for (int i = 1; i < _alphas.Length; i++)
        {
            var (a, b) = (_alphas[i - 1], _alphas[i]);
            if (t <= b.Time) return Mathf.Lerp(a.Alpha, b.Alpha, Mathf.InverseLerp(a.Time, b.Time, t));
        }
        return _alphas[^1].Alpha;
    }
}
