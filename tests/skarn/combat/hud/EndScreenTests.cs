/*
 * Plays battles to their end and checks the end screen: doubling the reward, the wealth marks, the
 * won box and the way back to the lobby. Start loads a save and records ad placements, WinBattle
 * or Fall ends the fight, and taps then walk through the offers. Purse reads what the player owns
 * and Counters what the screen shows, so payment and display are checked apart. Taps are often
 * doubled, since a second click in the same frame must not pay, charge or open twice.
 */
using Skarn.Playtest;

namespace Skarn.Tests;

public sealed class EndScreenTests : OfferTest
{
    /// <summary>
    /// Four boxes occupy all the slots, whereas Veteran leaves one free.
    /// </summary>
    private static readonly PreparedSave NoFreeSlot =
        Veteran with { Boxes = ["CommonBox", "CommonBox", "EpicBox", "EpicBox"] };

    private int _boxesOpened;

    private UICombatEnd Screen => Battle.CombatUI.UICombatEnd;

    private static int FreeSlots => SkarnGameInstance.I.LBController.PlayerBoxes!.Slots.Count(box => box.IsEmpty());

    [Theory]
    [InlineData(ECombatMode.QUICK_MATCH, true)]
    [InlineData(ECombatMode.QUICK_MATCH, false)]
    [InlineData(ECombatMode.BOSS_DUEL, false)]
    public void DoublingPaysTheWholeRewardOnceMoreWheneverItIsTaken(ECombatMode mode, bool beforeTheCount)
    {
        Start(mode: mode);
        var before = Purse();
        var reward = Game.WinBattle().Reward.FindAll(item => !item.IsLootBox());
        // The amounts are copied because doubling changes the reward items themselves, as the
        // check on reward below shows.
        var paid = reward.ToDictionary(item => item.UID, item => item.Amount);
        Assert.All(reward, item => Assert.True(item.MaxAmount > 0, "The battle should have paid a bonus."));
        // Here the offer is declined first and the counters finish; otherwise the ad is taken
        // while they may still be running.
        if (!beforeTheCount)
        {
            Game.Tap("Later");
            Game.Wait(3f);
            Assert.Equal(paid, Counters());
        }

        DoubleTap("DoubleReward");
        Game.WatchAd();
        Game.Wait(8f);

        var doubled = paid.ToDictionary(pair => pair.Key, pair => 2 * pair.Value);
        Assert.Equal(doubled, Counters());
        // The purse was read before the win, so the gain is the normal pay plus one more of the
        // same.
        Assert.Equal(doubled, paid.Keys.ToDictionary(uid => uid, uid => Held(uid) - before[uid]));
        Assert.Equal(doubled, reward.ToDictionary(item => item.UID, item => item.Amount));
        Assert.Equal(["double_combat_reward"], Placements);
        Assert.False(Game.Sees("DoubleReward"));
    }

    /// <summary>
    /// The reward runs from 20 to 100 with performance. At a threshold of 0.5 the marks are 20 +
    /// 0.5 * 80 = 60, then 80 at 0.75 and 100 at the end. At 0.95 a single mark remains: 20 + 0.95
    /// * 80 = 96.
    /// </summary>
    [Theory]
    [InlineData("SOFT", 0.5f, "60 80 100")]
    [InlineData("HARD", 0.95f, "96")]
    public void WealthIsMarkedOnTheBarAndFliesOnlyPastItsThreshold(string currency, float threshold, string marks)
    {
        Start();
        // The rules must be changed before WinBattle, which works out the reward from them.
        var rules = Battle.CSettings.Reward;
        rules.MinPerfomanceForResourceReward = threshold;
        rules.CombatReward = [rules.CombatReward[0], new Item(Constants.ItemTypes.Resource, currency, 20, 100)];
        Game.WinBattle();
        var slider = Screen.UICombatEndSlider;
        var shown = slider.WealthOnSliderImage.Transform.Parent!.SceneObject.GetAllInChildren<Label>();
        Assert.Equal(marks, string.Join(' ', shown.Select(label => label.Text)));

        Game.Until(() => slider.PerfSlider.Value > threshold - 0.1f);
        // Rating counts from the start of the bar, while the currency waits for the threshold.
        Assert.True(Counters()[Constants.Inv.Rating] > 0);
        Assert.Equal(0, Counters()[currency]);
        Game.Until(() => Counters()[currency] > 0);
        Assert.True(slider.PerfSlider.Value < 1f);
    }

    [Fact]
    public void ALoserWhoCutsTheAdShortGetsNothingMoreAndGoesHomeThroughAnInterstitial()
    {
        // This is the plain save, not the ads-free one from OfferTest, because an interstitial is
        // expected on the way home.
        Start(PreparedSave.Veteran);
        Game.Fall();
        Game.Tap("GiveUp");
        Game.Until("NextButton");
        Assert.Equal($"#{State.CResult!.PlayerStats.Place}", Screen.PlaceStat.Text);
        var before = Purse();
        Game.Tap("DoubleReward");
        Game.CloseAd();
        // An ad closed early pays nothing, and the offer is withdrawn all the same.
        Assert.Equal(before, Purse());
        Assert.False(Game.Sees("DoubleReward"));

        Game.Wait(31f);
        DoubleTap("NextButton");
        Game.WatchAd();
        Game.UntilScene(Constants.Scenes.Lobby);
        Assert.Equal(["double_combat_reward", "inter"], Placements);
    }

