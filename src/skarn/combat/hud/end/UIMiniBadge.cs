namespace Skarn;

/// <summary>An achievement's badge, stamped onto the end screen in its turn.</summary>
public class UIMiniBadge : Component
{
    public Image MainImage = null!;

    /// <summary>Seconds between two badges.</summary>
    public float Delay = 0.2f;

    /// <param name="onInPlace">Is given the badge's position.</param>
    public void SetSprite(string UID, int index, Action<Vector3> onInPlace)
    {
        MainImage.LoadSpriteAsync($"Badges/{UID}.png");
        MainImage.Color = Color.Clear;
        MainImage.Transform.LocalScale = new Vector3(2f);
        MainImage.Transform.TweenScale(1f, 0.3f).Eased(Ease.OutBack).Delayed(Delay * index)
            .WhenStarted(() =>
            {
                MainImage.Color = Color.White;
                Audio.I?.PlaySound("Card");
            })
            .WhenDone(() => onInPlace(MainImage.Transform.Position));
    }
}
