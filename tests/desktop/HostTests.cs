/*
 * Checks how the desktop host deals with time, its data folder, launch arguments, links, the event
 * journal and stored notices. Tests that need a game use the driver's running one, started without
 * a scene, and restart it on the same folder to see what is read back. The argument test needs
 * only a parser.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Skarn.Desktop;
using Skarn.Playtest;

namespace Skarn.Tests;

public sealed class HostTests() : DriverTest(scene: null)
{
    /// <summary>
    /// No step is longer than about 0.031 s: 0.09 s takes three steps of 0.03. Of 5 s only 0.25 s
    /// is played, in eight steps, and the other 4.75 s is dropped.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1, 0.01f)]
    [InlineData(0.09f, 3, 0.09f)]
    [InlineData(5f, 8, 0.25f)]
    public void ALongFrameIsCutIntoShortStepsAndABacklogDropped(float seconds, int steps, float played)
    {
        var (frame, time) = (GameTime.Frame, GameTime.Now);

        Game.Host.Advance(seconds);

        Assert.Equal(steps, GameTime.Frame - frame);
        Assert.Equal(played, GameTime.Now - time, 0.0001f);
    }

    [Fact]
    public void ASecondGameOnTheFolderIsRefusedAndARestartKeepsThePreferences()
    {
        Preferences.Store.SetInt("gold", 7);

        // The running game still holds the folder here, while the restart below must be able to
        // take it again.
        var refusal = Assert.Throws<StartupException>(() => new GameDriver(new() { DataFolder = Game.DataFolder }));
        Game.Restart(scene: null);

        Assert.Contains("already running", refusal.Message);
        Assert.Equal(7, Preferences.Store.GetInt("gold"));
    }

    [Theory]
    [InlineData("--size 1280")]
    [InlineData("--size 0x0")]
    [InlineData("--size 99999x720")]
    [InlineData("--lang de")]
    [InlineData("--seed many")]
    [InlineData("--data-dir")]
    public void ABadArgumentIsRefused(string line)
    {
        var command = new RootCommand();
        command.SetAction(_ => { });
        // Constructing the arguments adds their options to the command, so the object itself isn't
        // needed.
        _ = new LaunchArguments(command);

        Assert.NotEmpty(command.Parse(line).Errors);
        // A good line parses with the same command, so the errors above come from the values and
        // not from unknown options.
        Assert.Empty(command.Parse("--size 800x600 --lang ru --seed 3 --data-dir here").Errors);
    }

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/true", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesReachTheBrowser(string address, bool opens)
    {
        Assert.Equal(opens, App.Service<ILinkOpener>()!.Open(address));
        // A refused address leaves one error and no opened link, an accepted one the reverse.
        Assert.Equal(opens ? (1, 0) : (0, 1), (Game.OpenedLinks.Count, Game.Errors.Take().Count));
    }

    [Fact]
    public void TheEventJournalStaysUnderItsCapWithTheNewestLinesWhole()
    {
        var path = Path.Combine(Game.DataFolder, "journal.jsonl");
        var journal = new EventJournal(path, Game.Clock, maxBytes: 1000);

        for (var i = 0; i < 100; i++)
        {
            journal.Write("event", "tick", i);
            // Checked after each write, since the cap has to hold all the time and not just at the
            // end.
            Assert.InRange(new FileInfo(path).Length, 1, 1000);
        }

        // Parsing fails on a line cut in half. If 20 lines are left, they must be 80 to 99 in
        // order.
        var kept = File.ReadLines(path).Select(line => (int)JsonNode.Parse(line)!["data"]!).ToList();
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count), kept);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("[null, {}]")]
    public void ADamagedScheduleOfNoticesStartsEmpty(string damage)
    {
        // One case isn't JSON at all, the other is valid JSON whose entries describe no notice.
        File.WriteAllText(Path.Combine(Game.DataFolder, DesktopServices.NoticesFile), damage);

        Game.Restart(scene: null);

        Assert.Empty(Game.Host.Services.Notifications.Pending);
    }
}
