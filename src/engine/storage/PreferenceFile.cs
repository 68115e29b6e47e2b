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

    /// <summary>How long to wait before each new try while another program holds the file: 1.5 s in all.</summary>
    private static readonly TimeSpan[] HeldOpenWaits =
    [
        TimeSpan.FromMilliseconds(50), TimeSpan.FromMilliseconds(100), TimeSpan.FromMilliseconds(200),
        TimeSpan.FromMilliseconds(400), TimeSpan.FromMilliseconds(750),
    ];

    private readonly Channel<IReadOnlyDictionary<string, object>> _snapshots =
        Channel.CreateBounded<IReadOnlyDictionary<string, object>>(
            new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly string _path;
    private readonly string _lastGoodPath;
    private readonly Action<LogEntry> _log;
    private readonly Task _writer;
    private readonly Action<string, byte[], string> _replace;
    private bool _mustNotWrite;

    /// <param name="log">Also called from the writing thread.</param>
    public PreferenceFile(string folder, Action<LogEntry> log)
        : this(folder, log, (path, content, keepOldAs) => SafeFile.Replace(path, content, keepOldAs))
    {
    }

    /// <param name="replace">Writes a file in place of <see cref="SafeFile.Replace"/>.</param>
    internal PreferenceFile(string folder, Action<LogEntry> log, Action<string, byte[], string> replace)
    {
        _path = Path.Combine(folder, "prefs.json");
        _lastGoodPath = Path.Combine(folder, "prefs.last-good.json");
        _log = log;
        _replace = replace;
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
            unwritten = _mustNotWrite || await TryWrite(snapshot, quietly: unwritten is not null) ? null : snapshot;
        }

        if (unwritten is not null)
        {
            await TryWrite(unwritten, quietly: true);
        }
    }

    private async Task<bool> TryWrite(IReadOnlyDictionary<string, object> snapshot, bool quietly)
    {
        var content = JsonSerializer.SerializeToUtf8Bytes(snapshot, Format);
        for (var tries = 0; ; tries++)
        {
            try
            {
                _replace(_path, content, _lastGoodPath);
                return true;
            }
            catch (Exception fault) when (SafeFile.IsHeldOpen(fault) && tries < HeldOpenWaits.Length)
            {
                await Task.Delay(HeldOpenWaits[tries]);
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
    }

    private void Report(string message) => _log(new LogEntry(LogLevel.Error, message));
}
