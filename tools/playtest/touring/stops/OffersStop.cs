/*
 * Pictures the skill and heal points reached on foot, first in a boss duel and then after a won
 * arcade battle.
 */
using static Skarn.SupplyPointTriggerEnter;

namespace Skarn.Playtest;

public sealed class OffersStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        game.StartBattle(ECombatMode.BOSS_DUEL);
        // Walking has to wait until the player is active, which it is not during the opening
        // flight.
        game.Until(() => game.Battle.CState.Player!.bActive, what: "the opening flight to end");
        game.WalkTo(EPointType.SKILL);
        tour.Capture("boss-skills");

        // Six gems are set up front because TakeByGems is tapped later at the heal point.
        game.StartBattle(ECombatMode.ARCADE, PreparedSave.Veteran with { AdsFree = true, Gems = 6 });
        game.WinBattle();
        tour.Capture("stage-won", settleSeconds: 2.4f);
        game.LeaveEndScreen();
        game.Wait(5f);
        game.WalkTo(EPointType.HEAL);
        tour.Capture("heal");
        game.Tap("TakeByGems");
        game.Wait(1f);
        game.WalkTo(EPointType.SKILL);
        tour.Capture("skill");
    }
}
