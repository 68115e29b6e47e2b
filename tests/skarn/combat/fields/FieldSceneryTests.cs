/*
 * Checks the drawn scenery of the walkable fields against the battle camera. The world is created
 * with drawing on, and the camera is placed over the spawn points in turn to count the triangles
 * it collects. Prop vertices are then projected onto the ground to find those that would cover a
 * fighter.
 */
namespace Skarn.Tests;

public sealed class FieldSceneryTests
{
    private static readonly AssetCatalog Catalog =
        new AssetCatalog(ContentFolder.Shipped).AddModules(typeof(Field).Assembly);

    [Theory]
    [MemberData(nameof(FieldTests.Walkable), MemberType = typeof(FieldTests))]
    public void TheBattleCameraSeesAffordableSceneryThatHidesNobody(string name)
    {
        using var world = new World(new WorldOptions { Catalog = Catalog, Draws = true });
        var field = FieldBuilder.Build(name);
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 20f, FarClip = 500f });
        var offset = CombatCameraTemplates.BattleOffset;
        var seen = new DrawList();
        var triangles = field.SpawnPoints.Children.Select(spawn => spawn.Position).Select(target =>
        {
            camera.Transform.SetPlacement(target + offset, Rotations.Look(-offset, -Vector3.UnitZ));
            camera.Collect(seen);
            return seen.Opaque.Concat(seen.Blended).Sum(draw => draw.Mesh.TriangleCount);
        }).ToList();
        Assert.InRange(triangles.Average(), 3_000, 20_000);

        // From 45 degrees up, a prop hides as much ground behind it as it is tall.
        var border = Catalog.Find<FieldLayout>(name)!.Border;
        // Up is negative Z. A vertex 10 high outside the border is shifted by 10 - 3 = 7, for
        // something 3 high behind it, and must not land inside the border at any of the field's
        // rotations.
        var scenery = Catalog.Find<Scenery>(name)!;
        var overhanging = scenery.Props.Concat(scenery.Swaying).SelectMany(mesh => mesh.Vertices.ToArray())
            .Select(vertex => vertex.Position)
            .Where(top => top.Z < -4f && border.DistanceTo(top.XY()) > 0f)
            .Where(top => field.Rotations.Any(turn =>
                border.DistanceTo(top.XY() + new Vector2(0f, -top.Z - 3f).Rotated(-turn)) < 0f));
        Assert.Empty(overhanging);
    }
}
