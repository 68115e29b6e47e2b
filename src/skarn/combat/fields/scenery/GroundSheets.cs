using System.Runtime.InteropServices;

namespace Skarn;

/// <summary>Flat shapes stacked in thin layers just under z = 0.</summary>
internal sealed class GroundSheets
{
    private const float LayerGap = 0.01f;
    private const int Layers = 44;

    private readonly List<(int Layer, MeshVertex[] Corners, bool Flows)> _fans = [];

    /// <summary>A polygon whose corners are all in sight of the first, in either order.</summary>
    public void Fan(int layer, params ReadOnlySpan<(Vector2 At, Color Color)> corners) => Fan(layer, 0f, corners);

    /// <param name="flow">How far its corners drift to and fro; they sway as props do.</param>
    public void Fan(int layer, float flow, params ReadOnlySpan<(Vector2 At, Color Color)> corners)
    {
        var depth = (Layers - layer) * LayerGap;
        var vertices = new MeshVertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            vertices[i] = new MeshVertex(
                corners[i].At.WithZ(depth), -Vector3.UnitZ, corners[i].Color, new Vector2(flow, 0f));
        }

        _fans.Add((layer, vertices, flow > 0f));
    }

    public void Fan(int layer, Color color, params ReadOnlySpan<Vector2> corners) => Fan(layer, 0f, color, corners);

    public void Fan(int layer, float flow, Color color, params ReadOnlySpan<Vector2> corners)
    {
        Span<(Vector2, Color)> painted = stackalloc (Vector2, Color)[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            painted[i] = (corners[i], color);
        }

        Fan(layer, flow, painted);
    }

    /// <param name="flowing">The fans that flow, or those that stand still.</param>
    public Mesh[] Build(bool flowing)
    {
        var chunks = new MeshChunks(26f);
        var indices = new List<int>();

        // Top layer first: what it covers then fails the depth test instead of being painted over.
        foreach (var (_, corners, _) in _fans.Where(fan => fan.Flows == flowing).OrderByDescending(fan => fan.Layer))
        {
            indices.Clear();
            var first = corners[0].Position;
            for (var i = 2; i < corners.Length; i++)
            {
                var facesUp = Vector3.Cross(corners[i - 1].Position - first, corners[i].Position - first).Z < 0f;
                indices.AddRange(0, facesUp ? i - 1 : i, facesUp ? i : i - 1);
            }

            chunks.Add(first.XY(), corners, CollectionsMarshal.AsSpan(indices));
        }

        return chunks.Build();
    }
}
