namespace Skarn.Tests;

/// <summary>A real battle in which nobody acts unless the test says so.</summary>
public abstract class BattleTest() : DriverTest(scene: null)
{
    /// <summary>Enough for a death, its death end and the end routine that may follow.</summary>
    protected const float Aftermath = 1f;

    protected CombatGameMode Battle => Game.Battle;

    protected CombatState State => Battle.CState;

    protected CombatPawn Hero => State.GetPlayerHero()!;

    protected static User Player => SkarnGameInstance.CurrentUser!;

    protected void StartQuickMatch(int atOnce, int inAll) => StartStill(ECombatMode.QUICK_MATCH, rules =>
        (rules.QMActivePlayers, rules.QuickMatchPlayersAmount) = (atOnce, Curve.Constant(inAll)));

    protected void StartStill(ECombatMode mode, Action<CombatSettingsGeneratorSO>? tune = null)
    {
        Game.StartBattle(mode, prepare: () => tune?.Invoke(ConfigAssets.Current.Battles));
        foreach (var rival in State.AIControllers)
        {
            rival.bActive = false;
            rival.Agent!.NMAgent.Destination = null;
        }

        Battle.Env.ExperienceContainer!.SceneObject.SetActive(false);
        Battle.Env.SArea.CollapseTime = 100_000f;
    }

    protected void Kill(int victim, int by) => State.GetHero(victim)!.Health.DeltaHP(-1_000_000, by);

    protected CombatResult Result()
    {
        Game.Until(() => State.CResult is not null, timeout: 15f);
        return State.CResult!;
    }

    /// <summary>Kills rivals as they come.</summary>
    protected CombatResult Win() => Game.WinBattle();
}
