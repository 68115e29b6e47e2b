using System.Text.Json.Nodes;

namespace Skarn.Desktop;

/// <summary>
/// A file of JSON lines, one for each event. At its size cap it drops its older half. Nothing is ever sent anywhere.
/// </summary>
public sealed class EventJournal(string path, TimeProvider clock, int maxBytes = 512 * 1024)
{
    private bool _failing;

    public void Write(string kind, string name, JsonNode? data)
    {
        var line = new JsonObject { ["time"] = clock.GetUtcNow(), ["kind"] = kind, ["name"] = name, ["data"] = data };
        try
        {
            File.AppendAllText(path, line.ToJsonString() + "\n");
            if (new FileInfo(path).Length > maxBytes)
            {
                DropOlderHalf();
            }

            _failing = false;
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            if (!_failing)
            {
                Log.Warning($"Events are not being recorded: {exception.Message}");
            }

            _failing = true;
        }
    }

    private void DropOlderHalf()
    {
        var newer = File.ReadAllBytes(path).AsSpan()[^(maxBytes / 2)..];
        SafeFile.Replace(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
