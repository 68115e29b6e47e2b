/*
 * Checks that MeshChunks gathers shapes into one mesh per occupied square, keeps the order in
 * which they were added and shifts their indices to match. Shapes go to three distant squares in
 * turn, and their vertices carry the shape number in X and the corner in Y, so a finished mesh
 * tells where its parts came from.
 */
namespace Skarn.Tests;

public sealed class MeshChunksTests
{
    [Theory]
    [InlineData(1, 3)]
    [InlineData(700, 3)]
    [InlineData(3000, 5)]
    public void EachSquareGetsItsShapesInOrderWithTheirIndicesMovedAlong(int shapes, int corners)
    {
        var chunks = new MeshChunks(16f);
        Vector2[] squares = [new(0f, 0f), new(48f, 0f), new(200f, 0f)];
        // Triangles around corner 0: five corners give 0 1 2, 0 2 3, 0 3 4.
        var fan = Enumerable.Range(2, corners - 2).SelectMany(i => new[] { 0, i - 1, i }).ToArray();
        for (var shape = 0; shape < shapes; shape++)
        {
            var vertices = Enumerable.Range(0, corners)
                .Select(corner => new MeshVertex(new Vector3(shape, corner, 0f), Vector3.UnitZ, Color.White))
                .ToArray();
            // The offset is at most 0.6, which keeps a shape within its 16-wide square.
            chunks.Add(squares[shape % squares.Length] + new Vector2(0.1f * (shape % 7)), vertices, fan);
        }

        var meshes = chunks.Build();
        Assert.Equal(Math.Min(shapes, squares.Length), meshes.Length);
        foreach (var mesh in meshes)
        {
            var square = (int)mesh.Vertices[0].Position.X % squares.Length;
            var expected = Enumerable.Range(0, shapes).Where(shape => shape % squares.Length == square).ToList();
            Assert.Equal(expected.Count * corners, mesh.Vertices.Length);
            Assert.Equal(expected.Count * fan.Length, mesh.Indices.Length);
            for (var i = 0; i < mesh.Indices.Length; i++)
            {
                var (shape, index) = (expected[i / fan.Length], fan[i % fan.Length]);
                Assert.Equal(new Vector3(shape, index, 0f), mesh.Vertices[mesh.Indices[i]].Position);
            }
        }
    }
}
