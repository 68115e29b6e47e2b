/*
 * Checks the offer that appears when the player falls: revive by ad, revive by gems or give up.
 * Three tests bring the hero down in a battle and answer through the buttons, while one opens the
 * panel directly so that it can record the callbacks. AssertBackInTheFight is the shared check
 * that a revive has fully undone the fall.
 */
namespace Skarn.Tests;

public sealed class ReviveTests : OfferTest
{
    private RevivePanel Panel => Battle.CombatUI.RevivePanel;

    [Fact]
    public void TheAdRevivesOnceAndEachPaidReviveDoublesThePrice()
    {
        Start(Veteran with { Gems = 34 });
        Game.Fall();
        DoubleTap("ReviveByAd");
        Game.WatchAd();
        AssertBackInTheFight();

        // The price starts at 5 and doubles: 34 - 5 = 29, then 29 - 10 = 19. A double tap charged
        // twice would leave less.
        foreach (var gemsLeft in (int[])[29, 19])
        {
            Game.Fall();
            Game.Until(() => Game.CanTap("ReviveByGems"));
            Assert.False(Game.Sees("ReviveByAd"));
            Assert.Same(Panel.Placement.Transform, Hero.MyVisual!.Base!.Parent);
            DoubleTap("ReviveByGems");
            AssertBackInTheFight();
            Assert.Equal(gemsLeft, Gems);
        }

        // The third price is 20 and only 19 gems are left, so the button is dead and the price
        // turns red.
        Game.Fall();
        Game.Until(() => Game.CanTap("GiveUp"));
        Assert.False(Game.CanTap("ReviveByGems"));
        var price = Panel.HardCostView.ResAmount!;
        Assert.Equal(("20", new Color(1, 0, 0)), (price.Text, price.Color));
        Game.Tap("GiveUp");
        Game.Until("SID_END_DEFEAT");
        Assert.Equal(3, State.CResult!.PlayerStats.Revives);
        Assert.Equal(["revive"], Placements);
    }

    [Theory]
    [InlineData("ReviveByGems", "revive")]
    [InlineData("GiveUp", "exit")]
    [InlineData(null, "exit")]
    public void AChoiceInTheLastMomentIsTheOnlyAnswer(string? choice, string expected)
    {
        Start();
        var answers = new List<string>();
        var price = new Item(Constants.ItemTypes.Resource, Constants.Inv.Hard, 5);
        Battle.CombatUI.ShowRevivePanel(price, () => answers.Add("revive"), () => answers.Add("exit"));
        State.AllControllers.ForEach(controller => controller.bActive = false);
        // At 7.8 seconds nothing has been answered yet. The further 2 seconds outlast the
        // countdown, so a late choice must also stop the timer's own exit, and no choice at all
        // ends as exit.
        Game.Wait(7.8f);
        Assert.Equal(("1", 0), (Panel.TimerLabel.Text, answers.Count));
        if (choice is not null)
        {
            Game.Tap(choice);
        }

        Game.Wait(2f);
        Assert.Equal([expected], answers);
    }

    [Fact]
    public void AnAdThatIsCutShortEndsTheBattle()
    {
        Start();
        Game.Fall();
        Game.Tap("ReviveByAd");
        Game.CloseAd();
        Game.Until("SID_END_DEFEAT", timeout: 3f);
    }

    [Fact]
    public void TheOfferIsNotHiddenByAnOpenMenu()
    {
        Start();
        Game.Tap("MenuButton");
        Game.Wait(1f);
        Game.Fall();
        Game.Until(() => Game.CanTap("ReviveByGems"), timeout: 3f);
    }

    private void AssertBackInTheFight()
    {
        Game.Wait(1f);
        Assert.True(State is { IsPlayerAlive: true, bRunning: true });
        Assert.Same(Hero.MyVisual!.Transform, Hero.MyVisual.Base!.Parent);
        Assert.True(Game.CanTap("MenuButton"));
    }
}
