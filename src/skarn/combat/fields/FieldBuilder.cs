/*
 * Turns a field's plan into a tree of scene objects: the root carries the first theme's light, and
 * under it hang the spawn points, the markers and the obstacles with their colliders. Build looks
 * the plan up by name and makes that tree first. Scenery is added afterwards, and only when the
 * app draws, so colliders and places do not depend on it.
 */
namespace Skarn;

public static class FieldBuilder
{
    private const float WidestShotRadius = 1.1f;

    /// <exception cref="ContentException">There is no such field, or its files are faulty.</exception>
    public static Field Build(string name)
    {
        var plan = Assets.Catalog.Find<FieldPlan>(name)
            ?? throw new ContentException($"fields/{name}.json", "the file is missing.");
        var layout = plan.Layout;
        var root = new SceneObject(name) { plan.Themes[0].Light.ToComponent() };
        var obstacles = root.Add(new SceneObject("Obstacles"));
        var spawnPoints = root.Add(new SceneObject("SpawnPoints"));
        foreach (var point in plan.SpawnPoints)
        {
            spawnPoints.Add(new SceneObject("SpawnPoint").At(point.X, point.Y));
        }

        var field = new Field
        {
            Root = root,
            Layout = layout,
            SpawnPoints = spawnPoints.Transform,
            Obstacles = [.. plan.Blockers.Select(box => obstacles.Add(Obstacle(box)).Transform)],
            Markers = layout.Markers.ToDictionary(
                marker => marker.Key, marker => root.Add(Marker(marker.Key, marker.Value)).Transform),
        };
        if (App.Draws)
        {
            // This has to follow the field's creation, since AddTo hangs props on the marker
            // objects through the field.
            Assets.Catalog.Find<Scenery>(name)!.AddTo(field, isBattle: name != FieldNames.Lobby);
        }

        // Baking a battlefield again takes a moment behind the loader; keeping them all would take 70 MB.
        if (App.Draws && name != FieldNames.Lobby)
        {
            Assets.Catalog.Release<Scenery>(name);
        }

        return field;
    }

    private static SceneObject Marker(string name, FieldMarker marker) =>
        new SceneObject(name).At(marker.At.X, marker.At.Y, -marker.Height);

    private static SceneObject Obstacle(FieldItem box)
    {
        var obstacle = new SceneObject("Obstacle") { new BoxCollider() }.At(box.At.X, box.At.Y);
        obstacle.Layer = BattleLayers.Obstacle;
        obstacle.Transform.LocalRotation = Rotations.AboutZ(box.Turn);
        obstacle.Transform.LocalScale = box.Size.WithZ(1f);
        // The cover is smaller than the box by the widest shot's radius on each side, but at least
        // 0.5. Dividing by the box's size undoes the parent's scale: a box 4.4 wide gives 4.4 -
        // 2.2 = 2.2, stored as 0.5.
        var core = Vector2.Max(box.Size - new Vector2(2f * WidestShotRadius), new Vector2(0.5f));
        var cover = obstacle.Add(new SceneObject("Cover") { Layer = BattleLayers.Cover });
        cover.Add(new BoxCollider { Size = core / box.Size });
        return obstacle;
    }
}
