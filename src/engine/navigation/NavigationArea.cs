namespace Engine;

/// <summary>The part of a scene that agents can walk: an upright rectangle around this object.</summary>
public sealed class NavigationArea : Component
{
    public Vector2 Size = new(100f);
    public float CellSize = 1f;

    /// <summary>How far the middle of a walkable cell stays from obstacles.</summary>
    public float Clearance = 1.25f;

    public int ObstacleMask;

    [NotCopied]
    private PathGrid? _scanned;

    /// <summary>
    /// Reads the obstacles as they stand now. Ground cut off from this object's position is not walkable.
    /// </summary>
    public void Scan()
    {
        var center = Transform.Position.XY();
        var obstacles = new List<Collider>();
        Physics.Overlap(Shape.Box(center, Vector2.UnitX, Size + new Vector2(Clearance * 2f)), ObstacleMask, obstacles);
        var area = Rect.FromMinMax(center - Size / 2f, center + Size / 2f);
        _scanned = new PathGrid(area, CellSize, Clearance, obstacles.Select(obstacle => obstacle.Shape));
        SceneObject.World.System<NavigationSystem>().Use(_scanned);
    }

    protected override void OnDestroy()
    {
        var navigation = SceneObject.World.System<NavigationSystem>();
        if (navigation.Grid == _scanned)
        {
            navigation.Use(null);
        }
    }
}
