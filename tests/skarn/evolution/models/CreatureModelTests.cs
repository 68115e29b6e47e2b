/*
 * Checks the creature models in two ways. Outlines are painted to small bitmaps, reduced to opaque
 * and clear pixels, and compared or measured row by row. Movement is read from bone matrices: a
 * test sets animator flags on a spawned form, Watch steps the world and poses the form into _bones
 * frame by frame, and a small function picks one number out of the matrices. The templates have to
 * be registered in the constructor before a model can be fetched by its UID.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Skarn.Tests;

public sealed class CreatureModelTests : WorldTest
{
    /// <summary>
    /// Shared by the poses of a test and overwritten by each one, so a value must be read before
    /// the next pose.
    /// </summary>
    private readonly Matrix4x4[] _bones = new Matrix4x4[SkinnedRenderer.MaxBones];

    public CreatureModelTests() => new CreatureTemplates().Register(Catalog);

    [Fact]
    public void EveryFormHasAPortraitAndALightModel()
    {
        var forms = JsonNode.Parse(Catalog.Content.ReadText("config/forms.json")!)!["AllForms"]!.AsArray();
        foreach (var uid in forms.Select(form => (string)form!["Unit"]!["UID"]!))
        {
            Assert.NotNull(Assets.Get<Sprite>($"UIEvoFormIcons[{uid}]"));
            var mesh = Model(uid).SMRenderers[0].Mesh!;
            Assert.True(mesh.TriangleCount <= 2500, $"{uid} has {mesh.TriangleCount} triangles.");
            // Z grows downwards, so the largest Z is the lowest point of the mesh, and it may
            // reach just under 0.25 below the ground.
            Assert.True(mesh.Bounds.Max.Z < 0.25f, $"{uid} is sunk in the ground.");
        }
    }

    /// <summary>From the portraits' angle, and from the battle camera ahead of and beside a creature.</summary>
    [Theory]
    [InlineData(32f, 15f)]
    [InlineData(0f, 45f)]
    [InlineData(90f, 45f)]
    public void NoTwoFormsShareAnOutline(float yaw, float pitch)
    {
        var shapes = new Dictionary<string, bool[]>();
        foreach (var uid in CreatureTemplates.FormUIDs(Catalog.Content))
        {
            using var image = PortraitPainter.Paint(Assets.Get<CreatureModel>(uid)!.Mesh, new(yaw, pitch), 48);
            using var bitmap = SKBitmap.FromImage(image);
            var shape = Array.ConvertAll(bitmap.Pixels, pixel => pixel.Alpha > 127);
            foreach (var (other, known) in shapes)
            {
                // Pixels that are clear in both shapes are left out, otherwise the empty
                // background would make all shapes alike. Of 1000 pixels covered by either shape,
                // 900 covered by both give 0.9 and fail; 800 give 0.8 and pass.
                var overlap = shape.Zip(known).Where(pair => pair.First || pair.Second)
                    .Average(pair => pair.First == pair.Second ? 1 : 0);
                Assert.True(overlap < 0.85, $"{uid} looks like {other}.");
            }

            shapes.Add(uid, shape);
        }
    }

    /// <summary>Hood and coil apart, joined by a narrow neck: not an egg on a coil.</summary>
    [Theory]
    [InlineData(32f, 15f)]
    [InlineData(0f, 45f)]
    public void TheCobraRearsItsHoodOnANeckAboveItsCoil(float yaw, float pitch)
    {
        const int size = 64;
        using var image = PortraitPainter.Paint(Assets.Get<CreatureModel>("SNAKE_2")!.Mesh, new(yaw, pitch), size);
        using var bitmap = SKBitmap.FromImage(image);
        var widths = Enumerable.Range(0, size)
            .Select(row => Enumerable.Range(0, size).Count(column => bitmap.GetPixel(column, row).Alpha > 127))
            .ToArray();
        // The first row as wide as the upper half's maximum can't lie below that half, nor the
        // last row as wide as the lower half's maximum above its own. The hood therefore comes
        // before the coil, and the slice between them is never empty.
        var hood = Array.IndexOf(widths, widths[..(size / 2)].Max());
        var coil = Array.LastIndexOf(widths, widths[(size / 2)..].Max());
        var neck = widths[hood..coil].Min();

        Assert.True(
            neck * 3 < Math.Min(widths[hood], widths[coil]),
            $"The neck is {neck} wide, the hood {widths[hood]} and the coil {widths[coil]}.");
    }

    [Theory]
    [InlineData(1f, 3)]
    [InlineData(2f, 6)]
    public void LegsSwingOnlyWhileMovingAndAtThePaceAskedFor(float multiplier, int strides)
    {
        var wolf = Model("WOLF_1");
        // A joint's place in Roles is also its index among the bones; this takes the first leg.
        var leg = Assets.Get<CreatureModel>("WOLF_1")!.Roles.IndexOf(JointRole.Leg);
        int Strides()
        {
            var swings = Watch(wolf, 1.05f, () => _bones[leg].M23 > 0.3f);
            // A stride is counted where the leg crosses the threshold upwards, from one frame
            // below it to the next above, so a leg held high counts once at most.
            return swings.Zip(swings.Skip(1)).Count(pair => !pair.First && pair.Second);
        }

        wolf.Anim!.SetFloat(Animator.Id("fSpeedMultiplier"), multiplier);
        Assert.Equal(0, Strides());
        wolf.Anim.SetBool(Animator.Id("bMoving"), true);
        Assert.Equal(strides, Strides());
    }

    [Fact]
    public void ABlowRearsBackLungesAndEndsEvenIfTheFlagIsBrief()
    {
        var wolf = Model("WOLF_1");
        // Up is -Z, so this is how far a point one unit above the first bone's origin has moved
        // along Y: negative when rearing back, positive when lunging.
        float Advance() => Vector3.Transform(-Vector3.UnitZ, _bones[0]).Y;
        Watch(wolf, 0.1f, Advance);

        wolf.Anim!.SetBool(Animator.Id("bAttack"), true);
        Assert.True(Watch(wolf, 0.07f, Advance)[^1] < -0.2f);
        wolf.Anim.SetBool(Animator.Id("bAttack"), false);
        // The flag was up for a mere 0.07 s and is already cleared, so the lunge and the return to
        // rest must play out without it.
        var rest = Watch(wolf, 0.5f, Advance);

        Assert.True(rest.Max() > 0.8f);
        Assert.Equal(0f, rest[^1], 0.001f);
    }

    [Fact]
    public void ACreatureThatDiedUnseenIsFoundLyingAndGetsUpWhenRevived()
    {
        var wolf = Model("WOLF_1");
        wolf.Anim!.SetBool(Animator.Id("bDead"), true);
        Run(1f);
        // One frame is watched, so the first pose after the unseen second must already be the
        // lying one. M33 is 1 for an upright body and near 0 for one on its side.
        Assert.True(Watch(wolf, FrameTime, () => _bones[0].M33)[0] < 0.1f);

        wolf.Anim.SetBool(Animator.Id("bDead"), false);
        Assert.Equal(1f, Watch(wolf, 0.5f, () => _bones[0].M33)[^1], 0.001f);
    }

    [Fact]
    public void NoFormFallsThroughTheGround()
    {
        foreach (var uid in CreatureTemplates.FormUIDs(Catalog.Content))
        {
            var model = Assets.Get<CreatureModel>(uid)!;
            CreaturePoser.Pose(model, new CreatureMotion { Fall = 1f }, _bones);

            // Averaging ones and zeros gives the share of vertices above the ground, where Z is
            // negative.
            var above = model.Mesh.Vertices.ToArray()
                .Average(vertex => Vector3.Transform(vertex.Position, _bones[vertex.Bone]).Z < 0f ? 1 : 0);
            Assert.True(above > 0.55, $"Only {above:P0} of a fallen {uid} shows.");
        }
    }

    private static EvolutionForm Model(string uid) => Assets.Get<Template>(uid)!.Spawn(null).Require<EvolutionForm>();

    private List<T> Watch<T>(EvolutionForm form, float seconds, Func<T> read) =>
    [
        .. Enumerable.Range(0, Maths.RoundToInt(seconds / FrameTime)).Select(_ =>
        {
            // The order counts: the world moves on by a frame, the pose for that frame fills
            // _bones, and then the value is read. Reading earlier would return the frame before.
            Step();
            form.SMRenderers[0].Poser!.Pose(_bones);
            return read();
        }),
    ];
}
