/*
 * Constructing a ContentCheck runs its checks in the order listed and fills two lists: Problems,
 * which the configuration shows by itself, and References, the names that something outside must
 * answer for. In sets _file before each check, and Expect and Refer read it, so a check has to run
 * inside In to be reported under the right file. FirstProblem joins the Problems with the
 * unanswered References and returns the first. Dangling does the matching for one kind at a time,
 * with a test that its caller supplies.
 */
namespace Skarn;

/// <summary>
/// Finds what in content/config the game cannot play with, and what it names that nothing else provides. Start-up
/// refuses content that fails it; the tests also hold it against what only a battle or the code can show.
/// </summary>
public sealed partial class ContentCheck
{
    /// <summary>
    /// A text must exist in each of these languages; one that only en has is still reported.
    /// </summary>
    private static readonly PyxaPlugin.Constants.Lang[] Languages =
        [PyxaPlugin.Constants.Lang.en, PyxaPlugin.Constants.Lang.ru];

    private readonly ConfigAssets _config;
    private string _file = "";

    public ContentCheck(ConfigAssets config)
    {
        // Must come before the first In, because the checks read the field.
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
        /// <summary>
        /// FirstProblem does not resolve this kind; a caller has to pass its own test to Dangling.
        /// </summary>
        PoolTag,
    }

    /// <summary>
    /// Keeps the order of the checks, which decides what FirstProblem returns when there are
    /// several.
    /// </summary>
    public List<Problem> Problems { get; } = [];

    public List<Reference> References { get; } = [];

    /// <summary>The first problem that start-up can see, or null: the configuration, then what it names.</summary>
    public static Problem? FirstProblem(ConfigAssets config, AssetCatalog catalog)
    {
        var check = new ContentCheck(config);
        // ToList reads the locale files once; left lazy, the query would read them again for each
        // reference.
        var texts = Languages.Select(language => KnownTexts(catalog.Content, language)).ToList();
        // Concat is lazy, so the catalog is searched for references only if the configuration has
        // no problem of its own.
        return check.Problems
            .Concat(check.Dangling(Kind.Text, sid => texts.TrueForAll(known => known.Contains(sid))))
            .Concat(check.Dangling(Kind.Sprite, address => catalog.Find<Sprite>(address) is not null))
            .Concat(check.Dangling(Kind.Portrait, address => catalog.Find<Sprite>(address) is not null))
            .Concat(check.Dangling(Kind.Model, address => catalog.Find<Template>(address) is not null))
            .Concat(check.Dangling(Kind.Scene, catalog.SceneNames.Contains))
            .FirstOrDefault();
    }

    /// <summary>The identifiers that a language gives a text that is not empty.</summary>
    public static HashSet<string> KnownTexts(ContentFolder content, PyxaPlugin.Constants.Lang language) =>
    [
        .. from file in content.List($"locale/Locale_{language}", "*.json")
           from entry in content.ReadJson<LocaleData>(file).Data
           where entry is { LString.Length: > 0 }
           select entry.SID,
    ];

    /// <summary>The references of a kind that nothing answers.</summary>
    public IEnumerable<Problem> Dangling(Kind kind, Func<string, bool> exists) => References
        .Where(reference => reference.Kind == kind && !exists(reference.Name))
        .Select(reference => reference.Where with { What = $"no {kind} \"{reference.Name}\"" });

    /// <summary>One mistake, with the file of content/config and the record or key where it is.</summary>
    public sealed record Problem(string File, string Key, string What)
    {
        public override string ToString() => $"{File}: {Key}: {What}";

        public ContentException ToException() => new($"config/{File}", $"{Key}: {What}");
    }

    public sealed record Reference(Problem Where, Kind Kind, string Name);

    private void In(string file, Action check)
    {
        _file = file;
        check();
    }

    /// <summary>
    /// Collects instead of throwing, so that one run shows every mistake rather than the first.
    /// </summary>
    private void Expect(bool holds, string key, string problem)
    {
        if (!holds)
        {
            Problems.Add(new Problem(_file, key, problem));
        }
    }

    private void Known(object? found, string key, string what, string uid) =>
        Expect(found is not null, key, $"unknown {what} \"{uid}\"");

    /// <summary>
    /// AddRange runs the query at once. That matters because the lambda reads _file, which the next
    /// In changes.
    /// </summary>
    private void Refer(string key, Kind kind, params IEnumerable<string> names) =>
        References.AddRange(names.Select(name => new Reference(new Problem(_file, key, ""), kind, name)));

    private void CheckUnique(IEnumerable<string> uids)
    {
        // Counting first gives one problem for each repeated UID, even if it is listed three
        // times.
        foreach (var (uid, count) in uids.CountBy(uid => uid))
        {
            Expect(count == 1, uid, "listed more than once");
        }
    }

    private void CheckItems(string key, params IEnumerable<Item?> items)
    {
        // OfType drops nulls, so callers can pass optional rewards and costs as they are.
        foreach (var item in items.OfType<Item>())
        {
            // A box must come back with the UID that was asked for, so a lookup that answered with
            // another box would not count. A type without a case here is reported as unknown.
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
        // Sorting without duplicates must change nothing, so the levels rise strictly: 0, 10, 20
        // passes, while 0, 20, 10 and 0, 10, 10 fail. An empty table would pass this, hence the
        // count below.
        var rises = thresholds.SequenceEqual(thresholds.Distinct().Order());
        Expect(thresholds.Count > 0 && rises, key, "levels must rise");
        CheckItems(key, table.Levels.Select(level => level.Reward));
    }
}
