/*
 * Plays one scripted sitting from a blank window to the last battlefield and measures it. Measure
 * opens what the run needs, and the private constructor then plays the whole sitting before it
 * returns. The recorded sections go through Part, which meters the frames, prints a line and keeps
 * a memory report from the largest moment so far. Only the blank, lobby and battle series, the
 * scene loads and the peak stay as results. The order matters, since each section starts on the
 * screen where the one before it left the game.
 */
using System.Diagnostics;
using Skarn.Desktop;
using static System.FormattableString;

namespace Skarn.Playtest;

/// <summary>
/// One sitting in a window, every frame drawn: the title, the lobby and its pages, a busy battle, its end screen, and
/// then each other battlefield. Nothing is warmed up but what the game warms up itself, so run it first in a process;
/// the driver's own store of compiled shaders starts empty, as on a first start.
/// </summary>
public sealed class WindowBench
{
    private const int BlankFrames = 300;
    private const int LobbySeconds = 5;
    private const int BattleSeconds = 40;
    private const int SlowestPercent = 2;
    private const int SlowestShown = 10;

    private readonly GameDriver _game;
    private readonly FrameMeter _meter;

    private readonly Viewer _viewer;
    /// <summary>
    /// The working set after the largest part so far, with that part's name and report. Starting
    /// from 0 bytes lets the first part fill it.
    /// </summary>
    private (long Bytes, string Part, string Report) _largest = (0, "", "");
    /// <summary>
    /// Read while the object is being constructed, so it names the thread that also plays every
    /// part. Part reads this thread's times.
    /// </summary>
    private readonly int _frameThread = ThreadTimes.CurrentThread();

    private WindowBench(GameDriver game, Viewer viewer, MemorySampler? sampler)
    {
        (_game, _meter, _viewer) = (game, new FrameMeter(game, viewer) { Sampler = sampler }, viewer);
        // Kept aside until the end, where it is joined with a second blank run, so that Blank
        // covers both ends of the sitting, 600 steps in all.
        var before = Part("blank", () => game.Step(BlankFrames));

        // What the window and the driver take before the game has made anything.
        Console.Write(MemoryReport.Take(viewer));
        // On only while the title and the lobby open. The settled lobby and everything after it
        // are recorded with it off.
        _meter.KeepsRealTime = true;
        Part("title", () => game.StartFrom(PreparedSave.Veteran with { AdsFree = true }));
        SkarnGameInstance.I.SkarnUtils.bRateUsShownThisSession = true;
        Part("lobby opens", () => game.Wait(2f));
        _meter.KeepsRealTime = false;
        Lobby = Part("lobby", () => game.Wait(LobbySeconds));
        VisitPages();
        Battle = Fight();
        VisitFields();
        game.Restart(scene: null);
        Blank = new FrameSeries([.. before.Frames, .. Part("blank", () => game.Step(BlankFrames)).Frames]);
        // Shifting by 20 bits turns bytes into units of 1,048,576, so 524,288,000 bytes become
        // 500. It is read after the last part, so the whole sitting counts.
        PeakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        SceneLoads = [.. _meter.SceneLoads()];
        foreach (var (scene, milliseconds, worst) in SceneLoads)
        {
            Console.WriteLine(FormattableString.Invariant($"load {scene,-16}{milliseconds,5:F0} ms, worst {worst}"));
        }

        Console.WriteLine($"battle's worst frame {Battle.WorstFrame}");
        Console.WriteLine(Invariant($"battle's frame thread busy {Battle.BusyPercentile(50):F2} ms a frame at the")
            + Invariant($" median, {Battle.BusyPercentile(99):F2} at the 99th percentile"));
        Console.WriteLine($"battle's frame in ms, at the median and in its slowest {SlowestPercent} %: "
            + Battle.SplitOfSlowest(SlowestPercent));
        Console.WriteLine($"battle's slowest {SlowestPercent} % of frames, by what touched them:");
        foreach (var line in Battle.SlowestShare(SlowestPercent))
        {
            Console.WriteLine(line);
        }

        foreach (var frame in Battle.Frames.OrderByDescending(frame => frame.Milliseconds).Take(SlowestShown))
        {
            Console.WriteLine($"  {frame}");
        }

        Console.Write($"at the largest, after {_largest.Part}, {_largest.Report}");
    }

    public FrameSeries Blank { get; }
    public FrameSeries Lobby { get; }
    public FrameSeries Battle { get; }
    public IReadOnlyList<SceneLoad> SceneLoads { get; }

    /// <summary>
    /// Each load is rounded before the largest is taken, so 812.4 ms gives 812. Max throws if no
    /// scene load was recorded.
    /// </summary>
    public double SlowestSceneLoad => SceneLoads.Max(load => Math.Round(load.Milliseconds));

    /// <summary>The most that this process had resident, the playtest tool included.</summary>
    public long PeakMegabytes { get; }

