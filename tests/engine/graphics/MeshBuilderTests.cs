/*
 * Checks meshes built in code or from JSON shape recipes. A recipe is parsed, then either baked
 * straight into a mesh or added to a MeshBuilder, which returns the joints. Recipes measure height
 * along +z, while finished meshes and joints have it along -z. The tests judge the result by its
 * triangles: enclosed volume, colours, positions and bones.
 */
namespace Skarn.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// The volumes follow from geometry. The ball is 4π/3 × 1 × 2 × 0.5 = 4.19, the fully rounded
    /// box a ball of radius 1, the cylinder a cone of π × 3 / 3, the torus 2π² × 2 × 0.25, and the
    /// L-shaped prism 3 × 2. Scaling the unit box by 2 makes 8, and its mirror image makes it 16.
    /// </summary>
    [Theory]
    [InlineData("""{ "ball": [1, 2, 0.5], "patch": "#FF0000", "tip": "#00FF00" }""", 4.19f)]
    [InlineData("""{ "box": [1, 2, 3, 0] }""", 6f)]
    [InlineData("""{ "box": [2, 2, 2, 1] }""", 4.19f)]
    [InlineData("""{ "cylinder": [[0, 0, 0, 1], [0, 0, 3, 0]] }""", 3.14f)]
    [InlineData("""{ "tube": [[0, 0, 0, 1], [0, 0, 1, 1], [0, 0, 2, 1]] }""", 10.3f)]
    [InlineData("""{ "torus": [2, 0.5] }""", 9.87f)]
    [InlineData("""{ "prism": [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], "thick": 2 }""", 6f)]
    [InlineData("""{ "box": [1, 1, 1, 0], "at": [3, 0, 0], "turn": [10, 20, 30], "scale": 2, "mirror": true }""", 16f)]
    public void ShapesAreClosedAndFaceOutwards(string node, float volume)
    {
        var recipe = ShapeRecipe.Parse($$"""{ "detail": 3, "parts": [{ "at": [5, 6, 7], "parts": [{{node}}] }] }""");

        // Measured from a point outside, a hole or a flipped face changes the signed volume a lot.
        var measured = Triangles(recipe.Bake())
            .Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)));
        // Each product is six times the signed volume between a triangle and the origin. Flat
        // faces cut a little off round shapes, so the range reaches further down than up.
        Assert.InRange(measured / 6f, volume * 0.94f, volume * 1.02f);
    }

    [Fact]
    public void APatchHasACrispEdgeAndHeightBecomesNegativeZ()
    {
        var builder = new MeshBuilder();
        builder.Sphere(new Vector3(0, 0, 2), 1f, new Paint(Color.White).WithSide(Red, Vector3.UnitZ, 0.5f));

        var triangles = Triangles(builder.Build());

        // No triangle mixes colours, so the edge of the patch can't blur across one.
        Assert.All(triangles, triangle => Assert.Single(triangle.DistinctBy(vertex => vertex.Color)));
        var patch = triangles.SelectMany(triangle => triangle).Where(vertex => vertex.Color == Red).ToList();
        Assert.NotEmpty(patch);
        // The patch begins half a radius above the centre: height 2 + 0.5 is z = -2.5. The top of
        // the ball is at -3.
        Assert.All(patch, vertex => Assert.InRange(vertex.Position.Z, -3.001f, -2.47f));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ABuriedShapeIsKeptOnlyIfAnotherBoneCouldBringItOut(int bone, bool kept)
    {
        var builder = new MeshBuilder();
        builder.Sphere(Vector3.Zero, 1f, Color.White);
        // On the same bone the small ball stays inside the big one and is left out; on another
        // bone it could move out and must remain.
        builder.Bone = bone;
        builder.Sphere(Vector3.Zero, 0.5f, Red);

        Assert.Equal(kept, builder.Build().Vertices.ToArray().Any(vertex => vertex.Color == Red));
    }

    [Fact]
    public void JointsNestMirrorAndChain()
    {
        var builder = new MeshBuilder();
        var joints = ShapeRecipe.Parse("""
            { "scale": 2, "parts": [{ "joint": "body", "at": [0, 0, 1], "parts": [
              { "joint": "leg", "at": [1, 0, 0], "mirror": true, "phase": 0.5 },
              { "joint": "tail", "chain": [0, -2, 0, 2], "tube": [[0, 0, 0, 0.1], [0, -2, 0, 0.1]] }] }] }
            """).AddTo(builder);

        // The second number is the index of the parent, counted with the root that is skipped
        // below. Scale 2 turns the leg's 1 into 2, and its mirror image gets -2 and side -1. The
        // tail's chain makes two links, the second one halfway along the tube and hanging from the
        // first, at index 4.
        Assert.Equal(
            [
                new("body", 0, new(0, 0, -2), 1, 0, 0),
                new("leg", 1, new(2, 0, -2), 1, 0.5f, 0),
                new("leg", 1, new(-2, 0, -2), -1, 0.5f, 0),
                new("tail", 1, new(0, 0, -2), 1, 0, 0),
                new ShapeJoint("tail", 4, new(0, -2, -2), 1, 0, 1),
            ],
            joints.Skip(1));
        // Only the tail has a shape, and its vertices go to the link on whose side of y = -2 they
        // lie.
        Assert.All(builder.Build().Vertices.ToArray(), v => Assert.Equal(v.Position.Y > -2f ? 4 : 5, v.Bone));
    }

    [Theory]
    [InlineData("""{ "ball": [1], "color": "mauve" }""", "mauve")]
    [InlineData("""{ "use": "horn" }""", "horn")]
    [InlineData("""{ "use": "loop" }""", "loop")]
    [InlineData("""{ "name": "stub", "tube": [[0, 0, 0, 1]] }""", "stub")]
    public void ABrokenRecipeNamesWhatIsWrong(string node, string culprit)
    {
        // The piece "loop" uses itself, which has to end in an error and not in endless nesting.
        var recipe = ShapeRecipe.Parse($$"""{ "pieces": { "loop": { "use": "loop" } }, "parts": [{{node}}] }""");

        Assert.Contains(culprit, Assert.Throws<InvalidDataException>(() => recipe.Bake()).Message);
    }

    private static List<MeshVertex[]> Triangles(Mesh mesh) =>
        [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];
}
