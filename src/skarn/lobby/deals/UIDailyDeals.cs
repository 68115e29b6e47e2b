/*
 * Offers cards that are paid for by watching an ad. OnStart initialises the gacha from the daily
 * deal data and then fills the cards from it, so that order matters. A tap remembers the card's
 * index and item and starts the ad; OnFinishAds then adds that item to the inventory, shows it and
 * draws a new deal into the same card.
 */
using BrisvaneAds;

namespace Ostra;

/// <summary>Creature cards for watching an ad. A deal that is taken makes way for a new one.</summary>
public class UIDailyDeals : Component
{
    private const string AdBox = "ADS";
    private const string PricedBox = "PRICED";

    public Gacha Gacha = null!;
    public List<UIEvoFormRewardView> AdItemView = [];

    /// <summary>Deals for gems are not offered, so the shop builds none of these.</summary>
    public List<UIEvoFormRewardView> PricedItemView = [];

    private int CurrentAdIndex = -1;
    private Item? CurrentAdReward;

    public void SetNewRewardForAd(int EntryIndex, bool bFisrtTime)
    {
        // Uses the first item drawn and ignores the rest. An empty draw leaves the card as it was.
        if (Gacha.OpenBox(AdBox) is not [var deal, ..])
        {
            return;
        }

        var view = AdItemView[EntryIndex];
        view.Init(deal, clicked => OnAdClick(EntryIndex, clicked));
        // A replacement deal reuses the same view, so subscribing only the first time keeps it
        // from being subscribed again.
        if (bFisrtTime)
        {
            view.SubsribeToUpgrade();
        }
    }

    public void SetNewRewardForHard(int EntryIndex) => Gacha.OpenBox(PricedBox);

    public void OnAdClick(int Index, UIEvoFormRewardView view)
    {
        // The ad's callback reports success only, so the index and the item are stored before the
        // ad is requested. One pair of fields serves the whole list and holds the latest tap.
        view.ToggleButton(false);
        (CurrentAdIndex, CurrentAdReward) = (Index, view.RewardItem);
        if (!AdsManager.ShowRewarded(SceneObject, OnFinishAds, "shop_buy_form"))
        {
            Log.Error("Ad is loaded, but cannot be shown!");
            UILobby.Current?.ShowInfoPanel(InfoPanelType.NO_ADS);
            view.ToggleButton(true);
        }
    }

    /// <summary>Does nothing while deals for gems are not offered.</summary>
    public void OnBuyClick(int Index, Item Reward, ItemWithPrice itm)
    {
    }

    public void OnFinishAds(bool Success)
    {
        if (Success && CurrentAdReward is { } reward)
        {
            SkarnGameInstance.CurrentInventory?.Add(reward, false);
            UILobby.Current?.ShowNewRewardPanel([reward]);
            SetNewRewardForAd(CurrentAdIndex, bFisrtTime: false);
        }

        // Reached whether or not the ad succeeded, so the card can be tapped again. A missing view
        // is passed over.
        AdItemView.GetSafe(CurrentAdIndex).OrNull()?.ToggleButton(true);
    }

    protected override void OnStart()
    {
        Gacha.Init(Configs.GetDailyDealData());
        for (var i = 0; i < AdItemView.Count; i++)
        {
            SetNewRewardForAd(i, bFisrtTime: true);
        }

        for (var i = 0; i < PricedItemView.Count; i++)
        {
            SetNewRewardForHard(i);
        }
    }
}
