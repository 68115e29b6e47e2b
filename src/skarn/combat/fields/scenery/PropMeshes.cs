namespace Skarn;

/// <summary>Readies a baked prop for standing on a field.</summary>
internal static class PropMeshes
{
    private const float InkWidth = 0.11f;

    /// <summary>A surface that bends round a larger radius is taken for flat, as a faceted prop's faces are.</summary>
    private const float FlattestRound = 20f;

    /// <summary>No camera looks from below, so faces that are buried or turned to the ground can go.</summary>
    public static Mesh WithoutUnderside(Mesh mesh)
    {
        var kept = new List<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.Slice(i, 3);
            Vector3 a = mesh.Vertices[triangle[0]].Position, b = mesh.Vertices[triangle[1]].Position;
            var c = mesh.Vertices[triangle[2]].Position;
            if (MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) < 0f && Vector3.Cross(b - a, c - a).Normalized().Z < 0.9f)
            {
                kept.AddRange(triangle);
            }
        }

        return new Mesh(mesh.Vertices, [.. kept]);
    }

    /// <summary>
    /// Writes into each vertex of a ball-like part, one that bends every way, its radius there in UV y; elsewhere 0. A
    /// sight's hole opens such a part as a whole when its front is cut, or its edge would stay as a sliver. Trunks and
    /// cones bend one way only, and a faceted rock none.
    /// </summary>
    public static Mesh Rounded(Mesh mesh)
    {
        var radii = new float[mesh.Vertices.Length];
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            int from = mesh.Indices[i], to = mesh.Indices[i % 3 == 2 ? i - 2 : i + 1];
            MeshVertex a = mesh.Vertices[from], b = mesh.Vertices[to];
            var (bend, length) = (Vector3.Distance(a.Normal, b.Normal), Vector3.Distance(a.Position, b.Position));

            // An edge of no length, as where a fan meets at a point, tells nothing.
            if (length > 1e-4f)
            {
                var radius = bend * FlattestRound > length ? length / bend : float.NaN;
                (radii[from], radii[to]) = (Rounder(radii[from], radius), Rounder(radii[to], radius));
            }
        }

        var vertices = mesh.Vertices.ToArray();
        for (var i = 0; i < vertices.Length; i++)
        {
            var radius = float.IsNaN(radii[i]) ? 0f : radii[i];
            vertices[i] = vertices[i] with { Uv = vertices[i].Uv with { Y = radius } };
        }

        return new Mesh(vertices, mesh.Indices);

        // One edge that does not bend is enough to make a vertex not round.
        static float Rounder(float known, float edge) => float.IsNaN(known) || float.IsNaN(edge) ? float.NaN
            : MathF.Max(known, edge);
    }

    /// <summary>
    /// Wraps a prop in a dark, inside-out shell that shows only round its edges. A material's outline would tear at
    /// the sharp corners of rock and masonry, and would ink every prop of a chunk.
    /// </summary>
    public static Mesh Inked(Mesh mesh)
    {
        var outward = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in mesh.Vertices)
        {
            outward[Weld(vertex)] = outward.GetValueOrDefault(Weld(vertex)) + vertex.Normal;
        }

        var vertices = new List<MeshVertex>([.. mesh.Vertices]);
        var indices = new List<int>([.. mesh.Indices]);
        var shell = new Dictionary<Vector3, int>();
        for (var i = mesh.Indices.Length - 1; i >= 0; i--)
        {
            var vertex = mesh.Vertices[mesh.Indices[i]];
            if (shell.TryAdd(Weld(vertex), vertices.Count))
            {
                var ink = Color.Lerp(vertex.Color, Palette.Ink, vertex.Emissive < 0.9f ? 0.78f : 0.15f);
                var position = vertex.Position + outward[Weld(vertex)].Normalized() * InkWidth;
                vertices.Add(new MeshVertex(position, -Vector3.UnitZ, ink, Emissive: 1f));
            }

            indices.Add(shell[Weld(vertex)]);
        }

        return new Mesh([.. vertices], [.. indices]);

        static Vector3 Weld(in MeshVertex vertex) => Vector3.Round(vertex.Position * 100f);
    }
}
