namespace Skarn;

/// <summary>Sorts geometry into meshes by the square of ground that it stands on.</summary>
internal sealed class MeshChunks(float size)
{
    /// <summary>Scenery is sparse this far out and seen only by a wide camera, so the squares are larger.</summary>
    private const float FarOut = 105f;

    // A battlefield's vertices are some megabytes: held in pieces, and copied out once, they are never held more than
    // twice while a scene is built.
    private readonly Dictionary<(float, Vector2), (Pieces<MeshVertex> Vertices, Pieces<int> Indices)> _chunks = [];

    public void Add(Vector2 at, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        var side = at.Length() > FarOut ? size * 2.5f : size;
        var key = (side, Vector2.Round(at / side));
        if (!_chunks.TryGetValue(key, out var chunk))
        {
            _chunks[key] = chunk = (new(), new());
        }

        foreach (var index in indices)
        {
            chunk.Indices.Add(chunk.Vertices.Count + index);
        }

        chunk.Vertices.AddRange(vertices);
    }

    public Mesh[] Build()
    {
        var chunks = _chunks.Values;
        var vertices = new MeshVertex[chunks.Select(chunk => chunk.Vertices.Count).DefaultIfEmpty().Max()];
        var indices = new int[chunks.Select(chunk => chunk.Indices.Count).DefaultIfEmpty().Max()];
        return [.. chunks.Select(chunk => new Mesh(chunk.Vertices.CopyTo(vertices), chunk.Indices.CopyTo(indices)))];
    }
}
