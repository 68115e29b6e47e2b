namespace Skarn;

public static partial class Ui
{
    private static readonly AnimationClip Twinkle =
        new AnimationClip(1.6f, loop: true).Scale("", (0f, 0.6f), (0.3f, 1f), (0.8f, 0f), (1.3f, 0f), (1.6f, 0.6f));

    private static readonly AnimationClip Hop =
        new AnimationClip(0.8f, loop: true).MoveY("", (0f, 0f), (0.4f, 24f), (0.8f, 0f));

    public static Image Glow(float size, Color color) => Icon("Glow", size).Tinted(color).Named("Glow");

    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static Image Rays(float size, Color color) =>
        Icon("Rays", size).Tinted(color).Named("Rays").With(new Rotate { RotateSpeed = new Vector3(0f, 0f, -15f) });

    /// <summary>Stars that twinkle in a ring of the given size.</summary>
    public static UiRect Sparkles(float size, int count = 6) =>
        Box("Sparkles", size, size).With(Enumerable.Range(0, count).Select(i =>
        {
            // The golden angle spreads them evenly without drawing on the game's random numbers.
            var place = Vector2.UnitY.Rotated(40f + i * 137.5f) * size * (0.36f + i % 3 * 0.06f);
            return Icon("Sparkle", 36f + i % 3 * 14f).At(place.X, place.Y)
                .With(new Animator { Clip = Twinkle, Speed = 0.7f + i * 0.13f, UnscaledTime = true });
        }));

    /// <summary>Floats up and down.</summary>
    public static T Bobbing<T>(this T widget, float speed = 0.4f) where T : Entity =>
        widget.With(new Animator { Clip = Hop, Speed = speed, UnscaledTime = true });
}
