/*
 * Models a collider's volume as an immutable world-space value and answers nearest-point and ray
 * queries on it. The factories compute the enclosing bounds together with the shape, and the
 * private constructor only stores what they pass, so the two stay in step. Collider subclasses
 * build shapes from their transform, and Collider.WorldShape keeps the result until the pose or
 * size changes. Queries branch on the kind: boxes are solved in their own rotated frame, capsules
 * as a segment plus radius. NavGridBuilder measures obstacle clearance with the nearest-point
 * query.
 */
namespace Spa.Engine.Physics;

internal enum ShapeKind { Box, Capsule }

/// <summary>
/// A collider's volume in world space: an oriented box, or a capsule (a segment with a radius; a sphere has
/// both ends equal). Built fresh from the transform whenever it is needed, so moved objects never go stale.
/// </summary>
internal readonly struct ColliderShape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;
    /// <summary>
    /// Zero for a capsule; a box in turn has both segment points at its centre and radius 0, so
    /// check Kind before reading shape-specific fields.
    /// </summary>
    public readonly Vector3 HalfExtents;
    public readonly Vector3 PointA;
    public readonly Vector3 PointB;
    public readonly float Radius;
    public readonly Bounds Bounds;

    private ColliderShape(ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 halfExtents,
        Vector3 a, Vector3 b, float radius, Bounds bounds)
    {
        Kind = kind;
        Center = center;
        Rotation = rotation;
        HalfExtents = halfExtents;
        PointA = a;
        PointB = b;
        Radius = radius;
        Bounds = bounds;
    }

    public static ColliderShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents)
    {
        Vector3 x = rotation * Vector3.Right, y = rotation * Vector3.Up, z = rotation * Vector3.Forward;
        // Each world extent sums the half sizes projected on that axis. Half sizes (2, 1, 1)
        // turned 45° about Y give an X extent of 0.707 * 2 + 0.707 * 1, about 2.12.
        var extents = new Vector3(
            MathF.Abs(x.X) * halfExtents.X + MathF.Abs(y.X) * halfExtents.Y + MathF.Abs(z.X) * halfExtents.Z,
            MathF.Abs(x.Y) * halfExtents.X + MathF.Abs(y.Y) * halfExtents.Y + MathF.Abs(z.Y) * halfExtents.Z,
            MathF.Abs(x.Z) * halfExtents.X + MathF.Abs(y.Z) * halfExtents.Y + MathF.Abs(z.Z) * halfExtents.Z);
        return new(ShapeKind.Box, center, rotation, halfExtents, center, center, 0, new Bounds(center, extents * 2));
    }

    public static ColliderShape Capsule(Vector3 a, Vector3 b, float radius)
    {
        var r = new Vector3(radius, radius, radius);
        var bounds = Bounds.FromMinMax(Vector3.Min(a, b) - r, Vector3.Max(a, b) + r);
        return new(ShapeKind.Capsule, (a + b) * 0.5f, Quaternion.Identity, Vector3.Zero, a, b, radius, bounds);
    }

    /// <summary>An upright capsule of total <paramref name="height"/> (never shorter than a sphere).</summary>
    public static ColliderShape UprightCapsule(Vector3 center, Vector3 up, float radius, float height)
    {
        // The caps take one radius at each end: height 2 with radius 0.5 puts the ends 0.5 from
        // the centre. Height 0.5 would give a negative half, so it becomes 0 and the capsule a
        // sphere.
        float half = MathF.Max(0, height * 0.5f - radius);
        return Capsule(center - up * half, center + up * half, radius);
    }

    /// <summary>
    /// Goes through the factories again so the bounds move with the volume.
    /// </summary>
    public ColliderShape Translated(Vector3 offset) => Kind == ShapeKind.Box
        ? Box(Center + offset, Rotation, HalfExtents)
        : Capsule(PointA + offset, PointB + offset, Radius);

    /// <summary>The point of the volume nearest to <paramref name="p"/>; <paramref name="p"/> itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 p)
    {
        if (Kind == ShapeKind.Box)
        {
            // In the box's frame the nearest point is a per-axis clamp; the result is then rotated
            // back.
            Vector3 local = Quaternion.Inverse(Rotation) * (p - Center);
            var clamped = new Vector3(
                Mathf.Clamp(local.X, -HalfExtents.X, HalfExtents.X),
                Mathf.Clamp(local.Y, -HalfExtents.Y, HalfExtents.Y),
                Mathf.Clamp(local.Z, -HalfExtents.Z, HalfExtents.Z));
            return Center + Rotation * clamped;
        }
        Vector3 onAxis = Segment.ClosestPoint(PointA, PointB, p);
        Vector3 offset = p - onAxis;
        float distance = offset.Magnitude;
        // A point on the axis has distance 0 and returns here, before the division.
        return distance <= Radius ? p : onAxis + offset * (Radius / distance);
    }

    /// <summary>
    /// Distance along the ray to the surface. A ray that starts inside the volume does not hit it,
    /// so a camera inside the player's own capsule looks straight through it.
    /// </summary>
    public bool Raycast(in Ray ray, float maxDistance, out float distance)
    {
        bool hit = Kind == ShapeKind.Box ? RaycastBox(ray, out distance) : RaycastCapsule(ray, out distance);
        // The distance means something only when this returns true; a miss can leave 0, infinity
        // or a value past the limit.
        return hit && distance <= maxDistance;
    }

    private bool RaycastBox(in Ray ray, out float distance)
    {
        // In the box's own frame the test is three slabs; rotation keeps distances, so t stays in world units.
        var inverse = Quaternion.Inverse(Rotation);
        Vector3 o = inverse * (ray.Origin - Center), d = inverse * ray.Direction;
        float near = float.NegativeInfinity, far = float.PositiveInfinity;
        distance = 0;
        if (!Slab(o.X, d.X, HalfExtents.X, ref near, ref far)) return false;
        if (!Slab(o.Y, d.Y, HalfExtents.Y, ref near, ref far)) return false;
        if (!Slab(o.Z, d.Z, HalfExtents.Z, ref near, ref far)) return false;
        // The box is entered behind the origin, so the ray starts inside.
        if (near < 0) return false;
        distance = near;
        return true;
    }

    /// <summary>
    /// Narrows the shared interval to where the ray is between two faces; an empty interval, or one
    /// wholly behind the origin, is a miss. Origin -5, direction 1 and half 1 give 4 to 6. A
    /// parallel ray leaves the interval alone and only has to start between the faces.
    /// </summary>
    private static bool Slab(float origin, float direction, float half, ref float near, ref float far)
    {
        if (MathF.Abs(direction) < 1e-8f) return origin >= -half && origin <= half;
        float t1 = (-half - origin) / direction, t2 = (half - origin) / direction;
        if (t1 > t2) (t1, t2) = (t2, t1);
        near = MathF.Max(near, t1);
        far = MathF.Min(far, t2);
        return near <= far && far >= 0;
    }

    private bool RaycastCapsule(in Ray ray, out float distance)
    {
        distance = float.PositiveInfinity;
        if ((Segment.ClosestPoint(PointA, PointB, ray.Origin) - ray.Origin).SqrMagnitude <= Radius * Radius) return false;
        Vector3 axis = PointB - PointA;
        float length = axis.Magnitude;
        if (length > 1e-6f)
        {
            Vector3 u = axis / length, m = ray.Origin - PointA;
            // Removing the part along the axis leaves a ray against a circle. For a ray parallel
            // to the axis, a is near 0 and only the caps can be hit.
            Vector3 dp = ray.Direction - u * Vector3.Dot(ray.Direction, u), mp = m - u * Vector3.Dot(m, u);
            float a = Vector3.Dot(dp, dp), b = Vector3.Dot(mp, dp), c = Vector3.Dot(mp, mp) - Radius * Radius;
            float discriminant = b * b - a * c;
            if (a > 1e-10f && discriminant >= 0)
            {
                float t = (-b - MathF.Sqrt(discriminant)) / a;
                // The cylinder is endless, so hits beyond the segment's ends are left to the cap
                // spheres.
                float along = Vector3.Dot(m + ray.Direction * t, u);
                if (t >= 0 && along >= 0 && along <= length) distance = t;
            }
        }
        if (RaycastSphere(ray, PointA, out float ta)) distance = MathF.Min(distance, ta);
        if (RaycastSphere(ray, PointB, out float tb)) distance = MathF.Min(distance, tb);
        return !float.IsPositiveInfinity(distance);
    }

    private bool RaycastSphere(in Ray ray, Vector3 center, out float distance)
    {
        Vector3 m = ray.Origin - center;
        // The quadratic omits the squared direction length, so the direction must be unit length.
        // From 5 away, straight at radius 1: b = -5, c = 24, discriminant 1, distance 4.
        float b = Vector3.Dot(m, ray.Direction), c = Vector3.Dot(m, m) - Radius * Radius;
        distance = 0;
        float discriminant = b * b - c;
        if (discriminant < 0) return false;
        distance = -b - MathF.Sqrt(discriminant);
        return distance >= 0;
    }
}
