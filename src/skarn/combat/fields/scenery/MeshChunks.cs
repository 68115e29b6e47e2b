using System.Runtime.InteropServices;

namespace Skarn;

/// <summary>Sorts geometry into meshes by the square of ground that it stands on.</summary>
internal sealed class MeshChunks(float size)
{
    /// <summary>Scenery is sparse this far out and seen only by a wide camera, so the squares are larger.</summary>
    private const float FarOut = 105f;

    private readonly Dictionary<(float, Vector2), (List<MeshVertex> Vertices, List<int> Indices)> _chunks = [];

    public void Add(Vector2 at, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        var side = at.Length() > FarOut ? size * 2.5f : size;
        var key = (side, Vector2.Round(at / side));
        if (!_chunks.TryGetValue(key, out var chunk))
        {
            _chunks[key] = chunk = ([], []);
        }

        foreach (var index in indices)
        {
            chunk.Indices.Add(chunk.Vertices.Count + index);
        }

        chunk.Vertices.AddRange(vertices);
    }

    public Mesh[] Build() =>
    [
        .. _chunks.Values.Select(chunk =>
            new Mesh(CollectionsMarshal.AsSpan(chunk.Vertices), CollectionsMarshal.AsSpan(chunk.Indices))),
    ];
}
