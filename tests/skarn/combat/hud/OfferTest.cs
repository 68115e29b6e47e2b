using BrisvaneAds;
using Skarn.Playtest;

namespace Skarn.Tests;

/// <summary>A battle in which the player's purse and the ads shown are watched.</summary>
public abstract class OfferTest : BattleTest
{
    protected static PreparedSave Veteran { get; } = PreparedSave.Veteran with { AdsFree = true };

    protected List<string> Placements { get; } = [];

    protected static int Gems => Held(Constants.Inv.Hard);

    protected static int Held(string resource) => SkarnGameInstance.CurrentInventory!.AmountOf(resource);

    protected void Start(PreparedSave? save = null, ECombatMode mode = ECombatMode.QUICK_MATCH)
    {
        Game.StartBattle(mode, save ?? Veteran);
        AdsManager.Instance.OnAdStarted += ad => Placements.Add(ad.Placement);
    }

    /// <summary>Two clicks within one frame, before anything has had time to cover the control.</summary>
    protected void DoubleTap(string name)
    {
        Game.Until(() => Game.CanTap(name), what: name);
        var point = ScreenReader.TapPoint(name)!.Value;
        for (var i = 0; i < 2; i++)
        {
            InputFeed.PointerDown(point);
            InputFeed.PointerUp(point);
        }

        Game.Step(2);
    }
}
