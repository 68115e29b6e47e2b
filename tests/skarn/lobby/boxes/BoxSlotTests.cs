/*
 * Covers the life of a box in its slot: unlocking on a timer, shortening the timer with ads,
 * opening early for gems, and buying more boxes. The constructor tunes the config, so the expected
 * times and counts do not hang on the shipped balance. Timers are driven by MoveClock, followed by
 * short real waits that let the screen catch up. Gems given to EnterWith decide what a test can
 * afford.
 */
using static PyxaPlugin.FLootBox.EState;

namespace Skarn.Tests;

public sealed class BoxSlotTests : BoxTest
{
    public BoxSlotTests() => Game.Tuning = config =>
    {
        // A RareBox takes 3600 seconds to unlock and gives five rewards. The tests below count on
        // both numbers.
        var rare = config.Boxes.GetBox("RareBox")!;
        (rare.OpenConditions.MaxAmount, rare.RewardAmount) = (3600, 5);
        config.Shop.SecondsInGem = 300f;
    };

    [Fact]
    public void ABoxUnlocksAcrossARestartAndOpensOnATap()
    {
        EnterWith(0, "RareBox", "CommonBox");
        StartUnlocking(1);
        Game.Tap("Frame/Close");

        Game.Tap("Slot2");
        // One box is already unlocking, so the second may offer neither the unlock nor the
        // speed-up.
        Game.Until("UnlockLocked");
        Assert.False(Game.Sees("Unlock") || Game.Sees("SpeedUp"));

        Game.MoveClock(TimeSpan.FromMinutes(40));
        Game.Restart();
        Game.Until(() => Game.CanTap("Slot1"));
        Game.Wait(1f);
        // Forty of the sixty minutes are gone, and the seconds spent since then bring the
        // remaining twenty down to nineteen and a bit.
        Assert.StartsWith("19m", Slot(1).StateText.Text);

        Game.MoveClock(TimeSpan.FromMinutes(20));
        Game.Until("SID_BOX_OPEN");
        Game.Tap("Slot1");
        Assert.Equal(5, UntilRewards().Parent.Children.Count);
        Assert.False(Game.Sees("DoubleLoot"));
        Collect();
        Assert.Null(Box(1));
        Assert.False(Game.CanTap("Slot1"));
    }

    [Theory]
    [InlineData("SpeedUp", "speed_up")]
    [InlineData("SlotAd", "speed_up_lobby")]
    public void OnlyAWatchedAdTakesHalfAnHourOff(string button, string placement)
    {
        EnterWith(0, "RareBox");
        StartUnlocking(1);
        // StartUnlocking leaves the pop-up open, and it has to be closed to reach the button on
        // the slot.
        if (button == "SlotAd")
        {
            Game.Tap("Frame/Close");
        }

        var started = Box(1)!.TimeLabel;
        Game.Tap(button);
        Game.CloseAd();
        Game.Wait(5f);
        // An ad closed early must leave the timer's time stamp as it was.
        Assert.Equal(started, Box(1)!.TimeLabel);

        Game.Tap(button);
        Game.WatchAd();
        Game.Wait(5f);
        // A watched ad moves the stamp back by thirty minutes, so two of them use up the full hour
        // and the box can be opened.
        Assert.Equal(started.AddMinutes(-30), Box(1)!.TimeLabel);

        Game.Tap(button);
        Game.WatchAd();
        Game.Until("SID_BOX_OPEN");
        Assert.False(Game.Sees(button));
        // The ad that was closed early counts too, since placements are recorded when an ad
        // starts.
        Assert.Equal([placement, placement, placement], Placements);
    }

    [Fact]
    public void WithNoAdReadyTheButtonSaysSoAndStaysUsable()
    {
        EnterWith(0, "LegendaryBox");
        StartUnlocking(1);
        Game.Ads.Rewarded.FailsToLoad = true;
        Game.Tap("SpeedUp");
        Game.Until("SID_NO_ADS");
        Assert.True(Game.CanTap("SpeedUp"));
    }

