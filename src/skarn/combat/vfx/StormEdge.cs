namespace Skarn;

/// <summary>
/// The safe zone's rim and the storm beyond it. The rim is laid piece by piece, so that it keeps its width while the
/// zone shrinks.
/// </summary>
public sealed class StormEdge : Drawable
{
    private const int Pieces = 144;
    private const float WallHeight = 5f;
    private const float GlowWidth = 4f;
    private const float LineWidth = 0.35f;

    private static readonly Color Bright = Color.Rgb(0xFFD9FF);
    private static readonly Color Glow = Color.Rgb(0xE05BFF);
    private static readonly Mesh Outside = BuildOutside();

    private readonly Material _storm = new()
    {
        Shading = Shading.Unlit, Blending = Blending.Transparent, Color = Color.Rgb(0x5210B8, 0.5f),
        CoversScenery = true, DoubleSided = true,
    };

    public float Radius { get; set; } = 1f;

    public override void Draw(DrawList list)
    {
        var (middle, radius) = (Transform.Position with { Z = 0f }, Radius * Transform.WorldScale.X);
        var placement = Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(middle);
        list.Add(new MeshDraw(Outside, _storm, placement, null, 0f));
        for (var i = 0; i < Pieces; i++)
        {
            var (from, to) = (middle + Outwards(i) * radius, middle + Outwards(i + 1) * radius);
            DrawPiece(list, i, (from + to) / 2f - Vector3.UnitZ * Quad.GroundClearance, (to - from) / 2f, radius);
        }
    }

    private static void DrawPiece(DrawList list, int index, Vector3 center, Vector3 along, float radius)
    {
        const QuadLayer Layer = QuadLayer.Behind;
        var outwards = Outwards(index + 0.5f);
        var swell = 0.5f + 0.5f * MathF.Sin(index * MathF.Tau / 12f - GameTime.Now * 4f);
        var (up, away) = (-Vector3.UnitZ * (WallHeight / 2f), outwards * (GlowWidth / 2f));
        var onGround = new Quad(center + away, along, away, 1f + GlowWidth / radius);
        list.Add(Layer, onGround, ShapeAtlas.Falloff, null, Glow.WithAlpha(0.55f), 0.4f);
        list.Add(Layer, new Quad(center + up, along, up), ShapeAtlas.Falloff, null, Glow.WithAlpha(0.45f), 0.5f);
        list.Add(
            Layer, new Quad(center, along, outwards * (LineWidth / 2f)), ShapeAtlas.Solid, null,
            Color.Lerp(Glow, Bright, 0.4f + 0.6f * swell), 0f);

        // Each piece sends up a spark again and again, out of step with its neighbours.
        var rise = Maths.Repeat(GameTime.Now * 0.7f + index * 0.618f, 1f);
        var spark = Quad.Facing(list.View, center + 2f * up * rise, new Vector2(0.3f, 1.6f) * (1f - rise), 0f);
        list.Add(Layer, spark, SpriteShape.Streak, null, Bright, 0.5f);
    }

    private static Vector3 Outwards(float piece) => Vector2.UnitX.Rotated(piece * 360f / Pieces).WithZ();

    /// <summary>
    /// Everything around a hole of radius 1, reaching past the view even when the zone is at its smallest.
    /// </summary>
    private static Mesh BuildOutside()
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        for (var i = 0; i < Pieces; i++)
        {
            vertices.Add(new MeshVertex(Outwards(i), -Vector3.UnitZ, Color.White));
            vertices.Add(new MeshVertex(Outwards(i) * 100f, -Vector3.UnitZ, Color.White));
            var (here, next) = (2 * i, 2 * ((i + 1) % Pieces));
            indices.AddRange([here, next, here + 1, next, next + 1, here + 1]);
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
