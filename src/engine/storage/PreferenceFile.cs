using System.Text.Json;
using System.Threading.Channels;

namespace Engine;

/// <summary>
/// Keeps a <see cref="PreferenceStore"/> in one JSON file. Writing happens on another thread, so a slow disk never
/// stalls a frame; of the snapshots that pile up meanwhile only the newest is written.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly Channel<IReadOnlyDictionary<string, object>> _snapshots =
        Channel.CreateBounded<IReadOnlyDictionary<string, object>>(
            new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly string _path;
    private readonly string _lastGoodPath;
    private readonly Action<LogEntry> _log;
    private readonly Task _writer;
    private bool _mustNotWrite;

    /// <param name="log">Also called from the writing thread.</param>
    public PreferenceFile(string folder, Action<LogEntry> log)
    {
        _path = Path.Combine(folder, "prefs.json");
        _lastGoodPath = Path.Combine(folder, "prefs.last-good.json");
        _log = log;
        Store = new PreferenceStore(snapshot => _snapshots.Writer.TryWrite(snapshot));
        _ = TryLoad(_path) || TryLoad(_lastGoodPath);
        _writer = Task.Run(WriteSnapshots);
    }

    public PreferenceStore Store { get; }

    /// <summary>Returns once every change has been written, or has failed to be.</summary>
    public void Dispose()
    {
        Store.Flush();
        _snapshots.Writer.TryComplete();
        _writer.Wait();
    }

    private bool TryLoad(string path)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));

            // A fault half way through must not leave half of the values behind.
            new PreferenceStore().Load(document.RootElement);
            Store.Load(document.RootElement);
            return true;
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException || SafeFile.IsDiskFault(fault))
        {
            SetAside(path, fault.Message);
            return false;
        }
    }

    private void SetAside(string path, string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
        try
        {
            File.Move(path, aside);
            Report($"{path} cannot be read and was set aside as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            _mustNotWrite = true;
            Report($"{path} can be neither read nor set aside, so this run will not be saved: {fault.Message}");
        }
    }

    private async Task WriteSnapshots()
    {
        IReadOnlyDictionary<string, object>? unwritten = null;
        await foreach (var snapshot in _snapshots.Reader.ReadAllAsync())
        {
            unwritten = _mustNotWrite || TryWrite(snapshot, quietly: unwritten is not null) ? null : snapshot;
        }

        if (unwritten is not null)
        {
            TryWrite(unwritten, quietly: true);
        }
    }

    private bool TryWrite(IReadOnlyDictionary<string, object> snapshot, bool quietly)
    {
        try
        {
            SafeFile.Replace(_path, JsonSerializer.SerializeToUtf8Bytes(snapshot, Format), _lastGoodPath);
            return true;
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            if (!quietly)
            {
                Report($"The game could not be saved: {fault.Message}");
            }

            return false;
        }
    }

    private void Report(string message) => _log(new LogEntry(LogLevel.Error, message));
}
