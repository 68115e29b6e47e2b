/*
 * Checks what an upgrade costs, gives and shows, whether paid with gold or by an ad, in the grid
 * and in the popup of an opened box. The constructor fixes the prices and stats, so the expected
 * numbers can be worked out by hand and don't move with the game's balance. A test opens the lobby
 * from a prepared save, taps the buttons, and compares the labels with Holdings, which reads the
 * inventory itself.
 */
using Skarn.Playtest;
using static Skarn.UIUpgradeEvoFormButton.EState;

namespace Skarn.Tests;

public sealed class UpgradeTests : LobbyTest
{
    /// <summary>
    /// Health is the base times 1 + 0.1 for each level above the first: WOLF_1 at level 2 has 400 ×
    /// 1.1 = 440. The gold price is 100 times the form's coefficient times its level, so WOLF_2 at
    /// level 3 costs 100 × 1.5 × 3 = 450.
    /// </summary>
    public UpgradeTests() => Game.Tuning = config =>
    {
        config.Upgrades.AmountCoefsByEvoLevel = [1.4f, 1.2f, 1f, 0.75f, 0.5f];
        config.Upgrades.CostCoefByEvoLevel = [1f, 1.5f, 2.5f, 2f, 4f];
        config.Upgrades.BaseSoftUpCost = 100;
        config.Upgrades.EvoFormLvlCoef_HP = 0.1f;
        config.Forms.Get("WOLF_1")!.Unit.GetStat("Stat", "HP")!.Amount = 400;
        config.Forms.Get("WOLF_2")!.Unit.GetStat("Stat", "HP")!.Amount = 450;
    };

    private static Inventory Inv => SkarnGameInstance.CurrentInventory!;

    private static UIUpgradeEvoFormButton Button => Lobby.UILobby.UnitInfo.UpButton;

    [Fact]
    public void AnUpgradeTakesCardsAndGoldGivesTheStatsItPromisedAndSurvivesARestart()
    {
        OpenGrid(gold: 500, ("WOLF_1", 2, 8));
        var stats = Lobby.UILobby.UnitInfo.StatsAndSkills.UIStats;
        Assert.Equal(("440", "+40"), (stats.HP.Text, stats.HPAdded!.Text));

        Game.Tap("Upgrade");
        Game.Wait(3f);
        // The step from level 2 to 3 takes 6 of the 8 cards and 100 × 1 × 2 = 200 of the 500 gold.
        // The next step needs 13 cards.
        Assert.Equal(("480", ""), (stats.HP.Text, stats.HPAdded.Text));
        Assert.True(Game.Sees("2 / 13") && Game.Sees("2/13"), "The button and the grid both follow.");
        Assert.Equal(300, Lobby.UILobby.UILobbyRess.Soft);

        Game.Restart();
        Game.UntilScene(Constants.Scenes.Lobby);
        Assert.Equal((3, 2, 300), Holdings("WOLF_1"));
        Assert.Equal(3, Inv.AmountOf(Constants.Inv.Rating));
    }

    /// <summary>
    /// The button's state follows the cards and not the purse: both CAN_UPGRADE cases lack the
    /// means to pay, which comes out when the button is tapped. In the first case 5 cards fall
    /// short of the 6 needed.
    /// </summary>
    [Theory]
    [InlineData("WOLF_1", 2, 5, 900, NOT_ENOUGH_CARDS)]
    [InlineData("WOLF_1", 7, 99, 10, CAN_UPGRADE)] // Dearer than an ad may pay for.
    [InlineData("WOLF_4", 1, 9, 900, CAN_UPGRADE)] // Priced in gems.
    public void WithoutTheMeansNothingChangesAndAToastSaysSo(
        string form, int level, int cards, int gold, UIUpgradeEvoFormButton.EState state)
    {
        OpenGrid(gold, (form, level, cards));
        Game.Scroll(ScreenReader.TapPoint("WOLF_1/Card")!.Value, -10f);
        Game.Wait(0.5f);
        Game.Tap($"{form}/Card");
        Assert.Equal(state, Button.NewState);

        Game.Tap("Upgrade");
        Game.Until("SID_NO_RES", timeout: 1f);
        Assert.Equal((level, cards, gold), Holdings(form));
    }

