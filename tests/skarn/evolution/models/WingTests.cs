namespace Skarn.Tests;

public sealed class WingTests : WorldTest
{
    private const float Cell = 0.04f;

    private readonly Matrix4x4[] _bones = new Matrix4x4[SkinnedRenderer.MaxBones];

    public WingTests() => new CreatureTemplates().Register(Catalog);

    /// <summary>
    /// Flat wings raised in a plane across the body are lines side-on, the view of a creature that walks across the
    /// battle camera. Standing through a beat of its wings and moving through a stride, a flyer seen side-on under the
    /// battle camera or at the lobby's height shows more than 42 % of its wings' broadest outline; edge-on, some 30 %.
    /// </summary>
    [Theory]
    [InlineData("CHICK_2")]
    [InlineData("CHICK_3")]
    [InlineData("CHICK_4")]
    [InlineData("DRAGON")]
    [InlineData("GRIFFIN")]
    [InlineData("MANTICORE")]
    public void AFlyerShowsItsWingsSideOn(string uid)
    {
        var model = Assets.Get<CreatureModel>(uid)!;
        CreatureMotion[] poses =
        [
            new(0f, 0f, 0f, 0f, 0f), new(0.18f, 0f, 0f, 0f, 0f), new(0.54f, 0f, 0f, 0f, 0f),
            new(0f, 0f, 1f, 0f, 0f), new(0f, 0.25f, 1f, 0f, 0f), new(0f, 0.75f, 1f, 0f, 0f),
        ];
        foreach (var pose in poses)
        {
            CreaturePoser.Pose(model, pose, _bones);
            var wings = Wings(model);
            var broadest = Enumerable.Range(0, 12 * 4).Max(view => Outline(wings, view % 12 * 30f, view / 12 * 30f));
            foreach (var (yaw, pitch) in new[] { (90f, 45f), (270f, 45f), (90f, 14f) })
            {
                var share = Outline(wings, yaw, pitch) / broadest;
                Assert.True(share > 0.42f, $"{uid}'s wings show {share:P0} side-on from {pitch}° up, in {pose}.");
            }
        }
    }

    private Vector3[] Wings(CreatureModel model)
    {
        var vertices = model.Mesh.Vertices;
        var indices = model.Mesh.Indices;
        var corners = new List<Vector3>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (model.Roles[vertices[indices[i]].Bone] != JointRole.Wing)
            {
                continue;
            }

            foreach (var index in indices.Slice(i, 3))
            {
                corners.Add(Vector3.Transform(vertices[index].Position, _bones[vertices[index].Bone]));
            }
        }

        return [.. corners];
    }

    /// <summary>The area that the triangles cover on the screen, in square units, counted in cells.</summary>
    private static float Outline(Vector3[] corners, float yaw, float pitch)
    {
        var view = new PortraitView(yaw, pitch).Rotation;
        var covered = new HashSet<(int, int)>();
        var flat = Array.ConvertAll(corners, at => Vector3.Transform(at, view).AsVector2() / Cell);
        for (var i = 0; i < flat.Length; i += 3)
        {
            var (a, b, c) = (flat[i], flat[i + 1], flat[i + 2]);
            var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            for (var x = (int)MathF.Floor(min.X); x <= max.X; x++)
            {
                for (var y = (int)MathF.Floor(min.Y); y <= max.Y; y++)
                {
                    var p = new Vector2(x + 0.5f, y + 0.5f);
                    var (ab, bc, ca) = (Side(a, b, p), Side(b, c, p), Side(c, a, p));
                    if ((ab >= 0f && bc >= 0f && ca >= 0f) || (ab <= 0f && bc <= 0f && ca <= 0f))
                    {
                        covered.Add((x, y));
                    }
                }
            }
        }

        return covered.Count * Cell * Cell;
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
