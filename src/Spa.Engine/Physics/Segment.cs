/*
 * Finds nearest points by projecting onto a segment's line and clamping the fraction to 0..1.
 * Segments shorter than about 1e-6 count as points, which keeps the divisions away from zero.
 */
namespace Spa.Engine.Physics;

/// <summary>Closest-point queries on line segments, the spine of every capsule.</summary>
internal static class Segment
{
    public static Vector3 ClosestPoint(Vector3 a, Vector3 b, Vector3 p)
    {
        Vector3 ab = b - a;
        float lengthSquared = ab.SqrMagnitude;
        if (lengthSquared < 1e-12f) return a;
        return a + ab * Mathf.Clamp01(Vector3.Dot(p - a, ab) / lengthSquared);
    }

    /// <summary>The pair of nearest points between segments p1–q1 and p2–q2.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) ClosestPoints(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = d1.SqrMagnitude, e = d2.SqrMagnitude, f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f) return (p1, p2);
        if (a < 1e-12f)
        {
            s = 0;
            t = Mathf.Clamp01(f / e);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < 1e-12f)
            {
                t = 0;
                s = Mathf.Clamp01(-c / a);
            }
            else
            {
                float b = Vector3.Dot(d1, d2), denominator = a * e - b * b;
                // Parallel segments have no unique answer, so s starts at 0 and the end checks
                // below correct it. With x from 0 to 4 against 3 to 5, t comes out as -1.5, is
                // pinned to 0, and s becomes 12/16 = 0.75, the point x = 3.
                s = denominator > 1e-12f ? Mathf.Clamp01((b * f - c * e) / denominator) : 0;
                t = (b * s + f) / e;
                if (t < 0) { t = 0; s = Mathf.Clamp01(-c / a); }
                else if (t > 1) { t = 1; s = Mathf.Clamp01((b - c) / a); }
            }
        }
        return (p1 + d1 * s, p2 + d2 * t);
    }
}
