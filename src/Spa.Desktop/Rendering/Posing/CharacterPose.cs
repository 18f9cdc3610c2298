namespace Spa.Desktop.Rendering.Posing;

/// <summary>
/// Poses the game's people at drawing time, from their animators, without touching their transforms.
/// A character is an object with an animator whose limbs are shapes named LeftArm, RightArm, LeftLeg and
/// RightLeg (capsules hanging from their top end) and whose hands are nodes named LeftHand and RightHand;
/// limb groups sit unturned at the character's origin. Each pose is an extra matrix in the parent's
/// space of one transform (engine space, row vectors), turning a limb about its joint or the whole body
/// about its hips.
/// </summary>
internal static class CharacterPose
{
    private const float HipFallback = 0.95f;
    private const float WalkHertz = 1.6f;
    private const string IdleParameter = "idle";

    public static bool TryGet(Transform t, Animator character, out Num.Matrix4x4 pose)
    {
        pose = Num.Matrix4x4.Identity;
        var posture = PostureReader.Of(character);
        float time = character.StateTime;
        if (t == character.Transform) return TryBody(t, posture, out pose);
        return t.Name switch
        {
            "LeftArm" or "RightArm" or "LeftLeg" or "RightLeg" => TryLimb(t, character, posture, time, out pose),
            "LeftHand" => TryHand("LeftArm", character, posture, time, out pose),
            "RightHand" => TryHand("RightArm", character, posture, time, out pose),
            _ => false,
        };
    }

    /// <summary>Lying and sitting move the whole body: turned about the hips and lowered onto the surface below.</summary>
    private static bool TryBody(Transform root, Posture posture, out Num.Matrix4x4 pose)
    {
        pose = Num.Matrix4x4.Identity;
        float hip = root.Find("Hips")?.LocalPosition.Y ?? HipFallback;
        var joint = root.LocalPosition + root.LocalRotation * new Vector3(0, hip, 0);
        var right = root.LocalRotation * Vector3.Right;
        var down = root.LocalRotation * Vector3.Up * -1;
        switch (posture)
        {
            case Posture.LyingFaceDown:
                pose = About(joint, right, 90) * Shift(down * (hip - 0.13f));
                return true;
            case Posture.ExercisingOnBack:
                pose = About(joint, right, -90) * Shift(down * (hip - 0.12f));
                return true;
            case Posture.Seated:
                pose = Shift(down * (hip - 0.1f));
                return true;
            default:
                return false;
        }
    }

    private static bool TryHand(string armName, Animator character, Posture posture, float time, out Num.Matrix4x4 pose)
    {
        pose = Num.Matrix4x4.Identity;
        var arm = FindActive(character.Transform, armName);
        return arm is not null && TryLimb(arm, character, posture, time, out pose);
    }

    /// <summary>The turn of one limb about its joint (a hand takes its arm's): towards its goal while it has one, else its posture's swing.</summary>
    private static bool TryLimb(Transform limb, Animator character, Posture posture, float time, out Num.Matrix4x4 pose)
    {
        pose = Num.Matrix4x4.Identity;
        if (limb.GetComponent<MeshRenderer>() is not { } shape) return false;
        var joint = limb.LocalPosition + limb.LocalRotation * new Vector3(0, limb.LocalScale.Y * MeshShapes.UnitSize(shape.Shape).Y / 2, 0);
        bool left = limb.Name.StartsWith("Left", StringComparison.Ordinal);
        bool arm = limb.Name.EndsWith("Arm", StringComparison.Ordinal);
        var goal = arm ? left ? AvatarIKGoal.LeftHand : AvatarIKGoal.RightHand : left ? AvatarIKGoal.LeftFoot : AvatarIKGoal.RightFoot;
        float weight = character.GetIKPositionWeight(goal);
        if (weight > 0 && limb.Parent is { } parent)
        {
            pose = Reach(joint, limb.LocalRotation * (Vector3.Up * -1), parent, character, character.GetIKPosition(goal), weight);
            return true;
        }
        float swing = posture == Posture.Standing
            ? IdleSwingDegrees(character.GetFloat(IdleParameter), arm, left, time)
            : SwingDegrees(posture, arm, left, time);
        if (swing == 0) return false;
        pose = About(joint, Vector3.Right, swing);
        return true;
    }

