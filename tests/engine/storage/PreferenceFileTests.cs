/*
 * Checks that preferences outlive a run and that the file withstands damage and refused writes.
 * Run stands for one run of the program: it opens a PreferenceFile on the shared temporary folder,
 * hands its store to the test, and has changes written by the time the file is disposed. Log
 * entries from each run gather in _logged, so an assertion on it covers the test so far.
 */
using System.Collections.Concurrent;

namespace Skarn.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ConcurrentQueue<LogEntry> _logged = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheLastOfManyFramesIsWhatTheNextRunReads()
    {
        Run(store =>
        {
            store.SetString("name", "Волк \"1\"");
            store.SetFloat("volume", 0.3f);
            for (var gold = 1; gold <= 500; gold++)
            {
                store.SetInt("gold", gold);
                store.Flush();
            }
        });

        Run(store => Assert.Equal(
            ("Волк \"1\"", 0.3f, 500), (store.GetString("name"), store.GetFloat("volume"), store.GetInt("gold"))));
        Assert.Empty(_logged);
    }

    [Fact]
    public void ARunThatChangesNothingWritesNothing()
    {
        File.WriteAllText(_folder["prefs.json"], """{"gold":5}""");

        Run(store => store.SetInt("gold", 5));

        Assert.Equal("""{"gold":5}""", File.ReadAllText(_folder["prefs.json"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"gold": 2, "na""")]
    [InlineData("[1, 2]")]
    [InlineData("""{"stray": 1, "name": "\ud800"}""")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        // Two writes are needed: the second keeps the file it replaces, holding 1, as the good
        // copy used below.
        Run(store => store.SetInt("gold", 1));
        Run(store => store.SetInt("gold", 2));
        File.WriteAllText(_folder["prefs.json.damaged-1"], "from an earlier mishap");
        File.WriteAllText(_folder["prefs.json"], damage);

        // In the last case a stray key comes before the broken name, and it must not get through
        // either.
        Run(store => Assert.Equal(["gold"], store.Keys));
        Run(store => store.SetInt("gold", store.GetInt("gold") + 10));

        Run(store => Assert.Equal(11, store.GetInt("gold")));
        Assert.Equal("from an earlier mishap", File.ReadAllText(_folder["prefs.json.damaged-1"]));
        // Number 1 was taken, so the next one is used and the earlier file stays as it was.
        Assert.Equal(damage, File.ReadAllText(_folder["prefs.json.damaged-2"]));
        Assert.Contains("set aside", Assert.Single(_logged).Message);
    }

    [Fact]
    public void ADiskThatRefusesWritesCostsOneErrorLineAndLeavesTheOldFile()
    {
        Run(store => store.SetInt("gold", 1));
        // A directory under the temporary file's name makes writes fail, both at the flush and on
        // closing, yet one error line is logged.
        Directory.CreateDirectory(_folder["prefs.json.tmp"]);

        Run(store =>
        {
            store.SetInt("gold", 2);
            store.Flush();
            store.SetInt("gold", 3);
        });

        Assert.Equal(LogLevel.Error, Assert.Single(_logged).Level);
        Run(store => Assert.Equal(1, store.GetInt("gold")));
    }

    [Theory]
    [InlineData(3, 2, 0)]
    [InlineData(int.MaxValue, 1, 1)]
    public void AFileThatAnotherProgramHoldsOpenIsWrittenOnceItIsLetGo(int triesHeld, int goldAfter, int errors)
    {
        Run(store => store.SetInt("gold", 1));
        var tries = 0;

        using (var file = new PreferenceFile(_folder.Root, _logged.Enqueue, Replace))
        {
            file.Store.SetInt("gold", 2);
        }

        Run(store => Assert.Equal(goldAfter, store.GetInt("gold")));
        Assert.Equal(errors, _logged.Count);

        void Replace(string path, byte[] content, string keepOldAs)
        {
            // With 3, the fourth try goes through and stores 2 without an error. With int.MaxValue
            // no try succeeds, which leaves 1 and a single error.
            if (++tries <= triesHeld)
            {
                throw new IOException("In use by another process.", unchecked((int)0x80070020));
            }

            SafeFile.Replace(path, content, keepOldAs);
        }
    }

    private void Run(Action<PreferenceStore> play)
    {
        using var file = new PreferenceFile(_folder.Root, _logged.Enqueue);
        play(file.Store);
    }
}
