using System.Collections.Concurrent;

namespace Skarn.Playtest;

/// <summary>Collects the exceptions and error lines that count as faults.</summary>
public sealed class ErrorWatch
{
    /// <summary>Lines that ordinary play logs at error level. Keep this short, and say when each happens.</summary>
    private static readonly (string When, string Fragment)[] Ordinary =
    [
        ("a box is won while every slot is taken", "There is no free slot!"),
        ("a second box is tapped while one is opening", "Simultaneous opening boxes limit reached!"),
        ("an ad button is tapped while no ad is ready", "Ad is loaded, but cannot be shown!"),
        ("a task that was finished before this start is replaced", "Unable to remove task implementatino"),
        ("a name that is too short or too long is typed", "Wrong name"),
        ("a rival respawns after the storm has passed every spawn point", "No more Respawn points!"),
        ("a rival respawns while the player is near all that are left", "Unable to find respawn pos far from player!"),
    ];

    private readonly ConcurrentQueue<string> _errors = new();

    public int Count => _errors.Count;

    /// <summary>Safe on any thread, as the preference writer reports from its own.</summary>
    public void Hear(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && (entry.Exception is not null || !IsOrdinary(entry.Message)))
        {
            _errors.Enqueue(entry.Message);
        }
    }

    /// <summary>The errors so far, which are then forgotten.</summary>
    public List<string> Take()
    {
        List<string> taken = [];
        while (_errors.TryDequeue(out var error))
        {
            taken.Add(error);
        }

        return taken;
    }

    private static bool IsOrdinary(string message) =>
        Ordinary.Any(line => message.Contains(line.Fragment, StringComparison.Ordinal));
}
