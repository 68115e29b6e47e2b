using System.Diagnostics;
using Skarn.Desktop;

namespace Skarn.Playtest;

/// <summary>What battles cost with no display.</summary>
/// <param name="SimSpeed">Seconds of quick match, the bot's thinking included, to a second of real time.</param>
/// <param name="CrowdRatio">What a frame with 40 pawns costs, in frames with 5.</param>
public sealed record SimulationBench(double SimSpeed, double CrowdRatio)
{
    private const int Matches = 6;
    private const int MeasuredFrames = 3600;

    public static SimulationBench Measure(LaunchOptions launch, List<string> errors)
    {
        using var game = new GameDriver(launch);

        // The first of each only warms up: it is spent on compiling.
        var matches = Enumerable.Range(0, 2 * Matches).Select(_ => QuickMatch(game)).ToList()[Matches..];
        Brawl(game, 40);
        Brawl(game, 5);
        var (few, crowd) = (Brawl(game, 5), Brawl(game, 40));
        errors.AddRange(game.Errors.Take());
        return new SimulationBench(
            Math.Round(matches.Sum(match => match.Played) / matches.Sum(match => match.Spent)),
            Math.Round(crowd / few, 1));
    }

    private static (double Played, double Spent) QuickMatch(GameDriver game)
    {
        game.StartBattle(ECombatMode.QUICK_MATCH);
        var (opening, start) = (GameTime.Now, Stopwatch.GetTimestamp());
        game.Fight();
        return (GameTime.Now - opening, Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    /// <summary>A minute with a steady number of pawns: rivals keep coming, and the player cannot be hurt.</summary>
    private static double Brawl(GameDriver game, int pawns)
    {
        var battle = game.StartBattle(
            ECombatMode.QUICK_MATCH, scene: BattleScenes.Default, prepare: () => BusyBattle.Deal(pawns));
        if (battle.CState.Pawns.Count != pawns)
        {
            throw new PlaytestException($"Asked for {pawns} pawns and got {battle.CState.Pawns.Count}.");
        }

        battle.CState.GetPlayerHero()!.Health.AddArmor(0f);

        var start = Stopwatch.GetTimestamp();
        game.Step(MeasuredFrames);
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
