/*
 * Turns props into geometry that is ready to merge. Stamp gets a baked mesh from MeshOf, moves a
 * copy of its vertices to the item's place and adds them to Solids or Swaying, then lays a flat
 * blob under it in Shadows, either a halo or a shadow. The three chunk sets fill up over all the
 * stamps, so they are to be built after the last one.
 */
namespace Skarn;

/// <summary>Bakes each prop once in a theme's colours, then copies it to wherever it stands, over its shadow.</summary>
internal sealed class PropStamper(ShapeRecipe library, float detail)
{
    private const int ShadowSides = 8;
    private const float LowestWithShadow = 1.1f;

    /// <summary>
    /// Corner 0 is the middle; each side then has a core corner (odd) and a fringe corner (even). A
    /// side makes one triangle to the middle and two out to the fringe. The last side wraps round:
    /// side 7 has core 15 and next 1.
    /// </summary>
    private static readonly int[] ShadowIndices =
    [
        .. Enumerable.Range(0, ShadowSides).SelectMany(side =>
        {
            int core = 1 + side * 2, next = 1 + (side + 1) % ShadowSides * 2;
            return new[] { 0, next, core, core, next, next + 1, core, next + 1, core + 1 };
        }),
    ];

    private readonly Dictionary<(FieldTheme, string, bool), Mesh> _baked = [];
    private MeshVertex[] _placed = [];

    public MeshChunks Solids { get; } = new(16f);

    /// <summary>Props that move, kept apart so that the still ones can be drawn once and kept.</summary>
    public MeshChunks Swaying { get; } = new(16f);

    public MeshChunks Shadows { get; } = new(26f);

    /// <summary>
    /// Whether it is inked is part of the key because the shell is baked into the mesh. The
    /// underside is cut last, so that the shell loses its buried faces too.
    /// </summary>
    public Mesh MeshOf(FieldTheme theme, string prop, bool inked)
    {
        if (!_baked.TryGetValue((theme, prop, inked), out var mesh))
        {
            var recipe = new ShapeRecipe { Colors = theme.Colors, Detail = detail, Parts = [new() { Use = prop }] };
            mesh = recipe.Bake(library);
            mesh = PropMeshes.Rounded(mesh);
            _baked[(theme, prop, inked)] = mesh = PropMeshes.WithoutUnderside(inked ? PropMeshes.Inked(mesh) : mesh);
        }

        return mesh;
    }

    public void Stamp(FieldTheme theme, FieldItem item, bool inked, float brightness = 1f)
    {
        var (prop, at, turn, scale) = (item.Kind, item.At, item.Turn, item.Scale);
        var mesh = MeshOf(theme, prop, inked);
        var rotation = Matrix4x4.CreateRotationZ(turn * Maths.DegToRad);
        var placement = Matrix4x4.CreateScale(scale) * rotation * Matrix4x4.CreateTranslation(at.WithZ());
        var tint = new Color(brightness, brightness, brightness);
        var vertices = mesh.Vertices;
        var sways = theme.Sway.TryGetValue(prop, out var sway);
        // This buffer is shared by all stamps and only grows, so only its first vertices.Length
        // entries belong to this prop. Reuse is fine because the chunks copy what they are given.
        _placed = _placed.Length < vertices.Length ? new MeshVertex[vertices.Length] : _placed;
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, normal, color, uv, emissive, _) = vertices[i];
            (position, normal) = (Vector3.Transform(position, placement), Vector3.TransformNormal(normal, rotation));
            // Up is -z, and the position is already scaled, so a larger prop leans further. With a
            // sway of (0.1, 0.05), a vertex 2 above the ground gets 0.25.
            var reach = sways ? sway.X * MathF.Max(-position.Z, 0f) + sway.Y : 0f;
            _placed[i] = new MeshVertex(position, normal, color * tint, new Vector2(reach, uv.Y * scale), emissive);
        }

        (sways ? Swaying : Solids).Add(at, _placed.AsSpan(0, vertices.Length), mesh.Indices);
        // These bounds are the baked mesh's own, before scale and turn; AddBlob applies both
        // through the placement.
        var (middle, radii) = (mesh.Bounds.Center.XY(), mesh.Bounds.Size.XY() / 2f);
        if (theme.Halos.TryGetValue(prop, out var halo))
        {
            AddBlob(placement, middle, radii * 0.6f, radii + new Vector2(3f), halo);
        }
        else if (-mesh.Bounds.Min.Z > LowestWithShadow)
        {
            AddBlob(placement, middle, radii + new Vector2(0.3f), radii + new Vector2(0.9f), theme.Shadow);
        }
    }

    private void AddBlob(in Matrix4x4 placement, Vector2 middle, Vector2 core, Vector2 fringe, Color color)
    {
        Span<MeshVertex> vertices = stackalloc MeshVertex[1 + ShadowSides * 2];
        vertices[0] = Corner(placement, middle, color);
        for (var side = 0; side < ShadowSides; side++)
        {
            // Half a step of offset puts the corners at 22.5, 67.5 degrees and so on, which leaves
            // flat sides facing the axes.
            var outward = Vector2.UnitX.Rotated(360f * (side + 0.5f) / ShadowSides);
            vertices[1 + side * 2] = Corner(placement, middle + outward * core, color);
            vertices[2 + side * 2] = Corner(placement, middle + outward * fringe, color.WithAlpha(0f));
        }

        Shadows.Add(placement.Translation.XY(), vertices, ShadowIndices);

        static MeshVertex Corner(in Matrix4x4 placement, Vector2 point, Color color) =>
            new(Vector3.Transform(point.WithZ(), placement), -Vector3.UnitZ, color);
    }
}
