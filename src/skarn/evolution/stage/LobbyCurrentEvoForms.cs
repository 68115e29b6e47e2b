/*
 * Fills the stage with one branch: slot 0 takes the base form, and each later slot the first form
 * that the one before grows into. RefreshBranch starts a routine that loads the slots one after
 * another, and IsRefreshing holds until it ends. Forms, FormStatsAndSkills and Data share slot
 * numbers, while LockedViews begins at slot 1. Apart from that, the inventory can load a single
 * form into slot 0, an upgrade punches its scale, and inventory changes update the later slots.
 */
namespace EVO;

/// <summary>The row of models on the stage: a branch's base form and what it grows into.</summary>
public sealed class LobbyCurrentEvoForms : Component
{
    /// <summary>Padlocks for the slots after the first.</summary>
    public SceneObject[] LockedViews = [];
    public List<CombatPawnVisual> Forms = [];
    public List<UIUnitInfo_StatsAndSkills> FormStatsAndSkills = [];
    public Vector3 FirstCombatPawnVisualInitialScale = Vector3.One;

    /// <summary>The forms on show, in slot order.</summary>
    public List<FEvoForm> Data = [];

    /// <summary>Stays -1, so every branch reloads: levels and ownership change under a shown one.</summary>
    public int CurrentBranch = -1;
    public Color DoesntHaveFormTintColor = Color.White;
    public Routine? RefreshCoroutineHandle;
    public Vector3 PunchVFX;
    public float PunchDuration;
    public SceneObject? UpgradeVFX;

    private Inventory? _inventory;

    public event LobbyGameMode.OnUnitSwitch? EventOnUnitSwitch;

    /// <summary>
    /// RefreshRoutine clears the handle only when it runs to its end; after its early exit the
    /// handle stays, so IsDone has to be asked as well.
    /// </summary>
    public bool IsRefreshing => RefreshCoroutineHandle is { IsDone: false };

    public void RefreshBranch(int BranchIndex)
    {
        if (Forms.Count == 0)
        {
            return;
        }

        // A punch under way would be taken for the creature's size.
        Forms[0].Transform.KillTweens(complete: true);
        // Each upgrade punch starts from this scale, so it has to be read while the model is at
        // rest.
        FirstCombatPawnVisualInitialScale = Forms[0].Transform.LocalScale;
        ToggleOtherForms(true);
        if (BranchIndex == CurrentBranch)
        {
            return;
        }

        if (IsRefreshing)
        {
            Log.Error("Refresh coroutine is already running!");
            return;
        }

        RefreshCoroutineHandle = StartRoutine(RefreshRoutine(BranchIndex));
    }

    /// <summary>
    /// Starts at 1 because the first model stays on show. The model's parent is switched, so
    /// whatever else hangs under it goes too.
    /// </summary>
    public void ToggleOtherForms(bool bEnable)
    {
        for (var i = 1; i < Forms.Count; i++)
        {
            Forms[i].Transform.Parent?.SceneObject.SetActive(bEnable);
            FormStatsAndSkills.GetSafe(i)?.SceneObject.SetActive(bEnable);
        }
    }

    public void InventorySwitchHeroVisual(FEvoForm Form)
    {
        if (Forms.Count > 0)
        {
            ToggleOtherForms(false);
            StartRoutine(RefreshFormCoroutine(Forms[0], Form.UID));
            // Raised without waiting for the model to load, whereas RefreshRoutine raises it after
            // the whole row.
            EventOnUnitSwitch?.Invoke(Form);
        }
    }

    public void RefreshLockedUI()
    {
        // Skipping the first form pairs padlock 0 with slot 1. Zip stops at the shorter list, so
        // with two forms only the first padlock is set.
        foreach (var (padlock, form) in LockedViews.Zip(Data.Skip(1)))
        {
            padlock.SetActive(!Evolution.UserHasForm(form.UID));
        }
    }

