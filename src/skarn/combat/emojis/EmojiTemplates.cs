/*
 * Builds the emoji objects in code. Controller makes a root with one hidden child for each emoji
 * type, and EmojiController gathers those children by type when it starts.
 */
namespace Skarn;

public static class EmojiTemplates
{
    /// <summary>
    /// Used for both the particle's life and the emitter's Duration, after which PawnEmoji hides
    /// itself, so picture and object end together.
    /// </summary>
    private const float ShowTime = 2f;

    /// <summary>Beside the health bar, and far enough towards the camera that no creature hides it.</summary>
    private static readonly Vector3 Offset = new(4.6f, -6f, -12.5f);

    /// <summary>The battle scene's controller with one emoji of each type.</summary>
    public static SceneObject Controller()
    {
        var root = new SceneObject("Emojis") { new EmojiController() };
        foreach (var type in Enum.GetValues<PawnEmoji.EEmojiType>())
        {
            // Must be a direct child, because EmojiController looks no deeper.
            root.Add(Emoji(type));
        }

        return root;
    }

    /// <summary>
    /// The file is named after the enum member, so renaming one means renaming the other.
    /// </summary>
    public static Sprite? Picture(PawnEmoji.EEmojiType type) => Assets.Get<Sprite>($"Emoji/{type}.png");

    private static SceneObject Emoji(PawnEmoji.EEmojiType type)
    {
        // Over 2 s the picture swells to 1.25 times its size by 0.16 s, settles by 0.3 s, and
        // shrinks away from 1.76 s.
        var face = new ParticleLayer
        {
            Sprite = Picture(type),
            Burst = 1,
            Life = (ShowTime, ShowTime),
            Size = (2.6f, 2.6f),
            SizeOverLife = new Curve((0f, 0f), (0.08f, 1.25f), (0.15f, 1f), (0.88f, 1f), (1f, 0f)),
        };
        return new SceneObject(type.ToString())
        {
            new ParticleEmitter { Duration = ShowTime, Layers = [face] }.As(out var emitter),
            new PawnEmoji { EType = type, MainPS = emitter, Offset = Offset },
            new PlayAudio { OnShownSound = "Emoji", bOnScreenOnly = true },
        }.Inactive();
    }
}
