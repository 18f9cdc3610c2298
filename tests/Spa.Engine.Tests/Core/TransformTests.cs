/*
 * Checks how a Transform derives its world pose from its local values and its chain of parents,
 * and how the active state passes down the same chain. Each test builds a small hierarchy in its
 * own TestWorld, changes one link and reads the result on a descendant. No frame is stepped, so
 * the changes must show at once.
 */
namespace Spa.Engine.Tests.Core;

[Collection(HostCollection.Name)]
public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).Magnitude < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void ChildFollowsParentPoseAndReparentingKeepsWorldPoseWhenAsked()
    {
        using var w = new TestWorld();
        var parent = w.Spawn("p");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = w.Spawn("c");
        child.Transform.Position = new Vector3(1, 2, 3);

        // By default the world pose is kept, so the local values are recomputed to cancel the
        // parent's offset, turn and scale of 2.
        child.Transform.SetParent(parent.Transform);
        Assert.True((child.Transform.Position - new Vector3(1, 2, 3)).Magnitude < 1e-4f);
        Assert.True((child.Transform.LossyScale - Vector3.One).Magnitude < 1e-4f);

        child.Transform.SetParent(null, keepWorldPose: false);
        // About (-1.5, 1, -4.5): the world offset (-9, 2, 3) turned back by 90° and halved.
        // Detaching without keeping the pose leaves this as the world position as well.
        var local = child.Transform.LocalPosition;
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        // Local values stay: the world position is the parent's frame applied to them.
        Assert.True((child.Transform.Position - (new Vector3(10, 0, 0) + Quaternion.Euler(0, 90, 0) * (local * 2))).Magnitude < 1e-3f);
    }

    [Fact]
    public void AWorldPoseReadOnceFollowsLaterChangesAnywhereUpTheChain()
    {
        using var w = new TestWorld();
        var root = w.Spawn("root");
        var middle = w.Spawn("middle");
        var leaf = w.Spawn("leaf");
        middle.Transform.SetParent(root.Transform);
        leaf.Transform.SetParent(middle.Transform);
        leaf.Transform.LocalPosition = new Vector3(0, 0, 1);
        Near(new Vector3(0, 0, 1), leaf.Transform.Position);

        root.Transform.Position = new Vector3(5, 0, 0);
        Near(new Vector3(5, 0, 1), leaf.Transform.Position);
        middle.Transform.LocalRotation = Quaternion.Euler(0, 90, 0);
        // The leaf's local (0, 0, 1) turns to (1, 0, 0) and is added to the root's x of 5. The
        // scale of 2 below doubles only that offset, giving 5 + 2 = 7.
        Near(new Vector3(6, 0, 0), leaf.Transform.Position);
        root.Transform.LocalScale = new Vector3(2, 2, 2);
        Near(new Vector3(7, 0, 0), leaf.Transform.Position);

        var other = w.Spawn("other");
        other.Transform.Position = new Vector3(0, 10, 0);
        middle.Transform.SetParent(other.Transform, keepWorldPose: false);
        Near(new Vector3(1, 10, 0), leaf.Transform.Position);

        var copy = EngineObject.Instantiate(middle, new Vector3(0, -3, 0), Quaternion.Identity)!;
        Near(new Vector3(0, -3, 1), copy.Transform.GetChild(0).Position);
    }

    [Fact]
    public void DeactivatingAParentDeactivatesChildrenInHierarchyOnly()
    {
        using var w = new TestWorld();
        var parent = w.Spawn("p");
        var child = w.Spawn("c");
        child.Transform.SetParent(parent.Transform);
        parent.SetActive(false);
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        // Find passes over inactive objects, although the child's own flag is still set.
        Assert.Null(GameObject.Find("c"));
        parent.SetActive(true);
        Assert.Same(child, GameObject.Find("c"));
    }
}
