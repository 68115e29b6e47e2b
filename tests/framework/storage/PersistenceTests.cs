/*
 * Checks what is written to the preferences and to disk, and what comes back from it. Most tests
 * save through Persistence, then look at or damage the raw text in Prefs before reading the value
 * again. Restart stands between saving and loading where a value must survive into the next run,
 * so nothing held in memory can answer for the store.
 */
using System.Text;

namespace Skarn.Tests;

public class PersistenceTests : WorldTest
{
    [Fact]
    public void ARecordIsStoredScrambledAndReadByTheNextRun()
    {
        var store = new ItemStore();
        store.Add(new Item("Resource", "SOFT", 50));
        Persistence.SaveEncrypted("Inventory", store);
        Restart();

        Assert.Equal(["Inventory_cr", "MB280XGHJ"], Prefs.Keys.Order());
        // The key is the install's stored GUID in its 36-character form plus 11 fixed characters,
        // which makes the 47 bytes that the next line cycles through.
        var key = Encoding.UTF8.GetBytes(Guid.Parse(Prefs.GetString("MB280XGHJ")) + "k7#Qw!e2Zr9");
        var plain = Convert.FromBase64String(Prefs.GetString("Inventory_cr")).Select((b, i) => (byte)(b ^ key[i % 47]));
        Assert.Equal(
            """{"Data":{"Resource":{"SOFT":{"Type":"Resource","UID":"SOFT","Amount":50,"MaxAmount":0}}}}""",
            Encoding.UTF8.GetString([.. plain]));
        Assert.True(Persistence.GetEncrypted<ItemStore>("Inventory")!.Has("Resource", "SOFT", 50));
    }

    [Fact]
    public void APlainValueWinsUntilTheNextSave()
    {
        Persistence.SaveEncrypted("Name", "scrambled");
        // The unscrambled value sits under the bare name and is read first; the next save removes
        // it, or it would go on hiding the new one.
        Prefs.SetString("Name", "\"plain\"");
        Assert.Equal("plain", Persistence.GetEncrypted("Name", ""));

        Persistence.SaveEncrypted("Name", "Волк");
        Assert.False(Prefs.Has("Name"));
        Assert.Equal("Волк", Persistence.GetEncrypted("Name", ""));
    }

    /// <summary>
    /// The rows break a different stage each: the Base64 text, the unscrambled content, the plain
    /// JSON, and the GUID from which the key is made.
    /// </summary>
    [Theory]
    [InlineData("Box_cr", "not base64!")]
    [InlineData("Box_cr", "AAAA")]
    [InlineData("Box", "[1,")]
    [InlineData("MB280XGHJ", "another install")]
    public void ADamagedRecordGivesTheDefaultAndOneErrorAndIsLeftAlone(string key, string damage)
    {
        Persistence.SaveEncrypted("Box", new FLootBox { UID = "WOOD" });
        Prefs.SetString(key, damage);
        var fallback = new FLootBox();

        Assert.Same(fallback, Persistence.GetEncrypted("Box", fallback));
        Assert.Single(TakeErrors());
        Assert.Equal(damage, Prefs.GetString(key));
    }

    [Fact]
    public void VisitsCountHalfAnHourApartAndATooShortTableStartsAgain()
    {
        Prefs.SetString("VisitedTime", """{"visitedTimes":[9,9]}""");
        Assert.Equal(11, Persistence.GetMostVisitedTime());

        // The hour passed in picks the slot, but the gap is measured by Clock. The visit at 20
        // minutes is not counted, and the one at 31 minutes is, because the half hour runs from
        // the last counted visit.
        foreach (var (minutesLater, hour) in new[] { (0, 20), (20, 3), (11, 9) })
        {
            Clock.Advance(TimeSpan.FromMinutes(minutesLater));
            Persistence.AddVisitedTime(DateTime.MinValue.AddHours(hour));
        }

        Assert.Equal(
            """{"visitedTimes":[0,0,0,0,0,0,0,0,0,1,0,0,0,0,0,0,0,0,0,0,1,0,0,0]}""", Prefs.GetString("VisitedTime"));
        // Hours 9 and 20 have one visit each, and the earlier hour wins the tie.
        Assert.Equal(9, Persistence.GetMostVisitedTime());
        Assert.Equal("03/04/2030 10:31", Prefs.GetString("LastActiveTime"));
        Assert.Equal(DateTime.MinValue, Persistence.GetTimeFromPersist("03/04/2030 10:31:05"));
    }

    [Fact]
    public void FilesReportSuccessAndBytesBuildOnlyTheTypeAskedFor()
    {
        var folder = Directory.CreateTempSubdirectory();
        // File names are appended to the path as they are, so it must end with a slash.
        var path = folder.FullName + "/";
        SaveLoadData.SaveBytesToFile("a", path, SaveLoadData.ToByteArray(new Item("T", "U", 3)), ".bytes");

        Assert.Equal(3, Assert.Single(SaveLoadData.LoadObjects<Item>(path, "*.bytes")!)!.Amount);
        Assert.Null(SaveLoadData.LoadObjectFromFile<FLootBox>(path + "a.bytes"));
        Assert.Null(SaveLoadData.FromByteArray<Item>([1, 2, 3]));
        Assert.True(SaveLoadData.SaveAsJSON(7, path, "b"));
        Assert.Equal("7", SaveLoadData.LoadTextFile(path + "b.json"));
        // The folder named here is really the file b.json, so the save must fail with false and a
        // single logged error.
        Assert.False(SaveLoadData.SaveAsJSON(7, path + "b.json/", "c"));
        Assert.Single(TakeErrors());
        folder.Delete(recursive: true);
    }

    [Fact]
    public void StatisticsAndBigNumbersSurviveARestart()
    {
        var stats = Spawn(new PyxaPlugin.Stats());
        stats.BeginPlay("Stats");
        stats.Set_FLOAT("Half", 2.5f);
        stats.Save();
        var numbers = new BigNumStore();
        numbers.Add(new BigNum { UID = "Gold", Amount = BigInteger.Pow(10, 30) + 1 });
        Persistence.SaveEncrypted("Numbers", numbers);
        Restart();

        stats = Spawn(new PyxaPlugin.Stats());
        stats.BeginPlay("Stats");
        var gold = Persistence.GetEncrypted<BigNumStore>("Numbers")!.Get("Gold");
        gold.ApplyCoef(-0.5f);
        // The float 2.5 reads as the whole number 2, and SomeNumber, which this test never sets,
        // reads as 123.
        Assert.Equal((2, 123), (stats.Get_INT("Half"), stats.Get_INT("SomeNumber")));
        // Half of 10^30 + 1 is not whole, and the remainder is dropped towards zero.
        Assert.Equal(-BigInteger.Pow(10, 30) / 2, gold.Amount);
    }
}
