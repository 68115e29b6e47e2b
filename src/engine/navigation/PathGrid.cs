namespace Engine;

/// <summary>
/// Square cells over the ground that know how far the nearest obstacle is. A cell is walkable when it keeps the
/// clearance from every obstacle and can be reached from the middle of the grid.
/// </summary>
public sealed class PathGrid
{
    /// <summary>Room beyond this changes no path, so it is not measured.</summary>
    private const float MostRoom = 5f;

    private readonly Vector2 _origin;
    private readonly float[] _room;
    private readonly int[] _nearestWalkable;

    public PathGrid(Rect area, float cellSize, float clearance, IEnumerable<Shape> obstacles)
    {
        _origin = area.Min;
        CellSize = cellSize;
        Width = Math.Max(1, Maths.CeilToInt(area.Width / cellSize));
        Height = Math.Max(1, Maths.CeilToInt(area.Height / cellSize));
        _room = new float[Width * Height];
        _nearestWalkable = new int[_room.Length];
        Array.Fill(_room, MathF.Max(MostRoom, clearance));
        Array.Fill(_nearestWalkable, -1);
        foreach (var obstacle in obstacles)
        {
            Stamp(obstacle);
        }

        // Below half a diagonal, a wall could cut the corner of a walkable cell.
        Flood(area.Center, MathF.Max(clearance, cellSize * 0.71f));
    }

    public float CellSize { get; }
    public int Width { get; }
    public int Height { get; }

    public bool IsWalkable(Vector2 point) => IsWalkable(Column(point.X), Row(point.Y));

    /// <summary>The point itself when it is walkable, else the middle of a closest walkable cell.</summary>
    public bool TryNearestWalkable(Vector2 point, out Vector2 nearest)
    {
        var cell = NearestCell(point);
        nearest = cell < 0 || IsWalkable(point) ? point : CenterOf(cell);
        return cell >= 0;
    }

    /// <summary>
    /// Whether every cell under a segment is walkable and at least <paramref name="room"/> from a wall.
    /// </summary>
    public bool IsClear(Vector2 from, Vector2 to, float room = 0f)
    {
        var (x, y, lastX, lastY) = (Column(from.X), Row(from.Y), Column(to.X), Row(to.Y));
        var (stepX, stepY) = (Math.Sign(lastX - x), Math.Sign(lastY - y));
        var start = (from - _origin) / CellSize;
        var perCell = new Vector2(CellSize) / Vector2.Abs(to - from);
        var nextX = (stepX > 0 ? x + 1 - start.X : start.X - x) * perCell.X;
        var nextY = (stepY > 0 ? y + 1 - start.Y : start.Y - y) * perCell.Y;
        while (IsWalkable(x, y) && _room[y * Width + x] >= room)
        {
            if (x == lastX && y == lastY)
            {
                return true;
            }

            if (y == lastY || (x != lastX && nextX < nextY))
            {
                x += stepX;
                nextX += perCell.X;
            }
            else
            {
                y += stepY;
                nextY += perCell.Y;
            }
        }

        return false;
    }

    internal bool IsWalkable(int x, int y) =>
        (uint)x < (uint)Width && (uint)y < (uint)Height && _nearestWalkable[y * Width + x] == y * Width + x;

    internal float RoomAt(int cell) => _room[cell];

    internal int NearestCell(Vector2 point) =>
        _nearestWalkable[Math.Clamp(Row(point.Y), 0, Height - 1) * Width + Math.Clamp(Column(point.X), 0, Width - 1)];

    internal Vector2 CenterOf(int cell) => _origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    private int Column(float x) => Maths.FloorToInt((x - _origin.X) / CellSize);

    private int Row(float y) => Maths.FloorToInt((y - _origin.Y) / CellSize);

    private void Stamp(in Shape obstacle)
    {
        var reach = obstacle.Extents + new Vector2(MostRoom);
        var (min, max) = (obstacle.Center - reach, obstacle.Center + reach);
        for (var y = Math.Max(Row(min.Y), 0); y <= Math.Min(Row(max.Y), Height - 1); y++)
        {
            for (var x = Math.Max(Column(min.X), 0); x <= Math.Min(Column(max.X), Width - 1); x++)
            {
                var cell = y * Width + x;
                _room[cell] = MathF.Min(_room[cell], obstacle.DistanceTo(CenterOf(cell)));
            }
        }
    }

    /// <summary>Marks the open ground around a point walkable, then points every other cell at its nearest.</summary>
    private void Flood(Vector2 middle, float clearance)
    {
        var open = Enumerable.Range(0, _room.Length).Where(cell => _room[cell] >= clearance).ToList();
        if (open.Count == 0)
        {
            return;
        }

        var seed = open.MinBy(cell => Vector2.DistanceSquared(CenterOf(cell), middle));
        _nearestWalkable[seed] = seed;
        var reached = new List<int> { seed };
        Spread(reached, (_, cell) => _room[cell] >= clearance ? cell : -1);
        Spread(reached, (from, cell) => Closer(cell, _nearestWalkable[from], _nearestWalkable[cell]));
    }

    private int Closer(int cell, int offered, int known) =>
        known < 0 || SquaredCellsBetween(cell, offered) < SquaredCellsBetween(cell, known) ? offered : known;

    private int SquaredCellsBetween(int a, int b)
    {
        var (dx, dy) = (a % Width - b % Width, a / Width - b / Width);
        return dx * dx + dy * dy;
    }

    private void Spread(List<int> reached, Func<int, int, int> nearestOf)
    {
        for (var i = 0; i < reached.Count; i++)
        {
            var (x, y) = (reached[i] % Width, reached[i] / Width);
            foreach (var (nextX, nextY) in (ReadOnlySpan<(int, int)>)[(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)])
            {
                var next = nextY * Width + nextX;
                if ((uint)nextX < (uint)Width && (uint)nextY < (uint)Height
                    && nearestOf(reached[i], next) is var nearest && nearest != _nearestWalkable[next])
                {
                    _nearestWalkable[next] = nearest;
                    reached.Add(next);
                }
            }
        }
    }
}
