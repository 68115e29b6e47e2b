/*
 * Wins an arcade stage to reach the supply point, then refuses, cuts short, watches and pays for
 * its offers, comparing stock and gems after each pair of visits.
 */
using static Skarn.SupplyPointTriggerEnter;

namespace Skarn.Tests;

public sealed class SupplyOfferTests : OfferTest
{
    [Fact]
    public void OnlyPaidOrWatchedOffersAreGrantedAndEachOnce()
    {
        Start(Veteran with { Gems = 20 }, ECombatMode.ARCADE);
        Game.WinBattle();
        Game.LeaveEndScreen();
        Game.Until(() => State.Player!.bActive);
        var camp = Scenes.Find<SupplyPoint>()!;

        Visit(EPointType.HEAL, "CloseOffer");
        Visit(EPointType.SKILL, "TakeByAd", Game.CloseAd);
        Assert.Equal((1, 2, 20), (camp.HealsLeft, camp.SkillsLeft, Gems));

        Visit(EPointType.HEAL, "TakeByAd", Game.WatchAd);
        Visit(EPointType.SKILL, "TakeByGems");
        // The watched ad takes the last heal, and the paid skill costs 20 - 12 = 8 gems, once,
        // despite the double tap.
        Assert.Equal((0, 1, 12), (camp.HealsLeft, camp.SkillsLeft, Gems));
        Assert.Equal(["supply_point_skill", "supply_point_heal"], Placements);
    }

    private void Visit(EPointType spot, string choice, Action? sitThroughAd = null)
    {
        Game.WalkTo(spot);
        DoubleTap(choice);
        sitThroughAd?.Invoke();
        Game.UntilGone("CloseOffer");
        Game.Wait(1f);
    }
}
