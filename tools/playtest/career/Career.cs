namespace Skarn.Playtest;

/// <summary>One player from the first start on, who does everything by tapping and reads only what is shown.</summary>
public sealed partial class Career(GameDriver game, Habits habits, int seed)
{
    private static readonly ECombatMode[] Modes =
        [ECombatMode.QUICK_MATCH, ECombatMode.ARCADE, ECombatMode.ONE_VS_ALL, ECombatMode.BOSS_DUEL, ECombatMode.RND];

    // Not the game's generator, so that the player's whims leave its draws alone.
    private readonly Random _whim = new(seed);

    public BotSkill Skill { get; set; } = habits.Skill;

    public List<BattleReport> Battles { get; } = [];

    /// <summary>How often each kind of errand came off: "boxes", "upgrades", "tasks" and so on.</summary>
    public SortedDictionary<string, int> Errands { get; } = [];

    public static IEnumerable<ECombatMode> OpenModes =>
        Modes.Where(mode => ModeUnlocks.Battles >= Configs.GetGameModeBattlesReq((int)mode));

    private static bool ChapterGoesOn => SkarnGameInstance.CurrentUser!.ArcadeProgress.HasCombats();

    /// <summary>From a fresh install through the first battle to the lobby.</summary>
    public void Begin()
    {
        game.Tap("SID_ACCEPT", timeout: 30f);
        game.Tap(habits.Starter);
        game.Tap("Play");
        Fight();
        GoHome();
    }

    /// <summary>From the lobby through a battle and back. The arcade lasts to a defeat or the chapter's end.</summary>
    /// <param name="mode">One of <see cref="OpenModes"/>.</param>
    /// <param name="mostStages">The arcade is left after this many.</param>
    public void Play(ECombatMode mode, int mostStages = int.MaxValue)
    {
        Enter(mode);
        for (var stage = 1; Fight().Won && mode == ECombatMode.ARCADE && ChapterGoesOn && stage < mostStages; stage++)
        {
            CrossSupplyPoint();
        }

        GoHome();
    }

    /// <summary>Leaves the game minimised for a while, or closed.</summary>
    public void StayAway(TimeSpan time, bool closed)
    {
        game.Host.SetBackground(true);
        game.MoveClock(time);
        if (closed)
        {
            game.Restart();
        }
        else
        {
            game.Host.SetBackground(false);
        }

        GoHome();
    }

    /// <summary>From anywhere to the tap that starts a battle.</summary>
    public void Enter(ECombatMode mode)
    {
        // An ad or a sale can come between any two taps, and then it starts over.
        for (var tries = 0; tries < 5; tries++)
        {
            game.GoHome();
            if (Choose(mode) && game.TryTap("Play") && (mode != ECombatMode.ARCADE || game.TryTap("ChapterCard", 2f)))
            {
                return;
            }
        }

        throw new PlaytestException($"{mode} cannot be started.\n{game.Screen()}");
    }

    private bool Choose(ECombatMode mode)
    {
        if (SkarnGameInstance.GetSelectedGameMode() != mode || ModeUnlocks.IsNew((int)mode))
        {
            // The first tap on a new mode takes its gift.
            _ = game.TryTap("Mode") && game.TryTap($"Grid/{mode}") && game.TryTap($"Grid/{mode}", patience: 0f);
            game.GoHome();
        }

        return SkarnGameInstance.GetSelectedGameMode() == mode;
    }

    private BattleReport Fight()
    {
        var state = game.UntilBattle().CState;
        while (state.CResult is null)
        {
            game.FightUntil(() => state.bPlayerReviveIsInProgress, Skill);
            if (state.CResult is null && !TakeAd("ReviveByAd"))
            {
                game.TryTap("GiveUp", patience: 3f);
            }

            game.Until(() => !state.bPlayerReviveIsInProgress || state.CResult is not null, what: "the revive to end");
        }

        Battles.Add(new BattleReport(
            SkarnGameInstance.GetSelectedGameMode(),
            state.CResult.Result == CombatResult.EResult.WIN,
            state.CStatistics.ElapsedTime,
            state.GetPlayerHero()!.Levels.CurrentLevel,
            state.CResult.PlayerStats.Kills));
        TakeRewards();
        return Battles[^1];
    }

    private void TakeRewards()
    {
        // The offer to open a won chest comes up by itself.
        game.Wait(3.5f);
        _ = TakeAd("OpenByAd") && game.TryTap("CollectLoot", patience: 20f);
        TakeAd("DoubleReward");
    }

    private void CrossSupplyPoint()
    {
        game.LeaveEndScreen();
        game.Wait(0.5f);
        game.SitThroughAd();
        if (WantsAd())
        {
            game.WalkTo(SupplyPointTriggerEnter.EPointType.HEAL);
            Count("ads", game.TryTap("TakeByAd"));
            game.TryTap("CloseOffer");
        }

        game.WalkTo(SupplyPointTriggerEnter.EPointType.EXIT);
    }

    /// <summary>Stays long enough for the rewards to fly in and for a sale to pop up.</summary>
    private void GoHome()
    {
        game.GoHome();
        game.Wait(3f);
        game.GoHome();
    }

    private bool WantsAd() => _whim.NextSingle() < habits.AdAppetite;

    private bool TakeAd(string offer) => WantsAd() && Count("ads", game.TryTap(offer));

    private bool Count(string errand, bool done)
    {
        Errands[errand] = Errands.GetValueOrDefault(errand) + (done ? 1 : 0);
        return done;
    }
}
