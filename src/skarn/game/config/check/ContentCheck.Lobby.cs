/*
 * Checks the configuration around the battles: rules, leagues, boxes, shop, sales and tasks.
 * Whatever is granted or paid goes through CheckItems, and names of texts and sprites are recorded
 * with Refer. CheckRoad serves both the leagues and the task road, and CheckGacha both the boxes
 * and the daily deals. ObtainableForms reports nothing itself: CheckForms asks it which forms are
 * handed out. That happens before the boxes, leagues and shop have had their own checks, so it has
 * to cope with a box or table that does not exist.
 */
namespace Skarn;

public sealed partial class ContentCheck
{
    private void CheckRules()
    {
        var rules = _config.Rules;
        CheckItems(nameof(rules.InitialInventory), rules.InitialInventory);
        Expect(!rules.InitialInventory.Any(item => item.IsLootBox()), nameof(rules.InitialInventory), "holds a box");

        const int rarities = (int)FUnit.ERarity.RARITY_COUNT;
        var skillTypes = Enum.GetValues<FSkill.EType>().Length;
        // The colour lists are flat, so their lengths follow the enums: five rarities would need
        // ten entries here and five in RarityTextColors. Adding a rarity or a skill type fails
        // these checks until the lists grow.
        Expect(rules.RarityColors.Count == 2 * rarities, nameof(rules.RarityColors), "needs two for each rarity");
        Expect(rules.RarityTextColors.Count == rarities, nameof(rules.RarityTextColors), "needs one for each rarity");
        Expect(rules.SkillTypeColors.Count == 4 * skillTypes, nameof(rules.SkillTypeColors), "needs four for a type");
        Refer("modes", Kind.Text, Enum.GetNames<ECombatMode>().Select(mode => $"SID_{mode}"));
    }

    private void CheckLeagues()
    {
        // Carries the end of one league to the start of the next, so that no gap or overlap
        // passes: if the first runs from 0 to 100, the second must start at 100.
        var start = 0;
        foreach (var (index, league) in _config.Leagues.Leagues!.Index())
        {
            var (lower, upper) = _config.Leagues.GetLeagueBounds(league);
            Expect(league.Key == $"League_{index + 1}", league.Key, "keys count from League_1");
            Expect(lower == start, league.Key, $"must start at {start}");
            // Follows the real upper bound even after a mismatch, so one wrong league does not
            // make all the later ones fail.
            start = upper;
            CheckRoad(league);
            Refer(league.Key, Kind.Text, $"SID_{league.Key}");
            Refer(league.Key, Kind.Sprite, $"Leagues/{league.Key}.png");
        }
    }

    private void CheckRoad(ProgressConfigSO road)
    {
        CheckLevels(road.Key, road);
        // Levels without a reward drop out at OfType. Boxes are left out because CheckBoxes asks
        // for their pictures under another path.
        var resources = road.Levels.Select(level => level.Reward).OfType<Item>().Where(item => !item.IsLootBox());
        Refer(road.Key, Kind.Sprite, resources.Select(item => $"ShopResources/{item.UID}_1.png"));
    }

    private void CheckBoxes()
    {
        var boxes = _config.Boxes;
        CheckUnique(boxes.LootBoxes.Select(box => box.UID));
        // Each box must have its table, though a table that no box uses is checked as well.
        CheckGacha(boxes.GACHAData, [.. boxes.LootBoxes.Select(box => box.GACHAuid)]);
        CheckItems(nameof(boxes.StoreSettings), SupplyBoxes());
        foreach (var box in boxes.LootBoxes)
        {
            Expect(box is { RewardAmount: > 0, OpenConditions.MaxAmount: > 0 }, box.UID, "needs a time and a reward");
            Refer(box.UID, Kind.Text, $"SID_{box.UID}");
            Refer(box.UID, Kind.Sprite, $"LootBox/{box.UID}.png");
        }
    }

    /// <summary>
    /// The needed UIDs must have a table; the row rules then apply to all tables, needed or not.
    /// </summary>
    private void CheckGacha(GachaConfigSO gacha, params string[] needed)
    {
        CheckUnique(gacha.Boxes.Select(table => table.BoxUID));
        Array.ForEach(needed, uid => Known(gacha.Get(uid), uid, "gacha table", uid));
        foreach (var table in gacha.Boxes)
        {
            var rows = table.RewardsList;
            Expect(rows.Count > 0 && rows.All(row => row.Weight > 0), table.BoxUID, "a zero weight or no row");
            // An amount from 3 to 3 passes, one from 5 to 3 is reported.
            Expect(rows.All(row => row.Item.Amount <= row.Item.MaxAmount), table.BoxUID, "a range runs backwards");
            CheckItems(table.BoxUID, rows.Select(row => row.Item));
        }
    }

