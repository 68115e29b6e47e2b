/*
 * Lets the player fall twice in one quick match: the first fall is undone by an ad, the second,
 * after a top-up of hard currency, runs out unanswered until NextButton brings the result.
 */
namespace Skarn.Playtest;

public sealed class DefeatStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        game.StartBattle(ECombatMode.QUICK_MATCH, PreparedSave.Veteran with { AdsFree = true, Gems = 3 });
        game.FightFor(5f);
        game.Fall();
        tour.Capture("revive", settleSeconds: 1.2f);
        game.Tap("ReviveByAd");
        game.WatchAd();
        tour.Capture("revived", settleSeconds: 1f);
        SkarnGameInstance.CurrentInventory!.Add(new Item(Constants.ItemTypes.Resource, Constants.Inv.Hard, 30), true);
        game.Fall();
        tour.Capture("revive-last-seconds", settleSeconds: 6.8f);
        game.Until("NextButton");
        tour.Capture("result");
    }
}
