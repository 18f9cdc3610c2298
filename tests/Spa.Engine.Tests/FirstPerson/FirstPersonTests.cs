/*
 * Tests first-person walking and looking, each alone and then both together on one player. The
 * first test feeds FirstPersonController a fixed stick, the look tests call CameraLook.Look
 * directly, and the last one sends pointer and key events through the host and steps frames. Yaw
 * turns the body while pitch turns only the child camera, so the walking direction follows the
 * yaw.
 */
using Spa.Engine.Tests.Physics;

namespace Spa.Engine.Tests.FirstPerson;

[Collection(HostCollection.Name)]
public class FirstPersonTests
{
    /// <summary>
    /// Takes the place of the host's keyboard as MoveInput, so the walk has a constant direction
    /// without queued key events.
    /// </summary>
    private sealed class Stick : IMoveInput
    {
        public float Horizontal { get; set; }
        public float Vertical { get; set; }
    }

    [Theory]
    [InlineData(true, 1f, 4f)]
    [InlineData(false, 1f, 0f)]
    [InlineData(true, 3f, 4f)]
    public void WalksWhereItFacesAndFallsOntoTheFloor(bool canMove, float startY, float expectedX)
    {
        using var w = new TestWorld();
        Solids.Floor(w);
        var mover = new FirstPersonController { MoveSpeed = 4, CanMove = canMove, MoveInput = new Stick { Vertical = 1 } };
        var player = w.Spawn("player", new CharacterController { Radius = 0.4f, Height = 2 }, mover);
        // Turned 90° about y, forward is +x, so a speed of 4 for one second ends at x = 4.
        // Starting 2 m higher must not change that.
        player.Transform.SetPositionAndRotation(new Vector3(0, startY, 0), Quaternion.Euler(0, 90, 0));

        w.RunSeconds(1);

        Vector3 p = player.Transform.Position;
        Assert.Equal(expectedX, p.X, 1);
        Assert.Equal(0f, p.Z, 2);
        // The position is the middle of the 2 m tall controller, so standing on the floor at y = 0
        // means y = 1.
        Assert.Equal(1f, p.Y, 2);
    }

    /// <summary>
    /// Builds a body with a camera as its child and hands the world to the caller, who must dispose
    /// it.
    /// </summary>
    private static (TestWorld World, CameraLook Look, Transform Body, Transform Camera) Viewer()
    {
        var w = new TestWorld();
        var look = new CameraLook { Sensitivity = new Vector2(10, 20), MinPitch = -60, MaxPitch = 70 };
        var body = w.Spawn("player", look).Transform;
        var camera = new GameObject("camera").Transform;
        camera.SetParent(body, false);
        look.CameraTransform = camera;
        return (w, look, body, camera);
    }

    // Degrees per pixel are sensitivity / 100: 10 px across at 10 turns 1°, 10 px up at 20 pitches 2° up.
    [Theory]
    [InlineData(10f, 10f, 1f, -2f)]
    [InlineData(-30f, -20f, -3f, 4f)]
    [InlineData(0f, 1000f, 0f, -60f)]
    [InlineData(0f, -1000f, 0f, 70f)]
    public void DragTurnsBodyAndPitchesCameraWithinLimits(float dx, float dy, float yaw, float pitch)
    {
        var (w, look, body, camera) = Viewer();
        using var _ = w;

        look.Look(new Vector2(dx, dy));

        Assert.Equal(yaw, look.HorizontalAngle, 3);
        // Dragging up gives a negative pitch. A drag of 1000 px at 20 would be 200°, so the result
        // stops at MinPitch, or at MaxPitch for a downward drag.
        Assert.Equal(pitch, look.VerticalAngle, 3);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, yaw, 0), body.Rotation) < 0.01f);
        Assert.True(Quaternion.Angle(Quaternion.Euler(pitch, 0, 0), camera.LocalRotation) < 0.01f);
    }

    [Fact]
    public void YawAddsToTheBodysOwnTurnAndResetLevelsTheCamera()
    {
        var (w, look, body, camera) = Viewer();
        using var _ = w;
        body.Rotation = Quaternion.Euler(0, 90, 0);
        // Turns the body by 50 * 10 / 100 = 5° and pitches the camera 5° down.
        look.Look(new Vector2(50, -25));

        look.ResetLook();

        Assert.Equal(Vector2.Zero, look.LookDelta);
        Assert.Equal(0f, look.HorizontalAngle);
        Assert.Equal(0f, look.VerticalAngle);
        Assert.Equal(Quaternion.Identity, camera.LocalRotation);
        // Reset clears the counted angle but leaves the body at 90 + 5 = 95°. The frames run below
        // show that the zeroed angle is not written back to the body.
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, 95, 0), body.Rotation) < 0.01f);
        w.RunFrames(5);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, 95, 0), body.Rotation) < 0.01f);
    }

    [Fact]
    public void HostInputDrivesBothADragOverNoControlTurnsAndTheWKeyWalks()
    {
        using var w = new TestWorld();
        Solids.Floor(w);
        var look = new CameraLook { Sensitivity = new Vector2(10, 10) };
        var player = w.Spawn("player", new CharacterController { Radius = 0.4f, Height = 2 },
            new FirstPersonController { MoveSpeed = 3 }, look);
        player.Transform.Position = new Vector3(0, 1, 0);

        w.Host.Input.PointerDown(new Vector2(100, 100));
        // Stepping after each pointer event puts press, move and release in separate frames. The
        // move of 90 px at 10 / 100 degrees per pixel gives 9°.
        w.Step();
        w.Host.Input.PointerMove(new Vector2(190, 100));
        w.Step();
        w.Host.Input.PointerUp(new Vector2(190, 100));
        w.Step();
        Assert.Equal(9f, look.HorizontalAngle, 3);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, 9, 0), player.Transform.Rotation) < 0.01f);

        w.Host.Input.KeyDown(Key.W);
        w.RunSeconds(1);
        w.Host.Input.KeyUp(Key.W);
        // If the release went unnoticed, these frames would carry the player beyond the 3 m walked
        // in one second.
        w.RunFrames(10);
        Vector3 walked = player.Transform.Position - new Vector3(0, 1, 0);
        Assert.Equal(3f, walked.Magnitude, 1);
        Assert.True(Vector3.Angle(player.Transform.Forward, walked) < 1);
    }
}