    private void CheckShop()
    {
        CheckUnique(_config.Shop.ShopItems.Select(offer => offer.UID));
        Expect(_config.Shop.SecondsInGem > 0f, nameof(_config.Shop.SecondsInGem), "a zero factor");
        foreach (var offer in _config.Shop.ShopItems)
        {
            var (goods, cost) = (offer.ItemWithPrice.Data, offer.ItemWithPrice.Cost);
            // Reads as (Kind is PRICED) == (cost above zero). A missing cost compares as false, so
            // an offer of another kind passes without one, and a PRICED offer fails.
            Expect(offer.Kind == ShopItemData.EKind.PRICED == cost?.Amount > 0, offer.UID, "Cost does not fit Kind");
            CheckItems(offer.UID, goods, cost);
            Refer(offer.UID, Kind.Sprite, goods.IsLootBox() ? [] : [$"ShopResources/{offer.UID}.png"]);
        }
    }

    private void CheckSales()
    {
        CheckUnique(_config.Sales.AllSales.Select(sale => sale.UID));
        foreach (var sale in _config.Sales.AllSales)
        {
            // Reads as bAdsFree == (Duration <= 0): an ads-free sale with a Duration of 60 fails,
            // and so does any other sale with 0.
            Expect(sale.bAdsFree == sale.Duration <= 0, sale.UID, "exactly the ads-free offer has no time limit");
            // The null marks a cost to skip, since CheckItems drops nulls.
            CheckItems(sale.UID, [sale.Cost.Type == "" ? null : sale.Cost, .. sale.SalesContent]);
            Refer(sale.UID, Kind.Text, $"SID_SALE_{sale.UID}");
            Refer(sale.UID, Kind.Sprite, $"SalesIcons/T_SALE_{sale.UID}.png");
        }
    }

    private void CheckTasks()
    {
        var tasks = _config.Tasks;
        CheckRoad(tasks.RewardRoadConfig);
        tasks.FirstTasksPack.ForEach(uid => Known(tasks.Get(uid), nameof(tasks.FirstTasksPack), "task", uid));
        // Only difficulties that the blueprint uses need factors; the enum's number is the index
        // into the multipliers.
        foreach (var difficulty in tasks.TasksDifficultiesBlueprint.Distinct())
        {
            var factors = tasks.DifficultyMultipliers.GetSafe((int)difficulty);
            Expect(factors is { X: > 0f, Y: > 0f }, $"DifficultyMultipliers[{difficulty}]", "a zero factor");
        }

        foreach (var task in tasks.AllTasks)
        {
            // Builds the counter just to learn its type. A null means an unknown ImplUID, and
            // passes the battle rule below, so the task is not reported twice for it.
            var counter = new EvoTaskFactory().GetImplementation(task);
            Known(counter, task.UID, "ImplUID", task.ImplUID);
            // A combat task counts only such pairs: QM with Win passes, QM with Draw does not.
            var namesBattles = task.Progress is { Type: "QM" or "ARCADE", UID: "Play" or "Win" or "Kill" };
            Expect(counter is not CombatResultTask || namesBattles, task.UID, "no battle counts for it");
            // Only a ResourceTask names an item in Progress. A pair such as QM and Win is no item,
            // and CheckItems would report it.
            CheckItems(task.UID, task.Reward, counter is ResourceTask ? task.Progress : null);
            Refer(task.UID, Kind.Text, $"SID_TASK_{task.UID}");
        }
    }

    /// <summary>
    /// Turns filled slots into items, so that CheckItems and ObtainableForms can treat them like
    /// rewards.
    /// </summary>
    private IEnumerable<Item> SupplyBoxes() => _config.Boxes.StoreSettings.Slots
        .Where(slot => !slot.IsEmpty())
        .Select(slot => new Item(Constants.ItemTypes.LootBox, slot!.UID, 1));

    /// <summary>The forms that some reward, offer or deal hands out, by itself or inside a box.</summary>
    private IEnumerable<string> ObtainableForms()
    {
        List<ProgressConfigSO> roads =
            [.. _config.Battles.Rewards, .. _config.Leagues.Leagues!, _config.Tasks.RewardRoadConfig];
        List<Item> granted =
        [
            .. SupplyBoxes(),
            .. roads.SelectMany(road => road.Levels).Select(level => level.Reward).OfType<Item>(),
            .. _config.Shop.ShopItems.Select(offer => offer.ItemWithPrice.Data),
            .. _config.Sales.AllSales.SelectMany(sale => sale.SalesContent),
            .. Prizes(_config.DailyDeals.Get("ADS")),
        ];
        // Opens boxes one level deep: a box found inside a box is not opened, and the filter on
        // the type drops it. An unknown box or table yields nothing. A form may come up several
        // times, which the caller's set absorbs.
        return granted
            .SelectMany(item => item.IsLootBox()
                ? Prizes(_config.Boxes.GACHAData.Get(_config.Boxes.GetBox(item.UID)?.GACHAuid))
                : [item])
            .Where(item => item.Type == Constants.Inv.EvoFormType)
            .Select(item => item.UID);

        // A row without weight does not make its form obtainable.
        static IEnumerable<Item> Prizes(BoxData? table) =>
            table?.RewardsList.Where(row => row.Weight > 0).Select(row => row.Item) ?? [];
    }
}
