using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline.Characters;

/// <summary>The colours of one person: skin, hair and the clothes of an outfit.</summary>
public sealed record Look(Color Skin, Color Hair, Color Top, Color Bottom);

/// <summary>
/// A person built from a few shapes. Limbs carry plain names (Torso, Head, LeftArm, RightArm, LeftLeg, RightLeg)
/// so that the drawing side can pose them from the animator's values; each outfit is one group of them.
/// </summary>
public static class CharacterBody
{
    public const float HipHeight = 0.95f;

    public sealed record Parts(GameObject Root, Transform Hips, Transform RightHand, GameObject Outfit);

    public static Parts Build(string name, Look look)
    {
        var root = new GameObject(name);
        var hips = Node("Hips", root.Transform, new Vector3(0, HipHeight, 0)).Transform;
        var head = Node("HeadGroup", root.Transform, new Vector3(0, 1.62f, 0)).Transform;
        Sphere("Head", head, Vector3.Zero, 0.3f, look.Skin);
        Sphere("Hair", head, new Vector3(0, 0.06f, 0.03f), 0.31f, look.Hair);
        Sphere("Nose", head, new Vector3(0, -0.02f, 0.15f), 0.06f, look.Skin * 0.95f);
        var outfit = Outfit("Outfit", root.Transform, look);
        var rightHand = Hand("RightHand", root.Transform, 0.3f, look.Skin);
        Hand("LeftHand", root.Transform, -0.3f, look.Skin);
        return new Parts(root, hips, rightHand, outfit);
    }

    // Unscaled, so that what the hand holds keeps its own size.
    private static Transform Hand(string name, Transform body, float x, Color skin)
    {
        var hand = Node(name, body, new Vector3(x, 0.88f, 0)).Transform;
        Sphere("Palm", hand, Vector3.Zero, 0.1f, skin);
        return hand;
    }

    /// <summary>One set of clothes: torso, arms and legs in the outfit's colours.</summary>
    public static GameObject Outfit(string name, Transform body, Look look)
    {
        var outfit = Node(name, body, Vector3.Zero);
        var t = outfit.Transform;
        Shape("Torso", t, MeshShape.Capsule, new Vector3(0, 1.2f, 0), new Vector3(0.42f, 0.62f, 0.26f), look.Top);
        Shape("LeftArm", t, MeshShape.Capsule, new Vector3(-0.3f, 1.15f, 0), new Vector3(0.12f, 0.55f, 0.12f), look.Top);
        Shape("RightArm", t, MeshShape.Capsule, new Vector3(0.3f, 1.15f, 0), new Vector3(0.12f, 0.55f, 0.12f), look.Top);
        Shape("LeftLeg", t, MeshShape.Capsule, new Vector3(-0.11f, 0.47f, 0), new Vector3(0.16f, 0.92f, 0.16f), look.Bottom);
        Shape("RightLeg", t, MeshShape.Capsule, new Vector3(0.11f, 0.47f, 0), new Vector3(0.16f, 0.92f, 0.16f), look.Bottom);
        return outfit;
    }
}
