using BrisvaneAds;

namespace Skarn;

/// <summary>Bursts a box and lays out what it gave. The rewards are in the inventory before it appears.</summary>
public partial class OpenedBoxPanel : Panel
{
    public CanvasGroup Background = null!;
    public Button CollectButton = null!;
    public Button AdButton = null!;
    public ScrollView ScrollRect = null!;
    public Transform Parent = null!;
    public UIResView ResView = null!;
    public UIEvoFormRewardView WardrobeItem = null!;
    public UIUpgradePopup? UIUpgradePopup;
    public Curve Curve = null!;
    public float Delay = 0.5f;
    public float StartDelay = 0.5f;
    public float Duration = 0.5f;

    /// <summary>The gold and gems, which fly to their counters.</summary>
    public List<UIResView> ResList = [];

    public List<Transform> CardsList = [];
    public List<Item> Reward = [];
    public bool bCanBeDoubled;

    public void Init(FLootBox MyBox, List<Item>? Reward)
    {
        this.Reward = Reward ?? [];
        bCanBeDoubled = MyBox.GACHAuid is "COMMON" or "UNCOMMON";
        Background.Alpha = 0f;
        SceneObject.SetActive(true);
        CollectButton.Interactable = true;
        PutAway(CollectButton);
        PutAway(AdButton);
        PrepareChest(MyBox.UID);
        Background.TweenFade(1f, 0.5f).WhenDone(DropChest);
        AddViews();
    }

    public void OnBoom()
    {
        BoxShadow.SetActive(false);
        LightImage.Show();
        ScrollRect.HorizontalPosition = 0f;
        var delay = PopUp(0, StartDelay);
        if (SkarnGameInstance.Exist && bCanBeDoubled && AdsManager.HasLoadedAd(true))
        {
            BringOut(AdButton, delay);
            delay += Delay + 1f;
        }
        else
        {
            AdButton.SceneObject.SetActive(false);
        }

        BringOut(CollectButton, delay);
    }

    public void OnAdClick()
    {
        if (!AdsManager.ShowRewarded(SceneObject, OnFinishAds, "double_lootbox"))
        {
            Log.Error("Ad is loaded, but cannot be shown!");
        }
    }

    public void OnCollectClick()
    {
        CollectButton.Interactable = false;
        AdButton.Interactable = false;
        Background.TweenFade(0f, 0.3f).WhenDone(SceneObject.Destroy);

        // Whoever takes the views copies them, and must not get one that is still growing.
        foreach (var view in Parent.Children)
        {
            view.KillTweens();
            view.LocalScale = Vector3.One;
        }

        if (BoxRules.Lobby is { } lobby)
        {
            lobby.SetResVFX(ResList);
            lobby.SetCardsVFX(CardsList);
        }
        else
        {
            Scenes.Find<UICombatEnd>()?.SetOpenedLoot(CardsList, ResList);
        }
    }

    public void OnInvItemClick(UIEvoFormRewardView InvItem) => UIUpgradePopup?.Show(InvItem);

    private static void PutAway(Button button)
    {
        button.Get<NeedClickButton>()?.TurnOffForever();
        button.Transform.LocalScale = Vector3.Zero;
    }

    private static void BringOut(Button button, float delay) =>
        button.Transform.TweenScale(1f, 0.4f).Eased(Ease.OutBack).Delayed(delay)
            .WhenDone(() => button.Get<NeedClickButton>()?.TurnOn());

    private void OnFinishAds(bool success)
    {
        if (!success || !bCanBeDoubled)
        {
            return;
        }

        bCanBeDoubled = false;
        var first = Parent.Children.Count;
        AddViews();
        PopUp(first, 0f);
        SkarnGameInstance.CurrentInventory?.Add(Reward, false);
        AdButton.SceneObject.SetActive(false);
    }

    private void AddViews()
    {
        foreach (var item in Reward)
        {
            if (item.Type == Constants.ItemTypes.Resource)
            {
                var view = AddCopyOf(ResView);
                view.SetForReward(item);
                if (item.UID is Constants.Inv.Hard or Constants.Inv.Soft)
                {
                    ResList.Add(view);
                }
            }
            else
            {
                var card = AddCopyOf(WardrobeItem);
                card.Init(item, OnInvItemClick);
                card.SubsribeToUpgrade();
                CardsList.Add(card.Transform);
            }
        }
    }

    private T AddCopyOf<T>(T template) where T : Component
    {
        var copy = template.SceneObject.Copy(Parent);
        copy.SetActive(true);
        copy.Transform.LocalScale = Vector3.Zero;
        return copy.Require<T>();
    }

    /// <summary>Pops the views up in turn, and returns when the next turn would be.</summary>
    private float PopUp(int first, float delay)
    {
        foreach (var view in Parent.Children.Skip(first))
        {
            view.TweenScale(1f, Duration).Eased(Curve).Delayed(delay).WhenStarted(() => Announce((UiRect)view));
            delay += Delay;
        }

        return delay;
    }

    private void Announce(UiRect view)
    {
        Audio.I?.PlaySound("Card");
        var (content, window) = (ScrollRect.Content, ScrollRect.Rect.Size.X);
        var beyond = view.LocalPosition.X + view.Size.X * 0.75f - content.Bounds.Min.X - window;
        if (beyond > 0f && content.Size.X > window)
        {
            ScrollRect.KillTweens();
            ScrollRect.TweenHorizontalPosition(Maths.Clamp01(beyond / (content.Size.X - window)), Delay);
        }
    }
}
