/*
 * Defines the two clips of an opening box and the events that join them to its panel. Opening
 * moves the single closed picture, and its last event, Burst, hides that picture and hands over to
 * UIAnimatedItem on the same object. Bursting then moves the separate pieces and the sparks. The
 * tracks find their targets by child name, so the names here must match those given in
 * OpenedBoxTemplates.
 */
namespace Skarn;

/// <summary>The motion of a box being opened.</summary>
internal static class ChestClips
{
    /// <summary>
    /// The template makes this many sparks, named Spark0 to Spark17, and the clip addresses them by
    /// the same names.
    /// </summary>
    public const int SparkCount = 18;

    /// <summary>
    /// The last keys and the burst event share this moment. The clip runs 0.02 s longer, which
    /// leaves room for the charge glow to drop to nothing after the burst.
    /// </summary>
    private const float BurstTime = 2.1f;

    /// <summary>It drops in, hops twice, then swells and rattles until it bursts.</summary>
    public static AnimationClip Opening { get; } = new AnimationClip(BurstTime + 0.02f)
        .MoveY("Box", (0f, 900f), (0.15f, 640f), (0.3f, 0f), (0.55f, 0f), (0.72f, 90f), (0.88f, 0f), (1.02f, 0f),
            (1.22f, 170f), (1.42f, 0f))
        .ScaleX("Box", (0f, 0.85f), (0.28f, 0.85f), (0.36f, 1.25f), (0.5f, 1f), (0.56f, 1.12f), (0.68f, 0.92f),
            (0.92f, 1.18f), (1.16f, 0.88f), (1.46f, 1.22f), (1.58f, 1f), (1.95f, 1.2f), (BurstTime, 1.35f))
        .ScaleY("Box", (0f, 1.2f), (0.28f, 1.2f), (0.36f, 0.72f), (0.5f, 1f), (0.56f, 0.88f), (0.68f, 1.1f),
            (0.92f, 0.82f), (1.16f, 1.15f), (1.46f, 0.78f), (1.58f, 1f), (1.95f, 1.15f), (BurstTime, 0.8f))
        .RotateZ("Box", (0.56f, 0f), (0.72f, 7f), (0.88f, 0f), (1.04f, 0f), (1.22f, -10f), (1.42f, 0f), (1.58f, 0f),
            (1.65f, 3f), (1.72f, -4f), (1.79f, 5f), (1.85f, -6f), (1.91f, 7f), (1.97f, -7f), (2.03f, 6f),
            (BurstTime, 0f))
        .Scale("Shadow", (0f, 0.2f), (0.3f, 1f), (0.55f, 1f), (0.72f, 0.8f), (0.88f, 1f), (1.02f, 1f), (1.22f, 0.65f),
            (1.42f, 1f), (BurstTime, 1.25f))
        .Scale("Charge", (0f, 0f), (0.3f, 0.45f), (1.5f, 0.6f), (BurstTime, 1.5f), (BurstTime + 0.02f, 0f))
        .Event(0.3f, Thump).Event(0.88f, Thump).Event(1.42f, Thump)
        .Event(BurstTime, Burst);

    /// <summary>A flash, a shock wave and sparks; lid and lock fly off, and the open box settles.</summary>
    public static AnimationClip Bursting { get; } = WithSparks(new AnimationClip(1.2f)
        .Track("Flash", Fade, (0f, 0.9f), (0.35f, 0f))
        .Scale("Wave", (0f, 0.2f), (0.2f, 2.4f), (0.6f, 4f))
        .Track("Wave", Fade, (0f, 1f), (0.55f, 0f))
        .Scale("Base", (0f, 1.25f), (0.15f, 1.05f), (0.55f, 0.8f))
        .MoveY("Base", (0f, 0f), (0.12f, 20f), (0.55f, -90f))
        .MoveY("Lid", (0f, 0f), (0.25f, 480f), (0.7f, 1100f))
        .MoveX("Lid", (0f, 0f), (0.7f, -560f))
        .RotateZ("Lid", (0f, 0f), (0.7f, 200f))
        .Track("Lid", Fade, (0.5f, 1f), (0.7f, 0f))
        .MoveY("Lock", (0f, 0f), (0.25f, 200f), (0.55f, -100f), (0.9f, -1000f))
        .MoveX("Lock", (0f, 0f), (0.4f, 420f), (0.9f, 720f))
        .RotateZ("Lock", (0f, 0f), (0.9f, -420f))
        .Track("Lock", Fade, (0.7f, 1f), (0.9f, 0f)));

    /// <summary>
    /// Adds to the clip it is given and returns that same clip. The results of the calls in the
    /// loop are dropped, so they must change the clip in place.
    /// </summary>
    private static AnimationClip WithSparks(AnimationClip clip)
    {
        for (var i = 0; i < SparkCount; i++)
        {
            // Each spark is turned by the golden angle from the one before, which spreads them
            // without visible spokes. The reach cycles through 460, 600, 740 and 880; spark 5 has
            // 5 % 4 = 1 and so gets 600. The sparks end 120 lower than their path alone would take
            // them, and shrink away after 0.8, 1 or 1.2 s.
            var (spark, reach) = ($"Spark{i}", Vector2.UnitY.Rotated(i * 137.5f) * (460f + i % 4 * 140f));
            clip.MoveX(spark, (0f, 0f), (0.3f, reach.X * 0.75f), (1.2f, reach.X * 1.15f))
                .MoveY(spark, (0f, 0f), (0.3f, reach.Y * 0.65f), (1.2f, reach.Y * 0.8f - 120f))
                .RotateZ(spark, (0f, 0f), (1.2f, i % 2 == 0 ? 260f : -260f))
                .Scale(spark, (0f, 0.4f), (0.2f, 1.2f), (0.8f + i % 3 * 0.2f, 0f));
        }

        return clip;
    }

    /// <summary>
    /// An object that is faded by a track has to carry an Image, or the lookup fails.
    /// </summary>
    private static void Fade(Transform target, float alpha) => target.SceneObject.Require<Image>().Alpha = alpha;

    /// <summary>
    /// Timed to the keys at which the box is back on the ground: 0.3, 0.88 and 1.42 s.
    /// </summary>
    private static void Thump(SceneObject chest) => chest.Require<UIAnimatedItem>().PlaySoundJump();

    /// <summary>
    /// The closed picture goes first, since the pieces take its place. InvokeAction comes last, so
    /// whatever it runs finds the box hidden and the effects already asked for.
    /// </summary>
    private static void Burst(SceneObject chest)
    {
        var item = chest.Require<UIAnimatedItem>();
        chest.Transform.FindChild("Box")!.SceneObject.SetActive(false);
        item.PlaySoundBlow();
        item.ShowVFX();
        item.InvokeAction();
    }
}
