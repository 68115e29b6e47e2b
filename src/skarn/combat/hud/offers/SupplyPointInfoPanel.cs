/*
 * Shows one offer at a time and tells the caller how it ended. ShowHeals and ShowSkills both go
 * through Offer, which resets the state of this reused panel. Buying and watching an ad lock
 * CGroup first and on success meet in Finish, which reports true and closes, while OnCloseClick
 * closes and reports false. The bHeal flag passed back says which of the two offers it was.
 */
using BrisvaneAds;

namespace Skarn;

/// <summary>Sells a full heal or new skills, for gems or an ad.</summary>
public class SupplyPointInfoPanel : PopupPanel
{
    public CanvasGroup CGroup = null!;
    public Button AdButton = null!;
    public Button BuyButton = null!;
    public Label Description = null!;
    public Label Title = null!;
    public OwnedGemsLabel OwnedHardLabel = null!;
    public UIResView HardCostView = null!;
    public SceneObject HealPicture = null!;
    public SceneObject SkillPicture = null!;

    private OnPanelClosed? OnPanelClosedCallback;
    private Item? HardCost;
    private bool bHeal;
    /// <summary>
    /// Reset by each new offer, so that Finish grants at most once per offer.
    /// </summary>
    private bool bActionSucceed;

    public delegate void OnPanelClosed(bool bSuccess, bool bHeal);

    public void ShowHeals(OnPanelClosed OnPanelClosed, Item HardCost) =>
        Offer(heal: true, "SID_HEAL", "SID_HP_RESTORE", OnPanelClosed, HardCost);

    public void ShowSkills(int SkillsLeft, OnPanelClosed OnPanelClosed, Item HardCost, bool bMoreSkills) =>
        Offer(heal: false, "SID_TRAIN", bMoreSkills ? "SID_ADD_MORE_SKILLS" : "SID_ADD_SKILL", OnPanelClosed, HardCost);

    public void OnBuyClick()
    {
        if (SkarnGameInstance.CurrentInventory is not { } inventory)
        {
            return;
        }

        CGroup.Interactable = false;
        if (inventory.PayItem(HardCost, out _))
        {
            Finish(true);
        }
        else
        {
            // The payment failed: the offer stays open but locked under the shop, and the shop's
            // callback unlocks it.
            CombatGameMode.I.CombatUI.ShowSmallShopPanel(_ => CGroup.Interactable = true);
        }
    }

    public void OnWatchAdClick()
    {
        CGroup.Interactable = false;
        // If no ad starts, Finish will not be called, so the buttons must be freed here.
        if (!AdsManager.ShowRewarded(SceneObject, Finish, bHeal ? "supply_point_heal" : "supply_point_skill"))
        {
            CGroup.Interactable = true;
        }
    }

    public void OnCloseClick()
    {
        Close();
        OnPanelClosedCallback?.Invoke(false, bHeal);
    }

    private void Offer(bool heal, string title, string description, OnPanelClosed onClosed, Item price)
    {
        // The keys still steer under the popup, and must not swap the offer that is being read or paid for.
        if (SceneObject.IsActiveSelf)
        {
            return;
        }

        (bHeal, bActionSucceed, OnPanelClosedCallback, HardCost) = (heal, false, onClosed, price);
        (Title.Text, Description.Text) = (Locale.GetText(title), Locale.GetText(description));
        HealPicture.SetActive(heal);
        SkillPicture.SetActive(!heal);
        // A finished purchase left the group locked, and this same panel is used again.
        CGroup.Interactable = true;
        Show();
        // Checked once per opening: an ad that loads later does not reveal the button until the
        // next offer.
        AdButton.SceneObject.SetActive(AdsManager.HasLoadedAd(true));
        OwnedHardLabel.Show(HardCostView, price);
    }

    private void Finish(bool granted)
    {
        if (granted && !bActionSucceed)
        {
            bActionSucceed = true;
            OnPanelClosedCallback?.Invoke(true, bHeal);
        }

        Close();
    }
}
