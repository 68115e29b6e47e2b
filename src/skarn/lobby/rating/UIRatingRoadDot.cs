/*
 * Shows one level of the rating road and pays out its reward, on top of the progress, picture
 * loading and granting in UIRoadDot. Init binds the dot to a level, picks the prize by the
 * reward's type and lets ShowProgress set the slider and the claim button. The road calls Init
 * again on living dots after each change, so it has to stay repeatable.
 */
namespace Skarn;

/// <summary>A level of the rating road.</summary>
public sealed class UIRatingRoadDot : UIRoadDot
{
    public Button ClaimButton = null!;
    public UIEvoFormRewardView? HeroView;
    public Label AmountText = null!;
    public SceneObject Checkmark = null!;

    /// <summary>Lights the level's number once it is reached.</summary>
    public SceneObject Fill = null!;
    public Label LevelNum = null!;
    public Label ReqNum = null!;
    public Sprite? NextLeagueSprite;

    private static Color BoxNameColor => new(1f, 0.855f, 0.058f, 1f);

    /// <returns>True when the level offers its reward.</returns>
    public bool Init(AProgress.Level? Level, AProgress UserProgress, int Idx, Action<UIRoadDot>? OnClaimClick)
    {
        (this.Level, UserRoad, this.Idx, this.OnClaimClick) = (Level, UserProgress, Idx, OnClaimClick);
        // ClaimedReward is the index of the highest claimed level: a value of 2 marks dots 0, 1
        // and 2 as claimed.
        bClaimed = UserProgress.ClaimedReward >= Idx;
        if (Level is null)
        {
            return false;
        }

        switch (Level.Reward?.Type)
        {
            case null or "":
                PrizeImage.SceneObject.SetActive(true);
                break;
            case Constants.ItemTypes.Resource:
                SetResource();
                break;
            case Constants.ItemTypes.LootBox:
                SetLootbox();
                break;
        }

        ShowProgress();
        Fill.SetActive(IsReached);
        LevelNum.SetNumber(Idx + 1);
        ReqNum.SetNumber(Level.Required);
        return ClaimButton.SceneObject.IsActiveSelf;
    }

    public void SetResource()
    {
        if (Level?.Reward is { } reward)
        {
            SetPrize(ResourcePicture(reward), $"+{reward.Amount}");
        }
    }

    public void SetLootbox()
    {
        if (Level?.Reward is { } reward)
        {
            SetPrize(BoxArt.Picture(reward.UID), Locale.GetText($"SID_{reward.UID}"));
            SetWordyCaption(BoxNameColor);
        }
    }

    /// <summary>Ends the road, with the next league's emblem when there is one.</summary>
    public void SetLast(Image[] LeagueIcons, AProgress.Level Level, int Idx, int NextLeagueIdx)
    {
        Slider.SceneObject.SetActive(false);
        // The caller passes an index already raised by one, so nothing is added here, unlike in
        // Init.
        LevelNum.SetNumber(Idx);
        ReqNum.SetNumber(Level.Required);
        // The number of the current league counts from one, so as an index from zero it points at
        // the next league: 2 picks the third icon.
        if (LeagueIcons.GetSafe(NextLeagueIdx) is { } next)
        {
            // ReplacePrize also marks the picture as loaded, so a later Init does not bring the
            // level's own prize back.
            ReplacePrize(NextLeagueSprite = next.Sprite);
            SetCaption(Locale.GetText("SID_NEXT_LEAGUE"));
            SetWordyCaption(Color.White);
        }
    }

    public override void OnClaimButtonClick()
    {
        // With level 1 claimed last, a claim on index 3 puts aside the rewards of 2 and 3. The
        // base call below then grants them and saves.
        if (CollectDueRewards())
        {
            SetRewardClaimed(true);
            UserRoad.ClaimReward(Idx);
            base.OnClaimButtonClick();
            OnClaimClick?.Invoke(this);
        }
    }

    public override void SetRewardClaimed(bool bClaimed)
    {
        // A level without a reward shows neither the button nor the checkmark.
        var hasReward = Idx >= 0 && Level?.Reward is not null;
        ClaimButton.SceneObject.SetActive(hasReward && !bClaimed);
        Checkmark.SetActive(hasReward && bClaimed);
    }

    private void SetPrize(string picture, string caption)
    {
        // The address must be set before LoadPrize, which does nothing without one. On an inactive
        // dot the load waits for OnEnable.
        SpriteName = picture;
        LoadPrize();
        SetCaption(caption);
    }

    private void SetCaption(string caption)
    {
        AmountText.Text = caption;
        AmountText.SceneObject.SetActive(true);
    }

    private void SetWordyCaption(Color color) => (AmountText.Color, AmountText.FontSize) = (color, TextSize.Small);
}
