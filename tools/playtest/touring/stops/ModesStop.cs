/*
 * Plays four battles in a row and captures pictures at chosen moments. The first three are left
 * unfinished when the next StartBattle call comes; only the arcade battle is fought out, because
 * the supply point is pictured after its end screen.
 */
namespace Skarn.Playtest;

/// <summary>The battles as the bot plays them: a brawl, the storm, the boss duel and a supply point.</summary>
public sealed class ModesStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        game.StartBattle(ECombatMode.QUICK_MATCH, scene: BattleScenes.Default);
        Capture("opening");
        game.FightFor(20f);
        Capture("quick-match");

        var battle = game.StartBattle(ECombatMode.ONE_VS_ALL, scene: BattleScenes.Desert);
        game.FightFor(12f);
        // With a CollapseTime of 100 this sets 97, so the next five seconds of fighting start just
        // short of the collapse.
        battle.Env.SArea.ElapsedTime = 0.97f * battle.Env.SArea.CollapseTime;
        game.FightFor(5f);
        Capture("storm");

        battle = game.StartBattle(ECombatMode.BOSS_DUEL);
        tour.Capture("boss-flight");
        game.FightUntil(() => battle.CState.GetPlayerHero()!.Transform.Position.Y > -64f);
        Capture("boss-approach");
        game.FightUntil(() => battle.CState.GetHero(BossDuelGameMode.BossUID)!.Health.Percent < 0.8f);
        Capture("boss-duel");

        game.StartBattle(ECombatMode.ARCADE);
        game.Fight();
        game.LeaveEndScreen();
        tour.Capture("supply-point", settleSeconds: 4f);

        void Capture(string name) => tour.Capture(name, settleSeconds: 0.1f);
    }
}
