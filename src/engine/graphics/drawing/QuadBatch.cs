/*
 * Stores each quad as four vertices and counts neighbours with the same picture into one run.
 * Drawing order is kept, so a picture that returns after another opens a new run.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Textured quads in drawing order, grouped into runs that share a picture.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> _vertices = new(4096);
    private readonly List<Run> _runs = [];

    /// <summary>
    /// Looks straight into the list's storage, so don't hold it across a later Add or Clear.
    /// </summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(_runs);
    public int Count => _vertices.Count / 4;

    public void Add(in Quad quad, Vector4 color, Rect uv, Sprite? picture)
    {
        if (_runs.Count > 0 && _runs[^1].Picture == picture)
        {
            _runs[^1] = _runs[^1] with { Count = _runs[^1].Count + 1 };
        }
        else
        {
            // Count is read before the vertices go in, so First is this quad's own index, in
            // quads.
            _runs.Add(new Run(picture, Count, 1));
        }

        var (center, halfRight, halfUp, flare) = quad;
        // Top left, top right, bottom left, bottom right. Flare widens only the top edge.
        _vertices.Add(new QuadVertex(center - halfRight * flare + halfUp, uv.Min, color));
        _vertices.Add(new QuadVertex(center + halfRight * flare + halfUp, new Vector2(uv.Max.X, uv.Y), color));
        _vertices.Add(new QuadVertex(center - halfRight - halfUp, new Vector2(uv.X, uv.Max.Y), color));
        _vertices.Add(new QuadVertex(center + halfRight - halfUp, uv.Max, color));
    }

    public void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
    }

    /// <param name="Picture">Null for the <see cref="ShapeAtlas"/>.</param>
    public readonly record struct Run(Sprite? Picture, int First, int Count);
}
