namespace Spa.Desktop.Rendering.Posing;

/// <summary>What a character is doing, as its animator's values say.</summary>
internal enum Posture { Standing, Walking, Seated, LyingFaceDown, ExercisingOnBack, Massaging }

/// <summary>
/// Reads a posture from an animator: the customers' "Blend" (0 standing, about 0.5 walking, 1 a treatment
/// whose kind "excersice" picks: below 0.15 the treadmill, below 0.3 the mat, above that the table),
/// foot goals (seated on a station), and the therapists' states (any state but idle is a treatment).
/// </summary>
internal static class PostureReader
{
    public const string IdleState = "Idle";

    public static Posture Of(Animator animator)
    {
        if (animator.CurrentState is { } state && state != IdleState) return Posture.Massaging;
        float blend = animator.GetFloat("Blend");
        if (blend > 0.75f)
        {
            float kind = animator.GetFloat("excersice");
            return kind < 0.15f ? Posture.Walking : kind < 0.3f ? Posture.ExercisingOnBack : Posture.LyingFaceDown;
        }
        if (blend > 0.2f) return Posture.Walking;
        bool feetPlaced = animator.GetIKPositionWeight(AvatarIKGoal.LeftFoot) > 0 || animator.GetIKPositionWeight(AvatarIKGoal.RightFoot) > 0;
        return feetPlaced ? Posture.Seated : Posture.Standing;
    }
}
