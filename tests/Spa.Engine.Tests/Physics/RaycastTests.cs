/*
 * Tests raycasts against boxes, spheres and capsules: which collider is reported, at what
 * distance, and what is left out by layer mask, range or being switched off. Most rays start at z
 * = -10 and run along +z, so the distance to a face is its z plus 10. The first test goes through
 * the static Physics class and the others through the world's own physics.
 */
namespace Spa.Engine.Tests.Physics;

[Collection(HostCollection.Name)]
public class RaycastTests
{
    private static readonly Ray AlongZ = new(new Vector3(0, 0, -10), Vector3.Forward);

    [Theory]
    [InlineData(Spa.Engine.Physics.Physics.AllLayers, 100f, "zone")]
    [InlineData(~(1 << 4), 100f, "near")]
    [InlineData(1 << 3, 100f, "far")]
    [InlineData(Spa.Engine.Physics.Physics.AllLayers, 2f, null)]
    [InlineData(0, 100f, null)]
    public void NearestHitOnMaskedLayersWithinDistanceTriggersIncluded(int mask, float maxDistance, string? expected)
    {
        using var w = new TestWorld();
        Solids.Box(w, "far", new Vector3(0, 0, 10), Vector3.One, layer: 3);
        Solids.Box(w, "near", new Vector3(0, 0, 5), Vector3.One);
        Solids.Box(w, "zone", new Vector3(0, 0, 2), Vector3.One, trigger: true, layer: 4);

        // The full name is needed because Physics alone would mean this test namespace. With all
        // layers the trigger "zone" is nearest, at 11.5; leaving out layer 4 gives "near", layer 3
        // alone gives "far", and a range of 2 reaches nothing.
        bool hit = Spa.Engine.Physics.Physics.Raycast(AlongZ, out var info, maxDistance, mask);

        Assert.Equal(expected is not null, hit);
        if (hit) Assert.Equal(expected, info.Transform.GameObject.Name);
    }

    [Fact]
    public void HitReportsPointAndDistanceAndSkipsSwitchedOffColliders()
    {
        using var w = new TestWorld();
        var near = Solids.Box(w, "near", new Vector3(0, 0, 5), Vector3.One);
        var middle = Solids.Box(w, "middle", new Vector3(0, 0, 7), Vector3.One);
        Solids.Box(w, "far", new Vector3(0, 0, 9), Vector3.One);

        Assert.True(w.World.Physics.Raycast(AlongZ, out var hit, 100));
        Assert.Same(near.GetComponent<BoxCollider>(), hit.Collider);
        // From z = -10 to the near face at 5 - 0.5 = 4.5.
        Assert.Equal(14.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(0, 0, 4.5f), hit.Point);

        // Covers both ways to switch off, a disabled collider and an inactive object, so the ray
        // must pass two boxes to reach the third.
        near.GetComponent<BoxCollider>()!.Enabled = false;
        middle.SetActive(false);
        Assert.True(w.World.Physics.Raycast(AlongZ, out hit, 100));
        Assert.Equal("far", hit.Transform.GameObject.Name);
    }

    // A 4 x 1 x 1 box turned a quarter about y lies along z: from z = -10 its face is at z = -2, and it is 1 wide in x.
    [Theory]
    [InlineData(0f, 8f)]
    [InlineData(0.4f, 8f)]
    [InlineData(1.5f, null)]
    public void TurnedAndScaledBoxIsHitInItsOwnFrame(float offsetX, float? expected)
    {
        using var w = new TestWorld();
        var box = Solids.Box(w, "beam", Vector3.Zero, Vector3.One);
        box.Transform.LocalScale = new Vector3(4, 1, 1);
        box.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        // An offset of 1.5 misses only if the turn is respected: unturned, the box would reach 2
        // to each side in x.
        var ray = new Ray(new Vector3(offsetX, 0, -10), Vector3.Forward);

        bool hit = w.World.Physics.Raycast(ray, out var info, 100);

        Assert.Equal(expected.HasValue, hit);
        if (hit) Assert.Equal(expected!.Value, info.Distance, 3);
    }

    [Fact]
    public void SpheresAndCapsulesAreHitOnTheirSurfaceButNotFromInside()
    {
        using var w = new TestWorld();
        var ball = w.Spawn("ball", new SphereCollider { Radius = 1 });
        ball.Transform.Position = new Vector3(0, 0, 5);
        var pillar = w.Spawn("pillar", new CapsuleCollider { Radius = 0.5f, Height = 3 });
        pillar.Transform.Position = new Vector3(3, 0, 0);
        var physics = w.World.Physics;

        Assert.True(physics.Raycast(AlongZ, out var hit, 100));
        Assert.Equal(14f, hit.Distance, 3);
        Assert.True(physics.Raycast(new Ray(new Vector3(3, 10, 0), Vector3.Down), out hit, 100));
        // Height includes the round ends, so the top is at 1.5 and the ray from y = 10 travels
        // 8.5.
        Assert.Equal(8.5f, hit.Distance, 3);
        // At y = 1.2 the ray is above the straight part, which ends at 1.5 - 0.5 = 1, so it has to
        // hit the rounded cap.
        Assert.True(physics.Raycast(new Ray(new Vector3(-10, 1.2f, 0), Vector3.Right), out hit, 100));
        Assert.Equal("pillar", hit.Transform.GameObject.Name);
        // Starts at the ball's centre. The ball does not count from inside, and nothing else lies
        // on the way.
        Assert.False(physics.Raycast(new Ray(new Vector3(0, 0, 5), Vector3.Back), out _, 100));
    }
}