    [Theory]
    [InlineData("OpenByGems", true)]
    [InlineData("OpenByGems", false)]
    [InlineData("OpenByAd", true)]
    [InlineData("OpenByAd", false)]
    public void TheWonBoxOpensOnceAndItsLootJoinsTheScreen(string way, bool hasSlot)
    {
        WinABox(hasSlot ? Veteran : NoFreeSlot);
        var seconds = Configs.GetBox("RareBox")!.OpenConditions.MaxAmount;
        // The gem price is the box's opening time divided by the seconds one gem buys, rounded up:
        // 100 seconds at 60 per gem would cost 2.
        var price = way == "OpenByAd" ? 0 : Maths.CeilToInt(seconds / Configs.GetSecInGemCoeff());
        var paid = 0;
        // Only losses are added up, so currency found in the box cannot hide the price: -5 adds 5,
        // and +20 adds nothing.
        SkarnGameInstance.CurrentInventory!.EventOnResChange += (_, delta, _) => paid -= Math.Min(0, delta);
        DoubleTap(way);
        if (price == 0)
        {
            Game.WatchAd();
        }

        DoubleTap("CollectLoot");
        Game.Wait(1f);
        // A box opened on the spot takes no slot, so a free one stays free.
        Assert.Equal((1, price, hasSlot ? 1 : 0), (_boxesOpened, paid, FreeSlots));
        Assert.Equal(price == 0 ? ["combat_lootbox"] : [], Placements);
        Assert.InRange(Screen.LootParent.ChildCount, 1, Configs.GetBox("RareBox")!.RewardAmount);
        Assert.False(Game.Sees("ChestDest") || Game.Sees("SID_END_SLOTS_FULL"));
        Game.Tap("NextButton");
        Game.UntilScene(Constants.Scenes.Lobby);
    }

    [Theory]
    [InlineData(true, "ChestDest/Box")]
    [InlineData(false, "Fall/Box")]
    public void ADeclinedBoxLandsInItsSlotOrFallsAway(bool hasSlot, string endsAt)
    {
        WinABox(hasSlot ? Veteran : NoFreeSlot);
        Game.Until("OpenByAd");
        Game.Wait(3f);
        Game.TapAt(new Vector2(20f, 20f));
        // With nowhere to put the box, closing the panel is not enough: the loss has to be
        // confirmed.
        if (!hasSlot)
        {
            DoubleTap("LoseIt");
        }

        Game.Until(endsAt, timeout: 1f);
        // No slot is free in either case: the box took the last one, or there was none.
        Assert.Equal((0, 0), (_boxesOpened, FreeSlots));
    }

    [Fact]
    public void APlayerShortOfGemsTakesAPackAndThenPays()
    {
        // One gem is too few for the box, so trying to pay brings up the shop.
        WinABox(Veteran with { Gems = 1 });
        DoubleTap("OpenByGems");
        Game.Until(() => Game.CanTap("CloseShop"));
        var shop = Assert.Single(Scenes.FindAll<UISmallShopPanel>());
        Assert.Equal(4, shop.Parent.ChildCount);
        Game.TapAt(shop.Parent.GetChild(1).SceneObject.Require<Button>().Rect.ScreenCenter());
        Game.Tap("CloseShop");
        Game.Until(() => Game.CanTap("OpenByGems"));
        // The label's text has markup in front of the number, so only its end is compared.
        Assert.EndsWith(">31", Scenes.Find<LootboxInCombatPanel>()!.OwnedHardLabel.Label.Text);
        Game.Tap("OpenByGems");
        Assert.Equal(1, _boxesOpened);
    }

    private static Dictionary<string, int> Purse() =>
        new[] { Constants.Inv.Rating, Constants.Inv.Soft, Constants.Inv.Hard }.ToDictionary(uid => uid, Held);

    /// <summary>
    /// Reads the numbers as displayed. Two counters for the same resource would make ToDictionary
    /// throw and so fail the test.
    /// </summary>
    private static Dictionary<string, int> Counters() => Scenes.FindAll<RewardCounter>()
        .ToDictionary(counter => counter.ResourceUID, counter => Convert.ToInt32(counter.Value.Text, null));

    private void WinABox(PreparedSave save)
    {
        Start(save);
        // Subscribed before the battle is won, so that no opening goes uncounted.
        SkarnGameInstance.I.EventOnLootBoxOpen += (_, _, _) => _boxesOpened++;
        Assert.Contains(Game.WinBattle().Reward, item => item.UID == "RareBox");
    }
}
