/*
 * Checks the panel that shows what came out of a box. Holdings adds up gold and cards before the
 * opening, after it and after the doubling, so the tests need not know what was drawn.
 */
namespace Skarn.Tests;

public sealed class OpenedBoxTests : BoxTest
{
    [Theory]
    [InlineData("CommonBox")]
    [InlineData("UncommonBox")]
    public void AWatchedAdDoublesASmallBoxOnce(string box)
    {
        EnterWith(100, box);
        var before = Holdings();
        Game.Tap("Slot1");
        Game.Tap("OpenNow");
        var panel = UntilRewards();
        // The reward is in the inventory as soon as the panel shows, before it is collected.
        var single = Holdings();
        Assert.NotEqual(before, single);

        Game.Tap("DoubleLoot");
        Game.CloseAd();
        Game.Wait(5f);
        Assert.Equal(single, Holdings());

        Game.Tap("DoubleLoot");
        Game.WatchAd();
        Game.UntilGone("DoubleLoot");
        Assert.Equal(2 * panel.Reward.Count, panel.Parent.Children.Count);
        Collect();
        // If the box gave 40, single is before + 40 and the end must be before + 80.
        Assert.Equal(2 * (single - before), Holdings() - before);
        Assert.Equal(["double_lootbox", "double_lootbox"], Placements);
    }

    [Fact]
    public void ATapHurriesTheChestToItsBurst()
    {
        EnterWith(0);
        Game.Tap("Slot0");
        Game.Wait(0.6f);
        Assert.False(Game.CanTap("CollectLoot"));
        Game.Tap("HurryBox");
        // The short limit is the point of the test: without the tap the chest would take longer.
        Game.UntilGone("HurryBox", timeout: 0.5f);
        UntilRewards();
    }

    /// <summary>Gold and cards together; gems also pay for the opening.</summary>
    private static int Holdings() =>
        Purse.Gold + Player.Inv.AllItems.Get(Constants.Inv.EvoFormType)!.Values.Sum(form => form.Amount);
}