    [Fact]
    public void AnAdPaysForOneLevelOnlyWhenWatchedAndTheButtonWorksAgainAfterwards()
    {
        OpenGrid(gold: 10, ("WOLF_1", 1, 30));
        Game.Tap("Upgrade");
        Game.CloseAd();
        // An ad closed early changes nothing. The watched one below gives a level for 1 card and
        // leaves the 10 gold alone.
        Assert.Equal((1, 30, 10), Holdings("WOLF_1"));

        Game.Wait(3f);
        Game.Tap("Upgrade");
        Game.WatchAd();
        Game.Wait(3f);
        Assert.Equal((2, 29, 10), Holdings("WOLF_1"));
        Assert.Equal(["upgrade", "upgrade"], Placements);

        Game.Ads.Rewarded.FailsToLoad = true;
        Game.Tap("Upgrade");
        Game.Until("SID_NO_ADS", timeout: 1f);

        // With no ad to be had, gold still works: 210 - 200 leaves 10, and 29 - 6 leaves 23 cards.
        Inv.Add(new Item(Constants.ItemTypes.Resource, Constants.Inv.Soft, 200), true);
        Game.Tap("Upgrade");
        Assert.Equal((3, 23, 10), Holdings("WOLF_1"));
    }

    [Fact]
    public void TheBadgeCountsWhatCanBePaidForNow()
    {
        // The starting forms cost 100, 150 and 250 gold, and each has its card.
        OpenGrid(gold: 150, ("BEETLE_1", 1, 0));
        var badge = Lobby.UILobby.UpgradeUnitsAmountBubble;
        // Each form is held against the whole purse by itself: 100 and 150 both fit into 150 gold,
        // though not together. BEETLE_1 has no card and doesn't count.
        Assert.Equal("2", badge.AmountLabel.Text);

        Game.Tap("Upgrade");
        Game.Tap("Back");
        Game.Wait(0.5f);
        Assert.False(Game.Sees("ReadyUpgrades"));

        // The upgrade left 50 gold. With 100 more, WOLF_2 can be paid for again, while WOLF_1 now
        // costs 200.
        Inv.Add(new Item(Constants.ItemTypes.Resource, Constants.Inv.Soft, 100), true);
        Assert.True(Game.Sees("ReadyUpgrades"));
        Assert.Equal("1", badge.AmountLabel.Text);
    }

    [Fact]
    public void ThePopupUpgradesThePlayersOwnLevelAndLeavesTheCatalogueAlone()
    {
        Game.StartFrom(new PreparedSave { AdsFree = true, Gold = 1000, Forms = [("WOLF_2", 3, 12)] });
        var catalogueLevel = Evolution.Forms!.Get("WOLF_2")!.Unit.Lvl;
        Game.Until(() => Game.CanTap("Evolution"));
        Lobby.UILobby.ShowOpenedBoxReward(
            Configs.GetBoxToOpen("RareBox")!, [new Item(Constants.Inv.EvoFormType, "WOLF_2", 5)]);
        Game.Until(() => Game.CanTap("CollectLoot"));
        // The popup is opened twice, since contents left from the first time would show up as a
        // second child below.
        Game.Tap("FormCard");
        Game.Tap("Frame/Close");
        Game.Tap("FormCard");
        Game.Wait(1f);
        var popup = Scenes.Find<UIUpgradePopup>()!;
        Assert.Single(popup.InvItemParent.Children);
        Assert.Equal(("540", "+45"), (popup.UIStats.HP.Text, popup.UIStats.HPAdded!.Text));

        Game.Tap("Upgrade");
        // 12 - 11 cards leave 1, so the 5 cards on display in the box are not added to the
        // player's own by showing them.
        Assert.Equal((4, 1, 550), Holdings("WOLF_2"));
        Assert.Equal(("585", "4"), (popup.UIStats.HP.Text, popup.View!.LevelLabel!.Text));
        Assert.Equal(catalogueLevel, Evolution.Forms.Get("WOLF_2")!.Unit.Lvl);

        Game.Tap("Frame/Close");
        Game.Tap("CollectLoot");
        Game.Until(() => Game.CanTap("Play"));
        Assert.True(Game.Sees("585"), "The form's plate on the stage follows.");

        Assert.True(Game.Sees("Locked"));
        Inv.Add(new Item(Constants.Inv.EvoFormType, "WOLF_4", 1, 1), true);
        Game.Wait(0.5f);
        Assert.False(Game.Sees("Locked"), "A form that has just been found loses its padlock.");
    }

    /// <summary>
    /// An inventory item keeps a form's level in MaxAmount and its cards in Amount. For a form that
    /// is not owned all three values are 0, the gold included.
    /// </summary>
    private static (int Level, int Cards, int Gold) Holdings(string form) =>
        Evolution.GetUserFormItem(form) is { } item
            ? (item.MaxAmount, item.Amount, Inv.AmountOf(Constants.Inv.Soft))
            : default;

    private void OpenGrid(int gold, (string UID, int Level, int Cards) form)
    {
        Enter(new PreparedSave { AdsFree = true, Gold = gold, Forms = [form] });
        Game.Tap("Evolution");
        Game.Wait(1f);
    }
}
