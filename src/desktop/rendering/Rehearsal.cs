/*
 * Supplies delegates that each add a tiny sample to a draw list, so that between them they call
 * for the shader variants a scene may need. SceneRenderer.Rehearsals steps through them, and for
 * each one begins its list with View, runs the delegate and draws the result through the same
 * passes as a real frame.
 */
namespace Skarn.Desktop;

/// <summary>One small thing of each kind that a scene can hold. Drawing it has its shaders compiled.</summary>
internal static class Rehearsal
{
    private static readonly Mesh Triangle = new(
        [.. new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitX }
            .Select(corner => new MeshVertex(corner, -Vector3.UnitZ, Color.White))],
        [0, 1, 2]);

    private static readonly Quad Square = new(Vector3.Zero, Vector3.UnitX, Vector3.UnitY);

    public static Viewpoint View { get; } =
        Viewpoint.Orthographic(-Vector3.UnitZ, Quaternion.Identity, new Vector2(100f), 0f, 2f);

    /// <summary>What also stands on a stage inside the interface.</summary>
    public static Action<DrawList>[] Actors => [Sample(Material.Toon(outlineWidth: 1f), skinned: true), Particle];

    /// <summary>
    /// Spreading Actors in means that a sample added there is rehearsed here too.
    /// </summary>
    public static Action<DrawList>[] Everything =>
    [
        Sample(Material.Toon()),
        Sample(new Material { Sways = true }),
        Sample(new Material { Shading = Shading.Unlit, Sways = true }),
        Opened(new Material { GivesSight = true }),
        Opened(new Material { GivesSight = true, Sways = true }),
        Sample(Material.Unlit(Color.White, Blending.Opaque)),
        Sample(Material.Unlit(Color.White, Blending.Transparent)),
        .. Actors,
        Sample(new Material { Shading = Shading.Unlit, Blending = Blending.Transparent, CoversScenery = true }),
        Sample(Material.Unlit(Color.White, Blending.Additive)),
        Sample(Material.Ghost(Color.White), skinned: true),
    ];

    /// <summary>
    /// One identity bone is enough, because the renderer tells creatures from scenery by whether
    /// Bones is null.
    /// </summary>
    private static Action<DrawList> Sample(Material material, bool skinned = false) => list =>
        list.Add(new MeshDraw(Triangle, material, Matrix4x4.Identity, skinned ? [Matrix4x4.Identity] : null, 1f));

    /// <summary>With a sight behind it, so that it opens.</summary>
    private static Action<DrawList> Opened(Material material) => list =>
    {
        Sample(material)(list);
        // SightHoles gives a draw only those holes that overlap it on the screen and reach past
        // its nearest depth, hence a wide sight at z 1 for a triangle at z 0.
        list.Add(new Sight(new Vector3(0f, 0f, 1f), 40f));
    };

    private static void Particle(DrawList list) =>
        list.Add(QuadLayer.Effects, Square, SpriteShape.Dot, null, Color.White, glow: 0f);
}
