/*
 * Checks how an animator's values become a posture, and where the posed body parts then land in
 * the world. PostureReader names the posture, while Space.EngineWorld gives the matrix that draws
 * a part in its pose. The geometry tests build a small person from a root, a hips object and one
 * shape, set animator values, and measure a point of that shape.
 */
using Spa.Desktop.Rendering;
using Spa.Desktop.Rendering.Posing;
using Spa.Engine.Animation;
using Spa.Engine.Core;
using Spa.Engine.Maths;
using Spa.Engine.Rendering;
using Num = System.Numerics;

namespace Spa.Desktop.Tests.Rendering;

public sealed class CharacterPoseTests
{
    /// <summary>
    /// The blend chooses between standing and moving, and the second value matters once it is large
    /// enough: at blend 1, 0.1 still walks, 0.22 lies on the back and 0.37 lies face down. A
    /// weighted left foot means seated, and the MassageTable state decides with every number at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, null, "Standing")]
    [InlineData(0.5f, 0f, 0f, null, "Walking")]
    [InlineData(0.4f, 0f, 0f, null, "Walking")]
    [InlineData(1f, 0.1f, 0f, null, "Walking")]
    [InlineData(1f, 0.22f, 0f, null, "ExercisingOnBack")]
    [InlineData(1f, 0.37f, 0f, null, "LyingFaceDown")]
    [InlineData(0f, 0f, 1f, null, "Seated")]
    [InlineData(0f, 0f, 0f, "MassageTable", "Massaging")]
    [InlineData(0f, 0f, 0f, "Idle", "Standing")]
    public void TheAnimatorsValuesGiveThePosture(float blend, float kind, float footWeight, string? state, string expected)
    {
        var animator = new Animator { Controller = new AnimatorController("Person", "Idle", "MassageTable") };
        animator.SetFloat("Blend", blend);
        animator.SetFloat("excersice", kind);
        animator.SetIKPositionWeight(AvatarIKGoal.LeftFoot, footWeight);
        if (state is not null) animator.Play(state);

        Assert.Equal(expected, PostureReader.Of(animator).ToString());
    }

    [Fact]
    public void LyingFaceDownPutsTheHeadAheadOfTheHipsJustAboveTheSurface()
    {
        var (root, animator) = Person(new Vector3(2, 0.85f, 5));
        var head = Shape(root, "Head", MeshShape.Sphere, new Vector3(0, 1.62f, 0), 0.3f);
        animator.SetFloat("Blend", 1);
        animator.SetFloat("excersice", 0.37f);

        var at = WorldPoint(head, animator);

        // The head's centre is 1.62 - 0.95 = 0.67 above the hips when upright. Lying down turns
        // that height into forward distance, so Z is expected near 5 + 0.67 = 5.67, with Y at most
        // 0.3 above the surface at 0.85.
        Assert.InRange(at.Y, 0.85f, 0.85f + 0.3f);
        Assert.InRange(at.Z, 5.5f, 5.8f);
        Assert.Equal(2, at.X, 3);
    }

    [Fact]
    public void AHandWithAGoalReachesTowardsIt()
    {
        var (root, animator) = Person(Vector3.Zero);
        var arm = Shape(root, "RightArm", MeshShape.Capsule, new Vector3(0.3f, 1.15f, 0), 0.55f);
        // The arm is 0.55 long and centred at 1.15, so its top is at 1.15 + 0.275 = 1.425 and its
        // hanging end at 0.875. The goal lies one arm length above the top: just within reach, and
        // 1.1 from the hanging end.
        var goal = new Vector3(0.3f, 1.425f + 0.55f, 0);
        float before = Num.Vector3.Distance(WorldPoint(arm, animator, bottomOfCapsule: true), ToNum(goal));
        animator.SetIKPositionWeight(AvatarIKGoal.RightHand, 1);
        animator.SetIKPosition(AvatarIKGoal.RightHand, goal);

        float after = Num.Vector3.Distance(WorldPoint(arm, animator, bottomOfCapsule: true), ToNum(goal));

        Assert.True(before > 1, $"the arm's end starts {before} from the goal");
        Assert.True(after < 0.05f, $"the arm's end ends {after} from the goal");
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.6f, true)]
    public void TheWaveIdleRaisesTheRightHandAboveTheHead(float idle, bool raised)
    {
        var (root, animator) = Person(Vector3.Zero);
        var arm = Shape(root, "RightArm", MeshShape.Capsule, new Vector3(0.3f, 1.15f, 0), 0.55f);
        animator.SetFloat("idle", idle);

        var hand = WorldPoint(arm, animator, bottomOfCapsule: true);

        // The hanging hand is near 0.875 and a fully raised one near 1.975, so 1.6 separates the
        // two.
        Assert.Equal(raised, hand.Y > 1.6f);
    }

    private static (GameObject Root, Animator Animator) Person(Vector3 at)
    {
        var root = new GameObject("Person");
        root.Transform.LocalPosition = at;
        var hips = new GameObject("Hips");
        hips.Transform.SetParent(root.Transform, false);
        hips.Transform.LocalPosition = new Vector3(0, 0.95f, 0);
        return (root, (Animator)root.AddComponent(new Animator()));
    }

    private static Transform Shape(GameObject root, string name, MeshShape shape, Vector3 at, float height)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(root.Transform, false);
        part.Transform.LocalPosition = at;
        // Dividing by the mesh's unit height makes the part exactly the given height in world
        // units.
        part.Transform.LocalScale = new Vector3(0.1f, height / MeshShapes.UnitSize(shape).Y, 0.1f);
        part.AddComponent<MeshRenderer>().Shape = shape;
        return part.Transform;
    }

    /// <summary>Where a point of the shape's own space lands when drawn: its centre, or a capsule's bottom end.</summary>
    private static Num.Vector3 WorldPoint(Transform part, Animator animator, bool bottomOfCapsule = false) =>
        Num.Vector3.Transform(new Num.Vector3(0, bottomOfCapsule ? -1 : 0, 0), Space.EngineWorld(part, animator));

    private static Num.Vector3 ToNum(Vector3 v) => new(v.X, v.Y, v.Z);
}
