/*
 * Holds the pending notices in memory, mirrored in a JSON file that is read once at construction.
 * Schedule and the cancelling methods only change the list and mark it; Update, which has to be
 * called regularly, removes what is due, shows it if the player is away, and writes the file if
 * anything changed. Several changes between two updates thus cost one write.
 */
using System.Text.Json;

namespace Skarn.Desktop;

/// <summary>Keeps the schedule of notices in a file, and shows those that fall due while the player is away.</summary>
public sealed class LocalNotifications : INotificationService
{
    /// <summary>
    /// Makes reading strict: a notice that lacks a required value throws a JsonException, and Read
    /// then starts with an empty schedule instead of half-filled notices.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string _path;
    private readonly TimeProvider _clock;
    private readonly Action<Notice, NoticeChannel?> _show;
    private readonly Dictionary<string, NoticeChannel> _channels = [];
    private readonly List<Notice> _pending;
    private bool _changed;

    public LocalNotifications(string path, TimeProvider clock, Action<Notice, NoticeChannel?> show)
    {
        (_path, _clock, _show) = (path, clock, show);
        _pending = Read(path);
    }

    public event Action<Notice>? Delivered;

    public IReadOnlyList<Notice> Pending => _pending;

    public void RegisterChannel(NoticeChannel channel) => _channels[channel.Id] = channel;

    public int Schedule(Notice notice)
    {
        // Picks the lowest free id from 1000 up. With 1000 and 1002 pending the candidates are
        // 1000 to 1002, and 1001 is taken. One candidate more than there are notices means that
        // one is always free.
        var id = notice.Id ?? Enumerable.Range(1000, _pending.Count + 1).First(n => _pending.All(p => p.Id != n));
        // A notice with the same id is replaced, so ids stay unique in the list.
        Cancel(id);
        _pending.Add(notice with { Id = id });
        _changed = true;
        return id;
    }

    /// <summary>
    /// The removal runs even if the mark is already set, as |= does not short-circuit. An unknown
    /// id changes nothing and causes no save.
    /// </summary>
    public void Cancel(int id) => _changed |= _pending.RemoveAll(notice => notice.Id == id) > 0;

    public void CancelAll()
    {
        _changed |= _pending.Count > 0;
        _pending.Clear();
    }

    // A notice that has been shown belongs to the desktop, which takes it down by itself.
    public void Dismiss(int id)
    {
    }

    public void DismissAll()
    {
    }

    /// <summary>Takes due notices off the schedule and saves it. A player who is present needs no reminder.</summary>
    public void Update(bool playerIsAway)
    {
        // Goes backwards, so that RemoveAt shifts only notices already visited. Those due together
        // are therefore shown last added first.
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var notice = _pending[i];
            // Due is compared with local time, so it must be given in local time too.
            if (notice.Due > _clock.GetLocalNow().DateTime)
            {
                continue;
            }

            _pending.RemoveAt(i);
            _changed = true;
            // A due notice is gone from the schedule either way; with the player present it is
            // dropped without Delivered being raised.
            if (playerIsAway)
            {
                _show(notice, _channels.GetValueOrDefault(notice.Channel));
                Delivered?.Invoke(notice);
            }
        }

        if (_changed)
        {
            _changed = false;
            Save();
        }
    }

    private static List<Notice> Read(string path)
    {
        try
        {
            var json = File.Exists(path) ? File.ReadAllText(path) : "[]";
            // Null entries are skipped, and a file that holds just null gives an empty list.
            return [.. JsonSerializer.Deserialize<Notice?[]>(json, Format)?.OfType<Notice>() ?? []];
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskFault(exception))
        {
            Log.Warning($"The schedule of notices could not be read and starts empty: {exception.Message}");
            return [];
        }
    }

    private void Save()
    {
        try
        {
            SafeFile.Replace(_path, JsonSerializer.SerializeToUtf8Bytes(_pending, Format));
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            // The schedule in memory stays as it is, so notices still fall due in this run.
            Log.Warning($"The schedule of notices could not be saved: {exception.Message}");
        }
    }
}
