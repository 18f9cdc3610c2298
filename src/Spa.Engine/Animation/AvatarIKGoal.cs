namespace Spa.Engine.Animation;

/// <summary>The hand and foot goals a character's pose can be pulled towards.</summary>
public enum AvatarIKGoal
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
