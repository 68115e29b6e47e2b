namespace Engine;

/// <summary>A* over a grid, pulled straight afterwards. Its buffers are kept, so a search allocates nothing.</summary>
public sealed class PathFinder(PathGrid grid)
{
    /// <summary>The extra cost of a cell per unit that a body overhangs a wall there.</summary>
    private const float SqueezeCost = 2f;

    /// <summary>Overestimating a little visits far fewer cells for a path that is hardly longer.</summary>
    private const float Greed = 1.3f;

    private readonly float[] _cost = new float[grid.Width * grid.Height];
    private readonly int[] _cameFrom = new int[grid.Width * grid.Height];
    private readonly int[] _openedIn = new int[grid.Width * grid.Height];
    private readonly int[] _closedIn = new int[grid.Width * grid.Height];
    private readonly PriorityQueue<int, float> _open = new(1024);
    private int _search;

    /// <summary>Fills <paramref name="corners"/> with the way between two walkable points, the goal first.</summary>
    public void Find(Vector2 from, Vector2 to, float radius, List<Vector2> corners)
    {
        corners.Clear();
        corners.Add(to);
        var (start, goal) = (grid.NearestCell(from), grid.NearestCell(to));
        if (start == goal || CanCut(from, to, radius))
        {
            return;
        }

        Search(start, goal, radius);
        for (var cell = goal; cell != start; cell = _cameFrom[cell])
        {
            if (!CanCut(corners[^1], grid.CenterOf(_cameFrom[cell]), radius))
            {
                corners.Add(grid.CenterOf(cell));
            }
        }

        if (!grid.IsClear(from, corners[^1]))
        {
            corners.Add(grid.CenterOf(start));
        }
    }

    /// <summary>
    /// A short cut may come no closer to a wall than the body's radius, or than its ends already are.
    /// </summary>
    private bool CanCut(Vector2 from, Vector2 to, float radius)
    {
        var roomAtEnds = MathF.Min(grid.RoomAt(grid.NearestCell(from)), grid.RoomAt(grid.NearestCell(to)));
        return grid.IsClear(from, to, MathF.Min(radius, roomAtEnds) - 0.01f);
    }

    // All walkable cells are connected, so the goal is always reached.
    private void Search(int start, int goal, float radius)
    {
        var goalCenter = grid.CenterOf(goal);
        _search++;
        _open.Clear();
        _cost[start] = 0f;
        _open.Enqueue(start, 0f);
        while (_open.TryDequeue(out var cell, out _) && cell != goal)
        {
            if (_closedIn[cell] != _search)
            {
                _closedIn[cell] = _search;
                OpenNeighbours(cell, goalCenter, radius);
            }
        }
    }

    private void OpenNeighbours(int cell, Vector2 goal, float radius)
    {
        var (y, x) = Math.DivRem(cell, grid.Width);
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var next = cell + dy * grid.Width + dx;
                if (!grid.IsWalkable(x + dx, y + dy) || _closedIn[next] == _search
                    || !grid.IsWalkable(x + dx, y) || !grid.IsWalkable(x, y + dy))
                {
                    continue;
                }

                var length = grid.CellSize * (dx != 0 && dy != 0 ? 1.4142f : 1f);
                var cost = _cost[cell] + length * (1f + SqueezeCost * MathF.Max(radius - grid.RoomAt(next), 0f));
                if (_openedIn[next] != _search || cost < _cost[next])
                {
                    (_openedIn[next], _cost[next], _cameFrom[next]) = (_search, cost, cell);
                    _open.Enqueue(next, cost + Greed * Vector2.Distance(grid.CenterOf(next), goal));
                }
            }
        }
    }
}
