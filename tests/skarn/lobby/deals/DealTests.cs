/*
 * Covers the daily deals, the reward panel and the event timer in the lobby. A deal is paid for
 * with an ad: closing it early keeps the deal, and watching it to the end gives the cards and puts
 * another deal in its place. The panel and deal views are also fed items directly, so that their
 * display can be checked without earning anything.
 */
using Ostra;

namespace Skarn.Tests;

public sealed class DealTests : ShoppingTest
{
    [Fact]
    public void ADealGivesItsCardsOnceForAWatchedAdAndIsThenReplaced()
    {
        EnterShop(Veteran);
        TapInShop("Deal1/Free");
        var view = Scenes.Find<UIDailyDeals>()!.AdItemView[1];
        var deal = view.RewardItem!;
        // Taken before the ad, to compare with afterwards. A form the player does not own yet
        // counts as no cards with a MaxAmount of 1.
        var before = new Item(Player.Inv.GetUserItem(deal) ?? new Item(deal.Type, deal.UID, 0, 1));
        Game.CloseAd();
        Game.Tap("Deal1/Free");
        Assert.Same(deal, view.RewardItem);

        Game.WatchAd();
        Game.Tap("Collect");
        Game.UntilGone(nameof(NewRewardPanel));
        var after = Player.Inv.GetUserItem(deal)!;
        // The cards go up by the amount of the deal, while MaxAmount, the level, must not move.
        Assert.Equal((before.Amount + deal.Amount, before.MaxAmount), (after.Amount, after.MaxAmount));
        Assert.Equal(["shop_buy_form", "shop_buy_form"], Placements);
        Assert.NotSame(deal, view.RewardItem);
        Assert.True(Game.CanTap("Deal1/Free"));
    }

    [Fact]
    public void RewardsPopInOneByOneWithoutTheBoxAndFlyWhenCollected()
    {
        Enter();
        Lobby.UILobby.ShowNewRewardPanel([
            Resource(Constants.Inv.Soft, 2),
            new Item(Constants.ItemTypes.LootBox, "RareBox", 1),
            new Item(Constants.Inv.EvoFormType, "WOLF_1", 1)]);
        Game.Wait(0.3f);
        var panel = Scenes.Find<NewRewardPanel>()!;
        Transform[] popping = [.. panel.Parent.Children, panel.CollectButton.Transform];
        // Two rewards and the button. The box is left out of the three items passed in.
        Assert.Equal(3, popping.Length);
        // Starts at zero, so the loop checks four moments half a second apart: nothing shown, then
        // one more each time until the button is there.
        for (var shown = 0; shown <= popping.Length; shown++)
        {
            Assert.Equal(shown, popping.Count(it => it.LocalScale.X > 0f));
            Game.Wait(0.5f);
        }

        Game.Tap("Collect");
        Game.Wait(0.4f);
        // Two gold make two flying icons and the form makes one card.
        Assert.Equal((2, 1), (Scenes.FindAll<ResVFX>().Count(), Scenes.FindAll<CardVFX>().Count()));
        Assert.True(panel == null);
    }

    [Theory]
    [InlineData(DayOfWeek.Wednesday, "03d 12h")]
    [InlineData(DayOfWeek.Sunday, null)]
    public void TheEventRunsUntilSundayBegins(DayOfWeek today, string? shown)
    {
        Enter();
        // Goes to 11:30 on the given day of the week. From Wednesday 11:30 to the start of Sunday
        // is three days and twelve and a half hours, shown as 03d 12h; on Sunday itself no timer
        // may show.
        var then = UIEventsButton.StartOfWeek(WallClock.UtcNow.AddDays(1), today).AddHours(11.5);
        Game.MoveClock(then - WallClock.UtcNow);
        Game.Restart();
        Game.Until(() => Game.CanTap("Event"));
        var timer = Scenes.Find<UIEventsButton>()!.TimerText;
        Assert.Equal(shown, timer.IsActiveAndEnabled ? timer.PlainText : null);
    }

    [Fact]
    public void ADealForAFormNotYetFoundShowsNothingOfTheDealBeforeIt()
    {
        EnterShop(Veteran with { Forms = [("WOLF_1", 3, 500)] });
        var view = Scenes.Find<UIDailyDeals>()!.AdItemView[0];
        view.Init(new Item(Constants.Inv.EvoFormType, "WOLF_1", 1), null);
        Assert.Equal(("3", true), (view.LevelLabel!.Text, view.CanUpgradeImage!.IsActiveSelf));

        // The same view is reused on purpose, so the level, arrow and progress of the first form
        // would still be there if Init did not reset them.
        view.Init(new Item(Constants.Inv.EvoFormType, "BOAR_1", 1), null);

        Assert.Equal(
            ("1", false, 0f), (view.LevelLabel.Text, view.CanUpgradeImage.IsActiveSelf, view.ProgressSlider!.Value));
    }
}