    /// <summary>Prints a line for each part as it goes.</summary>
    /// <param name="memoryTrace">
    /// Where to write the memory's readings round each part's highest, which are then taken.
    /// </param>
    public static WindowBench Measure(LaunchOptions launch, List<string> errors, string? memoryTrace = null)
    {
        // Opened before the viewer, so that the driver finds the empty store from its first
        // shader. The using declarations are undone in reverse, which closes this last.
        using var shaders = FreshShaderStore.Open();
        using var viewer = new Viewer(launch.Size);
        using var game = new GameDriver(launch, viewer, scene: null);
        using var sampler = memoryTrace is null ? null : new MemorySampler();
        // The sitting is over when this returns, so the errors and the sampler's readings below
        // cover all of it. If it throws, neither is collected.
        var bench = new WindowBench(game, viewer, sampler);
        errors.AddRange(game.Errors.Take());
        if (sampler is not null)
        {
            Console.Write(sampler.Report(frames: 25));
            sampler.WriteTraces(memoryTrace!);
        }

        return bench;
    }

    private void VisitPages()
    {
        (string Open, string Close)[] pages =
        [
            ("Shop", "Back"), ("Evolution", "Back"), ("Tasks", "Back"), ("League", "Back"), ("Mode", "Back"),
            ("Settings", "Close"), ("Slot1", "Frame/Close"),
        ];
        // The half second after each page lies outside Part, so the page's figures hold only the
        // opening, the stay and the tap that closes it.
        foreach (var (open, close) in pages)
        {
            Part(open.ToLowerInvariant(), () =>
            {
                _game.Tap(open);
                _game.Wait(1.5f);
                _game.Tap(close);
            });
            _game.Wait(0.5f);
        }

        Part("chest", () =>
        {
            _game.Tap("Slot1");
            _game.Tap("OpenNow");
            _game.Tap("CollectLoot", timeout: 20f);
            _game.Wait(1f);
        });
    }

    /// <summary>
    /// Needs the lobby on screen and returns to it. Only the battle's own frames are returned; the
    /// search, opening, revive offer and end screen are just printed.
    /// </summary>
    private FrameSeries Fight()
    {
        BusyBattle.Deal();
        Part("search", () =>
        {
            _game.Tap("Play");
            // The search ends as soon as the lobby is no longer the active scene. What remains of
            // the way into the fight falls under the next part.
            _game.Until(() => Scenes.ActiveName != Constants.Scenes.Lobby);
        });
        Part("battle opens", () => _game.UntilBattle());
        var battle = Part("battle", () => new BusyBattle(_game, _meter.Stirred).Play(BattleSeconds));
        Part("revive offer", () =>
        {
            _game.Fall();
            _game.Wait(3f);
        });
        Part("end screen", () =>
        {
            _game.Until("NextButton");
            _game.Wait(1f);
        });
        _game.LeaveEndScreen();
        _game.UntilScene(Constants.Scenes.Lobby);
        _game.Wait(1f);
        return battle;
    }

    private void VisitFields()
    {
        foreach (var field in FieldNames.Arenas.Append(FieldNames.Boss))
        {
            // The mode is set before the scene loads, and only the boss field takes the duel.
            // Loading and waiting stay outside Part, so a field's line covers just its 1.5 seconds
            // of fighting.
            SkarnGameInstance.I.SelectedMode =
                field == FieldNames.Boss ? ECombatMode.BOSS_DUEL : ECombatMode.QUICK_MATCH;
            Scenes.Load(field);
            _game.Step();
            _game.UntilBattle();
            Part(field, () => _game.FightFor(1.5f));
        }
    }

    private FrameSeries Part(string name, Action play)
    {
        if (_meter.Sampler is { } sampler)
        {
            sampler.Part = name;
        }

        var before = ThreadTimes.Read(_frameThread);
        var frames = _meter.Record(play);
        // Spreads the thread's time over the recorded frames. Without a difference between the two
        // readings this is null, and the line below is printed without its cpu figures.
        var spent = (ThreadTimes.Read(_frameThread) - before)?.PerFrame(frames.Frames.Count);
        if (_meter.Sampler is { } after)
        {
            // Readings taken between parts go under a name of their own, so they don't count
            // towards the part that has just ended.
            after.Part = $"{name} after";
        }

        var peak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        var cpu = spent is { } each ? Invariant($", cpu {each.FrameMs:F1} + {each.DriverMs:F0} ms") : "";
        Console.WriteLine($"{name,-16}{frames}{Environment.WorkingSet >> 20,6} MB, peak {peak} MB{cpu}");
        // The report describes memory as it is now, so it has to be taken at each new high and
        // can't be made up at the end.
        if (Environment.WorkingSet > _largest.Bytes)
        {
            _largest = (Environment.WorkingSet, name, MemoryReport.Take(_viewer));
        }

        return frames;
    }
}
