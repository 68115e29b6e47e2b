namespace Engine;

/// <summary>
/// Triangles that never change, so any number of renderers can share them. The front of a triangle (a, b, c) is the
/// side that Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh
{
    private readonly MeshVertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.Length % 3 != 0 || indices.ContainsAnyExceptInRange(0, Math.Max(0, vertices.Length - 1))
            || (vertices.IsEmpty && !indices.IsEmpty))
        {
            throw new ArgumentException("Indices must name existing vertices, three to a triangle.", nameof(indices));
        }

        _vertices = vertices.ToArray();
        _indices = indices.ToArray();
        Bounds = vertices.IsEmpty ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
        {
            Bounds = Bounds.Including(vertex.Position);
        }
    }

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;
    public ReadOnlySpan<int> Indices => _indices;
    public int TriangleCount => _indices.Length / 3;
    public Bounds Bounds { get; }
}
