/*
 * CurrentParent holds the whole state: null means free, otherwise it is the transform being
 * followed. Show takes a parent and schedules Hide for when the emitter's time is up; Hide frees
 * the emoji again. Show does not check that the emoji is free, so callers ask IsAvailable first,
 * as EmojiController does.
 */
namespace Skarn;

/// <summary>The scene's one copy of an emoji, which floats over one pawn at a time.</summary>
public class PawnEmoji : Component
{
    public static readonly IReadOnlyList<EEmojiType> PositiveEmoji =
        [EEmojiType.EmojiCool, EEmojiType.EmojiLaughCry, EEmojiType.EmojiPoop];

    public static readonly IReadOnlyList<EEmojiType> NeutralEmoji =
        [EEmojiType.EmojiCool, EEmojiType.EmojiShocked, EEmojiType.EmojiPoop];

    public static readonly IReadOnlyList<EEmojiType> NegativeEmoji =
        [EEmojiType.EmojiAngry, EEmojiType.EmojiCry, EEmojiType.EmojiShocked, EEmojiType.EmojiPoop];

    public EEmojiType EType;
    public ParticleEmitter? MainPS;
    public Vector3 Offset;
    public Transform? CurrentParent;

    /// <summary>
    /// The order matters: EmojiCloud uses the number as an index into its EmojiSprites.
    /// </summary>
    public enum EEmojiType
    {
        EmojiAngry,
        EmojiCool,
        EmojiCry,
        EmojiLaughCry,
        EmojiPoop,
        EmojiShocked,
    }

    public bool IsAvailable() => CurrentParent == null;

    public void Show(Transform? Parent)
    {
        if (Parent == null)
        {
            return;
        }

        CurrentParent = Parent;
        // Placed before it is activated, so that it does not appear where it was last shown.
        Follow();
        SceneObject.SetActive(true);
        if (MainPS != null)
        {
            // Without an emitter no end is scheduled, and the emoji stays until Hide is called.
            CallAfter(MainPS.Duration, Hide);
        }
    }

    public void Hide()
    {
        // Drops the pending Hide, which after an early call would otherwise cut the next showing
        // short.
        CancelCalls();
        CurrentParent = null;
        SceneObject.SetActive(false);
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (CurrentParent != null)
        {
            // Follows by position alone, so the pawn's rotation and scale do not affect the emoji.
            Transform.Position = CurrentParent.Position + Offset;
        }
    }
}
