/*
 * Checks the collision layout of the fields: spawn points and open ground can be reached, walls
 * seal the border, and the boss is cut off by its trigger. The tests build a field by name, take
 * its obstacles as shapes through BoxesOf and either ask a PathGrid for a given body radius or
 * measure distances to the border. The border belongs to the unrotated layout, while obstacles and
 * spawn points turn with the root.
 */
namespace Skarn.Tests;

public sealed class FieldTests : WorldTest
{
    /// <summary>A fully grown creature's radius is about 2.5.</summary>
    private const float LargestBody = 3f;

    private const float CellSize = 0.75f;

    public FieldTests() => new FieldAssets().Register(Catalog);

    public static TheoryData<string> Walkable => [.. FieldNames.Arenas, FieldNames.Boss, FieldNames.SupplyPoint];

    [Theory]
    [MemberData(nameof(Walkable))]
    public void TheLargestCreatureReachesEverySpawnPointAndAllOpenGround(string name)
    {
        var field = FieldBuilder.Build(name);
        var border = Catalog.Find<FieldLayout>(name)!.Border;
        // The minimum of 12 spawn points binds arenas only; other fields pass here with any
        // number.
        Assert.True(!FieldNames.Arenas.Contains(name) || field.SpawnPoints.Children.Count >= 12);
        foreach (var rotation in field.Rotations)
        {
            field.Root.Transform.Rotation = Rotations.AboutZ(rotation);
            // Read after the root is turned, so that the shapes match this rotation.
            var boxes = BoxesOf(field);
            var grid = new PathGrid(field.Bounds, CellSize, LargestBody, boxes);
            Assert.All(field.SpawnPoints.Children, spawn =>
                Assert.True(grid.IsWalkable(spawn.Position.XY()), $"Spawn point {spawn.LocalPosition} is blocked."));

            // Wherever an orb can lie, a body must get near enough to take it.
            var outOfReach = PointsOf(field.Bounds, 2f)
                .Where(point => border.DistanceTo(point.Rotated(-rotation)) < 0f)
                .Where(point => boxes.All(box => box.DistanceTo(point) > 1.25f))
                .Where(point => !grid.TryNearestWalkable(point, out var near)
                    || (near - point).Length() > LargestBody + 1f)
                .Select(point => Vector2.Round(point.Rotated(-rotation)));
            // The points tested lie inside the border, once turned back, and more than 1.25 from a
            // box. Each needs walkable ground within 3 + 1 = 4. Failures are listed in layout
            // coordinates, so they can be looked up whatever the rotation.
            Assert.Empty(outOfReach);
        }
    }

    [Theory]
    [MemberData(nameof(Walkable))]
    public void WallsCloseTheBorderWithoutCuttingIntoTheField(string name)
    {
        var border = Catalog.Find<FieldLayout>(name)!.Border;
        var boxes = BoxesOf(FieldBuilder.Build(name));
        // A step of 0.5 outward from the border must already be inside a box, or there is a gap.
        Assert.All(border.Samples(0.5f), sample =>
            Assert.Contains(boxes, box => box.DistanceTo(sample.Point + sample.Outward * 0.5f) <= 0f));
        // Boxes centred inside the border are obstacles on the field, and may stand close to the
        // edge.
        var walls = boxes.Where(box => border.DistanceTo(box.Center) > 0f).ToList();
        Assert.All(border.Samples(0.5f), sample =>
            Assert.DoesNotContain(walls, wall => wall.DistanceTo(sample.Point - sample.Outward * 0.5f) <= 0f));
    }

    [Fact]
    public void ThePlacesToWalkToAreOpenAndTheBossCannotBeReachedPastItsTrigger()
    {
        var supply = FieldBuilder.Build(FieldNames.SupplyPoint);
        var camp = new PathGrid(supply.Bounds, CellSize, 1.25f, BoxesOf(supply));
        Assert.All(["Spawn", "Heal", "Skill", "Exit"], name =>
            Assert.True(camp.IsWalkable(supply.Marker(name).Position.XY())));

        var lair = FieldBuilder.Build(FieldNames.Boss);
        var trigger = Shape.Box(lair.Marker("Trigger").Position.XY(), Vector2.UnitX, new Vector2(30f, 3f));
        // The trigger counts as an obstacle and the body has no size, so if even a point cannot
        // get past, no creature can.
        var ring = new PathGrid(lair.Bounds, CellSize, 0f, [.. BoxesOf(lair), trigger]);
        Assert.True(ring.IsWalkable(lair.SpawnPoints.Children[0].Position.XY()));
        Assert.False(ring.IsWalkable(lair.SpawnPoints.Children[1].Position.XY()));
    }

    [Fact]
    public void NothingIsBakedWhenNothingIsDrawn() =>
        Assert.Empty(FieldBuilder.Build(FieldNames.Arenas[0]).Root.GetAllInChildren<MeshRenderer>());

    private static List<Shape> BoxesOf(Field field) =>
        [.. field.Obstacles.Select(box => box.SceneObject.Require<BoxCollider>().Shape)];

    /// <summary>
    /// Starts at the minimum corner and drops a partial step at the far side: a width of 5 with a
    /// step of 2 gives x offsets 0 and 2.
    /// </summary>
    private static IEnumerable<Vector2> PointsOf(Rect area, float step) =>
        from x in Enumerable.Range(0, (int)(area.Width / step))
        from y in Enumerable.Range(0, (int)(area.Height / step))
        select area.Min + new Vector2(x, y) * step;
}
