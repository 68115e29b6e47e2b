/*
 * Takes a death from the blow to its outcome. Controller_OnCombatHeroDead marks the pawn as
 * falling and credits the killer; later Controller_EventOnHeroDeadEnd has SettleDeath choose
 * between an extra life, a reused rival and removal, then tests for the end of the battle. A lost
 * battle may first lead to the revive offer, whose two callbacks either bring the player back or
 * end it. CState.bRunning guards the steps that must not follow the end.
 */
using BrisvaneAds;

namespace Skarn;

public partial class CombatGameMode
{
    private const string ReviveShield = "S_INVULNERABILITY";
    private const float EndDelayAfterOffer = 0.5f;

    /// <summary>
    /// A battle scene that runs without a game instance always allows it. Otherwise an ad must be
    /// loaded and the player's revives must be below the limit.
    /// </summary>
    public virtual bool IsReviveForAddAvailable() => !SkarnGameInstance.Exist
        || (AdsManager.HasLoadedAd(true) && CState.GetPlayerStatistics().Revives < RevivesForAddLimit);

    /// <summary>
    /// With 4 participants remaining the offer can be made, with 3 it cannot.
    /// </summary>
    protected virtual bool IsReviveAvailable() => CState.RemainedPlayersCount() > 3;

    /// <param name="KillerID"><see cref="Health.NoOne"/> for a death by the victim's own effect.</param>
    protected virtual void OnCombatHeroDead_Routine(CombatPawnController Controller, int KillerID)
    {
        var victim = Controller.Pawn!;
        // A death without a killer earns nobody a kill or experience, but the HUD is still told of
        // it below.
        if (KillerID != Health.NoOne)
        {
            CState.CStatistics.OnKill(KillerID);
            CState.GetController(KillerID)?.AddXP(CSettings.Match.ExpForKill, victim.Transform.Position);
        }

        CombatUI.HandleKill(CState, victim.FCPlayer, CState.GetHero(KillerID), KillerID);
    }

    protected virtual void OnReviveSuccess()
    {
        ReviveWithInvulnerability(CState.Player!);
        CState.bPlayerReviveIsInProgress = false;
        // Rivals can go on dying while the offer is open. If none is left, no further death would
        // trigger CheckCombatEnd, so the win is tested here.
        if (CState.IsCombatEnd() == CombatResult.EResult.WIN)
        {
            StartRoutine(CombatEndCoroutine(CombatResult.EResult.WIN, EndDelayAfterOffer));
        }

        CState.CStatistics.OnRevive(FCombatPlayer.PlayerUID);
    }

    private void ReviveWithInvulnerability(CombatPawnController Controller)
    {
        Controller.Revive();
        Controller.UseSkill(Configs.GetSkill(ReviveShield));
        Env.SArea.CatchUpWith(Controller.Pawn!);
        CombatUI.UpdateStatsCorner(CState);
    }

    private void Controller_OnCombatHeroDead(CombatPawnController? Controller, int KillerID)
    {
        if (Controller.OrNull()?.Pawn is not { } victim)
        {
            return;
        }

        // The pawn stays in Falling until SettleDeath decides its fate.
        CState.Falling.Add(victim);
        Controller!.HandlePawnDeath();
        if (CState.bRunning)
        {
            // A victim that killed itself, say UID 3 by KillerID 3, is passed on as NoOne, so it
            // gets no credit for its own death.
            var killer = KillerID == victim.FCPlayer.UID ? Health.NoOne : KillerID;
            OnCombatHeroDead_Routine(Controller, killer);
            OnCombatHeroDead_Svistoperdelki(killer);
        }
    }

    private void OnCombatHeroDead_Svistoperdelki(int KillerID)
    {
        // Plays when exactly one participant is gone, for example when 19 remain of an
        // ActiveMaxPlayers.Y of 20.
        if (SkarnGameInstance.GetSelectedGameMode() != ECombatMode.ARCADE
            && CState.ActiveMaxPlayers.Y == CState.RemainedPlayersCount() + 1)
        {
            Audio.I?.PlaySound("VoiceFirstBlood");
        }

        if (KillerID == FCombatPlayer.PlayerUID)
        {
            VibroController.Vibrate(VibroController.EVibroPower.MEDIUM);
        }
    }

    private void Controller_EventOnHeroDeadEnd(CombatPawnController? Controller)
    {
        if (Controller != null && Controller.Pawn != null)
        {
            SettleDeath(Controller, Controller.Pawn);
        }
        else
        {
            Log.Error("Something went wrong!");
        }

        CheckCombatEnd();
    }

    private void SettleDeath(CombatPawnController controller, CombatPawn pawn)
    {
        CState.Falling.Remove(pawn);
        // An extra life is spent before OnHeroDead, so this death is never recorded as leaving the
        // battle.
        if (pawn.Revives > 0)
        {
            pawn.Revives--;
            ReviveWithInvulnerability(controller);
            return;
        }

        CState.OnHeroDead(pawn.FCPlayer.UID);
        // The player's controller is neither reused nor ended, because OnReviveSuccess may still
        // revive it.
        if (controller == CState.Player)
        {
            return;
        }

        if (CState.ToSpawnAmount > 0)
        {
            ReusePawnAndController(controller);
        }
        else
        {
            controller.EndPlay();
        }
    }

    private void ReusePawnAndController(CombatPawnController Controller)
    {
        // X grows with each rival brought in, and does so even if no spawn point is found and the
        // controller is ended instead. The rival that returns keeps its controller, pawn and UID,
        // but gets a new name.
        CState.ActiveMaxPlayers = CState.ActiveMaxPlayers with { X = CState.ActiveMaxPlayers.X + 1 };
        if (Env.GetRespawnPoint() is not { } point)
        {
            Log.Error("There are no available safe spawn points!");
            Controller.EndPlay();
            return;
        }

        Controller.SetPawnPos(point.Position);
        Controller.Pawn!.FCPlayer.HeroName = RandomNames.GetName();
        Controller.Revive();
        AdjustLevelForAI(Controller);
    }

    private void CheckCombatEnd()
    {
        var result = CState.IsCombatEnd();
        // Only a loss can lead to the offer; a win, or a loss without a revive, goes straight to
        // the ending, and NONE lets the battle go on.
        if (result == CombatResult.EResult.LOSE && CState.Player != null && IsReviveAvailable())
        {
            StartRoutine(PlayerReviveCoroutine());
        }
        else if (result != CombatResult.EResult.NONE)
        {
            StartRoutine(CombatEndCoroutine(result, CombatEndCoroutineDelaySec));
        }
    }

    private IEnumerator<Wait> PlayerReviveCoroutine()
    {
        CState.bPlayerReviveIsInProgress = true;
        yield return Wait.Seconds(RevivePopupDelaySec);
        // The player can leave through the settings during the delay, and then there is nothing
        // left to revive for.
        if (CState.bRunning)
        {
            CombatUI.ShowRevivePanel(CSettings.Match.ReviveCost, OnReviveSuccess, OnReviveExit);
        }
    }

    /// <summary>Final, even while the end test waits for a rival's extra life: it would only offer again.</summary>
    private void OnReviveExit()
    {
        CState.bPlayerReviveIsInProgress = false;
        // If the battle has already ended, a second CombatEndCoroutine would only log an error.
        if (CState.bRunning)
        {
            StartRoutine(CombatEndCoroutine(CombatResult.EResult.LOSE, EndDelayAfterOffer));
        }
    }
}
