namespace Engine;

/// <summary>Walks its object to a destination over walkable ground. Agents do not avoid each other.</summary>
public sealed class PathAgent : Component
{
    public float MaxSpeed = 10f;

    /// <summary>Paths keep this far from walls where there is room; a narrower gap is still passed.</summary>
    public float Radius = 0.5f;

    /// <summary>The agent stops this far, along its path, from the destination.</summary>
    public float StopDistance;

    /// <summary>The rest of the path, the next corner last.</summary>
    [NotCopied]
    private readonly List<Vector2> _corners = new(16);

    private bool _needsPath;

    /// <summary>A point off the walkable ground leads to the nearest one on it.</summary>
    public Vector3? Destination
    {
        get;
        set
        {
            field = value;
            Replan();
        }
    }

    public Vector2 Velocity { get; private set; }

    /// <summary>Along the path; infinite until a new destination's path is found, later in the same frame.</summary>
    public float RemainingDistance => _needsPath ? float.PositiveInfinity : PathLength(Transform.Position.XY());

    /// <summary>Jumps to the nearest walkable point and forgets the destination.</summary>
    public void Teleport(Vector3 position)
    {
        Transform.Position = Navigation.NearestWalkable(position);
        Destination = null;
    }

    /// <summary>Shoves the agent off its path. It slides along a wall in the way.</summary>
    public void Push(Vector2 offset)
    {
        var from = Transform.Position;
        foreach (var step in (ReadOnlySpan<Vector2>)[offset, offset with { Y = 0f }, offset with { X = 0f }])
        {
            if (Navigation.Grid?.IsClear(from.XY(), from.XY() + step) != false)
            {
                Transform.Position = from + step.WithZ();
                Replan();
                return;
            }
        }
    }

    internal void Replan()
    {
        _corners.Clear();
        _needsPath = Destination is not null;
    }

    internal void Advance(NavigationSystem navigation, float seconds)
    {
        if (!_needsPath && _corners.Count == 0)
        {
            Velocity = Vector2.Zero;
            return;
        }

        var start = Transform.Position;
        var position = _needsPath ? Plan(navigation, start.XY()) : start.XY();
        var from = position;
        var stride = MaxSpeed * seconds;
        if (StopDistance > 0f)
        {
            stride = MathF.Min(stride, PathLength(position) - StopDistance);
        }

        while (stride > 1e-4f && _corners.Count > 0)
        {
            var leg = _corners[^1] - position;
            var length = leg.Length();
            position = length > stride ? position + leg * (stride / length) : _corners[^1];
            if (length <= stride)
            {
                _corners.RemoveAt(_corners.Count - 1);
            }

            stride -= length;
        }

        Velocity = (position - from) / seconds;
        Transform.Position = position.WithZ(start.Z);
    }

    protected override void OnEnable() => World.Current.System<NavigationSystem>().Agents.Add(this);

    protected override void OnDisable()
    {
        SceneObject.World.System<NavigationSystem>().Agents.Remove(this);
        Velocity = Vector2.Zero;
        Destination = null;
    }

    /// <summary>Returns where the path starts: an agent that was put inside a wall steps out first.</summary>
    private Vector2 Plan(NavigationSystem navigation, Vector2 from)
    {
        _needsPath = false;
        var to = Destination.GetValueOrDefault().XY();
        if (navigation is not { Grid: { } grid, Finder: { } finder })
        {
            _corners.Add(to);
        }
        else if (grid.TryNearestWalkable(from, out from) && grid.TryNearestWalkable(to, out to))
        {
            finder.Find(from, to, Radius, _corners);
        }

        return from;
    }

    private float PathLength(Vector2 from)
    {
        var length = 0f;
        for (var i = _corners.Count - 1; i >= 0; i--)
        {
            length += Vector2.Distance(from, _corners[i]);
            from = _corners[i];
        }

        return length;
    }
}
