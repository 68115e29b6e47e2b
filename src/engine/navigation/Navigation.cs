namespace Engine;

/// <summary>
/// Queries over the ground that the scene's <see cref="NavigationArea"/> scanned. Without one, all is open.
/// </summary>
public static class Navigation
{
    public static PathGrid? Grid => World.Current.System<NavigationSystem>().Grid;

    /// <summary>Keeps the point's z.</summary>
    public static Vector3 NearestWalkable(Vector3 point) =>
        Grid is { } grid && grid.TryNearestWalkable(point.XY(), out var nearest) ? nearest.WithZ(point.Z) : point;

    public static bool TryNearestWalkable(Vector3 point, float within, out Vector3 nearest)
    {
        nearest = NearestWalkable(point);
        return Grid?.IsWalkable(nearest.XY()) != false && Vector3.Distance(point, nearest) <= within;
    }
}
