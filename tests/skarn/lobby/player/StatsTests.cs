/*
 * Checks that battles and wins from the save reach the record screen, with no kills counted.
 */
namespace Skarn.Tests;

public sealed class StatsTests : LobbyTest
{
    [Fact]
    public void TheBattleRecordShowsThePlayersTotals()
    {
        Enter(Veteran with { Battles = 31, Wins = 17 });
        Game.Tap("BattleRecord");
        Game.Wait(0.6f);
        Assert.Contains("Battles | 31 | Wins | 17 | Kills | 0", Game.Screen());
    }
}
