namespace Skarn.Playtest;

/// <summary>A long career that keeps to whichever open mode it has played least.</summary>
public sealed class Soak(GameDriver game, Career career)
{
    private const int WarmUpBattles = 20;
    private const int BattlesToASitting = 6;
    private const int MostMishaps = 10;

    /// <summary>A player who keeps upgrading would otherwise never see a defeat.</summary>
    private static readonly BotSkill[] Moods =
        [BotSkill.Good, BotSkill.Good, BotSkill.Novice, BotSkill.Good, BotSkill.Novice, BotSkill.Good, BotSkill.Idle];

    private long? _warmHeap;
    private int _outings;

    // Ever rarer, since a restart also sweeps away whatever has leaked.
    private int _nextRestart = 4;

    public List<string> Faults { get; } = [];

    /// <summary>Outings that did not lead back to the lobby.</summary>
    public int Unfinished { get; private set; }

    /// <summary>From the lobby after the twentieth battle to the lobby after the last.</summary>
    public decimal HeapGrowthMb { get; private set; }

    private int Played => career.Battles.Count;

    public void Run(int battles)
    {
        Attempt(career.Begin);
        while (Played < battles && Unfinished < MostMishaps)
        {
            Attempt(() => Outing(Played < WarmUpBattles ? Math.Min(battles, WarmUpBattles) : battles));
            _warmHeap ??= Played >= WarmUpBattles ? GC.GetTotalMemory(forceFullCollection: true) : null;
        }

        HeapGrowthMb = Math.Round((GC.GetTotalMemory(forceFullCollection: true) - _warmHeap ?? 0) / 1048576m, 1);
    }

    private void Outing(int lastBattle)
    {
        career.RunErrands();
        var sitting = Played / BattlesToASitting;
        var mode = Career.OpenModes.MinBy(mode => career.Battles.Count(battle => battle.Mode == mode));
        career.Skill = Moods[_outings++ % Moods.Length];
        career.Play(mode, mostStages: lastBattle - Played);
        Faults.AddRange(Audit.NegativeBalances());
        if (Played >= _nextRestart)
        {
            _nextRestart *= 2;
            Restart();
        }
        else if (Played / BattlesToASitting > sitting)
        {
            career.StayAway(TimeSpan.FromHours(9), closed: false);
        }
    }

    private void Restart()
    {
        var before = Audit.Belongings();
        career.StayAway(TimeSpan.FromDays(1), closed: true);
        if (Audit.Belongings() is var after && after != before)
        {
            Faults.Add($"A restart changed\n{before}\ninto\n{after}");
        }
    }

    private void Attempt(Action play)
    {
        try
        {
            play();
        }
        catch (PlaytestException stuck)
        {
            Unfinished++;
            Faults.Add($"After battle {Played}: {stuck.Message}");
            game.Restart();
        }
    }
}
