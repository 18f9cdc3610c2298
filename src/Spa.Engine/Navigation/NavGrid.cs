namespace Spa.Engine.Navigation;

/// <summary>
/// Square cells over a floor at one height, each walkable or not. Obstacles are already widened by the agent
/// radius, so an agent's centre may go anywhere a walkable cell is.
/// </summary>
internal sealed class NavGrid
{
    private readonly bool[] _blocked;
    private NavPathfinder? _pathfinder;

    public NavGrid(Vector3 origin, float cellSize, int width, int depth)
    {
        Origin = origin;
        CellSize = cellSize;
        Width = width;
        Depth = depth;
        _blocked = new bool[width * depth];
    }

    /// <summary>The corner of cell (0, 0) with the smallest x and z, at the floor's height.</summary>
    public Vector3 Origin { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }
    public int CellCount => _blocked.Length;

    public NavPathfinder Pathfinder => _pathfinder ??= new NavPathfinder(this);

    public int Index(int x, int z) => z * Width + x;

    public void Block(int x, int z) => _blocked[Index(x, z)] = true;

    public bool IsWalkable(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth && !_blocked[Index(x, z)];

    /// <summary>The cell under a point, clamped to the grid.</summary>
    public (int X, int Z) CellOf(Vector3 p) => (
        Math.Clamp((int)MathF.Floor((p.X - Origin.X) / CellSize), 0, Width - 1),
        Math.Clamp((int)MathF.Floor((p.Z - Origin.Z) / CellSize), 0, Depth - 1));

    public bool Contains(Vector3 p) =>
        p.X >= Origin.X && p.Z >= Origin.Z && p.X <= Origin.X + Width * CellSize && p.Z <= Origin.Z + Depth * CellSize;

    public Vector3 CenterOf(int x, int z) => new(Origin.X + (x + 0.5f) * CellSize, Origin.Y, Origin.Z + (z + 0.5f) * CellSize);

    public Vector3 CenterOf(int index) => CenterOf(index % Width, index / Width);

    /// <summary>The walkable cell nearest to a point, searched in growing rings; -1 when no cell is walkable.</summary>
    public int NearestWalkable(Vector3 p)
    {
        var (cx, cz) = CellOf(p);
        if (IsWalkable(cx, cz)) return Index(cx, cz);
        int best = -1;
        float bestDistance = float.PositiveInfinity;
        int lastRing = Math.Max(Width, Depth);
        for (int ring = 1; ring <= lastRing; ring++)
        {
            for (int z = cz - ring; z <= cz + ring; z++)
            for (int x = cx - ring; x <= cx + ring; x++)
            {
                if (Math.Max(Math.Abs(x - cx), Math.Abs(z - cz)) != ring || !IsWalkable(x, z)) continue;
                Vector3 gap = CenterOf(x, z) - p;
                float distance = gap.X * gap.X + gap.Z * gap.Z;
                if (distance < bestDistance) { bestDistance = distance; best = Index(x, z); }
            }
            // The next ring may still hold a slightly nearer cell (ring distance is not Euclidean); no ring after it can.
            if (best >= 0 && lastRing > ring + 1) lastRing = ring + 1;
        }
        return best;
    }

    /// <summary>
    /// True when the straight line from a to b crosses walkable cells only. Walks every cell the line touches;
    /// where it passes exactly through a cell corner, both side cells must be walkable.
    /// </summary>
    public bool LineWalkable(Vector3 a, Vector3 b)
    {
        float ax = (a.X - Origin.X) / CellSize, az = (a.Z - Origin.Z) / CellSize;
        float bx = (b.X - Origin.X) / CellSize, bz = (b.Z - Origin.Z) / CellSize;
        int x = (int)MathF.Floor(ax), z = (int)MathF.Floor(az);
        int endX = (int)MathF.Floor(bx), endZ = (int)MathF.Floor(bz);
        float dx = bx - ax, dz = bz - az;
        int stepX = Math.Sign(dx), stepZ = Math.Sign(dz);
        float tDeltaX = stepX != 0 ? MathF.Abs(1 / dx) : float.PositiveInfinity;
        float tDeltaZ = stepZ != 0 ? MathF.Abs(1 / dz) : float.PositiveInfinity;
        float tMaxX = stepX > 0 ? (x + 1 - ax) * tDeltaX : stepX < 0 ? (ax - x) * tDeltaX : float.PositiveInfinity;
        float tMaxZ = stepZ > 0 ? (z + 1 - az) * tDeltaZ : stepZ < 0 ? (az - z) * tDeltaZ : float.PositiveInfinity;
        int guard = Width + Depth + 4;
        while (IsWalkable(x, z))
        {
            if (x == endX && z == endZ) return true;
            if (guard-- <= 0) return false;
            if (MathF.Abs(tMaxX - tMaxZ) < 1e-6f)
            {
                if (!IsWalkable(x + stepX, z) || !IsWalkable(x, z + stepZ)) return false;
                x += stepX;
                z += stepZ;
                tMaxX += tDeltaX;
                tMaxZ += tDeltaZ;
            }
            else if (tMaxX < tMaxZ)
            {
                x += stepX;
                tMaxX += tDeltaX;
            }
            else
            {
                z += stepZ;
                tMaxZ += tDeltaZ;
            }
        }
        return false;
    }
}
