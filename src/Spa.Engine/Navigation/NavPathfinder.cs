namespace Spa.Engine.Navigation;

/// <summary>
/// A* over a grid's cells (eight neighbours, no cutting past blocked corners), then string pulling: the path
/// keeps only the corners it cannot see past. Its buffers live as long as the grid, so planning again allocates nothing.
/// </summary>
internal sealed class NavPathfinder
{
    private static readonly (int X, int Z)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly NavGrid _grid;
    private readonly float[] _cost;
    private readonly int[] _cameFrom;
    private readonly int[] _seen;
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<int> _cells = [];
    private int _search;

    public NavPathfinder(NavGrid grid)
    {
        _grid = grid;
        _cost = new float[grid.CellCount];
        _cameFrom = new int[grid.CellCount];
        _seen = new int[grid.CellCount];
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the points to walk through from <paramref name="start"/>, ending at the
    /// destination (moved to the nearest walkable cell when it lies in an obstacle). False when no path joins them.
    /// </summary>
    public bool FindPath(Vector3 start, Vector3 destination, List<Vector3> corners, out Vector3 end)
    {
        corners.Clear();
        end = destination;
        int from = _grid.NearestWalkable(start), to = _grid.NearestWalkable(destination);
        if (from < 0 || to < 0 || !Search(from, to)) return false;

        var (tx, tz) = _grid.CellOf(destination);
        end = _grid.Contains(destination) && _grid.Index(tx, tz) == to ? destination : _grid.CenterOf(to);
        end.Y = _grid.Origin.Y;
        var (sx, sz) = _grid.CellOf(start);
        Vector3 anchor = _grid.Contains(start) && _grid.Index(sx, sz) == from ? start : _grid.CenterOf(from);
        anchor.Y = _grid.Origin.Y;
        if (anchor != new Vector3(start.X, anchor.Y, start.Z)) corners.Add(anchor);
        Pull(to, anchor, end, corners);
        return true;
    }

    private bool Search(int from, int to)
    {
        _search++;
        _open.Clear();
        Visit(from, 0, from);
        _open.Enqueue(from, Heuristic(from, to));
        while (_open.TryDequeue(out int cell, out float priority))
        {
            if (cell == to) return true;
            // Stale queue entries (a cheaper way was found later) are skipped.
            if (priority - Heuristic(cell, to) > _cost[cell] + 1e-4f) continue;
            int x = cell % _grid.Width, z = cell / _grid.Width;
            foreach (var (nx, nz) in Neighbours)
            {
                if (!_grid.IsWalkable(x + nx, z + nz)) continue;
                bool diagonal = nx != 0 && nz != 0;
                if (diagonal && (!_grid.IsWalkable(x + nx, z) || !_grid.IsWalkable(x, z + nz))) continue;
                int next = _grid.Index(x + nx, z + nz);
                float cost = _cost[cell] + (diagonal ? MathF.Sqrt(2) : 1);
                if (_seen[next] == _search && cost >= _cost[next]) continue;
                Visit(next, cost, cell);
                _open.Enqueue(next, cost + Heuristic(next, to));
            }
        }
        return false;
    }

    private void Visit(int cell, float cost, int cameFrom)
    {
        _seen[cell] = _search;
        _cost[cell] = cost;
        _cameFrom[cell] = cameFrom;
    }

    // Octile distance in cells: exact on an open grid, so the search stays optimal.
    private float Heuristic(int a, int b)
    {
        int dx = Math.Abs(a % _grid.Width - b % _grid.Width), dz = Math.Abs(a / _grid.Width - b / _grid.Width);
        return Math.Max(dx, dz) + (MathF.Sqrt(2) - 1) * Math.Min(dx, dz);
    }

    /// <summary>Walks back from the end cell, then keeps, from each corner, the farthest path cell in plain sight.</summary>
    private void Pull(int to, Vector3 anchor, Vector3 end, List<Vector3> corners)
    {
        _cells.Clear();
        for (int c = to; ; c = _cameFrom[c])
        {
            _cells.Add(c);
            if (_cameFrom[c] == c) break;
        }
        _cells.Reverse();
        int at = 0;
        while (!_grid.LineWalkable(anchor, end))
        {
            int next = at + 1;
            for (int k = _cells.Count - 1; k > at + 1; k--)
                if (_grid.LineWalkable(anchor, _grid.CenterOf(_cells[k]))) { next = k; break; }
            if (next >= _cells.Count) break;
            anchor = _grid.CenterOf(_cells[next]);
            corners.Add(anchor);
            at = next;
        }
        corners.Add(end);
    }
}
