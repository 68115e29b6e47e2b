/*
 * Acts on a click according to NewState, which RefreshState sets beforehand. In the ADS state a
 * rewarded ad runs first and only its success leads to TryUpgrade; FIND goes to the lobby instead,
 * and the other states call TryUpgrade directly. TryUpgrade then either celebrates or points out
 * what is missing.
 */
using BrisvaneAds;

namespace Skarn;

/// <summary>Takes a form to its next level: for its price, or for an ad when a little gold is missing.</summary>
public sealed partial class UIUpgradeEvoFormButton : Component
{
    public Button? MyButton;
    public EState NewState = EState.FIND;
    public FEvoForm? EvoForm;
    public bool bWorldCanvas;
    public UpgradeCelebration? Celebration;

    /// <summary>
    /// The values serve as indexes into StateColors, so a change of order here must be matched
    /// there.
    /// </summary>
    public enum EState
    {
        CAN_UPGRADE,
        ADS,
        NOT_ENOUGH_CARDS,

        /// <summary>The form is not owned.</summary>
        FIND,
    }

    public void OnButtonClick()
    {
        switch (NewState)
        {
            case EState.ADS:
                OnAdClick();
                break;
            case EState.FIND:
                UILobby.Current?.OnUpperRessClick();
                break;
            // Also reached when short of cards, where the refused upgrade makes the button show
            // the shortage.
            default:
                TryUpgrade(false);
                break;
        }
    }

    public void OnAdClick()
    {
        if (!SkarnGameInstance.Exist)
        {
            return;
        }

        // Blocked before the ad is requested, so a second click cannot ask for another.
        // OnFinishAds opens it again, or the branch below when no ad starts.
        SetInteractableAdButton(false);
        if (!AdsManager.ShowRewarded(SceneObject, OnFinishAds, "upgrade"))
        {
            UILobby.Current?.ShowInfoPanel(InfoPanelType.NO_ADS);
            SetInteractableAdButton(true);
        }
    }

    public void OnFinishAds(bool Success)
    {
        SetInteractableAdButton(true);
        if (Success)
        {
            TryUpgrade(true);
        }
    }

    public void TryUpgrade(bool bAdsWatched)
    {
        // The upgrade takes a screen point: a button in the world is projected through the main
        // camera, any other position is used as it is.
        var point = bWorldCanvas && Camera.Main is { } camera
            ? camera.WorldToScreen(Transform.Position)
            : Transform.Position;
        if (Evolution.UpgradeEvoForm(EvoForm, bAdsWatched, point))
        {
            // Read after the upgrade, so the celebration gets the item's new MaxAmount.
            Celebration?.Play(Evolution.GetUserFormItem(EvoForm?.UID)?.MaxAmount ?? 0);
        }
        else
        {
            PointOutShortage();
            UILobby.Current?.ShowInfoPanel(InfoPanelType.NO_RES);
        }
    }

    public void SetInteractableAdButton(bool bInteractable) => MyButton?.Interactable = bInteractable;

    protected override void OnCreate()
    {
        MyButton = Get<Button>();
        if (MyButton == null)
        {
            Log.Error("Unable to get button component!");
            return;
        }

        MyButton.Clicked += OnButtonClick;
    }

    // After a battle there is no lobby to show a toast, so the button itself has to say what is missing.
    private void PointOutShortage()
    {
        var (part, amount) = NewState == EState.NOT_ENOUGH_CARDS
            ? (ProgressSlider.Transform, ProgressLabel)
            : (ResView.Transform, ResView.ResAmount);
        part.Throb();
        amount?.Flash(Palette.Danger);
        Audio.I?.PlaySound("Error");
    }
}
