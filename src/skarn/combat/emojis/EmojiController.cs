namespace Skarn;

public class EmojiController : Component
{
    public Dictionary<PawnEmoji.EEmojiType, PawnEmoji> Emoji = [];

    /// <summary>Looked for in the scene when not set.</summary>
    public EmojiCloud? EmojiCloud;

    /// <summary>Does nothing while that emoji is on another pawn.</summary>
    public void Show(PawnEmoji.EEmojiType Type, Transform? Parent)
    {
        if (Emoji.TryGetValue(Type, out var emoji) && emoji.IsAvailable())
        {
            emoji.Show(Parent);
        }
    }

    protected override void OnStart()
    {
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.Get<PawnEmoji>() is { } emoji)
            {
                Emoji.TryAdd(emoji.EType, emoji);
            }
        }

        EmojiCloud ??= Scenes.Find<EmojiCloud>(includeInactive: true);
        EmojiCloud?.Init(Emoji);
    }
}
