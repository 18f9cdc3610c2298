/*
 * Tests how things move against colliders: rigidbodies, which fall and come to rest as the world
 * runs, and CharacterController, which moves only as far as each Move call takes it. Scenes are
 * built from Solids boxes whose faces lie at round coordinates, so the expected resting places
 * follow from half sizes. Triggers must not hold up either kind of mover.
 */
namespace Spa.Engine.Tests.Physics;

[Collection(HostCollection.Name)]
public class MotionTests
{
    [Theory]
    [InlineData(false, true, false, 0.25f)]
    [InlineData(true, true, false, 3f)]
    [InlineData(false, false, false, 3f)]
    [InlineData(false, true, true, float.NegativeInfinity)]
    public void DroppedBodyFallsAndRestsOnSolidFloor(bool kinematic, bool gravity, bool floorIsTrigger, float expectedY)
    {
        using var w = new TestWorld();
        Solids.Box(w, "floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), trigger: floorIsTrigger);
        var package = Solids.Box(w, "package", new Vector3(0, 3, 0), new Vector3(0.5f, 0.5f, 0.5f));
        var body = package.AddComponent<Rigidbody>();
        body.IsKinematic = kinematic;
        body.UseGravity = gravity;

        w.RunSeconds(3);

        float y = package.Transform.Position.Y;
        // Negative infinity marks the case with no resting place: the floor is a trigger, so the
        // box drops through it and keeps falling.
        if (float.IsNegativeInfinity(expectedY)) Assert.True(y < -5, $"fell to {y}");
        else
        {
            // A box 0.5 high rests with its centre 0.25 above the floor. The kinematic body and
            // the one without gravity stay at their starting height of 3.
            Assert.Equal(expectedY, y, 2);
            Assert.True(body.Velocity.Magnitude < 0.01f);
        }
    }

    [Fact]
    public void BodyOnATurnedRampComesToRestOnItsSurface()
    {
        using var w = new TestWorld();
        var ramp = Solids.Box(w, "ramp", Vector3.Zero, new Vector3(4, 1, 4));
        ramp.Transform.Rotation = Quaternion.Euler(0, 45, 0);
        var package = Solids.Box(w, "package", new Vector3(0.3f, 2, 0.3f), new Vector3(0.5f, 0.5f, 0.5f));
        package.AddComponent<Rigidbody>();

        w.RunSeconds(2);

        // Turning about y leaves the top level at 0.5, and half the package adds 0.25. The turn
        // changes only the outline that the package has to be found above.
        Assert.Equal(0.75f, package.Transform.Position.Y, 2);
    }

    [Fact]
    public void ARestingBodySleepsAndWakesWhenMovedOrPushed()
    {
        using var w = new TestWorld();
        Solids.Box(w, "floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var package = Solids.Box(w, "package", new Vector3(0, 1, 0), new Vector3(0.5f, 0.5f, 0.5f));
        var body = package.AddComponent<Rigidbody>();

        w.RunSeconds(2);
        Assert.True(body.IsSleeping);

        package.Transform.Position = new Vector3(0, 2, 0);
        // Writing the position must wake the body; if it slept on, it would hang at y = 2.
        w.RunSeconds(2);
        Assert.Equal(0.25f, package.Transform.Position.Y, 2);

        w.RunSeconds(1);
        body.Velocity = new Vector3(2, 0, 0);
        // Setting a velocity wakes the body at once, before another step runs.
        Assert.False(body.IsSleeping);
        w.RunSeconds(2);
        Assert.True(package.Transform.Position.X > 0.1f);
    }

    /// <summary>
    /// The position is the middle of the capsule, so y = 1 puts its foot at y = 0.
    /// </summary>
    private static CharacterController Player(TestWorld w, Vector3 position)
    {
        var controller = new CharacterController { Radius = 0.5f, Height = 2 };
        w.Spawn("player", controller).Transform.Position = position;
        return controller;
    }

    [Fact]
    public void CharacterStopsAtWallSlidesAlongItAndIgnoresTriggers()
    {
        using var w = new TestWorld();
        Solids.Floor(w);
        Solids.Box(w, "wall", new Vector3(0, 1, 2), new Vector3(20, 2, 1));
        Solids.Box(w, "zone", new Vector3(0, 1, 0.8f), new Vector3(2, 2, 0.5f), trigger: true);
        var player = Player(w, new Vector3(0, 1, 0));

        // Sixty moves ask for 3 m along both x and z. The small downward part presses the player
        // onto the floor, which keeps it grounded.
        for (int i = 0; i < 60; i++) player.Move(new Vector3(0.05f, -0.01f, 0.05f));

        Vector3 p = player.Transform.Position;
        // The wall's near face is at z = 1.5 and the radius is 0.5, so z stops at 1 while x still
        // covers 60 * 0.05 = 3. The trigger zone lies in the way and must not stop it earlier.
        Assert.Equal(1f, p.Z, 2);
        Assert.Equal(3f, p.X, 2);
        Assert.Equal(1f, p.Y, 2);
        Assert.True(player.IsGrounded);
    }

    [Fact]
    public void FastMoveDoesNotTunnelThroughAThinWall()
    {
        using var w = new TestWorld();
        Solids.Box(w, "wall", new Vector3(0, 1, 2), new Vector3(20, 2, 0.1f));
        var player = Player(w, new Vector3(0, 1, 0));

        // One move of 10 m against a wall 0.1 thick: checking only the end position would miss the
        // wall. Contact is expected near 1.95 - 0.5 = 1.45.
        player.Move(new Vector3(0, 0, 10));

        Assert.True(player.Transform.Position.Z < 1.5f, $"ended at {player.Transform.Position}");
    }
}
