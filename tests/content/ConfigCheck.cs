/*
 * Runs its checks over a loaded configuration from the constructor and collects what they find
 * instead of stopping at the first mistake. In notes the file's name and then runs its check;
 * Expect and Refer put that name before what they record. Mistakes that the configuration shows by
 * itself go to Problems. Names that point outside it go to References, which Dangling later tests
 * with a lookup from the caller.
 */
namespace Skarn.Tests;

/// <summary>Finds what is wrong in content/config. Each problem reads "file: key: what".</summary>
internal sealed partial class ConfigCheck
{
    private readonly ConfigAssets _config;
    /// <summary>
    /// The file being checked. In sets it, so a check called outside In would report under the name
    /// of the file before.
    /// </summary>
    private string _file = "";

    public ConfigCheck(ConfigAssets config)
    {
        _config = config;
        In("game.json", CheckRules);
        In("forms.json", CheckForms);
        In("upgrades.json", CheckUpgrades);
        In("skills.json", CheckSkills);
        In("effects.json", CheckEffectTable);
        In("guns.json", CheckGuns);
        In("projectiles.json", CheckProjectiles);
        In("level-up.json", CheckLevelUp);
        In("battle-levels.json", () => CheckLevels("Levels", config.BattleLevels));
        In("battles.json", CheckBattles);
        In("arcade.json", CheckArcade);
        In("supply-point.json", () => CheckItems("costs", config.SupplyPoint.HealCost, config.SupplyPoint.SkillCost));
        In("leagues.json", CheckLeagues);
        In("boxes.json", CheckBoxes);
        In("daily-deals.json", () => CheckGacha(config.DailyDeals, "ADS", "PRICED"));
        In("shop.json", CheckShop);
        In("sales.json", CheckSales);
        In("tasks.json", CheckTasks);
    }

    /// <summary>What a name in the configuration refers to outside it.</summary>
    public enum Kind
    {
        Text,
        Sprite,
        Portrait,
        Model,
        Scene,
        PoolTag,
    }

    public List<string> Problems { get; } = [];

    public List<(string Where, Kind Kind, string Name)> References { get; } = [];

    /// <summary>The references of a kind that nothing answers.</summary>
    public IEnumerable<string> Dangling(Kind kind, Func<string, bool> exists) => References
        .Where(reference => reference.Kind == kind && !exists(reference.Name))
        .Select(reference => $"{reference.Where}: no {kind} \"{reference.Name}\"");

    private void In(string file, Action check)
    {
        _file = file;
        check();
    }

    private void Expect(bool holds, string key, string problem)
    {
        if (!holds)
        {
            Problems.Add($"{_file}: {key}: {problem}");
        }
    }

    private void Known(object? found, string key, string what, string uid) =>
        Expect(found is not null, key, $"unknown {what} \"{uid}\"");

    /// <summary>
    /// AddRange runs the query at once, while _file still names the right file. A query kept for
    /// later would read whatever name was set last.
    /// </summary>
    private void Refer(string key, Kind kind, params IEnumerable<string> names) =>
        References.AddRange(names.Select(name => ($"{_file}: {key}", kind, name)));

    /// <summary>
    /// Counts per UID, so one listed three times gives a single problem.
    /// </summary>
    private void CheckUnique(IEnumerable<string> uids)
    {
        foreach (var (uid, count) in uids.CountBy(uid => uid))
        {
            Expect(count == 1, uid, "listed more than once");
        }
    }

    /// <summary>
    /// OfType drops nulls, so an item that is left out passes. Zero is an allowed amount.
    /// </summary>
    private void CheckItems(string key, params IEnumerable<Item?> items)
    {
        foreach (var item in items.OfType<Item>())
        {
            // A type with no case here counts as unknown. For a loot box the UID is compared
            // again, so a different box returned by GetBox does not pass for the one asked for.
            var exists = item.Type switch
            {
                Constants.ItemTypes.Resource => Inventory.IsKnownResource(item.UID),
                Constants.ItemTypes.LootBox => _config.Boxes.GetBox(item.UID)?.UID == item.UID,
                Constants.Inv.EvoFormType => _config.Forms.Get(item.UID) is not null,
                Constants.Ads.AdsFree => item.UID == Constants.Ads.AdsFree,
                _ => false,
            };
            Expect(exists, key, $"unknown item \"{item.Type}/{item.UID}\"");
            Expect(item.Amount >= 0, key, $"a negative amount of \"{item.UID}\"");
        }
    }

    private void CheckLevels(string key, ProgressConfigSO table)
    {
        var thresholds = table.Levels.ConvertAll(level => level.Required);
        // Equal only if the thresholds strictly rise: 10, 20, 20 loses an entry to Distinct, and
        // 10, 30, 20 changes its order. An empty table would pass, hence the count below.
        var rises = thresholds.SequenceEqual(thresholds.Distinct().Order());
        Expect(thresholds.Count > 0 && rises, key, "levels must rise");
        CheckItems(key, table.Levels.Select(level => level.Reward));
    }
}
