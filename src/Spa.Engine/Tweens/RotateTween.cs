/*
 * Keeps the start both as a quaternion and as Euler angles, since Apply blends one or the other
 * depending on the mode. Begin reads the start when the tween starts, unless TryFrom has already
 * supplied it.
 */
namespace Spa.Engine.Tweens;

/// <summary>Turns a transform (local or world) to Euler angles, the shortest way or through the Euler difference.</summary>
internal sealed class RotateTween(Transform target, Vector3 endEuler, float duration, bool local, RotateMode mode)
    : Tween(target, duration)
{
    private readonly Quaternion _end = Quaternion.Euler(endEuler);
    private Quaternion _startRotation;
    private Vector3 _startEuler;

    private Quaternion Current
    {
        get => local ? target.LocalRotation : target.Rotation;
        set
        {
            if (local) target.LocalRotation = value;
            else target.Rotation = value;
        }
    }

    private protected override void Begin()
    {
        _startRotation = Current;
        _startEuler = _startRotation.EulerAngles;
    }

    private protected override void Apply(float progress)
    {
        // From y = 0 to y = 360, Fast does not visibly turn, because both ends are the same
        // rotation, while the Euler branch is at 90 degrees at progress 0.25. Unclamped, so back
        // curves can overshoot.
        if (mode == RotateMode.Fast) Current = Quaternion.SlerpUnclamped(_startRotation, _end, progress);
        else Current = Quaternion.Euler(Vector3.LerpUnclamped(_startEuler, endEuler, progress));
    }

    private protected override bool TryFrom(Vector3 euler)
    {
        _startEuler = euler;
        _startRotation = Quaternion.Euler(euler);
        Current = _startRotation;
        return true;
    }
}
