/*
 * Checks the world bounds of mesh renderers and the way they share materials. Bounds start from a
 * unit size per shape and then take in the scale, rotation and position of the object and its
 * parents. Each test spawns into its own TestWorld.
 */
namespace Spa.Engine.Tests.Rendering;

[Collection(HostCollection.Name)]
public class MeshRendererTests
{
    /// <summary>
    /// Cylinder and capsule are 2 high, the plane lies flat in XZ and the quad stands in XY, so
    /// each of those two has one zero extent.
    /// </summary>
    [Theory]
    [InlineData(MeshShape.Box, 1, 1, 1)]
    [InlineData(MeshShape.Sphere, 1, 1, 1)]
    [InlineData(MeshShape.Cylinder, 1, 2, 1)]
    [InlineData(MeshShape.Capsule, 1, 2, 1)]
    [InlineData(MeshShape.Plane, 10, 0, 10)]
    [InlineData(MeshShape.Quad, 1, 1, 0)]
    public void ShapesHaveTheCommonUnitSizes(MeshShape shape, float x, float y, float z)
    {
        using var w = new TestWorld();
        var mesh = new MeshRenderer { Shape = shape };
        w.Spawn("shape", mesh).Transform.Position = new Vector3(4, 5, 6);

        Assert.Equal(new Vector3(4, 5, 6), mesh.Bounds.Center);
        Assert.Equal(new Vector3(x, y, z), mesh.Bounds.Size);
    }

    /// <summary>
    /// The box is 2 by 1 by 1. A yaw of 90 swaps X and Z; at 45 both become (2 + 1) * cos 45, about
    /// 2.121.
    /// </summary>
    [Theory]
    [InlineData(90, 1, 1, 2)]
    [InlineData(45, 2.1213203f, 1, 2.1213203f)]
    public void BoundsOfARotatedScaledBoxEncloseItsTurnedCorners(float yaw, float x, float y, float z)
    {
        using var w = new TestWorld();
        var mesh = new MeshRenderer();
        var box = w.Spawn("box", mesh);
        box.Transform.LocalScale = new Vector3(2, 1, 1);
        box.Transform.LocalRotation = Quaternion.Euler(0, yaw, 0);

        AssertClose(new Vector3(x, y, z), mesh.Bounds.Size);
    }

    [Fact]
    public void BoundsFollowTheParentsScaleAndPosition()
    {
        using var w = new TestWorld();
        var parent = w.Spawn("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(3, 3, 3);
        var mesh = new MeshRenderer { Shape = MeshShape.Cylinder };
        var child = new GameObject("child");
        child.AddComponent(mesh);
        // The child keeps its local values and so takes on the parent's scale: its centre is 10 +
        // 0, 3 * 1, 0 and its size 3 * (1, 2, 1).
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        child.Transform.LocalPosition = new Vector3(0, 1, 0);

        AssertClose(new Vector3(10, 3, 0), mesh.Bounds.Center);
        AssertClose(new Vector3(3, 6, 3), mesh.Bounds.Size);
    }

    [Fact]
    public void MaterialIsSharedAndTintsTheDrawColour()
    {
        using var w = new TestWorld();
        var marble = new Material("marble") { Color = new Color(0.5f, 1, 1) };
        var a = new MeshRenderer { Material = marble, Color = new Color(1, 0.5f, 1) };
        var copy = EngineObject.Instantiate(w.Spawn("a", a))!.GetComponent<MeshRenderer>()!;

        // Set after the copy was made, so the copy can see it only by holding the same material.
        marble.SetFloat("_Blend", 0.25f);

        Assert.Same(marble, copy.Material);
        // The draw colour is the product per channel of material and renderer: 0.5 * 1, 1 * 0.5, 1
        // * 1.
        Assert.Equal(new Color(0.5f, 0.5f, 1), copy.DrawColor);
        Assert.True(copy.Material!.HasFloat("_Blend"));
        Assert.Equal(0.25f, copy.Material.GetFloat("_Blend"));
        Assert.False(marble.HasFloat("_Other"));
        Assert.Equal(0, marble.GetFloat("_Other"));
        Assert.Equal(2, w.World.Render.MeshRenderers.Count);
    }

    /// <summary>
    /// Rotation leaves small rounding errors, so vectors match when they are less than 0.0001
    /// apart.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).Magnitude < 1e-4f, $"expected {expected.ToString("F4")}, got {actual.ToString("F4")}");
}
