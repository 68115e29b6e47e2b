/*
 * Settles who lives, who wins and what is counted when participants fall. Kill deals a huge blow
 * credited to a chosen killer, waiting for Aftermath lets a death and its follow-up finish, and
 * Result waits for the outcome. Timing matters: a few frames between blows make two deaths
 * overlap, while a full Aftermath separates them. Rivals stand idle, so the falls come from the
 * tests themselves.
 */
using static Skarn.CombatGameMode.CombatResult;

namespace Skarn.Tests;

public sealed class DeathTests : BattleTest
{
    [Fact]
    public void RivalsRespawnUnderTheirIdsUntilEveryParticipantHasEntered()
    {
        // Three fight and one waits, so the place of a fallen rival can be filled once and no
        // more.
        StartQuickMatch(atOnce: 3, inAll: 4);
        var rival = State.GetHero(1)!;
        rival.FCPlayer.HeroName = "First";
        State.Player!.AddXP(1200, default);

        Kill(1, by: 0);
        Game.Wait(Aftermath);
        Assert.True(rival.Live);
        // The name set above is a marker: a different one shows that a new participant took over
        // the id.
        Assert.NotEqual("First", rival.FCPlayer.HeroName);
        Assert.InRange(rival.Levels.CurrentLevel, 5, Hero.Levels.CurrentLevel);
        Assert.True(Vector3.Distance(rival.Transform.Position, Hero.Transform.Position) > 25f);
        Assert.Equal(3, State.RemainedPlayersCount());

        Kill(1, by: 2);
        Game.Wait(Aftermath);
        Assert.False(rival.Live);
        Assert.Null(State.GetController(1));

        Kill(0, by: 2);
        var result = Result();
        Assert.Equal((EResult.LOSE, 2, 1), (result.Result, result.PlayerStats.Place, result.PlayerStats.Kills));
        // The two parts are 0.525 and 0.375, so 0.9 is expected.
        Assert.Equal(3f / 4f * 0.7f + 1f / 0.8f * 0.3f, result.PlayerStats.Perfomance, 4);
        Assert.Equal(1, Player.GetStat(StatKeys.QMTotalKills));
    }

    [Theory]
    [InlineData(0, EResult.WIN)]
    [InlineData(1, EResult.LOSE)]
    public void AnExtraLifeDecidesADoubleDeathWhoeverFellFirst(int survivor, EResult expected)
    {
        foreach (var first in new[] { 0, 1 })
        {
            StartQuickMatch(atOnce: 2, inAll: 2);
            State.GetHero(survivor)!.Revives = 1;
            Kill(first, by: 1 - first);
            // Three frames are far less than Aftermath, so the second fall comes while the first
            // is still being resolved.
            Game.Step(3);
            Kill(1 - first, by: first);
            Assert.Equal(expected, Result().Result);
        }
    }

    [Fact]
    public void ARivalWithAnExtraLifeStandsUpShieldedAndDeniesTheWin()
    {
        StartQuickMatch(atOnce: 3, inAll: 3);
        var lucky = State.GetHero(2)!;
        lucky.Revives = 1;
        Kill(1, by: 0);
        Game.Step(3);
        Kill(2, by: 0);
        Game.Wait(Aftermath);
        Assert.True(State.bRunning);
        // The extra life is spent, from 1 to 0, and the shield is read as an ArmorMF of 0.
        Assert.Equal((true, 0, 0f), (lucky.Live, lucky.Revives, lucky.Health.ArmorMF));
    }

