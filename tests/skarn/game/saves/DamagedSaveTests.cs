/*
 * Damages a veteran's stored records and settings one at a time and checks that the game can still
 * be played. The constructor plays up to a rich save and copies the store; Try then restores that
 * copy, applies one kind of damage, restarts and runs a check, while Visit walks through the
 * screens concerned. Faults gather in a shared list that each test asserts empty at the end, so
 * one run reports all the damaging cases.
 */
using System.Text.Json.Nodes;
using Skarn.Playtest;

namespace Skarn.Tests;

public class DamagedSaveTests : DriverTest
{
    /// <summary>
    /// Suffix of the keys that hold encoded records; the same key without it takes plain JSON.
    /// </summary>
    private const string Scrambled = "_cr";

    private readonly Dictionary<string, object> _save = [];
    private readonly List<string> _faults = [];

    /// <summary>
    /// Unlocking a box before the restart puts a running timer into the save, and going home lets
    /// the lobby store what it needs.
    /// </summary>
    public DamagedSaveTests()
    {
        Game.StartFrom(PreparedSave.Veteran with { AdsFree = true });
        Game.Tap("Slot1");
        Game.Tap("Unlock");
        Game.Restart();
        Game.GoHome();
        foreach (var key in Store.Keys)
        {
            // The store does not tell a value's type, so whatever has no text is read as a float.
            _save[key] = Store.GetString(key) is { Length: > 0 } text ? text : Store.GetFloat(key);
        }
    }

    private static PreferenceStore Store => Preferences.Store;

    /// <param name="records">How their keys begin.</param>
    /// <param name="screens">The controls that bring up what shows them, and the modes that use them.</param>
    [Theory]
    [InlineData("UserData", "BattleRecord Mode QUICK_MATCH")]
    [InlineData("Inventory", "Evolution League Shop QUICK_MATCH")]
    [InlineData("LootBoxesKey", "Slot0 Slot1 Slot2/OpenNow")]
    [InlineData("EvoTasks", "Tasks/Collect")]
    [InlineData("Task", "Tasks/Prize")]
    [InlineData("League", "League/Claim")]
    [InlineData("ArcadeProgress", "ARCADE")]
    [InlineData("SalesHistory", "Sale Shop")]
    [InlineData("ab_test_group", "Shop")]
    public void ADamagedRecordLeavesTheGamePlayableAndTheOtherRecordsWhole(string records, string screens)
    {
        var whole = Records();
        var keys = whole.Keys.Where(key => key.StartsWith(records, StringComparison.Ordinal)).ToList();
        // Guards against a renamed record, for which the loop would pass without testing anything.
        Assert.NotEmpty(keys);
        foreach (var key in keys)
        {
            Try($"{key}: bad Base64", () => Store.SetString(key + Scrambled, "#no#"), Check);
            Try($"{key}: a number", () => Store.SetInt(key + Scrambled, 7), Check);
            foreach (var (how, json) in RecordDamage.To(whole[key]))
            {
                Try($"{key}: {how}", () => Store.SetString(key, json), Check);
            }

            void Check()
            {
                // The league's amount and level only repeat the rating, which is in the inventory.
                var now = Records();
                // A record that has vanished counts as changed too, because the lookup then gives
                // null while the whole copy never holds null.
                Assert.Empty(whole.Keys.Where(other => other != key && now.GetValueOrDefault(other) != whole[other]
                    && !(key == "Inventory" && other.StartsWith("League", StringComparison.Ordinal))).ToList());
                Visit(screens);
            }
        }

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    [Fact]
    public void DamagedSettingsLeaveTheGamePlayable()
    {
        // These keys may be missing from the copied save, so they are added by name to be damaged
        // as well.
        string[] unsetSoFar = ["SFXOnOff", "BGMusicOnOff", "VibrOnOff", "RateType", "LastRateUsShown", "VisitedTime"];
        var keys = _save.Keys.Union([.. unsetSoFar, PyxaPlugin.Constants.UserPrefKeys.Lang])
            .Where(key => !key.EndsWith(Scrambled, StringComparison.Ordinal));
        // Each setting gets a negative number, a large number and broken text, whatever type it
        // normally has.
        foreach (var (key, value) in keys.SelectMany(key => new object[] { -7f, 99f, "{\"?" }.Select(v => (key, v))))
        {
            Try($"{key} = {value}", () => Set(key, value), () => Visit("Settings Mode Play"));
        }

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    /// <summary>
    /// Decoded JSON is compared rather than stored text; a record that decodes to nothing becomes
    /// an empty string.
    /// </summary>
    private static Dictionary<string, string> Records() => Store.Keys
        .Where(key => key.EndsWith(Scrambled, StringComparison.Ordinal)).Select(key => key[..^Scrambled.Length])
        .ToDictionary(key => key, key => Persistence.GetEncrypted<JsonNode>(key)?.ToJsonString() ?? "");

    private static void Set(string key, object value)
    {
        if (value is string text)
        {
            Store.SetString(key, text);
        }
        else
        {
            Store.SetFloat(key, (float)value);
        }
    }

    /// <summary>The check begins just after start-up, which has saved every record again by then.</summary>
    private void Try(string what, Action damage, Action check)
    {
        // Starting from the full copy keeps the damage of one case out of the next.
        Store.Clear();
        foreach (var (key, value) in _save)
        {
            Set(key, value);
        }

        damage();
        Game.Restart();
        Game.Step(2);
        var faults = Record.Exception(check) is { } fault ? [fault.Message] : Array.Empty<string>();

        // The game may well log what it could not read, but nothing may throw.
        var thrown = Game.Errors.Take().Where(line => line.Contains("   at ", StringComparison.Ordinal));
        // At most one line is kept per case, with exceptions logged by the game ahead of a failed
        // check, since the former often explain the latter.
        _faults.AddRange(thrown.Concat(faults).Take(1).Select(line => $"** {what}: {line}"));
    }

    private void Visit(string screens)
    {
        foreach (var screen in screens.Split(' '))
        {
            Game.GoHome();
            // A word naming a combat mode is played through to a win; any other word is a path of
            // controls tapped in order, skipping those that do not appear.
            if (Enum.TryParse(screen, out ECombatMode mode))
            {
                SkarnGameInstance.I.SelectedMode = mode;
                LobbyGameMode.I.LoadCombat();
                Game.UntilBattle();
                Game.WinBattle();
                continue;
            }

            Array.ForEach(screen.Split('/'), control => Game.TryTap(control, patience: 0.75f));
        }

        Game.GoHome();
        // Whatever was lost, the player must end with a creature in the active branch and no
        // negative balance.
        Assert.True(Evolution.UserHasBranch(Evolution.ActiveBranch), "The player has no creature.");
        Assert.Empty(Audit.NegativeBalances());
    }
}
