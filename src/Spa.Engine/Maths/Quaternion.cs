/*
 * Represents rotations as four floats and converts them to and from Euler angles, axis and angle,
 * and a forward direction. Rotating a vector, inverting and measuring angles all assume unit
 * length, which Normalized restores where rounding could have eroded it. A quaternion and its
 * negation describe the same rotation, so Angle and SlerpUnclamped both deal with the sign of the
 * dot product. The tolerant == and the exact Equals answer different questions.
 */
namespace Spa.Engine.Maths;

/// <summary>
/// A rotation. Euler angles are in degrees and apply z, then x, then y; multiplying a * b applies b first.
/// </summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public float X, Y, Z, W;

    public Quaternion(float x, float y, float z, float w) { X = x; Y = y; Z = z; W = w; }

    public static Quaternion Identity => new(0, 0, 0, 1);

    /// <summary>
    /// The half angle is used because rotating a vector applies the quaternion twice, once from
    /// each side: 90 degrees about y gives Y = W = sin 45° = 0.7071.
    /// </summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        axis = axis.Normalized;
        float half = degrees * Mathf.Deg2Rad * 0.5f;
        float s = MathF.Sin(half);
        return new(axis.X * s, axis.Y * s, axis.Z * s, MathF.Cos(half));
    }

    /// <summary>
    /// The rightmost factor acts first, so reordering these products changes the result;
    /// EulerAngles undoes exactly this order.
    /// </summary>
    public static Quaternion Euler(float x, float y, float z) =>
        AngleAxis(y, Vector3.Up) * AngleAxis(x, Vector3.Right) * AngleAxis(z, Vector3.Forward);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Euler angles in degrees, each in [0, 360).</summary>
    public readonly Vector3 EulerAngles
    {
        get
        {
            // These are the entries of the rotation matrix that the three angles need, valid for a
            // unit quaternion.
            float m02 = 2 * (X * Z + W * Y), m22 = 1 - 2 * (X * X + Y * Y);
            float m12 = 2 * (Y * Z - W * X);
            float m10 = 2 * (X * Y + W * Z), m11 = 1 - 2 * (X * X + Z * Z);
            // Rounding can push the sine just past 1, where Asin would return NaN.
            float sinX = Mathf.Clamp(-m12, -1, 1);
            float ex = MathF.Asin(sinX), ey, ez;
            if (MathF.Abs(sinX) < 0.99999f)
            {
                ey = MathF.Atan2(m02, m22);
                ez = MathF.Atan2(m10, m11);
            }
            else
            {
                // With x near 90 or -90 degrees, the y and z turns share one axis and cannot be
                // told apart, so z is set to 0 and y takes the whole turn.
                float m00 = 1 - 2 * (Y * Y + Z * Z), m20 = 2 * (X * Z - W * Y);
                ey = MathF.Atan2(-m20, m00);
                ez = 0;
            }
            return new(Wrap360(ex * Mathf.Rad2Deg), Wrap360(ey * Mathf.Rad2Deg), Wrap360(ez * Mathf.Rad2Deg));
        }
    }

    private static float Wrap360(float degrees)
    {
        float r = degrees % 360f;
        if (r < 0) r += 360f;
        // Adding 360 to a tiny negative number can round to 360 itself, which must become 0 to
        // stay inside the half-open range.
        return r >= 360f ? 0 : r;
    }

    /// <summary>The rotation that turns +z towards <paramref name="forward"/>; a zero direction gives the identity.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.SqrMagnitude < 1e-12f) return Identity;
        Vector3 z = forward.Normalized;
        Vector3 x = Vector3.Cross(up, z);
        // When up is parallel to the direction, their cross product vanishes, so another reference
        // axis is used: world up, or world right if the direction is itself close to vertical.
        if (x.SqrMagnitude < 1e-12f) x = Vector3.Cross(Math.Abs(z.Y) < 0.9f ? Vector3.Up : Vector3.Right, z);
        x = x.Normalized;
        Vector3 y = Vector3.Cross(z, x);
        return FromBasis(x, y, z);
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

    private static Quaternion FromBasis(Vector3 x, Vector3 y, Vector3 z)
    {
        // Columns x, y, z form the rotation matrix.
        float m00 = x.X, m01 = y.X, m02 = z.X;
        float m10 = x.Y, m11 = y.Y, m12 = z.Y;
        float m20 = x.Z, m21 = y.Z, m22 = z.Z;
        // For a rotation matrix the trace is 4W² - 1. The branches choose a component that is
        // large enough to divide by; s is four times its size, and the others follow from sums or
        // differences of mirrored entries. A half turn about y has trace -1, takes the m11 branch
        // with s = 4 and gives (0, 1, 0, 0).
        float trace = m00 + m11 + m22;
        Quaternion q;
        if (trace > 0)
        {
            float s = MathF.Sqrt(trace + 1) * 2;
            q = new((m21 - m12) / s, (m02 - m20) / s, (m10 - m01) / s, 0.25f * s);
        }
        else if (m00 > m11 && m00 > m22)
        {
            float s = MathF.Sqrt(1 + m00 - m11 - m22) * 2;
            q = new(0.25f * s, (m01 + m10) / s, (m02 + m20) / s, (m21 - m12) / s);
        }
        else if (m11 > m22)
        {
            float s = MathF.Sqrt(1 + m11 - m00 - m22) * 2;
            q = new((m01 + m10) / s, 0.25f * s, (m12 + m21) / s, (m02 - m20) / s);
        }
        else
        {
            float s = MathF.Sqrt(1 + m22 - m00 - m11) * 2;
            q = new((m02 + m20) / s, (m12 + m21) / s, 0.25f * s, (m10 - m01) / s);
        }
        return q.Normalized;
    }

    public readonly Quaternion Normalized
    {
        get
        {
            float m = MathF.Sqrt(X * X + Y * Y + Z * Z + W * W);
            // A length near zero has no usable direction, so the identity replaces a division by
            // almost nothing.
            return m < 1e-12f ? Identity : new(X / m, Y / m, Z / m, W / m);
        }
    }

    /// <summary>
    /// This is the conjugate, which equals the inverse only for a unit quaternion.
    /// </summary>
    public static Quaternion Inverse(Quaternion q) => new(-q.X, -q.Y, -q.Z, q.W);

    public static float Dot(Quaternion a, Quaternion b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    /// <summary>Angle in degrees between two rotations: 0 when they are within float noise of each other.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // The absolute value makes q and -q count as the same rotation.
        float dot = MathF.Abs(Dot(a, b));
        // The threshold reports angles below roughly 0.16 degrees as 0; RotateTowards relies on
        // that zero to finish.
        return dot > 1 - 0.000001f ? 0 : 2 * MathF.Acos(MathF.Min(dot, 1)) * Mathf.Rad2Deg;
    }

    /// <summary>Spherical interpolation along the shorter arc; <paramref name="t"/> is clamped to [0, 1].</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        float dot = Dot(a, b);
        // A negative dot means the long way round; negating b keeps its rotation but takes the
        // shorter arc.
        if (dot < 0) { b = new(-b.X, -b.Y, -b.Z, -b.W); dot = -dot; }
        // Close to parallel, sinTheta nears zero and the division below would be unstable, so a
        // straight blend is normalised instead.
        if (dot > 0.9995f)
            return new Quaternion(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Z + (b.Z - a.Z) * t, a.W + (b.W - a.W) * t).Normalized;
        float theta = MathF.Acos(dot);
        float sinTheta = MathF.Sin(theta);
        // At t = 0 the weights are 1 and 0, at t = 1 they are 0 and 1; values outside that range
        // carry on along the arc.
        float wa = MathF.Sin((1 - t) * theta) / sinTheta, wb = MathF.Sin(t * theta) / sinTheta;
        return new(a.X * wa + b.X * wb, a.Y * wa + b.Y * wb, a.Z * wa + b.Z * wb, a.W * wa + b.W * wb);
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        // For rotations 90 degrees apart and a step of 30, t is 1/3; the cap at 1 prevents
        // overshoot, and the zero case avoids dividing by zero.
        return angle == 0 ? to : SlerpUnclamped(from, to, MathF.Min(1, maxDegrees / angle));
    }

    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.W * b.X + a.X * b.W + a.Y * b.Z - a.Z * b.Y,
        a.W * b.Y + a.Y * b.W + a.Z * b.X - a.X * b.Z,
        a.W * b.Z + a.Z * b.W + a.X * b.Y - a.Y * b.X,
        a.W * b.W - a.X * b.X - a.Y * b.Y - a.Z * b.Z);

    /// <summary>
    /// Expands the unit quaternion into its matrix and multiplies once, which gives the same result
    /// as q * v * inverse(q).
    /// </summary>
    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        float x2 = q.X * 2, y2 = q.Y * 2, z2 = q.Z * 2;
        float xx = q.X * x2, yy = q.Y * y2, zz = q.Z * z2;
        float xy = q.X * y2, xz = q.X * z2, yz = q.Y * z2;
        float wx = q.W * x2, wy = q.W * y2, wz = q.W * z2;
        return new(
            (1 - (yy + zz)) * v.X + (xy - wz) * v.Y + (xz + wy) * v.Z,
            (xy + wz) * v.X + (1 - (xx + zz)) * v.Y + (yz - wx) * v.Z,
            (xz - wy) * v.X + (yz + wx) * v.Y + (1 - (xx + yy)) * v.Z);
    }

    public static bool operator ==(Quaternion a, Quaternion b) => Dot(a, b) > 0.999999f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    /// <summary>
    /// Compares components exactly, in step with GetHashCode; nearly equal rotations can pass ==
    /// yet differ here.
    /// </summary>
    public readonly bool Equals(Quaternion o) => X.Equals(o.X) && Y.Equals(o.Y) && Z.Equals(o.Z) && W.Equals(o.W);
    public override readonly bool Equals(object? obj) => obj is Quaternion q && Equals(q);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);
    public override readonly string ToString() => $"({X:F5}, {Y:F5}, {Z:F5}, {W:F5})";
}