    /// <summary>Forward swings (negative about x brings a hanging limb forward) per posture.</summary>
    private static float SwingDegrees(Posture posture, bool arm, bool left, float time)
    {
        float phase = MathF.Sin(time * MathF.Tau * WalkHertz) * (left ? 1 : -1);
        return posture switch
        {
            Posture.Walking => (arm ? -20 : 25) * phase,
            Posture.ExercisingOnBack => arm ? 0 : -45 - 30 * MathF.Sin(time * MathF.Tau * 0.5f + (left ? 0 : MathF.PI)),
            Posture.Massaging => arm ? -70 + 8 * MathF.Sin(time * MathF.Tau * 2 + (left ? 0 : MathF.PI)) : 0,
            _ => 0,
        };
    }

    /// <summary>
    /// The standing idle variants, by the animator's "idle" value (0.3, 0.6, 0.9; 0 the plain stance): arms
    /// stretched forward, a wave of the right hand, a slow sway of both arms.
    /// </summary>
    private static float IdleSwingDegrees(float idle, bool arm, bool left, float time)
    {
        if (!arm || idle < 0.15f) return 0;
        if (idle < 0.45f) return -40;
        if (idle < 0.75f) return left ? 0 : -150 + 20 * MathF.Sin(time * MathF.Tau * 1.5f);
        return 12 * MathF.Sin(time * MathF.Tau * 0.5f + (left ? 0 : MathF.PI));
    }

    /// <summary>Turns a limb hanging along <paramref name="rest"/> from its joint towards a world goal, by the goal's weight.</summary>
    private static Num.Matrix4x4 Reach(Vector3 joint, Vector3 rest, Transform parent, Animator character, Vector3 goal, float weight)
    {
        Num.Matrix4x4.Invert(Space.EngineWorld(parent, character), out var toParent);
        var target = Num.Vector3.Transform(new Num.Vector3(goal.X, goal.Y, goal.Z), toParent);
        var from = Num.Vector3.Normalize(new Num.Vector3(rest.X, rest.Y, rest.Z));
        var towards = target - new Num.Vector3(joint.X, joint.Y, joint.Z);
        if (towards.LengthSquared() < 1e-8f) return Num.Matrix4x4.Identity;
        var to = Num.Vector3.Normalize(towards);
        float dot = Math.Clamp(Num.Vector3.Dot(from, to), -1, 1);
        var axis = Num.Vector3.Cross(from, to);
        // Straight back up (or already there): any axis across the limb will do; the body's own x is the natural one.
        if (axis.LengthSquared() < 1e-10f)
        {
            if (dot > 0) return Num.Matrix4x4.Identity;
            var side = MathF.Abs(from.X) < 0.9f ? Num.Vector3.UnitX : Num.Vector3.UnitZ;
            axis = side - Num.Vector3.Dot(side, from) * from;
        }
        float angle = MathF.Acos(dot) * weight;
        var turn = Num.Matrix4x4.CreateFromAxisAngle(Num.Vector3.Normalize(axis), angle);
        var j = new Num.Vector3(joint.X, joint.Y, joint.Z);
        return Num.Matrix4x4.CreateTranslation(-j) * turn * Num.Matrix4x4.CreateTranslation(j);
    }

    private static Transform? FindActive(Transform root, string name)
    {
        foreach (var group in root.Children)
        {
            if (!group.GameObject.ActiveSelf) continue;
            if (group.Name == name) return group;
            if (group.Find(name) is { } found && found.GameObject.ActiveSelf) return found;
        }
        return null;
    }

    private static Num.Matrix4x4 About(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quaternion.AngleAxis(degrees, axis);
        var p = new Num.Vector3(point.X, point.Y, point.Z);
        return Num.Matrix4x4.CreateTranslation(-p) * Num.Matrix4x4.CreateFromQuaternion(new Num.Quaternion(q.X, q.Y, q.Z, q.W))
            * Num.Matrix4x4.CreateTranslation(p);
    }

    private static Num.Matrix4x4 Shift(Vector3 by) => Num.Matrix4x4.CreateTranslation(by.X, by.Y, by.Z);
}
