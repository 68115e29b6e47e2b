namespace Skarn;

public partial class CombatGameMode
{
    private const int PlaceOfAQuitter = 100;
    private const float SettingsExitDelay = 1.2f;

    /// <summary>Mostly the place; the rest is earned by killing a fifth of the participants.</summary>
    public virtual float CalculatePerfomance(CombatPlayerStatistics Stats, int MaxPlayers) => Maths.Clamp01(
        (float)(MaxPlayers - Stats.Place + 1) / MaxPlayers * 0.7f + Stats.Kills / (MaxPlayers * 0.2f) * 0.3f);

    public virtual void OnHomeClick()
    {
        if (EventOnHomeClick is not null)
        {
            EventOnHomeClick();
            return;
        }

        LeaveThroughLoader(game => game.LoadLobby());
    }

    public virtual void Settings_Exit()
    {
        if (EventOnSettingsExit is not null)
        {
            EventOnSettingsExit();
            return;
        }

        // The menu can still be open in the moments between a battle's end and its end screen.
        if (CState.bRunning)
        {
            StartRoutine(CombatEndCoroutine(CombatResult.EResult.LOSE, SettingsExitDelay, PlaceOfAQuitter));
        }
    }

    /// <summary>A battle scene that runs alone has nowhere to go, and starts another battle.</summary>
    public void LeaveThroughLoader(Action<SkarnGameInstance> load) => Loader.Show(() =>
    {
        if (SkarnGameInstance.Instance is { } game)
        {
            load(game);
        }
        else
        {
            Scenes.Load(CSettings.GetSceneName());
        }
    });

    public void SetPlayerInControl(bool inControl)
    {
        CState.Player?.bActive = inControl;
        CState.Player?.JInput?.Enabled = inControl;

        // A fire button that is hidden while held never hears the release.
        CState.Player?.ResetCharge();
    }

    protected virtual CombatResult GetCombatResult(CombatResult.EResult Result)
    {
        var stats = CState.GetPlayerStatistics();
        return new CombatResult { Mode = Mode, Result = Result, PlayerStats = stats, Reward = GetCombatReward(stats) };
    }

    protected virtual List<Item> GetCombatReward(CombatPlayerStatistics PlayerStats) =>
        CSettings.GetReward(PlayerStats);

    protected virtual void EndPlay(CombatResult CResult)
    {
        CState.Player?.EventOnPawnSizeChange -= Player_EventOnPawnSizeChange;
        CState.CResult = CResult;
        EndPlayAddReward(CResult);
        CombatUI.OnCombatEnd(CResult, Mode);
        EndPlayUpdateStats(CResult);
        EndPlayDestroyPawns(CResult);
        SkarnGameInstance.OnCombatEndResult(CResult);
        EventOnEndPlay?.Invoke(CResult);
    }

    protected virtual void EndPlayDestroyPawns(CombatResult CResult)
    {
        foreach (var controller in CState.AllControllers)
        {
            controller.EventOnHeroDead -= Controller_OnCombatHeroDead;
            controller.EventOnHeroDeadEnd -= Controller_EventOnHeroDeadEnd;
            if (controller != CState.Player && controller.Pawn.OrNull() is { Live: true })
            {
                controller.HandlePawnDeath();
                controller.EndPlay();
            }
        }

        if (CState.GetPlayerHero() is { } hero)
        {
            SetPlayerInControl(false);
            hero.MoveComp.Move(Vector2.Zero);
        }
    }

    private static void EndPlayAddReward(CombatResult CResult) =>
        SkarnGameInstance.CurrentInventory?.Add(CResult.Reward, true);

    private void EndPlayUpdateStats(CombatResult CResult)
    {
        if (SkarnGameInstance.Instance is { } game)
        {
            game.Usr.CombatEnd_UpdateStats(CResult);
            game.SkarnUtils.RateGame(CombatUI.SSCanvas.Transform);
            game.LastReward = CResult.Reward;
        }
    }

    /// <param name="place">The player's place, when it is not the one earned by dying.</param>
    private IEnumerator<Wait> CombatEndCoroutine(CombatResult.EResult Result, float Delay, int? place = null)
    {
        if (!CState.bRunning)
        {
            Log.Error("Combat end coroutine is already running!");
            yield break;
        }

        CState.bRunning = false;
        yield return Wait.Seconds(Delay);

        // Written last, because every death during the delay places the player again.
        if ((Result == CombatResult.EResult.WIN ? 1 : place) is { } final)
        {
            CState.CStatistics.UpdatePlace(FCombatPlayer.PlayerUID, final - 1);
        }

        Env.EndPlay();
        EndPlay(GetCombatResult(Result));
    }
}
