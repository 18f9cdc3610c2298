namespace Spa.Engine.Navigation;

/// <summary>
/// Walks its object over a <see cref="NavSurface"/> to a destination: the path is planned at once when the
/// destination is set, followed in game time at <see cref="Speed"/>, turning the object to face where it goes
/// (about the vertical axis only). Agents pass through each other. A disabled agent leaves its transform alone;
/// enabled again, it re-plans from wherever the transform then is.
/// </summary>
public sealed class NavAgent : Component
{
    public float Speed { get; set; } = 3.5f;

    /// <summary>Turning speed in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>The walk ends this far (along the path) before the destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Holds the agent in place without dropping its path.</summary>
    public bool IsStopped { get; set; }

    private readonly List<Vector3> _corners = [];
    private int _next;
    private bool _replan;
    private NavSurface? _surface;

    /// <summary>Paths are computed synchronously, so none is ever pending.</summary>
    public bool PathPending => false;

    public bool HasPath => _next < _corners.Count;

    /// <summary>Where the current or last walk goes, moved onto the walkable area.</summary>
    public Vector3 Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Distance left along the path, measured across the floor; 0 with no path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath) return 0;
            float total = Flat(_corners[_next] - Transform.Position).Magnitude;
            for (int i = _next + 1; i < _corners.Count; i++) total += Flat(_corners[i] - _corners[i - 1]).Magnitude;
            return total;
        }
    }

    /// <summary>Plans a path from the object's position; false (and no path) when the destination cannot be reached.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsActiveAndEnabled)
        {
            Log.Error($"NavAgent on \"{Name}\": a destination can only be set on an active, enabled agent");
            return false;
        }
        return Plan(target);
    }

    /// <summary>Drops the path; the agent stands still until a new destination.</summary>
    public void ResetPath()
    {
        _corners.Clear();
        _next = 0;
        _replan = false;
        Velocity = Vector3.Zero;
    }

    /// <summary>Moves the agent to a point at once, dropping its path; false when no surface lies there.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        Transform.Position = position;
        return GameObject.World?.Navigation.SurfaceUnder(position) is not null;
    }

    protected internal override void OnDisable()
    {
        _replan = HasPath;
        Velocity = Vector3.Zero;
    }

    private bool Plan(Vector3 target)
    {
        _replan = false;
        _surface = GameObject.World?.Navigation.SurfaceUnder(Transform.Position);
        if (_surface is null)
        {
            ResetPath();
            Log.Error($"NavAgent on \"{Name}\" is not on any walkable surface");
            return false;
        }
        _next = 0;
        if (!_surface.Grid.Pathfinder.FindPath(Transform.Position, target, _corners, out Vector3 end))
        {
            ResetPath();
            return false;
        }
        Destination = end;
        return true;
    }

    internal void Step(float dt)
    {
        if (_replan) Plan(Destination);
        if (IsStopped || !HasPath)
        {
            Velocity = Vector3.Zero;
            return;
        }
        Vector3 start = Transform.Position, position = start;
        float remaining = RemainingDistance;
        float budget = Speed * dt;
        bool arrives = remaining - StoppingDistance <= budget;
        if (arrives) budget = MathF.Max(0, remaining - StoppingDistance);
        while (budget > 0 && _next < _corners.Count)
        {
            Vector3 corner = _corners[_next];
            Vector3 toCorner = Flat(corner - position);
            float distance = toCorner.Magnitude;
            if (distance <= budget)
            {
                position = new Vector3(corner.X, position.Y, corner.Z);
                budget -= distance;
                _next++;
            }
            else
            {
                position += toCorner * (budget / distance);
                budget = 0;
            }
        }
        position.Y = _surface?.Height ?? position.Y;
        Transform.Position = position;
        Velocity = (position - start) / dt;
        Face(Flat(position - start), dt);
        // Arrived: the path is done, so the remaining distance reads 0 and never hovers just above the stopping distance.
        if (arrives) ResetPath();
    }

    private void Face(Vector3 direction, float dt)
    {
        if (direction.SqrMagnitude < 1e-10f) return;
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookRotation(direction), AngularSpeed * dt);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);

    internal override void Attached(World world) => world.Navigation.Register(this);

    internal override void Detached(World world) => world.Navigation.Unregister(this);
}
