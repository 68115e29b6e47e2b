/*
 * Checks that a player's state survives restarts, damaged records and the various ways of gaining
 * items. Tests write a prepared save or raw preference text, start the game, act through the
 * inventory or player, and often restart to prove that the result was stored. Boxes, tasks and
 * statistics are kept apart from the inventory, so losing one must not cost the others.
 */
using BrisvaneAds;
using Skarn.Playtest;

namespace Skarn.Tests;

public class PlayerStateTests : PlayerTest
{
    /// <summary>
    /// A missing record is normal and logs nothing, whereas undecodable text logs one error; both
    /// end with the inventory of a new player.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not base64")]
    public void ALostInventoryCostsNoBoxesTasksOrStatistics(string? stored)
    {
        StartGame(new PreparedSave { Battles = 7, Gold = 900, Boxes = ["EpicBox"] });
        var tasks = Game.TMaster.SaveData!.Data;
        tasks[0].Progress.Amount = 1;
        // Saving comes before the record is removed, as a later save would write the inventory
        // back.
        SkarnGameInstance.Save();
        Prefs.Delete("Inventory_cr");
        if (stored is not null)
        {
            Prefs.SetString("Inventory_cr", stored);
        }

        RestartGame();

        Assert.Equal(stored is null ? 0 : 1, TakeErrors().Count);
        Assert.Equal(Configs.NewInventoryContent()![0].Amount, Inv.AmountOf("SOFT"));
        Assert.Equal("EpicBox", Game.LBController.GetMyBox(1)?.UID);
        Assert.Equal(1, Game.TMaster.SaveData!.Data[0].Progress.Amount);
        Assert.Equal(7, Player.GetStat(StatKeys.TotalBattles));
    }

    [Fact]
    public void DamagedEntriesAreDroppedAndTheRestIsKept()
    {
        // Both records are written as plain JSON under keys without the "_cr" suffix. Branch 99
        // matches no creature, so the current one has to be found among the forms held.
        Prefs.SetString("UserData", """{"Name":"Ada","StatsData":{"Data":null},"CurrentActiveEvoBranch":99}""");
        // SOFT is whole and stays at 70, the negative RATING reads as 0, and the unknown PEARLS is
        // dropped with the one logged error. Of the usable forms, RAPTOR_1 at level 4 is preferred
        // to BEETLE_1 at level 2.
        Prefs.SetString("Inventory", """
            {"Data":{"Junk":null,
              "Resource":{"SOFT":{"Amount":70},"HARD":null,"RATING":{"Amount":-5},"PEARLS":{"Amount":3}},
              "EvoForm":{"BEETLE_1":{"MaxAmount":2},"RAPTOR_1":{"MaxAmount":4},"BOAR_2":{},"GONE":{}}}}
            """);

        StartGame();

        Assert.Equal(["Resource Item: Resource/PEARLS [3/0] does not exist in Configs"], TakeErrors());
        Assert.Equal((70, 0, 0), (Inv.AmountOf("SOFT"), Inv.AmountOf("RATING"), Inv.AmountOf("PEARLS")));
        Assert.Equal("Ada", SkarnGameInstance.GetUserName());
        var creature = SkarnGameInstance.GetCurrentEvoForm()!;
        Assert.Equal(("RAPTOR_1", 4), (creature.UID, creature.Unit.Lvl));
    }

    /// <summary>
    /// A form's MaxAmount is its level and Amount its spare copies: adding 2 to a level 3 WOLF_1
    /// leaves level 3 with 2 copies, and a new BOAR_1 starts at level 1. The box goes to a slot
    /// instead of the inventory and raises neither event.
    /// </summary>
    [Fact]
    public void AdditionsAreAnnouncedByKindAndSurviveARestart()
    {
        StartGame(new PreparedSave { Forms = [("WOLF_1", 3, 0)] });
        var heard = new List<string>();
        Inv.EventOnResChange += (item, delta, _) => heard.Add($"resource {item.UID} {delta}");
        Inv.EventOnEvoFormChange += (item, delta, _) => heard.Add($"form {item.UID} {delta}");
        var box = new Item("LootBox", "RareBox", 5);

        Inv.Add([Resource("HARD", 4), new Item("EvoForm", "BOAR_1", 1), new Item("EvoForm", "WOLF_1", 2), box], true);
        RestartGame();

        Assert.Equal(["resource HARD 4", "form BOAR_1 1", "form WOLF_1 2"], heard);
        Assert.Equal(1, Evolution.GetUserFormItem("BOAR_1")?.MaxAmount);
        Assert.Equivalent(new Item("EvoForm", "WOLF_1", 2, 3), Evolution.GetUserFormItem("WOLF_1"));
        Assert.Equal("RareBox", Game.LBController.GetMyBox(box.MaxAmount)?.UID);
        Assert.Null(Inv.AllItems.Get("LootBox"));
    }