    [Fact]
    public void OpeningNowCostsThePriceOnShowWhichFallsWithTheTimer()
    {
        EnterWith(100, "RareBox");
        StartUnlocking(1);
        var popup = Lobby.UILobby.UIBoxes.LootboxPanel;
        var secondsInGem = Configs.GetSecInGemCoeff();
        Assert.Equal($"{MathF.Ceiling(3600f / secondsInGem)}", popup.HardPrice!.ResAmount!.Text);

        // Leaves 2.2 gems' worth of time. The price is rounded up, so it reads 3, and the few
        // seconds of waiting are too short to bring it down to 2.
        Game.MoveClock(TimeSpan.FromSeconds(3600f - 2.2f * secondsInGem));
        Game.Wait(2.5f);
        Assert.Equal("3", popup.HardPrice.ResAmount.Text);

        Game.Tap("OpenNow");
        var won = UntilRewards().Reward.Where(item => item.UID == Constants.Inv.Hard).Sum(item => item.Amount);
        // Three of the hundred gems pay for the opening. Gems found in the box are added, because
        // the contents vary.
        Assert.Equal(97 + won, Purse.Gems);
        Collect();
        Assert.False(Game.Sees("BoxPopup"));
    }

    [Fact]
    public void TooFewGemsChangeNothingAndSayWhy()
    {
        EnterWith(1, "RareBox");
        Game.Tap("Slot1");
        Game.Tap("OpenNow");
        Game.Until("SID_NO_RES");
        Game.UntilGone("BoxPopup");
        // One gem is too few, so it must still be there and the box must not have started to
        // unlock.
        Assert.Equal((1, IDLE), (Purse.Gems, Box(1)!.State));
    }

    [Fact]
    public void TheSupplyCrateOpensWhenReadyAndThenOnlyTellsItsTime()
    {
        EnterWith(0);
        Game.Tap("Slot0");
        UntilRewards();
        Collect();

        Game.Tap("Slot0");
        Game.Wait(0.5f);
        // Opening the crate starts a new wait of four hours, which reads 03h 59m after the first
        // moments.
        Assert.Contains(Locale.GetText("SID_OPENS_IN") + "03h 59m", Game.Screen());
        Assert.False(Game.Sees("BoxPopup") || Game.Sees("SlotAd"));
        Assert.Equal(OPENING, Box(0)!.State);
    }

    [Fact]
    public void ThePopupListsOnlyTheRewardsOfTheBoxOnShow()
    {
        EnterWith(0, "EpicBox", "CommonBox");
        string[] lines = ["SID_ITEM_COMMON", "SID_ITEM_UNCOMMON", "SID_ITEM_RARE", "SID_ITEM_EPIC"];
        // The ranges pick from lines: 1..4 takes uncommon to epic, 0..2 takes common and uncommon.
        // Slot 1 comes round again after slot 2, so rows left over from another box, or not
        // brought back, would show.
        foreach (var (slot, rarities, gems) in new[] { (1, 1..4, true), (2, 0..2, false), (1, 1..4, true) })
        {
            Game.Tap($"Slot{slot}");
            Game.Wait(0.6f);
            Assert.Equal(lines[rarities], lines.Where(Game.Sees));
            var description = Scenes.Find<UIChestDescription>()!;
            Assert.Equal(gems, description.HardView.SceneObject.IsActiveSelf);
            Game.Tap("Frame/Close");
        }
    }

    /// <summary>
    /// At 50 gems a box, 99 pays for one and 149 for two, while 900 would pay for eighteen but the
    /// offer stops at five. With no gems a single box is still offered.
    /// </summary>
    [Theory]
    [InlineData(0, "BuyOne", 1)]
    [InlineData(99, "BuyOne", 1)]
    [InlineData(149, "BuyMany", 2)]
    [InlineData(900, "BuyMany", 5)]
    public void TheShopPopupOffersAsManyAsThePlayerCanPayFor(int gems, string button, int count)
    {
        EnterWith(gems);
        List<int> bought = [];
        Lobby.UILobby.ShowBuyLootboxPanel(Configs.GetBox("EpicBox")!, Resource(Constants.Inv.Hard, 50), bought.Add);
        Game.Until(() => Game.CanTap("BuyOne"));
        Assert.Equal(count > 1, Game.Sees("BuyMany"));

        // The point is looked up once, since the first tap may take the button away. The second
        // tap must not buy again.
        var point = Playtest.ScreenReader.TapPoint(button)!.Value;
        Game.TapAt(point);
        Game.TapAt(point);
        Game.UntilGone("BuyBoxPopup");
        Assert.Equal([count], bought);
    }
}
