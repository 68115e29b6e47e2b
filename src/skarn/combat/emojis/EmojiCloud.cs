namespace Skarn;

/// <summary>The player's emoji picker.</summary>
public class EmojiCloud : Component
{
    private const float OpenTime = 0.3f;

    public Transform Parent = null!;
    public Transform Cloud = null!;

    /// <summary>Covers the screen while the cloud is open, to catch a tap beside it.</summary>
    public SceneObject Missclick = null!;

    /// <summary>The button to copy for each emoji; its first child is the picture.</summary>
    public Image EmojiIcon = null!;

    public List<Sprite?> EmojiSprites = [];

    public void Init(Dictionary<PawnEmoji.EEmojiType, PawnEmoji> Emojis)
    {
        foreach (var type in Emojis.Keys)
        {
            var button = EmojiIcon.SceneObject.Copy(Parent);
            button.Name = type.ToString();
            button.Transform.GetChild(0).SceneObject.Require<Image>().Sprite = EmojiSprites.GetSafe((int)type);
            button.Require<Button>().Clicked += () => OnEmojiClick(type);
        }

        EmojiIcon.SceneObject.Destroy();
    }

    public void ShowEmojiCloud() => SetOpen(true);

    public void HideEmojiCloud() => SetOpen(false);

    public void OnEmojiClick(PawnEmoji.EEmojiType EType)
    {
        CombatGameMode.Instance?.CState.Player?.ShowEmoji(EType);
        HideEmojiCloud();
    }

    private void SetOpen(bool open)
    {
        Missclick.SetActive(open);
        Cloud.KillTweens();
        Cloud.TweenScale(open ? Vector3.One : Vector3.Zero, OpenTime);
    }
}
