/*
 * Passes battle events on to the parts of the screen. OnCombatInitComplete starts the clock and
 * first figures, HandleKill updates feed, counters and streak, and OnCombatEnd swaps the battle
 * layer for the result. The revive offer hides the overlay in between and hands ShowCombatUI to
 * its panel to bring it back. The references must be filled before any of this is called.
 */
namespace Skarn;

/// <summary>The root of the battle screen, and the only part of it that the battle mode calls.</summary>
public class CombatUI : Component
{
    public CanvasGroup OverlayGroup = null!;
    public SettingsPanel SettingsPanel = null!;
    public RevivePanel RevivePanel = null!;
    public UICombatEnd UICombatEnd = null!;
    public UICombatEvents UICombatEvents = null!;
    public SceneObject InCombatUI = null!;
    public Canvas SSCanvas = null!;
    public string AdErrorPanelRef = "";
    public string UISmallShopPanelRef = "";
    public Label TimerText = null!;
    public SceneObject DangerZoneAlert = null!;
    /// <summary>
    /// The next second to show; a negative value ends RunClock.
    /// </summary>
    public int TimerTime;
    public KillStreak? KillStreak;
    public EvolutionBanner? EvolutionBanner;
    public Label KillsStatLabel = null!;
    public Label LeftStatLabel = null!;

    public Canvas ScreenSpaceCanvas => SSCanvas;

    public void OnCombatInitComplete()
    {
        TimerTime = 0;
        StartRoutine(RunClock());
        if (CombatGameMode.Instance?.CState is { } state)
        {
            UpdateStatsCorner(state);
            EvolutionBanner?.Watch(state.Player);
        }
    }

    public void HandleKill(CombatState CState, FCombatPlayer DeadHero, CombatPawn? Killer, int KillerID)
    {
        // A death without a killer is still entered, with null for the killer's player.
        UICombatEvents.AddEventEntry(DeadHero, Killer.OrNull()?.FCPlayer);
        UpdateStatsCorner(CState);
        KillStreak?.TrySetNewStreak(CState, KillerID);
        // A player who causes their own death has the same UID on both sides and gets no punch.
        if (KillerID == FCombatPlayer.PlayerUID && DeadHero.UID != KillerID)
        {
            // Finishing the running punch first puts the label back at its resting size, so quick
            // kills do not add up their scales.
            KillsStatLabel.Transform.KillTweens(complete: true);
            KillsStatLabel.Transform.PunchScale(new Vector3(0.8f), 0.5f, vibrato: 1);
        }
    }

    public void UpdateStatsCorner(CombatState CState)
    {
        // With no entry for the player the kills label keeps its last number, while the count of
        // those left is still refreshed.
        if (CState.CStatistics.Data.TryGetValue(FCombatPlayer.PlayerUID, out var player))
        {
            KillsStatLabel.SetNumber(player.Kills);
        }

        LeftStatLabel.SetNumber(CState.RemainedPlayersCount());
    }

    public void AddStreakEventEntry(CombatPawn? Hero, string Text, Color Color) =>
        UICombatEvents.AddStreakEntry(Hero.OrNull()?.FCPlayer, Text, Color);

    public void ShowRevivePanel(Item Cost, Action ReviveCallback, Action ExitCallback)
    {
        // The battle goes on under the menu, which would hide the offer until it had run out.
        if (SettingsPanel.SceneObject.IsActiveSelf)
        {
            SettingsPanel.Close();
        }

        // Hidden before the panel opens, so the controls under the offer take no input.
        ShowOverlay(false);
        RevivePanel.Init(Cost, ReviveCallback, ExitCallback, ShowCombatUI);
    }

    public void ShowCombatUI() => ShowOverlay(true);

    public void ShowSmallShopPanel(Action<bool> CloseCallback) =>
        Assets.Spawn(UISmallShopPanelRef, Transform)
            .WhenLoaded(panel => panel.Require<UISmallShopPanel>().Init(CloseCallback));

    public void ShowAdErrorPanel(Action<bool> Callback, string Placement) =>
        Assets.Spawn(AdErrorPanelRef, Transform)
            .WhenLoaded(panel => panel.Require<AdErrorPanel>().Init(Callback, Placement));

    public void OnMenuClick() => SettingsPanel.Show();

    public void OnCombatEnd(CombatResult Result, ECombatMode Mode)
    {
        UICombatEnd.Init(Result, Mode);
        InCombatUI.SetActive(false);
        // The menu may be open when the battle ends and lies outside InCombatUI, so it needs
        // hiding by itself.
        SettingsPanel.SceneObject.SetActive(false);
        // Stops the clock, which would otherwise count on behind the result.
        StopRoutines();
    }

    private void ShowOverlay(bool shown) =>
        (OverlayGroup.Interactable, OverlayGroup.BlocksPointer, OverlayGroup.Alpha) = (shown, shown, shown ? 1f : 0f);

    private IEnumerator<Wait> RunClock()
    {
        while (TimerTime >= 0)
        {
            // Shows the value and then raises it, so the clock begins at 0 and reads 3 after three
            // waits.
            TimerText.Text = TimerFormat.TimeWithoutLocale(TimerTime++);
            yield return Wait.Seconds(1f);
        }
    }
}