    [Theory]
    [InlineData(ECombatMode.QUICK_MATCH, 4, false)]
    [InlineData(ECombatMode.QUICK_MATCH, 5, true)]
    [InlineData(ECombatMode.ONE_VS_ALL, 2, true)]
    public void TheReviveIsOfferedWhileItIsWorthHaving(ECombatMode mode, int participants, bool offered)
    {
        StartStill(mode, rules =>
        {
            (rules.QMActivePlayers, rules.QuickMatchPlayersAmount) = (participants, Curve.Constant(participants));
            rules.DefaultOneVsAllSettings.Match.ActiveMaxPlayers = new Int2(participants, participants);
        });
        Kill(0, by: 1);
        Game.Wait(Aftermath);
        Assert.Equal(offered, State.bPlayerReviveIsInProgress);
        // Nobody answers the offer here, so Result has to wait until it runs out, within its 15
        // seconds. The player falls first and therefore takes the last place.
        Assert.Equal((EResult.LOSE, participants), (Result().Result, Result().PlayerStats.Place));
    }

    [Fact]
    public void DecliningTheReviveEndsTheBattleThoughARivalIsAboutToStandUp()
    {
        StartQuickMatch(atOnce: 5, inAll: 9);
        Kill(0, by: 1);
        Game.Until(() => Game.CanTap("GiveUp"));
        State.GetHero(2)!.Revives = 1;
        Kill(2, by: 1);
        Game.Tap("GiveUp");
        // Result would wait up to 15 seconds; this fixed wait demands that the refusal end the
        // battle promptly, or CResult is still null.
        Game.Wait(1.5f * Aftermath);
        Assert.Equal(EResult.LOSE, State.CResult?.Result);
    }

    [Fact]
    public void AWinAfterAReviveIsFirstPlace()
    {
        StartStill(ECombatMode.BOSS_DUEL);
        Kill(0, by: 1);
        Game.Wait(Aftermath);
        // The giant dies while the player is down, and the battle must hold its outcome until the
        // offer is answered.
        Kill(1, by: 0);
        Game.Wait(Aftermath);
        Game.Tap("ReviveByGems");
        var result = Result();
        Assert.Equal((EResult.WIN, 1, 1), (result.Result, result.PlayerStats.Place, result.PlayerStats.Revives));
        Assert.Equal(0.95f, result.PlayerStats.Perfomance, 4);
    }

    [Fact]
    public void GivingUpIsPlace100WhoeverDiesMeanwhile()
    {
        StartQuickMatch(atOnce: 3, inAll: 3);
        Battle.Settings_Exit();
        Battle.Settings_Exit(); // Leaving a battle that is already ending is no error.
        var clock = State.CStatistics.ElapsedTime;
        // This kill comes after the player gave up, so it must not be counted.
        Kill(1, by: 0);
        var stats = Result().PlayerStats;
        Assert.Equal((EResult.LOSE, 100, 0, 0f), (Result().Result, stats.Place, stats.Kills, stats.Perfomance));
        Assert.Equal(clock, State.CStatistics.ElapsedTime);
        // The test never strikes rival 2, yet only the hero's controller may still have a live
        // pawn.
        Assert.Equal([Hero], State.Pawns.Where(pawn => pawn.Controller!.HasLivePawn));
    }

    [Fact]
    public void AStreakNeedsKillsUnderTenSecondsApartAndFirstBloodComesOnce()
    {
        StartQuickMatch(atOnce: 2, inAll: 2);
        // The first kill gives FirstBlood alone. A gap of 9.9 seconds still makes a triple, the
        // fifth and sixth kills both give Unstoppable, 10.1 seconds breaks the streak without a
        // title, and the last kill starts again at Doublekill.
        foreach (var pause in new[] { 0f, 0f, 9.9f, 1f, 1f, 1f, 10.1f, 1f })
        {
            Game.Wait(pause);
            State.CStatistics.OnKill(0);
        }

        Assert.Equal(
            ["FirstBlood", "Doublekill", "Triplekill", "Multikill", "Unstoppable", "Unstoppable", "Doublekill"],
            State.GetPlayerStatistics().Achievements);
        Assert.Equal((2f, 1f), (Player.GetStat(StatKeys.DoubleKills), Player.GetStat(StatKeys.TrippleKills)));
    }
}
