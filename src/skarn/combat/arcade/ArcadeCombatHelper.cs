/*
 * Hooks into a battle's events to chain battles into a chapter. On a win it records progress and,
 * if stages remain, replaces the field with a supply point where the player can move about.
 * TransferToTheNextStage then saves the creature and loads the next battle, whose pre-init event
 * restores it. The home and settings handlers decide between going on and leaving, and rely on
 * SPComp to know whether the supply point is there.
 */
namespace Skarn;

/// <summary>Makes a battle a stage of an arcade chapter: counts the win and leads on through a supply point.</summary>
public partial class ArcadeCombatHelper : Component
{
    public const string SupplyPointAddress = "SupplyPoint/BP_SupplyPoint";
    public const string BestStageKey = "ArcadeBest";

    public CombatGameMode GM = null!;

    /// <summary>
    /// Null until the supply point has loaded and spawned, so handlers that run earlier must allow
    /// for that.
    /// </summary>
    private SupplyPoint? SPComp;

    private PlayerController? Player => GM.CState.Player.OrNull();

    public void ToggleSubs(bool bSubs)
    {
        if (GM == null)
        {
            return;
        }

        // Always detached first, so subscribing twice does not make a handler run twice.
        GM.EventOnPreInit -= GM_EventOnPreInit;
        GM.EventOnPostInit -= GM_EventOnPostInit;
        GM.EventOnHomeClick -= GM_EventOnHomeClick;
        GM.EventOnSettingsExit -= GM_EventOnSettingsExit;
        GM.EventOnEndPlay -= GM_EventOnEndPlay;
        if (bSubs)
        {
            GM.EventOnPreInit += GM_EventOnPreInit;
            GM.EventOnPostInit += GM_EventOnPostInit;
            GM.EventOnHomeClick += GM_EventOnHomeClick;
            GM.EventOnSettingsExit += GM_EventOnSettingsExit;
            GM.EventOnEndPlay += GM_EventOnEndPlay;
        }
    }

    public void TransferToTheNextStage()
    {
        // Must come before leaving, because it reads the live pawn of this battle.
        SavePlayerState();
        GM.LeaveThroughLoader(game => game.LoadCombat());
    }

    protected override void OnDestroy() => ToggleSubs(false);

    private void GM_EventOnEndPlay(CombatResult Result)
    {
        // Balances the subscription made at pre-init, and happens on a defeat too.
        Player?.EventOnNewForm -= RecordForm;
        if (Result.Result != CombatResult.EResult.WIN || SkarnGameInstance.CurrentUser is not { } user)
        {
            return;
        }

        var progress = user.ArcadeProgress;
        progress.OnCombatResult(true);

        // The battle's own save came before this, and a finished chapter must survive closing the game here.
        progress.Save();
        // Asked after the win is counted, so it tells whether another stage follows this one.
        var bHasCombats = progress.HasCombats();
        if (bHasCombats)
        {
            StartRoutine(LoadSupplyPoint());
        }

        var best = Math.Max(Preferences.Store.GetInt(BestStageKey, 0), progress.CombatIndex);
        // While the chapter goes on the best index never drops: 3 stored and 2 reached keeps 3.
        // Finishing the chapter sets it back to 0.
        Preferences.Store.SetInt(BestStageKey, bHasCombats ? best : 0);
    }

    private IEnumerator<Wait> LoadSupplyPoint()
    {
        var load = Assets.Load<Template>(SupplyPointAddress, this);
        yield return Wait.For(load);
        if (load.Result is null)
        {
            Log.Error("ERROR! Unable to load Supply Point!");
            // With no supply point there is no way on to the next stage, so the player is taken to
            // the lobby; the progress is already saved.
            SkarnGameInstance.Instance?.LoadLobby();
            yield break;
        }

        // Only after a successful load, so the field stays in place while loading.
        GM.Env.SceneObject.SetActive(false);
        SPComp = load.Result.Spawn().Get<SupplyPoint>();
        if (SPComp != null && Player is { Pawn: { } pawn } player)
        {
            // A last shot can fell the winner while the battle is ending.
            if (!pawn.Live)
            {
                // Waits until the fallen pawn's object has been switched off before reviving it.
                yield return Wait.Until(() => !pawn.SceneObject.IsActiveSelf);
                player.Revive();
            }

            player.OnSupplyPointEnterRoutine(SPComp.SpawnPoint.Position);
        }
    }

    private void GM_EventOnHomeClick()
    {
        // Home leads on only after a win with stages left; a defeat, a battle without a result or
        // a finished chapter really goes home.
        var goesOn = GM.CState.CResult?.Result == CombatResult.EResult.WIN
            && SkarnGameInstance.CurrentUser?.ArcadeProgress.HasCombats() == true;
        if (!goesOn)
        {
            // Detached before the game mode takes over, so this helper handles nothing more while
            // the battle is left.
            ToggleSubs(false);
            GM.OnHomeClick();
            return;
        }

        // Still subscribed: leaving the supply point through the menu is this add-on's to handle.
        GM.CombatUI.UICombatEnd.SceneObject.SetActive(false);
        GM.CombatUI.InCombatUI.SetActive(true);
        GM.SetPlayerInControl(true);
        SPComp?.StageUnlockedPanel.Init();
    }

    private void GM_EventOnSettingsExit()
    {
        ToggleSubs(false);
        // At the supply point the battle is already won, so this leaves by the home route; during
        // a battle it takes the normal settings exit.
        if (SPComp != null && SPComp.SceneObject.IsActiveSelf)
        {
            GM.OnHomeClick();
        }
        else
        {
            GM.Settings_Exit();
        }
    }
}
