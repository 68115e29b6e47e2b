/*
 * Runs the countdown offer made when the player falls. Init stores the callbacks, starts the clock
 * and has the creature's model moved onto the panel a frame later. An ad, a payment, the close
 * button and the end of the clock all pass through TakeChoice, and the one let through ends in
 * Finish, which calls one callback and closes. OnCloseStart then hands the model back. ReviveCost
 * outlives the offer and is raised by each payment.
 */
using BrisvaneAds;

namespace Skarn;

/// <summary>Offers the fallen player a way back. Each offer ends in exactly one of revive and exit.</summary>
public class RevivePanel : PopupPanel
{
    public Button AdsButton = null!;
    public Button PayHardButton = null!;
    public Button CloseB = null!;
    public UIResView HardCostView = null!;
    public Label TimerLabel = null!;

    /// <summary>By thirds of the time left: the last third first.</summary>
    public Color[] TimerLabelColors = [];
    public Image TimerRing = null!;
    public OwnedGemsLabel OwnedHardLabel = null!;
    public CreatureStage Placement = null!;
    public Transform FiresPlacement = null!;
    public Transform[] FireVFX = [];
    public int ReviveSeconds = 8;
    public float ReviveCoeff = 2f;

    private CombatPawnVisual? CombatPawnVisual;
    private Item? ReviveCost;
    private Action? ExitCallback;
    private Action? ReviveCallback;
    private Action? OverlayCallback;
    private int ReviveSecondsLeft = -1;
    /// <summary>
    /// Doubles as the lock: null means that no choice is open.
    /// </summary>
    private Routine? _countdown;

    public void Init(Item Cost, Action ReviveCallback, Action ExitCallback, Action OverlayCallback)
    {
        (this.ReviveCallback, this.ExitCallback) = (ReviveCallback, ExitCallback);
        this.OverlayCallback = OverlayCallback;
        // The fade of an earlier close may still be running and would take the alpha back down.
        InnerCGroup.KillTweens();
        InnerCGroup?.Alpha = 1f;
        Show();

        // Once a non-zero price is held, Cost is ignored and the raised price stays. The new item
        // keeps Pay, which changes the amount in place, from touching the caller's.
        ReviveCost = ReviveCost is { Amount: not 0 } ? ReviveCost : new Item(Cost);
        OwnedHardLabel.Show(HardCostView, ReviveCost);
        AdsButton.Interactable = CloseB.Interactable = true;
        AdsButton.SceneObject.SetActive(CombatGameMode.I.IsReviveForAddAvailable());
        PayHardButton.Interactable = SkarnGameInstance.CurrentInventory?.HasItem(ReviveCost) == true;
        Array.ForEach(FireVFX, fire => fire.SceneObject.SetActive(true));
        _countdown = StartRoutine(CountDown());
        StartRoutine(ShowCreature());
    }

    public void OnCloseButtonClick()
    {
        if (TakeChoice())
        {
            Finish(false);
        }
    }

    public void OnPayClick()
    {
        if (TakeChoice())
        {
            // A payment that fails ends the offer as an exit, since the choice is already spent.
            Finish(Pay(ReviveCost!));
        }
    }

    public void OnAdsClick()
    {
        // Looks for an ad before taking the choice, so that a tap without one leaves the clock
        // running.
        if (AdsManager.HasLoadedAd(true) && TakeChoice() && !AdsManager.ShowRewarded(SceneObject, Finish, "revive"))
        {
            Finish(false);
        }
    }

    protected override void OnCloseStart()
    {
        InnerCGroup?.TweenFade(0f, 0.6f).Unscaled();
        base.OnCloseStart();
        OverlayCallback?.Invoke();
        foreach (var fire in FireVFX)
        {
            fire.SetParent(FiresPlacement, keepWorldPlacement: false);
            fire.SceneObject.SetActive(false);
        }

        // The model is only lent to this panel by ShowCreature and belongs to the pawn.
        CombatPawnVisual.OrNull()?.TakeBackBaseFromRevivePanel();
        CombatPawnVisual = null;
    }

    /// <summary>Only the first choice counts, and it stops the clock.</summary>
    private bool TakeChoice()
    {
        if (_countdown is null)
        {
            return false;
        }

        _countdown.Stop();
        _countdown = null;
        TimerRing.KillTweens();
        AdsButton.Interactable = PayHardButton.Interactable = CloseB.Interactable = false;
        return true;
    }

    private void Finish(bool revived)
    {
        (revived ? ReviveCallback : ExitCallback)?.Invoke();
        Close();
    }

    private bool Pay(Item price)
    {
        if (SkarnGameInstance.CurrentInventory is not { } inventory || !inventory.PayItem(price, out var remained))
        {
            return false;
        }

        if (remained is null)
        {
            Log.Error("Error in paying!");
            return false;
        }

        // With the default factor of 2, a price of 10 becomes 20 and then 40.
        price.Amount = (int)(price.Amount * ReviveCoeff);
        return true;
    }

    private IEnumerator<Wait> CountDown()
    {
        ReviveSecondsLeft = ReviveSeconds;
        TimerRing.FillAmount = 1f;
        TimerRing.TweenFill(0f, ReviveSeconds).Eased(Ease.Linear);
        ShowSeconds();
        while (ReviveSecondsLeft > 0)
        {
            yield return Wait.Seconds(1f);
            ReviveSecondsLeft--;
            TimerLabel.Transform.PunchScale(new Vector3(0.3f), 0.7f, 1, 0f);
            Audio.I?.PlaySound("Tick");
            ShowSeconds();
        }

        // Running out of time counts as closing.
        OnCloseButtonClick();
    }

    private void ShowSeconds()
    {
        TimerLabel.SetNumber(ReviveSecondsLeft);
        // With 8 seconds, 8 to 6 give index 2, 5 to 3 give 1, and 2 to 0 give 0; the minimum
        // catches the start, where 8 * 3 / 8 is 3.
        TimerLabel.Color = TimerRing.Color = TimerLabelColors[Math.Min(2, ReviveSecondsLeft * 3 / ReviveSeconds)];
    }

    private IEnumerator<Wait> ShowCreature()
    {
        CombatPawnVisual = CombatGameMode.I.CState.GetPlayerHero()?.MyVisual;
        yield return Wait.Frame;
        // Reads the field again after the wait: a close in between has set it to null, and the
        // model then stays with the pawn.
        if (CombatPawnVisual.OrNull() is { Base: { } model, CurrentForm: { } form } visual)
        {
            Placement.Fit(form);
            model.SetParent(Placement.Transform, keepWorldPlacement: false);
            visual.SetDead(true);
        }
    }
}
