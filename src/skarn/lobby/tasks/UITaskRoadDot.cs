/*
 * Shows a level of the task reward road: its prize, the points it needs, its claim state and the
 * bar of its stretch. Init stores the level and the shared progress, which the later calls read
 * afresh, so it has to come first. RefreshClaim works out the state from that progress, and a
 * click claims through TMaster before telling the listeners.
 */
namespace Skarn;

/// <summary>A level of the task road. The prize itself is the claim button.</summary>
public sealed class UITaskRoadDot : UIRoadDot
{
    /// <summary>Where the last dot stands, at the end of the stretches of all the others.</summary>
    public static readonly Vector2 RoadEnd = new(1574f, 50f);

    public Label IdxLabel = null!;
    public LayoutItem LayoutElement = null!;
    public Label Amount = null!;
    public Button Button = null!;
    public SceneObject ButtonImageGO = null!;
    public SceneObject Checkmark = null!;

    private Action? OnNewRoadCallback;

    public UiRect SliderFill => Slider.FillRect!;

    public void Init(AProgress.Level Level, int Idx, AProgress UserRoad, Action? OnNewRoadCallback, bool bIgnoreLayout)
    {
        (this.Level, this.Idx, this.UserRoad, this.OnNewRoadCallback) = (Level, Idx, UserRoad, OnNewRoadCallback);
        // A level without a reward keeps the values just stored, but its widgets are left
        // untouched.
        if (Level.Reward is not { } reward)
        {
            return;
        }

        // For the dot at the road's end: it leaves the row's layout, is placed by hand and loses
        // its bar, as no stretch follows it.
        if (bIgnoreLayout)
        {
            LayoutElement.IgnoreLayout = true;
            LayoutElement.Rect.AnchoredPosition = RoadEnd;
            Transform.MoveToFront();
            Slider.SceneObject.SetActive(false);
        }

        // ClaimedReward is the highest index claimed: at 3, a dot with Idx 3 counts as claimed and
        // one with Idx 4 does not.
        bClaimed = UserRoad.ClaimedReward >= Idx;
        IdxLabel.SetNumber(Level.Required);
        if (reward.Type == Constants.ItemTypes.Resource)
        {
            SetResource(reward);
        }
        else if (reward.Type == Constants.ItemTypes.LootBox)
        {
            SetLootbox(reward);
        }

        ShowProgress();
    }

    public bool IsCurrent() => Level?.Required == UserRoad.CurrentInterval.Amount;

    public void SetResource(Item Item) => SetPrize(ResourcePicture(Item), Item.Amount);

    public void SetLootbox(Item Item) => SetPrize(BoxArt.Picture(Item.UID), Item.Amount);

    /// <summary>Fills the dot's stretch up to the road's points.</summary>
    /// <returns>True when the points reach past this dot.</returns>
    public bool UpdateSlider()
    {
        Slider.KillTweens();
        RefreshClaim();
        if (IsBehind)
        {
            Slider.TweenValue(Slider.MaxValue, 0.3f);
            return true;
        }

        // Waits 0.5 s, so that the 0.3 s fills of the dots already passed are over first when all
        // are updated together.
        Slider.TweenValue(GetSliderValue(), 1f).Delayed(0.5f);
        ButtonImageGO.Transform.Punch(new Vector3(0.05f), 0.3f, vibrato: 1);
        return false;
    }

    /// <summary>Offers the prize, ticks it or does neither, as the road now stands.</summary>
    public void RefreshClaim()
    {
        bClaimed = UserRoad.ClaimedReward >= Idx;
        // An unreached prize is passed as claimed to switch its button off. It gets no tick,
        // because SetRewardClaimed decides that from ClaimedReward and not from its argument.
        SetRewardClaimed(bClaimed || !IsReached);
    }

    public void ResetDot(int Idx)
    {
        // Must be set before RefreshClaim, which compares it with ClaimedReward.
        this.Idx = Idx;
        Slider.KillTweens();
        Slider.Value = 0f;
        RefreshClaim();
    }

    public void OnTweenStart() => RefreshClaim();

    public override void OnClaimButtonClick()
    {
        if (!CollectDueRewards())
        {
            return;
        }

        SetRewardClaimed(true);
        // A true result means the callback for a new road has to run, ahead of the ordinary claim
        // listeners.
        if (SkarnGameInstance.Instance?.TMaster.ClaimRewardRoad(Idx) == true)
        {
            OnNewRoadCallback?.Invoke();
        }

        base.OnClaimButtonClick();
        OnClaimClick?.Invoke(this);
    }

    public override void SetNotThereYet()
    {
        base.SetNotThereYet();
        Button.Interactable = false;
    }

    public override void SetRewardClaimed(bool bClaimed)
    {
        Button.Interactable = !bClaimed;
        ButtonImageGO.SetActive(!bClaimed);
        Checkmark.SetActive(UserRoad.ClaimedReward >= Idx);
    }

    private void SetPrize(string picture, int amount)
    {
        SpriteName = picture;
        LoadPrize();
        Amount.SetNumber(amount, "x");
    }
}
