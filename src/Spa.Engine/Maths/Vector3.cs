/*
 * Supplies the three-component arithmetic that Bounds and Quaternion build on. Operations return
 * new values and leave their operands alone. Lengths derive from SqrMagnitude, and Normalized,
 * MoveTowards and Angle each handle vectors too short to divide by. As in Vector2, == is tolerant
 * while Equals and the hash code are exact.
 */
using System.Globalization;

namespace Spa.Engine.Maths;

/// <summary>A point or direction in world units: left-handed, y up, z forward.</summary>
public struct Vector3 : IEquatable<Vector3>
{
    public float X, Y, Z;

    public Vector3(float x, float y, float z) { X = x; Y = y; Z = z; }

    public static Vector3 Zero => new(0, 0, 0);
    public static Vector3 One => new(1, 1, 1);
    public static Vector3 Up => new(0, 1, 0);
    public static Vector3 Down => new(0, -1, 0);
    public static Vector3 Forward => new(0, 0, 1);
    public static Vector3 Back => new(0, 0, -1);
    public static Vector3 Right => new(1, 0, 0);
    public static Vector3 Left => new(-1, 0, 0);

    public readonly float SqrMagnitude => X * X + Y * Y + Z * Z;
    public readonly float Magnitude => MathF.Sqrt(SqrMagnitude);

    public readonly Vector3 Normalized
    {
        get
        {
            float m = Magnitude;
            // A vector no longer than 1e-5 yields Zero rather than a unit vector, so callers that
            // need a direction must handle that result, as LookRotation does by testing its input
            // first.
            return m > 1e-5f ? this / m : Zero;
        }
    }

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
    /// <summary>
    /// Argument order sets the sign: Cross(Up, Forward) is Right, and swapping the two gives Left.
    /// LookRotation depends on this order to build its axes.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);
    public static float Distance(Vector3 a, Vector3 b) => (a - b).Magnitude;
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    /// <summary>
    /// Works per component, so the result may be neither input: the Min of (1, 5, 0) and (2, 3, 0)
    /// is (1, 3, 0). Bounds uses this to find corners.
    /// </summary>
    public static Vector3 Min(Vector3 a, Vector3 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z));
    public static Vector3 Max(Vector3 a, Vector3 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));
    /// <summary>
    /// A factor outside [0, 1] continues along the line past either end.
    /// </summary>
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) =>
        new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Z + (b.Z - a.Z) * t);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        Vector3 delta = target - current;
        float distance = delta.Magnitude;
        // Returning the target itself stops overshoot and gives an exact arrival; the second test
        // avoids dividing by a distance near zero.
        if (distance <= maxStep || distance < 1e-6f) return target;
        // Dividing by the distance gives a unit direction: from the origin towards (10, 0, 0) with
        // a step of 3, the result is (3, 0, 0).
        return current + delta / distance * maxStep;
    }

    /// <summary>Unsigned angle in degrees between two directions.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        // One root of the product replaces two separate lengths; for (1, 0, 0) and (0, 0, 5) it is
        // 5, the dot is 0 and the angle 90.
        float denominator = MathF.Sqrt(from.SqrMagnitude * to.SqrMagnitude);
        // A zero vector has no direction, so its angle to anything is reported as 0.
        if (denominator < 1e-15f) return 0;
        // Rounding can carry the cosine of parallel vectors just beyond 1, where Acos would give
        // NaN.
        float dot = Mathf.Clamp(Dot(from, to) / denominator, -1, 1);
        return MathF.Acos(dot) * Mathf.Rad2Deg;
    }

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vector3 operator -(Vector3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vector3 operator *(Vector3 a, float d) => new(a.X * d, a.Y * d, a.Z * d);
    public static Vector3 operator *(float d, Vector3 a) => new(a.X * d, a.Y * d, a.Z * d);
    public static Vector3 operator /(Vector3 a, float d) => new(a.X / d, a.Y / d, a.Z / d);

    /// <summary>Equal within a squared distance of 1e-10, as a component engine compares positions.</summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).SqrMagnitude < 1e-10f;
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    /// <summary>
    /// Exact, unlike ==, so that equal vectors have equal hash codes.
    /// </summary>
    public readonly bool Equals(Vector3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);
    public override readonly bool Equals(object? obj) => obj is Vector3 v && Equals(v);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);

    /// <summary>Two decimals per component, in parentheses: "(1.00, 0.00, -2.50)".</summary>
    public override readonly string ToString() => ToString("F2");

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark, so it cannot be confused with the
    /// separating commas on any system.
    /// </summary>
    public readonly string ToString(string format) =>
        "(" + X.ToString(format, CultureInfo.InvariantCulture) + ", " + Y.ToString(format, CultureInfo.InvariantCulture)
        + ", " + Z.ToString(format, CultureInfo.InvariantCulture) + ")";

    /// <summary>
    /// Lets a Vector2 stand wherever a Vector3 is expected, lying in the z = 0 plane.
    /// </summary>
    public static implicit operator Vector3(Vector2 v) => new(v.X, v.Y, 0);
}
