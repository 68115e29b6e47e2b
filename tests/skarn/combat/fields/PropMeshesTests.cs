namespace Skarn.Tests;

public sealed class PropMeshesTests
{
    /// <summary>Only a part that bends every way opens whole in a sight's hole, by the radius it carries.</summary>
    [Theory]
    [InlineData("""{ "ball": [1.5, 1.5, 1.5] }""", 1.5f)]
    [InlineData("""{ "ball": [1.5, 1.5, 1.5], "scale": 2 }""", 3f)]
    [InlineData("""{ "cylinder": [[0, 0, 0, 1], [0, 0, 3, 1]] }""", 0f)]
    [InlineData("""{ "cylinder": [[0, 0, 0, 2], [0, 0, 3, 0]] }""", 0f)]
    [InlineData("""{ "box": [1, 2, 3, 0] }""", 0f)]
    public void RoundPartsCarryTheirRadius(string node, float radius)
    {
        var mesh = PropMeshes.Rounded(ShapeRecipe.Parse($$"""{ "detail": 2, "parts": [{{node}}] }""").Bake());

        var drawn = mesh.Indices.ToArray().Distinct().Select(index => mesh.Vertices[index]);
        Assert.All(drawn, vertex => Assert.InRange(vertex.Uv.Y, radius * 0.97f, radius * 1.03f));
    }
}
