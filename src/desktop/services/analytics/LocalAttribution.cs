/*
 * Records attribution events in the journal and answers the listener as an organic install.
 * Initialize must come before Start, which reports to the listener it stored.
 */
using System.Text.Json;

namespace Skarn.Desktop;

/// <summary>No campaign leads to a desktop install, so every player came of their own accord.</summary>
public sealed class LocalAttribution(EventJournal journal) : IAttributionService
{
    private const string Kind = "attribution";

    private IAttributionListener? _listener;

    public bool IsDebug { get; set; }

    public void Initialize(string developerKey, string applicationId, IAttributionListener listener) =>
        _listener = listener;

    public void Start()
    {
        journal.Write(Kind, "launch", null);
        // Called directly, so the listener has its answer before Start returns. Without a listener
        // the launch is still recorded, but nobody is told.
        _listener?.OnInstallSourceKnown("""{"source":"organic"}""");
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        journal.Write(Kind, name, JsonSerializer.SerializeToNode(values));

    public void Trace(string source, string message)
    {
        if (IsDebug)
        {
            Log.Info($"{source}: {message}");
        }
    }
}
