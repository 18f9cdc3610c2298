/*
 * Tests path finding and walking by a NavAgent on a NavSurface. Build sets up a floor, a wall
 * across the middle and an agent on one side; a test then sets a destination and either reads the
 * planned path at once or runs frames to watch the walk. The surface is worked out from the
 * colliders at its first use, so a test arranges its obstacles before the first SetDestination or
 * calls Rebuild. The length of the path shows whether the wall was avoided: straight through is 6
 * m, around it is over 8 m.
 */
using Spa.Engine.Tests.Physics;

namespace Spa.Engine.Tests.Navigation;

[Collection(HostCollection.Name)]
public class NavAgentTests
{
    private static readonly Vector3 Start = new(0, 0, -3);
    private static readonly Vector3 Goal = new(0, 0, 3);

    /// <summary>A 10 x 10 floor with a 6 m wall across the middle, between the start and the goal.</summary>
    private static (TestWorld World, NavAgent Agent, GameObject Wall) Build(float stoppingDistance = 0)
    {
        var w = new TestWorld();
        var floor = Solids.Box(w, "floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        floor.AddComponent(new NavSurface { Size = new Vector3(10, 1, 10) });
        // Covers x from -3 to 3 and z from -0.25 to 0.25. The floor reaches 5 m each way, so there
        // are 2 m to pass at either end.
        var wall = Solids.Box(w, "wall", new Vector3(0, 1, 0), new Vector3(6, 2, 0.5f));
        var agent = new NavAgent { StoppingDistance = stoppingDistance };
        w.Spawn("walker", agent).Transform.Position = Start;
        return (w, agent, wall);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void WalksAroundTheWallAndStopsWithinStoppingDistance(float stoppingDistance)
    {
        var (w, agent, _) = Build(stoppingDistance);
        using var _ = w;

        Assert.True(agent.SetDestination(Goal));
        Assert.False(agent.PathPending);
        // Even a path that touches the wall's corners is about 4.07 + 0.5 + 4.07 = 8.6 m long, so
        // anything under 8 would cut through it.
        Assert.True(agent.RemainingDistance > 8, $"path of {agent.RemainingDistance} cannot clear the wall");
        bool enteredWall = false;
        int moving = 0, facing = 0;
        // The condition also gathers measurements while the frames run. RunUntil gives false if
        // the agent has not arrived within the limit of 600.
        bool arrived = w.Host.RunUntil(() =>
        {
            Vector3 p = agent.Transform.Position;
            enteredWall |= MathF.Abs(p.X) < 3 && MathF.Abs(p.Z) < 0.25f;
            if (agent.Velocity.SqrMagnitude > 0.01f)
            {
                moving++;
                // A dot product above 0.5 means facing within 60° of the motion.
                if (Vector3.Dot(agent.Transform.Forward, agent.Velocity.Normalized) > 0.5f) facing++;
            }
            return agent.RemainingDistance <= agent.StoppingDistance && !agent.PathPending;
        }, 600);

        Assert.True(arrived);
        Assert.False(enteredWall);
        // Turning takes time at corners; on the straight legs the agent faces where it goes.
        Assert.True(facing > moving * 3 / 4, $"faced its motion in {facing} of {moving} frames");
        float left = Vector3.Distance(agent.Transform.Position, Goal);
        Assert.True(left <= stoppingDistance + 0.05f, $"stopped {left} from the goal");
        Assert.Equal(0f, agent.Transform.Position.Y, 3);
        // Arrival is judged by distance alone, so the agent gets 30 more frames before its
        // velocity must be exactly zero.
        w.RunFrames(30);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void DisabledAgentLeavesItsTransformAloneAndGoesOnFromWhereItWasPut()
    {
        var (w, agent, _) = Build();
        using var _ = w;
        agent.SetDestination(Goal);
        w.RunFrames(10);

        // Disabled in the middle of a walk, the agent keeps its path but must not write to the
        // transform, even over a position set from outside.
        agent.Enabled = false;
        var parked = new Vector3(4, 0, 4);
        agent.Transform.Position = parked;
        Quaternion rotation = agent.Transform.Rotation;
        w.RunFrames(60);
        Assert.Equal(parked, agent.Transform.Position);
        Assert.Equal(rotation, agent.Transform.Rotation);

        agent.Enabled = true;
        w.RunFrames(2);
        // Movement must start from the parked position. A jump back to the old route would also
        // pass this distance check, but the walk below still has to end at the goal.
        Assert.True(Vector3.Distance(agent.Transform.Position, parked) > 0.05f);
        Assert.True(w.Host.RunUntil(() => !agent.HasPath, 600));
        Assert.True(Vector3.Distance(agent.Transform.Position, Goal) < 0.05f);
    }

    [Fact]
    public void StopHoldsThePathResetDropsIt()
    {
        var (w, agent, _) = Build();
        using var _ = w;
        agent.SetDestination(new Vector3(3.5f, 0, -3));
        // Set before any frame runs, so the agent must still stand exactly at Start while the path
        // keeps its full 3.5 m.
        agent.IsStopped = true;
        w.RunFrames(30);
        Assert.Equal(Start, agent.Transform.Position);
        Assert.Equal(3.5f, agent.RemainingDistance, 2);

        agent.IsStopped = false;
        w.RunFrames(30);
        Assert.True(agent.RemainingDistance < 2);

        agent.ResetPath();
        Assert.False(agent.HasPath);
        // Without a path the remaining distance reads 0, so 0 alone does not mean arrival.
        Assert.Equal(0f, agent.RemainingDistance);
    }

    [Fact]
    public void DestinationInsideAnObstacleSnapsOutsideAndAClosedRoomIsUnreachable()
    {
        var (w, agent, _) = Build();
        using var _ = w;
        Assert.True(agent.SetDestination(new Vector3(2, 0, 0)));
        // The requested point lies inside the wall. It is moved out past the half thickness of
        // 0.25 plus 0.3 of clearance, with 0.01 allowed for rounding.
        Assert.True(MathF.Abs(agent.Destination.Z) >= 0.25f + 0.3f - 0.01f, $"destination {agent.Destination}");

        // Four walls around (3.5, 3.5), built after the surface's first use, so it needs a rebuild.
        foreach (var (x, z, sx, sz) in new[] { (3.5f, 2.5f, 2.2f, 0.2f), (3.5f, 4.5f, 2.2f, 0.2f), (2.5f, 3.5f, 0.2f, 2.2f), (4.5f, 3.5f, 0.2f, 2.2f) })
            Solids.Box(w, "room", new Vector3(x, 1, z), new Vector3(sx, 2, sz));
        World.Current.FindAll<NavSurface>()[0].Rebuild();

        // The walls stand 1 m from the centre and are 2.2 m long, so they overlap at the corners
        // and leave no gap. The target itself is free floor, yet no path leads to it.
        Assert.False(agent.SetDestination(new Vector3(3.5f, 0, 3.5f)));
        Assert.False(agent.HasPath);
        Assert.Equal(0f, agent.RemainingDistance);
    }

    [Theory]
    [InlineData("ignored")]
    [InlineData("body")]
    [InlineData("trigger")]
    public void MarkedMovingAndTriggerCollidersDoNotCarveThePath(string kind)
    {
        var (w, agent, wall) = Build();
        using var _ = w;
        // These changes come before the first SetDestination, so the surface sees them without a
        // rebuild.
        switch (kind)
        {
            case "ignored": wall.AddComponent<NavIgnore>(); break;
            case "body": wall.AddComponent(new Rigidbody { IsKinematic = true }); break;
            case "trigger": wall.GetComponent<BoxCollider>()!.IsTrigger = true; break;
        }

        Assert.True(agent.SetDestination(Goal));
        // From z = -3 to z = 3 in a straight line, through the place where the wall stands.
        Assert.Equal(6f, agent.RemainingDistance, 2);
    }

    [Fact]
    public void ThickFloorCarryingTheSurfaceIsWalkedOnNotCarved()
    {
        using var w = new TestWorld();
        var floor = Solids.Box(w, "floor", Vector3.Zero, new Vector3(10, 0.4f, 10));
        // The floor's collider spans y from -0.2 to 0.2, while the start and goal are at y = 0,
        // inside it. Counting it as an obstacle would block the whole surface.
        floor.AddComponent(new NavSurface { Size = new Vector3(10, 0, 10) });
        var agent = new NavAgent();
        w.Spawn("walker", agent).Transform.Position = Start;

        Assert.True(agent.SetDestination(Goal));
        Assert.Equal(6f, agent.RemainingDistance, 2);
    }
}
