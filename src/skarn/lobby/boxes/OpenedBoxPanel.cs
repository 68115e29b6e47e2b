/*
 * Takes the player from a closed box to its collected rewards. Init prepares the chest and the
 * reward views, and the burst calls OnBoom, which pops the views up and then brings out the
 * buttons. A finished ad adds a second set through OnFinishAds, and OnCollectClick ends the
 * screen. Reward is kept for that second set, and bCanBeDoubled allows it only once.
 */
using BrisvaneAds;

namespace Skarn;

/// <summary>Bursts a box and lays out what it gave. The rewards are in the inventory before it appears.</summary>
public partial class OpenedBoxPanel : RewardPanel
{
    public Button AdButton = null!;
    public ScrollView ScrollRect = null!;
    public List<Item> Reward = [];
    public bool bCanBeDoubled;

    public void Init(FLootBox MyBox, List<Item>? Reward)
    {
        // The parameter hides the field of the same name, hence "this". A missing list becomes an
        // empty one, so later code needs no null check.
        this.Reward = Reward ?? [];
        bCanBeDoubled = MyBox.GACHAuid is "COMMON" or "UNCOMMON";
        Prepare();
        PutAway(AdButton);
        PrepareChest(MyBox.UID);
        Background.TweenFade(1f, 0.5f).WhenDone(DropChest);
        // The views are made now, but popped up only in OnBoom.
        AddViews(this.Reward, OnInvItemClick);
    }

    public void OnBoom()
    {
        BoxShadow.SetActive(false);
        LightImage.Show();
        ScrollRect.HorizontalPosition = 0f;
        // PopUp returns the delay at which the next element may follow. With an ad on offer, the
        // collect button waits a further Delay + 1 s, so the offer is seen first.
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
        // No ad may start while the rewards are being collected.
        AdButton.Interactable = false;
        Collect(SceneObject.Destroy);
        if (UILobby.Current is null)
        {
            Scenes.Find<UICombatEnd>()?.SetOpenedLoot(CardsList, ResList);
        }
    }

    public void OnInvItemClick(UIEvoFormRewardView InvItem) => UIUpgradePopup.Show(InvItem);

    protected override void Announce(UiRect view)
    {
        base.Announce(view);
        var (content, window) = (ScrollRect.Content, ScrollRect.Rect.Size.X);
        // For a centred pivot, this is how far a quarter of the view's width past its right edge
        // lies outside the window. A view of width 200 at 1200, with the content starting at 0 and
        // a window of 1000, gives 1200 + 150 - 1000 = 350. In content 2000 wide, the list scrolls
        // to 350 / 1000 = 0.35.
        var beyond = view.LocalPosition.X + view.Size.X * 0.75f - content.Bounds.Min.X - window;
        if (beyond > 0f && content.Size.X > window)
        {
            // Views follow one another quickly, so a scroll still running is dropped for the new
            // target.
            ScrollRect.KillTweens();
            ScrollRect.TweenHorizontalPosition(Maths.Clamp01(beyond / (content.Size.X - window)), Delay);
        }
    }

    private void OnFinishAds(bool success)
    {
        if (!success || !bCanBeDoubled)
        {
            return;
        }

        // Cleared before anything is given, so a repeated callback adds nothing.
        bCanBeDoubled = false;
        // Read before the new views are added: after three rewards it is 3, and PopUp starts at
        // the first new view.
        var first = Parent.Children.Count;
        AddViews(Reward, OnInvItemClick);
        PopUp(first, 0f);
        // The first set is in the inventory already, so adding the list once more makes it double.
        SkarnGameInstance.CurrentInventory?.Add(Reward, false);
        AdButton.SceneObject.SetActive(false);
    }
}
