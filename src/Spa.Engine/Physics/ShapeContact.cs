/*
 * Picks a test by the pair of shape kinds. Capsules reduce to the distance between spine and other
 * shape compared with the radius, while two boxes are compared by their extents along candidate
 * axes. A sphere arrives as a capsule whose end points coincide. Read the push only after a true
 * result, since a failed box test can leave a value from an earlier axis.
 */
namespace Spa.Engine.Physics;

/// <summary>
/// Whether two volumes overlap, and the shortest push that moves the first out of the second
/// (its direction points away from the second, its length is the depth).
/// </summary>
internal static class ShapeContact
{
    public static bool Overlap(in ColliderShape a, in ColliderShape b, out Vector3 push)
    {
        if (a.Kind == ShapeKind.Capsule && b.Kind == ShapeKind.Capsule) return CapsuleCapsule(a, b, out push);
        if (a.Kind == ShapeKind.Capsule) return CapsuleBox(a, b, out push);
        if (b.Kind == ShapeKind.Capsule)
        {
            bool hit = CapsuleBox(b, a, out Vector3 reverse);
            // The helper moves the capsule out of the box, but here the box is the first shape, so
            // the direction flips.
            push = -reverse;
            return hit;
        }
        return BoxBox(a, b, out push);
    }

    private static bool CapsuleCapsule(in ColliderShape a, in ColliderShape b, out Vector3 push)
    {
        var (onA, onB) = Segment.ClosestPoints(a.PointA, a.PointB, b.PointA, b.PointB);
        return Separate(onA - onB, a.Radius + b.Radius, out push);
    }

    private static bool Separate(Vector3 between, float reach, out Vector3 push)
    {
        float distance = between.Magnitude;
        float depth = reach - distance;
        // Radii summing to 1.5 at distance 1.2 give a push of 0.3; merely touching counts as no
        // overlap. Coincident points have no direction, so up is used instead of dividing by zero.
        push = depth <= 0 ? Vector3.Zero : (distance > 1e-6f ? between / distance : Vector3.Up) * depth;
        return depth > 0;
    }

    private static bool CapsuleBox(in ColliderShape capsule, in ColliderShape box, out Vector3 push)
    {
        // Alternating projection between two convex sets closes in on their nearest pair.
        Vector3 onSegment = (capsule.PointA + capsule.PointB) * 0.5f;
        Vector3 onBox = box.ClosestPoint(onSegment);
        for (int i = 0; i < 4; i++)
        {
            onSegment = Segment.ClosestPoint(capsule.PointA, capsule.PointB, onBox);
            onBox = box.ClosestPoint(onSegment);
        }
        Vector3 between = onSegment - onBox;
        // Nearly coincident points give no reliable direction, so the box faces decide instead.
        if (between.SqrMagnitude > 1e-10f) return Separate(between, capsule.Radius, out push);
        return CapsuleInsideBox(capsule, box, out push);
    }

    /// <summary>The spine reaches into the box: push out through the box face of least depth.</summary>
    private static bool CapsuleInsideBox(in ColliderShape capsule, in ColliderShape box, out Vector3 push)
    {
        push = Vector3.Zero;
        float best = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            Vector3 axis = box.Rotation * UnitAxis(i);
            float a = Vector3.Dot(capsule.PointA, axis), b = Vector3.Dot(capsule.PointB, axis);
            float capsuleMin = MathF.Min(a, b) - capsule.Radius, capsuleMax = MathF.Max(a, b) + capsule.Radius;
            float center = Vector3.Dot(box.Center, axis), half = Component(box.HalfExtents, i);
            // Travel needed to clear the box along the axis each way. A box spanning -1 to 1 and a
            // capsule spanning 0.5 to 2.5 give 0.5 up and 3.5 down, so up wins.
            float outUp = center + half - capsuleMin, outDown = capsuleMax - (center - half);
            if (outUp < best) { best = outUp; push = axis * outUp; }
            if (outDown < best) { best = outDown; push = -axis * outDown; }
        }
        return true;
    }

    /// <summary>
    /// Separating axis test: one axis on which the boxes do not overlap proves them apart, so the
    /// loops stop there. Otherwise the axis of least depth supplies the push.
    /// </summary>
    private static bool BoxBox(in ColliderShape a, in ColliderShape b, out Vector3 push)
    {
        push = Vector3.Zero;
        float best = float.PositiveInfinity;
        Vector3 between = a.Center - b.Center;
        for (int i = 0; i < 3; i++)
        {
            if (!TryAxis(a, b, a.Rotation * UnitAxis(i), between, ref best, ref push)) return false;
            if (!TryAxis(a, b, b.Rotation * UnitAxis(i), between, ref best, ref push)) return false;
        }
        for (int i = 0; i < 3; i++)
        for (int j = 0; j < 3; j++)
        {
            Vector3 axis = Vector3.Cross(a.Rotation * UnitAxis(i), b.Rotation * UnitAxis(j));
            // Parallel edges give no axis of their own; the face axes already cover them.
            if (axis.SqrMagnitude < 1e-6f) continue;
            // Unit length is required, because depths are compared across axes and become the push
            // length.
            if (!TryAxis(a, b, axis.Normalized, between, ref best, ref push)) return false;
        }
        return true;
    }

    private static bool TryAxis(in ColliderShape a, in ColliderShape b, Vector3 axis, Vector3 between,
        ref float best, ref Vector3 push)
    {
        // Half-widths of 1 and 0.5 with centres 1.2 apart overlap by 0.3. The sign of the gap
        // tells which side the first box is on, so the push leads away from the second.
        float reach = Projected(a, axis) + Projected(b, axis);
        float gap = Vector3.Dot(between, axis);
        float depth = reach - MathF.Abs(gap);
        if (depth <= 0) return false;
        if (depth < best)
        {
            best = depth;
            push = axis * (gap >= 0 ? depth : -depth);
        }
        return true;
    }

    /// <summary>
    /// Half the box's width along a unit axis. Absolute values add up the farthest corner: a cube
    /// of half extent 1 turned 45 degrees about Y reaches about 1.414 along X.
    /// </summary>
    private static float Projected(in ColliderShape box, Vector3 axis) =>
        box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.Rotation * Vector3.Right, axis))
        + box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.Rotation * Vector3.Up, axis))
        + box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.Rotation * Vector3.Forward, axis));

    /// <summary>
    /// Must keep the same index order as Component, since CapsuleInsideBox pairs an axis with its
    /// half extent by index.
    /// </summary>
    private static Vector3 UnitAxis(int i) => i == 0 ? Vector3.Right : i == 1 ? Vector3.Up : Vector3.Forward;

    private static float Component(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;
}
