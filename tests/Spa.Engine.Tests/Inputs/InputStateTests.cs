/*
 * Tests how events queued on the host's input become the state that components read through the
 * static Input class. Events are queued between steps, and the next Step applies them before
 * Update runs. Held keys and the pointer position last until another event changes them, while
 * presses, releases and look motion count for one frame only.
 */
namespace Spa.Engine.Tests.Inputs;

[Collection(HostCollection.Name)]
public class InputStateTests
{
    /// <summary>
    /// Logs what Update sees, with the frame number. The fixed order of the checks puts down, up
    /// and held in that order within one frame.
    /// </summary>
    private sealed class KeyWatcher : Component
    {
        public readonly List<string> Seen = [];

        protected internal override void Update()
        {
            if (Input.GetKeyDown(Key.Space)) Seen.Add($"down {Time.FrameCount}");
            if (Input.GetKeyUp(Key.Space)) Seen.Add($"up {Time.FrameCount}");
            if (Input.GetKey(Key.Space)) Seen.Add($"held {Time.FrameCount}");
        }
    }

    [Fact]
    public void KeysQueuedBetweenFramesAreSeenInTheNextFrameAndPressesLastOneFrame()
    {
        using var world = new TestWorld();
        var watcher = new KeyWatcher();
        world.Spawn("watcher", watcher);
        // Uses up frame 1 with no key, so the first press is seen in frame 2.
        world.Step();

        world.Host.Input.KeyDown(Key.Space);
        world.Step();
        world.Step();
        world.Host.Input.KeyUp(Key.Space);
        world.Step();
        // Press and release fall between the same two steps. Frame 5 must report both, yet not
        // held, because the key is already up when Update looks.
        world.Host.Input.KeyDown(Key.Space);
        world.Host.Input.KeyUp(Key.Space);
        world.Step();

        Assert.Equal(["down 2", "held 2", "held 3", "up 4", "down 5", "up 5"], watcher.Seen);
    }

    [Theory]
    [InlineData(new[] { Key.W }, 0, 1)]
    [InlineData(new[] { Key.A, Key.Down }, -1, -1)]
    [InlineData(new[] { Key.D, Key.Right }, 1, 0)]
    [InlineData(new[] { Key.A, Key.D, Key.Up, Key.S }, 0, 0)]
    public void KeyboardAxesComeFromWasdAndTheArrows(Key[] held, float x, float y)
    {
        using var world = new TestWorld();
        foreach (var key in held) world.Host.Input.KeyDown(key);
        world.Step();

        // Opposite keys cancel, and two keys for the same direction count once: D with Right gives
        // 1, not 2.
        Assert.Equal(new Vector2(x, y), Input.KeyboardAxes);
    }

    [Fact]
    public void LockedCursorMotionTurnsTheViewForOneFrame()
    {
        using var world = new TestWorld();
        world.Host.Input.LookMotion(new Vector2(3, 4));
        world.Host.Input.LookMotion(new Vector2(1, 0));
        world.Step();
        // Motions queued before one step add up: (3, 4) + (1, 0) = (4, 4).
        Assert.Equal(new Vector2(4, 4), Input.LookDelta);
        world.Step();
        Assert.Equal(Vector2.Zero, Input.LookDelta);
    }

    [Fact]
    public void PointerPositionFollowsTheLastEvent()
    {
        using var world = new TestWorld();
        world.Host.Input.PointerDown(new Vector2(10, 20));
        world.Host.Input.PointerMove(new Vector2(30, 40));
        world.Step();

        Assert.Equal(new Vector2(30, 40), Input.PointerPosition);
        Assert.True(Input.IsPointerDown());
        world.Host.Input.PointerUp(new Vector2(30, 40));
        world.Step();
        Assert.False(Input.IsPointerDown());
    }
}
