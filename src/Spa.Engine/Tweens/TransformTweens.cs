/*
 * Extension methods that create tweens on a transform, each registered with the current world on
 * construction. Whole-vector and single-axis moves and scales use ValueTween with closures over
 * the transform, while rotations and paths have tween classes of their own. The returned tween can
 * be configured further in the same chain.
 */
namespace Spa.Engine.Tweens;

/// <summary>Tweens of a transform's position, rotation and scale; the transform is the tween's target.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Writes all three axes each frame, so it overrides a single-axis move running on the same
    /// transform.
    /// </summary>
    public static Tween TweenMove(this Transform t, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(t, () => t.Position, v => t.Position = v, to, seconds);

    public static Tween TweenLocalMove(this Transform t, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(t, () => t.LocalPosition, v => t.LocalPosition = v, to, seconds);

    public static Tween TweenMoveX(this Transform t, float to, float seconds) => Axis(t, 0, to, seconds, local: false);
    public static Tween TweenMoveY(this Transform t, float to, float seconds) => Axis(t, 1, to, seconds, local: false);
    public static Tween TweenMoveZ(this Transform t, float to, float seconds) => Axis(t, 2, to, seconds, local: false);
    public static Tween TweenLocalMoveX(this Transform t, float to, float seconds) => Axis(t, 0, to, seconds, local: true);
    public static Tween TweenLocalMoveY(this Transform t, float to, float seconds) => Axis(t, 1, to, seconds, local: true);
    public static Tween TweenLocalMoveZ(this Transform t, float to, float seconds) => Axis(t, 2, to, seconds, local: true);

    /// <summary>
    /// Getter and setter must use the same space and axis, or the tween would start from an
    /// unrelated value.
    /// </summary>
    private static Tween Axis(Transform t, int axis, float to, float seconds, bool local) =>
        new ValueTween<float>(t, () => Get(local ? t.LocalPosition : t.Position, axis), v =>
        {
            // Reads the whole position again at each write and changes one component, so
            // TweenMoveX and TweenMoveY can run together on one transform.
            Vector3 p = local ? t.LocalPosition : t.Position;
            if (axis == 0) p.X = v;
            else if (axis == 1) p.Y = v;
            else p.Z = v;
            if (local) t.LocalPosition = p;
            else t.Position = p;
        }, to, seconds);

    /// <summary>
    /// An axis other than 0 or 1 means z, matching the setter in Axis.
    /// </summary>
    private static float Get(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    /// <summary>
    /// With Fast, full turns in the angles are lost: y = 450 ends the same as y = 90. FastBeyond360
    /// runs through the whole difference.
    /// </summary>
    public static Tween TweenRotate(this Transform t, Vector3 euler, float seconds, RotateMode mode = RotateMode.Fast) =>
        new RotateTween(t, euler, seconds, local: false, mode);

    public static Tween TweenLocalRotate(this Transform t, Vector3 euler, float seconds, RotateMode mode = RotateMode.Fast) =>
        new RotateTween(t, euler, seconds, local: true, mode);

    public static Tween TweenScale(this Transform t, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(t, () => t.LocalScale, v => t.LocalScale = v, to, seconds);

    /// <summary>
    /// Only the end is uniform; each axis starts from its own current scale, so (1, 2, 1) tweened
    /// to 3 ends at (3, 3, 3).
    /// </summary>
    public static Tween TweenScale(this Transform t, float to, float seconds) => t.TweenScale(new Vector3(to, to, to), seconds);

    /// <summary>Along a Catmull-Rom curve in world space through the current position and <paramref name="points"/>.</summary>
    public static Tween TweenPath(this Transform t, Vector3[] points, float seconds, int resolution = 10) =>
        new PathTween(t, points, seconds, resolution);
}
