/*
 * Edits one file in a temporary copy of the shipped configuration and looks for the complaint.
 * Some mistakes make ConfigAssets.Read throw; others load and must turn up among the problems of a
 * ContentCheck. Both tests get their folder from Edited.
 */
namespace Skarn.Tests;

/// <summary>Breaks a copy of the configuration as a designer might, to show that each mistake is named.</summary>
public sealed class ContentCheckTests : WorldTest
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no case sees another's edit.
    /// </summary>
    private readonly DirectoryInfo _copy = Directory.CreateTempSubdirectory("skarn-config");

    public override void Dispose()
    {
        _copy.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData("guns.json", "\"FireCooldown\"", "\"Cooldown\"", "Cooldown")]
    [InlineData("game.json", "}", "", "line")]
    [InlineData("arcade.json", "BOSS_DUEL", "BOSS", "Mode")]
    [InlineData("sales.json", "\"AllSales\": [", "\"AllSales\": [null,", "null")]
    [InlineData("forms.json", "S_SHOT_CLAWS", "S_SHOT_PAWS", "WOLF_3")]
    public void MalformedContentIsRefusedWithItsFileAndKey(string file, string from, string to, string key)
    {
        var content = Edited(file, from, to);

        var fault = Assert.Throws<ContentException>(() => ConfigAssets.Read(content));

        Assert.StartsWith($"content/config/{file}: ", fault.Message);
        Assert.Contains(key, fault.Message);
    }

    /// <summary>
    /// The complaint may name another file than the edited one: renaming DRAGON in boxes.json
    /// leaves the form in forms.json unobtainable. In the last case "0e" joins the digits after it,
    /// which makes a valid number equal to zero.
    /// </summary>
    [Theory]
    [InlineData("skills.json", "GUN_ICE", "GUN_ICY", "skills.json: S_SHOT_ICE: unknown gun \"GUN_ICY\"")]
    [InlineData("leagues.json", "EpicBox", "EpikBox", "leagues.json: League_2: unknown item \"LootBox/EpikBox\"")]
    [InlineData("boxes.json", "DRAGON", "GRIFFIN", "forms.json: DRAGON: no player can obtain it")]
    [InlineData("forms.json", "S_REBIRTH", "S_COLOSSUS", "skills.json: S_REBIRTH: no player can obtain it")]
    [InlineData("effects.json", "ADD_XP\", \"FVals\": [", "DMG_MF\", \"FVals\": [0e", "effects.json: Experience")]
    public void AMistakeInWellFormedContentIsFound(string file, string from, string to, string problem)
    {
        var check = new ContentCheck(ConfigAssets.Read(Edited(file, from, to)));

        // Only the start is compared, and other problems may stand beside it.
        Assert.Contains(check.Problems, found => $"{found}".StartsWith(problem, StringComparison.Ordinal));
    }

    private ContentFolder Edited(string file, string from, string to)
    {
        _copy.CreateSubdirectory("config");
        foreach (var path in ContentFolder.Shipped.List("config", "*.json"))
        {
            var text = ContentFolder.Shipped.ReadText(path)!;
            // Replace changes every occurrence, and leaves the text as it was if there is none, so
            // the first string must match the shipped file's spacing exactly.
            var edited = path == $"config/{file}" ? text.Replace(from, to) : text;
            File.WriteAllText(Path.Combine(_copy.FullName, path), edited);
        }

        return new ContentFolder(_copy.FullName);
    }
}
