namespace Spa.Engine.Navigation;

/// <summary>
/// A walkable floor: the <see cref="Size"/> box at the object's position; agents walk on its top face.
/// Solid colliders standing on it are carved out, widened by the agent radius, except those of moving things
/// (rigid bodies, character controllers, agents) and of objects marked <see cref="NavIgnore"/>.
/// The grid is built on first use and again on <see cref="Rebuild"/>, not when obstacles move.
/// </summary>
public sealed class NavSurface : Component
{
    public Vector3 Size { get; set; } = new(10, 0, 10);
    public float CellSize { get; set; } = 0.25f;
    public float AgentRadius { get; set; } = 0.3f;

    /// <summary>How tall a walker is: colliders entirely above this over the floor do not block it.</summary>
    public float AgentHeight { get; set; } = 2;

    private NavGrid? _grid;

    public float Height => Transform.Position.Y + Size.Y * 0.5f;

    internal NavGrid Grid => _grid ??= NavGridBuilder.Build(this);

    public void Rebuild() => _grid = NavGridBuilder.Build(this);

    /// <summary>Horizontal distance from a point to the floor's rectangle; 0 inside it.</summary>
    internal float HorizontalDistance(Vector3 p)
    {
        Vector3 c = Transform.Position;
        float dx = MathF.Max(0, MathF.Abs(p.X - c.X) - Size.X * 0.5f);
        float dz = MathF.Max(0, MathF.Abs(p.Z - c.Z) - Size.Z * 0.5f);
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    internal override void Attached(World world) => world.Navigation.Register(this);

    internal override void Detached(World world) => world.Navigation.Unregister(this);
}
