namespace Skarn.Playtest;

public sealed partial class GameDriver
{
    /// <summary>The battle of the running scene.</summary>
    public CombatGameMode Battle => CombatGameMode.Instance ?? throw new PlaytestException("There is no battle.");

    /// <summary>Starts the game again and goes straight into a battle, past the lobby and the rate-us prompt.</summary>
    /// <param name="save">By default a veteran who sees no ads.</param>
    /// <param name="scene">By default the mode draws its own field.</param>
    /// <param name="prepare">Runs just before the scene loads. Each start reads the configuration afresh.</param>
    public CombatGameMode StartBattle(
        ECombatMode mode, PreparedSave? save = null, string? scene = null, Action? prepare = null)
    {
        Host.Dispose();
        Start(SkarnGame.FirstScene, (save ?? PreparedSave.Veteran with { AdsFree = true }) with { Mode = mode });
        Until(() => SkarnGameInstance.CurrentUser?.Data is not null, what: "the game to start up");
        Step(2);
        SkarnGameInstance.I.SkarnUtils.bRateUsShownThisSession = true;
        if (SkarnGameInstance.HasAdsfree())
        {
            // The end of the loading screen does this, and it is skipped here.
            BrisvaneAds.AdsManager.CancelAllAds();
        }

        prepare?.Invoke();
        Scenes.Load(scene ?? SkarnGameInstance.I.GetSceneName()!);
        return UntilBattle();
    }

    /// <summary>Waits until a battle runs and the loader has lifted.</summary>
    public CombatGameMode UntilBattle()
    {
        Until(() => CombatGameMode.Instance is { CState.bRunning: true, IsBehindLoader: false }, what: "a battle");
        return Battle;
    }

    /// <summary>Plays the running or loading battle until it has a result.</summary>
    public CombatResult Fight(BotSkill? skill = null)
    {
        if (CombatGameMode.Instance is not { CState.bPlayerReviveIsInProgress: true })
        {
            UntilBattle();
        }

        new BattleBot(this, skill ?? BotSkill.Good).Play(() => false);
        return Battle.CState.CResult!;
    }

    /// <summary>Plays until something happens, or else until the battle has a result.</summary>
    public void FightUntil(Func<bool> condition, BotSkill? skill = null) =>
        new BattleBot(this, skill ?? BotSkill.Good).Play(condition);

    public void FightFor(float seconds, BotSkill? skill = null)
    {
        var end = GameTime.Now + seconds;
        FightUntil(() => GameTime.Now >= end, skill);
    }

    /// <summary>Plays an arcade chapter, buying nothing between its stages. Returns the last stage's result.</summary>
    public CombatResult FightChapter(BotSkill? skill = null)
    {
        var result = Fight(skill);
        while (result.Result == CombatResult.EResult.WIN && SkarnGameInstance.CurrentUser!.ArcadeProgress.HasCombats())
        {
            LeaveEndScreen();
            WalkTo(SupplyPointTriggerEnter.EPointType.EXIT);
            result = Fight(skill);
        }

        return result;
    }

    /// <summary>Walks the creature onto a spot of a supply point, or onto the boss duel's skill point.</summary>
    public void WalkTo(SupplyPointTriggerEnter.EPointType spot)
    {
        var zone = Scenes.FindAll<SupplyPointTriggerEnter>().Find(zone => zone.MyType == spot)
            ?? throw new PlaytestException($"There is no {spot} spot here.");
        var (legs, hero, arrived) = (new BotLegs(this), Battle.CState.GetPlayerHero()!, false);
        zone.EventOnZoneEnter += (_, _) => arrived = true;
        Until(Arrived, what: $"the creature to reach the {spot} spot");
        legs.Go(Vector2.Zero);

        bool Arrived()
        {
            legs.Go((zone.Transform.Position - hero.Transform.Position).XY());
            return arrived;
        }
    }
}
