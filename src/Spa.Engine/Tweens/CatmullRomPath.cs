namespace Spa.Engine.Tweens;

/// <summary>
/// A Catmull-Rom curve through its points, sampled <c>resolution</c> times per span and walked by arc length,
/// so a tween along it moves at a nearly constant speed. The end tangents mirror the neighbouring points.
/// </summary>
internal sealed class CatmullRomPath
{
    private readonly Vector3[] _samples;
    private readonly float[] _lengths;

    public CatmullRomPath(Vector3[] points, int resolution)
    {
        resolution = Math.Max(1, resolution);
        int spans = Math.Max(1, points.Length - 1);
        _samples = new Vector3[spans * resolution + 1];
        _lengths = new float[_samples.Length];
        for (int s = 0; s < spans; s++)
        {
            Vector3 p1 = points[s], p2 = points[Math.Min(s + 1, points.Length - 1)];
            Vector3 p0 = s > 0 ? points[s - 1] : p1 * 2 - p2;
            Vector3 p3 = s + 2 < points.Length ? points[s + 2] : p2 * 2 - p1;
            for (int i = 0; i < resolution; i++)
                _samples[s * resolution + i] = Point(p0, p1, p2, p3, i / (float)resolution);
        }
        _samples[^1] = points[^1];
        for (int i = 1; i < _samples.Length; i++)
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
    }

    private static Vector3 Point(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }

    /// <summary>The point at <paramref name="fraction"/> of the curve's length, clamped to its ends.</summary>
    public Vector3 At(float fraction)
    {
        float total = _lengths[^1];
        if (total <= 0 || fraction <= 0) return _samples[0];
        if (fraction >= 1) return _samples[^1];
        float distance = fraction * total;
        int hi = Array.BinarySearch(_lengths, distance);
        if (hi >= 0) return _samples[hi];
        hi = ~hi;
        float span = _lengths[hi] - _lengths[hi - 1];
        float t = span > 0 ? (distance - _lengths[hi - 1]) / span : 0;
        return Vector3.LerpUnclamped(_samples[hi - 1], _samples[hi], t);
    }
}
