/*
 * Keeps a target position, rotation and two weights per hand or foot goal, in arrays indexed by
 * the goal's enum value. The animation pass calls OnAnimatorIK right after advancing the animator,
 * and values set there stay until set again.
 */
namespace Spa.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// Must cover the highest AvatarIKGoal value plus one (RightHand is 3), or indexing throws.
    /// </summary>
    private const int GoalCount = 4;

    private readonly Vector3[] _ikPositions = new Vector3[GoalCount];
    /// <summary>
    /// Filled explicitly because a default quaternion is all zeros, not a rotation; needs one entry
    /// per goal.
    /// </summary>
    private readonly Quaternion[] _ikRotations = [Quaternion.Identity, Quaternion.Identity, Quaternion.Identity, Quaternion.Identity];
    private readonly float[] _ikPositionWeights = new float[GoalCount];
    private readonly float[] _ikRotationWeights = new float[GoalCount];

    /// <summary>Goal positions and rotations are in world space; weights run from 0 (pose as animated) to 1 (on the goal).</summary>
    public void SetIKPosition(AvatarIKGoal goal, Vector3 position) => _ikPositions[(int)goal] = position;
    public void SetIKRotation(AvatarIKGoal goal, Quaternion rotation) => _ikRotations[(int)goal] = rotation;
    /// <summary>
    /// Clamped on write, so 1.5 reads back as 1.
    /// </summary>
    public void SetIKPositionWeight(AvatarIKGoal goal, float weight) => _ikPositionWeights[(int)goal] = Mathf.Clamp01(weight);
    public void SetIKRotationWeight(AvatarIKGoal goal, float weight) => _ikRotationWeights[(int)goal] = Mathf.Clamp01(weight);

    public Vector3 GetIKPosition(AvatarIKGoal goal) => _ikPositions[(int)goal];
    public Quaternion GetIKRotation(AvatarIKGoal goal) => _ikRotations[(int)goal];
    public float GetIKPositionWeight(AvatarIKGoal goal) => _ikPositionWeights[(int)goal];
    public float GetIKRotationWeight(AvatarIKGoal goal) => _ikRotationWeights[(int)goal];
}
