/*
 * Builds each field in an emptied world and photographs it from several spots with a camera of its
 * own, set at the battle camera's offset. For every view Show places a small crowd on walkable
 * ground, aims, captures and clears the crowd away. Arenas get two extra views, one of them from
 * BehindTallest, which looks for a place hidden by scenery. The lobby stage comes last, with a
 * wolf on each slot.
 */
namespace Skarn.Playtest;

/// <summary>
/// Each field with a few creatures on it: as a battle shows it, at its edge, with one behind its tallest scenery, and
/// whole.
/// </summary>
public sealed class FieldsStop : ITourStop
{
    private static readonly string[] Visitors = ["WOLF_1", "BEETLE_2", "RAPTOR_3", "CHICK_1", "BOAR_2"];

    public void Visit(GameDriver game, Tour tour)
    {
        foreach (var name in FieldNames.Arenas.Append(FieldNames.Boss).Append(FieldNames.SupplyPoint))
        {
            game.Restart(scene: null);
            var field = FieldBuilder.Build(name);
            var camera = new SceneObject("Camera").Add(new Camera { NearClip = 5f, FarClip = 500f });
            var boxes = field.Obstacles.Select(box => box.SceneObject.Require<BoxCollider>().Shape);
            var ground = new PathGrid(field.Bounds, 1f, 2f, boxes);
            var spawns = field.SpawnPoints.Children;
            // Takes the second spawn point, or the only one if there is just one; a field without
            // spawn points would fail here.
            var start = spawns[Math.Min(1, spawns.Count - 1)].Position;
            var isArena = FieldNames.Arenas.Contains(name);
            Show("battle", isArena ? new Vector3(18f, 8f, 0f) : start + new Vector3(0f, 6f, 0f), 22f);
            if (isArena)
            {
                Show("edge", start, 28f);
                Show("behind", BehindTallest(field, name, ground), 22f);
            }

            Show("wide", new Vector3(0f, -12f, 0f), 40f, distance: name == FieldNames.SupplyPoint ? 1f : 1.9f);

            void Show(string view, Vector3 target, float fieldOfView, float distance = 1f)
            {
                var crowd = Crowd(target, ground);
                var offset = CombatCameraTemplates.BattleOffset * distance;
                camera.FieldOfView = fieldOfView;
                // The camera looks back along its own offset, so the target stays centred at any
                // distance; up is -Z.
                camera.Transform.SetPlacement(target + offset, Rotations.Look(-offset, -Vector3.UnitZ));
                tour.Capture($"{name}-{view}", settleSeconds: 0.05f);
                // Removed at once, so the next view does not show this crowd as well.
                crowd.DestroyNow();
            }
        }

        game.Restart(scene: null);
        var stage = LobbyStage.Build();
        for (var i = 0; i < stage.Slots.Count; i++)
        {
            Assets.Get<Template>($"WOLF_{i + 1}")!.Spawn(stage.Slots[i].Transform);
        }

        tour.Capture("Lobby", settleSeconds: 0.05f);
    }

    /// <summary>Walkable ground that the tallest scenery within reach stands between and the battle camera.</summary>
    private static Vector3 BehindTallest(Field field, string name, PathGrid ground)
    {
        // Unit direction along the ground, pointing away from the battle camera.
        var away = -CombatCameraTemplates.BattleOffset.XY().Normalized();
        var border = Assets.Catalog.Find<FieldLayout>(name)!.Border;
        // Keeps vertices close to the playing area whose hidden side lies well inside it. A top 10
        // units high has Z = -10: it must be less than 2 from the border, and the point 10 units
        // further from the camera must have a border distance below -3. Positions are read
        // straight from the meshes, without the renderers' transforms.
        var tops = field.Root.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Material.GivesSight)
            .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray())
            .Select(vertex => vertex.Position)
            .Where(top => border.DistanceTo(top.XY()) < 2f && border.DistanceTo(top.XY() + away * -top.Z) < -3f);
        // Up is -Z, so the smallest Z is the highest point. MinBy throws if no vertex passed the
        // filter.
        var tallest = tops.MinBy(top => top.Z);
        // Steps back by 0.45 of the height, so 4.5 units behind a top 10 units high, then moves to
        // walkable ground.
        ground.TryNearestWalkable(tallest.XY() + away * (-tallest.Z * 0.45f), out var place);
        return place.WithZ();
    }

    private static SceneObject Crowd(Vector3 middle, PathGrid ground)
    {
        var crowd = new SceneObject("Crowd");
        for (var i = 0; i < Visitors.Length; i++)
        {
            // The first visitor stands in the middle, the others 9 units from it at 185, 270, 355
            // and 80 degrees.
            var aside = new Vector2(i == 0 ? 0f : 9f, 0f).Rotated(i * 85f + 100f);
            ground.TryNearestWalkable(middle.XY() + aside, out var place);
            Assets.Get<Template>(Visitors[i])!
                .Spawn(place.WithZ(), Rotations.AboutZ(i * 70f + 140f), crowd.Transform);
        }

        return crowd;
    }
}
