/*
 * Runs the panel for a box in one of the player's slots, showing the controls that its state
 * allows. Init subscribes to the controller, and each update reads the box at Index again and
 * passes through SetUpButtons. The click handlers ask the controller to act and do not change the
 * box themselves. ShowTimeLeft keeps SecondsLeft and the gem price in step, and that price is what
 * OnOpenNowClick charges.
 */
using BrisvaneAds;

namespace Skarn;

public partial class LootboxPanel
{
    public Button? OpenButton;
    public Button? SpeedupButton;
    public Button? UnlockButton;
    public Button? OpenForHardButton;
    public SceneObject? SpeedupContainer;

    /// <summary>Stands in for the unlock button while no further box may open.</summary>
    public SceneObject? UnlockLocked;

    public Label? UnlockTime;
    public Label? TimerText;
    public SceneObject? TimerPlate;
    public LootBoxController? LBController;
    public int Index;
    public int SecondsLeft;

    /// <summary>The seconds of waiting that one gem is worth.</summary>
    public float SecondsInGemsCoeff = 1f;

    public int HardPriceToUnlock;

    public void Init(FLootBox Box, int Indx)
    {
        LBController = SkarnGameInstance.Instance?.LBController;
        // Removing the handler first keeps it to one subscription when Init runs again on an open
        // panel.
        LBController?.EventOnUpdate -= OnBoxesUpdate;
        LBController?.EventOnUpdate += OnBoxesUpdate;
        Index = Indx;
        Describe(Box);
        UnlockTime?.Text = TimerFormat.ShortTime(Box.OpenConditions.MaxAmount);
        // Must be set before SetUpButtons, which leads to ShowTimeLeft, where the seconds are
        // divided by it.
        SecondsInGemsCoeff = Configs.GetSecInGemCoeff();
        Show();
        SetUpButtons();
    }

    public void SetUpButtons()
    {
        if (MyBox.IsEmpty())
        {
            Close();
            return;
        }

        var idle = MyBox.State == FLootBox.EState.IDLE;
        var opening = MyBox.State == FLootBox.EState.OPENING;
        // The limit only concerns a box that has not started. Without a controller the comparison
        // is false, and the unlock button stays.
        var locked = idle && LBController?.OpeningLimitReached() == true;
        OpenButton?.SceneObject.SetActive(MyBox.State == FLootBox.EState.READY_TO_OPEN);
        OpenForHardButton?.SceneObject.SetActive(idle || opening);
        UnlockLocked?.SetActive(locked);
        UnlockButton?.SceneObject.SetActive(idle && !locked);
        SpeedupContainer?.SetActive(opening);
        TimerPlate?.SetActive(opening);
        ShowTimeLeft(MyBox);
        if (opening)
        {
            // Updates can come many times while a box is opening, so the old countdown is stopped
            // first, or several would run side by side. SecondsLeft was refreshed just above, as
            // the loop tests it before its first step.
            StopRoutines();
            StartRoutine(Countdown());
        }
    }

    public void OnAnyButtonClick() => LBController?.BoxAction(Index, BoxRules.AdSpeedUpSeconds);

    public void OnAdButtonClick()
    {
        // Blocked before the ad is requested, so a second tap cannot ask for another. It is freed
        // here if no ad could be shown, and otherwise in OnSpeedUpAdFinished.
        SpeedupButton?.Interactable = false;
        if (!AdsManager.ShowRewarded(SceneObject, OnSpeedUpAdFinished, "speed_up"))
        {
            UILobby.Current?.ShowInfoPanel(InfoPanelType.NO_ADS);
            SpeedupButton?.Interactable = true;
        }
    }

    public void OnOpenNowClick()
    {
        // Charges the price as last shown. If the payment fails, the panel makes way for the
        // resource view and a message.
        var price = new Item(Constants.ItemTypes.Resource, Constants.Inv.Hard, HardPriceToUnlock);
        if (SkarnGameInstance.CurrentInventory?.PayItem(price, out _) == true)
        {
            LBController?.OpenSlot(Index);
            return;
        }

        Close();
        UILobby.Current?.OnUpperRessClick();
        UILobby.Current?.ShowInfoPanel(InfoPanelType.NO_RES);
    }

    public void OnTimerOver() => StopRoutines();

    /// <summary>
    /// A hidden panel hears no updates; Init subscribes it again.
    /// </summary>
    protected override void OnDisable() => LBController?.EventOnUpdate -= OnBoxesUpdate;

    private void OnBoxesUpdate(FLootBoxStore boxes)
    {
        // When the store has no slot at this index, the box last seen is kept.
        if (Index < boxes.Slots.Count)
        {
            MyBox = boxes.Slots[Index];
        }

        CGroup.Interactable = true;
        SetUpButtons();
    }

    private void OnSpeedUpAdFinished(bool success)
    {
        if (success)
        {
            LBController?.SpeedUp(Index, BoxRules.AdSpeedUpSeconds);
        }

        SpeedupButton?.Interactable = true;
        // The speed-up may have emptied the slot by now, so the box is checked again.
        if (!MyBox.IsEmpty() && TimerText != null)
        {
            ShowTimeLeft(MyBox);
            TimerText.Transform.Punch(new Vector3(0.3f), 0.5f, vibrato: 1);
        }
    }

    private void ShowTimeLeft(FLootBox box)
    {
        SecondsLeft = Math.Max(0, box.SecondsLeft());
        // Rounds up, so any time left costs at least one gem: 95 seconds at 60 seconds per gem
        // give 1.58, hence 2. At zero seconds the price is 0.
        HardPriceToUnlock = (int)MathF.Ceiling(SecondsLeft / SecondsInGemsCoeff);
        TimerText?.Text = TimerFormat.ShortTime(SecondsLeft);
        HardPrice?.SetAmount(HardPriceToUnlock);
    }

    /// <summary>
    /// Only redraws, once a second. The time itself comes from the box's amounts, which are changed
    /// elsewhere, and the loop ends when they run out or the box leaves the opening state.
    /// </summary>
    private IEnumerator<Wait> Countdown()
    {
        while (SecondsLeft > 0 && MyBox is { State: FLootBox.EState.OPENING })
        {
            ShowTimeLeft(MyBox);
            yield return Wait.Seconds(1f);
        }
    }
}