    public void I_EventOnUnitUpgrade(Item Unit)
    {
        if (Unit.Type != Constants.Inv.EvoFormType || Forms.Count == 0)
        {
            return;
        }

        var hero = Forms[0].Transform;
        // Stopped without completing and then reset, or a second upgrade in quick succession would
        // punch from a scale caught halfway.
        hero.KillTweens();
        hero.LocalScale = FirstCombatPawnVisualInitialScale;
        hero.PunchScale(PunchVFX, PunchDuration, vibrato: 1);

        // Through the lobby, which starts the effect again, so that a second upgrade in a row shows it too.
        if (LobbyGameMode.Instance is { } lobby)
        {
            lobby.PlayUpgradeVFX();
        }
        else
        {
            UpgradeVFX?.SetActive(true);
        }
    }

    protected override void OnStart()
    {
        LobbyGameMode.Instance?.EventOnUnitUpgrade += I_EventOnUnitUpgrade;
        // Kept so that OnDestroy unsubscribes from this same inventory, whichever is current by
        // then.
        _inventory = SkarnGameInstance.CurrentInventory;
        _inventory?.EventOnEvoFormChange += OnFormChange;
    }

    protected override void OnDestroy()
    {
        LobbyGameMode.Instance?.EventOnUnitUpgrade -= I_EventOnUnitUpgrade;
        _inventory?.EventOnEvoFormChange -= OnFormChange;
    }

    /// <summary>A box can bring a later form of the row, or upgrade it. The first slot has its own watcher.</summary>
    private void OnFormChange(Item changed, int delta, bool bInstant)
    {
        var slot = Data.FindIndex(form => form.UID == changed.UID);
        // Below 1 covers both -1, a form not in the row, and 0, the first slot.
        if (slot < 1 || Evolution.GetUserForm(changed.UID) is not { } current)
        {
            return;
        }

        Data[slot] = current;
        FormStatsAndSkills.GetSafe(slot)?.Refresh(current, false);
        // A padlock still showing means the model was loaded as not owned, so it is loaded again
        // for its tint. An upgrade of an owned form needs only the panel.
        if (LockedViews.ElementAtOrDefault(slot - 1) is { IsActiveSelf: true })
        {
            StartRoutine(RefreshFormCoroutine(Forms[slot], current.UID));
            RefreshLockedUI();
        }
    }

    private IEnumerator<Wait> RefreshRoutine(int branch)
    {
        if (Evolution.GetBaseFormForBranch(branch) is not { } baseForm)
        {
            Log.Error($"Unable to find base form for branch {branch}");
            yield break;
        }

        // Data grows as each slot finishes, so during a load OnFormChange finds only the slots
        // already done.
        Data.Clear();
        var form = Evolution.GetUserForm(baseForm.UID);
        for (var i = 0; i < Forms.Count && form is not null; i++)
        {
            yield return Wait.For(RefreshFormCoroutine(Forms[i], form.UID));
            Data.Add(form);
            FormStatsAndSkills.GetSafe(i)?.Refresh(form, false);
            // Only the first next form is followed. At the end of the branch this is null, which
            // ends the loop even with slots left.
            form = Evolution.GetNextForms(form) is [var next, ..] ? Evolution.GetUserForm(next.UID) : null;
        }

        // Cleared before the event, so that a listener may ask for another refresh at once.
        RefreshCoroutineHandle = null;
        RefreshLockedUI();
        EventOnUnitSwitch?.Invoke(Data.FirstOrDefault());
    }

    /// <summary>
    /// An empty UID falls back to the active unit, then to WOLF_1. This is no iterator itself, so
    /// ownership and tint are settled at the call, not when the routine first runs.
    /// </summary>
    private IEnumerator<Wait> RefreshFormCoroutine(CombatPawnVisual VComp, string? UID)
    {
        var uid = UID.NotNulAndEmpty() ? UID : SkarnGameInstance.CurrentUser?.GetCurrentActiveUnit() ?? "WOLF_1";
        return VComp.UpdateVisualCoroutine(uid, Evolution.UserHasForm(uid) ? Color.White : DoesntHaveFormTintColor);
    }
}
