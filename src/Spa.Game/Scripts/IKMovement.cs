/*
 * On each animator IK callback, the hands and feet are given the position and rotation of their
 * targets at one shared weight. Start caches the animator, and TargetOf pairs each goal with its
 * transform.
 */
namespace Spa.Game;

// Drives the four humanoid goals of the animator on the same object towards target transforms.
public sealed class IKMovement : Component
{
    private static readonly AvatarIKGoal[] Goals =
        [AvatarIKGoal.RightHand, AvatarIKGoal.LeftHand, AvatarIKGoal.RightFoot, AvatarIKGoal.LeftFoot];

    private Animator? animator;

    public bool ikActive = true;
    public Transform? rightHandTarget;
    public Transform? leftHandTarget;
    public Transform? rightFootTarget;
    public Transform? leftFootTarget;
    // Carried for the scene; no goal is driven from them.
    public Transform? hipTarget;
    public Transform? spineTarget;
    public float ikWeight = 1;

    protected override void Start() => animator = GetComponent<Animator>();

    protected override void OnAnimatorIK(int layer)
    {
        if (!animator.IsAlive()) return;
        for (int i = 0; i < Goals.Length; i++)
        {
            var goal = Goals[i];
            // Zero weights are written for each goal, so the limbs follow the plain animation even
            // where a target is set.
            if (!ikActive)
            {
                animator.SetIKPositionWeight(goal, 0);
                animator.SetIKRotationWeight(goal, 0);
                continue;
            }
            var target = TargetOf(goal);
            // A goal without a live target is skipped, not zeroed: its weights are left as they
            // were.
            if (!target.IsAlive()) continue;
            animator.SetIKPositionWeight(goal, ikWeight);
            animator.SetIKRotationWeight(goal, ikWeight);
            animator.SetIKPosition(goal, target.Position);
            animator.SetIKRotation(goal, target.Rotation);
        }
    }

    /// <summary>
    /// The last arm serves LeftFoot; a goal added to Goals without its own arm would follow
    /// leftFootTarget.
    /// </summary>
    private Transform? TargetOf(AvatarIKGoal goal) => goal switch
    {
        AvatarIKGoal.RightHand => rightHandTarget,
        AvatarIKGoal.LeftHand => leftHandTarget,
        AvatarIKGoal.RightFoot => rightFootTarget,
        _ => leftFootTarget,
    };
}