    /// <summary>
    /// A price of 50 is met by exactly 50 gems; with 49 neither the gems nor the gold may change.
    /// </summary>
    [Theory]
    [InlineData(49, false, 49, 0)]
    [InlineData(50, true, 0, 400)]
    public void APurchaseHappensWholeOrNotAtAll(int gems, bool bought, int gemsLeft, int gold)
    {
        StartGame(new PreparedSave { Gems = gems });
        var offer = new ItemWithPrice { Data = Resource("SOFT", 400), Cost = Resource("HARD", 50) };

        Assert.Equal(bought, Inv.BuyItem(offer, out _, true));
        Assert.Equal((gemsLeft, gold), (Inv.AmountOf("HARD"), Inv.AmountOf("SOFT")));
    }

    [Fact]
    public void ASaleOpensItsBoxAtOnceAndListenersFindTheRewardsHeld()
    {
        StartGame(new PreparedSave());
        var freeSlots = Game.LBController.FreeSlotsAmount();
        List<bool>? held = null;
        // Possession is tested inside the handler, so the rewards must be in the inventory before
        // the event is raised. The final list has to cover both boxes in a single event.
        Game.EventOnLootBoxOpen += (_, _, reward) => held = reward!.ConvertAll(Inv.HasItem);

        Inv.AddSalesContent([new Item("LootBox", "EpicBox", 2)]);

        Assert.Equal(Enumerable.Repeat(true, 2 * Configs.GetBox("EpicBox")!.RewardAmount), held);
        Assert.Equal(freeSlots, Game.LBController.FreeSlotsAmount());
    }

    /// <summary>
    /// The average covers the quick matches alone: (0.8 + 0.4) / 2 = 0.6, where all four battles
    /// would give 0.8.
    /// </summary>
    [Fact]
    public void BattlesAreCountedByTheSelectedMode()
    {
        StartGame();
        Finish(ECombatMode.QUICK_MATCH, CombatResult.EResult.WIN, 0.8f);
        Finish(ECombatMode.QUICK_MATCH, CombatResult.EResult.LOSE, 0.4f);
        Finish(ECombatMode.BOSS_DUEL, CombatResult.EResult.WIN, 1f);
        Finish(ECombatMode.ARCADE, CombatResult.EResult.WIN, 1f);
        RestartGame();

        string[] counters = ["TotalBattles", "QMTotalBattles", "QMTodaysBattles", "QMTotalWins", "ArcadeTotalBattles"];
        Assert.Equal([4f, 2f, 2f, 1f, 1f], counters.Select(Player.GetStat));
        Assert.Equal(0.6f, Player.AverageCombatPerfomance(), 1e-6f);
    }

    /// <summary>
    /// Either purchase turns interstitial ads off, but gems also lower the stored performance,
    /// which feeds the AI level bounds of later quick matches.
    /// </summary>
    [Theory]
    [InlineData("HARD", 0.15f)]
    [InlineData("SOFT", 0.5f)]
    public void OnlyAGemPackEasesTheNextMatches(string resource, float performance)
    {
        StartGame(new PreparedSave { Performance = 0.5f });
        World.Wire(ServiceTemplates.AddManagers);

        Player.GrantShopItem(new ShopItemData { ItemWithPrice = { Data = Resource(resource, 30) } });

        Assert.Equal(30, Inv.AmountOf(resource));
        Assert.False(AdsManager.Instance.bIntersOn);
        Assert.Equal(performance, Player.AverageCombatPerfomance(), 1e-6f);
    }

    /// <summary>
    /// The result's own mode is QUICK_MATCH whatever was selected, so counters that trusted it
    /// instead of SelectedMode would come out wrong.
    /// </summary>
    private static void Finish(ECombatMode selected, CombatResult.EResult outcome, float performance)
    {
        Game.SelectedMode = selected;
        Player.CombatEnd_UpdateStats(new CombatResult
        {
            Mode = ECombatMode.QUICK_MATCH,
            Result = outcome,
            PlayerStats = { Perfomance = performance },
        });
    }
}
