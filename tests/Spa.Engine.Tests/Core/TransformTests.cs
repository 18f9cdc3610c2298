namespace Spa.Engine.Tests.Core;

[Collection(HostCollection.Name)]
public class TransformTests
{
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

        child.Transform.SetParent(parent.Transform);
        Assert.True((child.Transform.Position - new Vector3(1, 2, 3)).Magnitude < 1e-4f);
        Assert.True((child.Transform.LossyScale - Vector3.One).Magnitude < 1e-4f);

        child.Transform.SetParent(null, keepWorldPose: false);
        var local = child.Transform.LocalPosition;
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        // Local values stay: the world position is the parent's frame applied to them.
        Assert.True((child.Transform.Position - (new Vector3(10, 0, 0) + Quaternion.Euler(0, 90, 0) * (local * 2))).Magnitude < 1e-3f);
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
        Assert.Null(GameObject.Find("c"));
        parent.SetActive(true);
        Assert.Same(child, GameObject.Find("c"));
    }
}
