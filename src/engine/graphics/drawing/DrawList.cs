namespace Engine;

/// <summary>What one viewpoint sees this frame, ready for a renderer. Reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly QuadBatch[] _quads = [.. Enum.GetValues<QuadLayer>().Select(_ => new QuadBatch())];

    public Viewpoint View { get; private set; }
    public List<MeshDraw> Opaque { get; } = [];
    public List<MeshDraw> Blended { get; } = [];

    /// <summary>What scenery must not hide, as far as the viewpoint sees it.</summary>
    public List<Sight> Sights { get; } = [];

    public QuadBatch this[QuadLayer layer] => _quads[(int)layer];

    public void Begin(in Viewpoint view)
    {
        View = view;
        Opaque.Clear();
        Blended.Clear();
        Sights.Clear();
        foreach (var batch in _quads)
        {
            batch.Clear();
        }
    }

    public void Add(in MeshDraw draw) => (draw.Material.Blending == Blending.Opaque ? Opaque : Blended).Add(draw);

    public void Add(in Sight sight)
    {
        if (View.Sees(Bounds.Around(sight.Center, new Vector3(2f * sight.Radius))))
        {
            Sights.Add(sight);
        }
    }

    /// <param name="glow">From 0 (covers what is behind) to 1 (only adds light).</param>
    public void Add(QuadLayer layer, in Quad quad, SpriteShape shape, Sprite? picture, Color color, float glow)
    {
        if (picture is null)
        {
            Add(layer, quad.Scaled(ShapeAtlas.Padding), ShapeAtlas.Region(shape), null, color, glow);
        }
        else
        {
            Add(layer, quad, new Rect(0f, 0f, 1f, 1f), picture, color, glow);
        }
    }

    /// <param name="picture">Null for the <see cref="ShapeAtlas"/>.</param>
    public void Add(QuadLayer layer, in Quad quad, Rect uv, Sprite? picture, Color color, float glow)
    {
        var size = 2f * (Vector3.Abs(quad.HalfRight) * MathF.Max(1f, quad.Flare) + Vector3.Abs(quad.HalfUp));
        if (color.A > 0f && size != Vector3.Zero && View.Sees(Bounds.Around(quad.Center, size)))
        {
            this[layer].Add(quad, new Vector4(color.R, color.G, color.B, 1f - glow) * color.A, uv, picture);
        }
    }

    /// <summary>
    /// Solid meshes go from near to far, so that hidden pixels are never shaded; the rest the other way.
    /// </summary>
    public void End()
    {
        Opaque.Sort(static (a, b) => (a.Material.Order, a.Depth).CompareTo((b.Material.Order, b.Depth)));
        Blended.Sort(static (a, b) => (a.Material.Order, b.Depth).CompareTo((b.Material.Order, a.Depth)));
    }
}
