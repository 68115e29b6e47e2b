/*
 * Runs the popup that follows a battle's box: open it now for an ad or gems, or decline. Init
 * stores the box and prices it; a slot index of zero or more means that the box waits in that
 * slot, and a negative one that declining forfeits it. TakeChoice lets one choice through at a
 * time. The paths that end the offer go through Close, which reports to the caller whether the box
 * was opened.
 */
using BrisvaneAds;

namespace Skarn;

/// <summary>Offers to open the box that a battle paid at once. A box that found no slot is lost otherwise.</summary>
public class LootboxInCombatPanel : LootboxPanel
{
    public Image AdButton = null!;
    public CanvasGroup LaterLoseItCG = null!;
    public Button CloseOverlayButton = null!;
    /// <summary>
    /// The template puts the ad button's pulse here, switched off; Init starts it a second after
    /// opening if an ad is loaded.
    /// </summary>
    public Animator HardCostAnimator = null!;
    public UIResView HardCostResView = null!;
    public Button HardCostButton = null!;
    public SceneObject LoseItText = null!;
    public SceneObject LaterText = null!;
    public SceneObject NoAdsText = null!;
    public Label PanelTitle = null!;
    public OwnedGemsLabel OwnedHardLabel = null!;
    public SceneObject FullSlots = null!;
    public SceneObject LoseItButton = null!;
    public float HardCostCoeff = 1f;

    private const float DeclineDelay = 2f;
    private const int TimeLetters = 3;

    private string BoxUID = "";
    private int BoxIndex = -1;
    private Item? HardCost;
    private Action<bool>? OnLootboxPanelClosed;
    /// <summary>
    /// Set by a gem payment as well as by an ad, so true in the callback means that the box was
    /// opened.
    /// </summary>
    private bool bAdsWatched;

    private bool HasSlot => BoxIndex >= 0;

    public void Init(string Box, int BoxIndexToSet, Action<bool> OnLootboxPanelClosed)
    {
        (BoxUID, BoxIndex, this.OnLootboxPanelClosed) = (Box, BoxIndexToSet, OnLootboxPanelClosed);
        var seconds = Configs.GetBox(Box)?.OpenConditions.MaxAmount ?? 0;
        // Rounds up to whole gems before applying the coefficient, and the cast then drops any
        // fraction: a quotient of 12.5 becomes 13, and a coefficient of 1.5 makes that 19.
        var gems = (int)(Maths.CeilToInt(seconds / Configs.GetSecInGemCoeff()) * HardCostCoeff);
        HardCost = new Item(Constants.ItemTypes.Resource, Constants.Inv.Hard, gems);
        PanelTitle.Text = Locale.GetText("SID_" + Box);
        Show();
        OwnedHardLabel.Show(HardCostResView, HardCost);
        LoadSprite(Box);
        ShowFate(seconds);
        CallAfter(DeclineDelay, AllowDecline);

        if (AdsManager.HasLoadedAd(true))
        {
            CallAfter(1f, () => HardCostAnimator.Enabled = true);
        }
        else
        {
            AdButton.Color = new Color(0.5f, 0.5f, 0.5f);
            NoAdsText.SetActive(true);
        }
    }

    public void OnAdClick()
    {
        // Locks before the ad starts. If none starts, OnFinishAds has nothing to answer and the
        // choices open again.
        if (TakeChoice() && !AdsManager.ShowRewarded(SceneObject, OnFinishAds, "combat_lootbox"))
        {
            SetTappable(true);
        }
    }

    public void OnHardClick()
    {
        if (SkarnGameInstance.CurrentInventory is not { } inventory || !TakeChoice())
        {
            return;
        }

        if (inventory.PayItem(HardCost, out _))
        {
            OnSuccess();
            Close();
        }
        else
        {
            // The choices stay locked under the shop and are freed by its close callback, so the
            // player can try again with new gems.
            CombatGameMode.I.CombatUI.ShowSmallShopPanel(_ => SetTappable(true));
        }
    }

    public void OnNoClick()
    {
        if (TakeChoice())
        {
            Close();
        }
    }

    public void OnAdDismissed() => OnNoClick();

    public override void Close()
    {
        base.Close();
        // Clears the callback before calling it, so that closing again cannot report twice.
        var report = OnLootboxPanelClosed;
        OnLootboxPanelClosed = null;
        report?.Invoke(bAdsWatched);
    }

    private void ShowFate(int seconds)
    {
        FullSlots.SetActive(!HasSlot);
        LoseItButton.SetActive(!HasSlot);
        LoseItText.SetActive(!HasSlot);
        LaterText.SetActive(HasSlot);
        TimerText!.Transform.Parent!.SceneObject.SetActive(HasSlot);
        TimerText.Text = TimerFormat.ShortTime(seconds)[..TimeLetters];
        if (!HasSlot)
        {
            MainImage.Transform.Parent!.LocalPosition = new Vector3(320f, 31f, 0f);
            MainImage.Transform.Parent.LocalRotation = Rotations.AboutZ(12.431f);
        }
    }

    private void AllowDecline()
    {
        LaterLoseItCG.SceneObject.SetActive(true);
        // The tap outside works only once the fade is over, and only if the box has a slot: a
        // stray tap must not forfeit it.
        LaterLoseItCG.TweenFade(1f, 0.3f).WhenDone(() => CloseOverlayButton.SceneObject.SetActive(HasSlot));
    }

    /// <summary>Locks the panel until the choice has played out, so that a second tap does nothing.</summary>
    private bool TakeChoice()
    {
        var isFree = CGroup.Interactable && !IsShowing();
        if (isFree)
        {
            SetTappable(false);
        }

        return isFree;
    }

    private void SetTappable(bool tappable) => CGroup.Interactable = LaterLoseItCG.Interactable = tappable;

    private void OnFinishAds(bool watched)
    {
        if (watched)
        {
            OnSuccess();
        }

        Close();
    }

    private void OnSuccess()
    {
        var boxes = SkarnGameInstance.Instance?.LBController;
        if (HasSlot)
        {
            boxes?.OpenSlot(BoxIndex);
        }
        else
        {
            boxes?.OpenBox(Configs.GetBoxToOpen(BoxUID), 1);
        }

        bAdsWatched = true;
    }
}
