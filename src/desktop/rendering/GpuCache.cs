/*
 * Holds copies in two generations. A lookup takes a copy from the recent ones, moves it over from
 * the idle ones or uploads it. A sweep frees what is still idle and makes the recent ones idle, so
 * a copy last used in frame 601 turns idle at 1200 and is freed at 1800.
 */
namespace Skarn.Desktop;

/// <summary>Keeps the GPU's copy of each thing drawn lately, and frees the copies that fall out of use.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    public const int FramesBetweenSweeps = 600;

    private Dictionary<TSource, TCopy> _recent = [];
    private Dictionary<TSource, TCopy> _idle = [];
    private int _frames;

    public TCopy this[TSource source]
    {
        get
        {
            if (!_recent.TryGetValue(source, out var copy))
            {
                // Removing it from the idle ones keeps a source out of both dictionaries at once,
                // so a sweep cannot free a copy in use.
                _recent[source] = copy = _idle.Remove(source, out var kept) ? kept : upload(source);
            }

            return copy;
        }
    }

    public IEnumerable<KeyValuePair<TSource, TCopy>> Copies => _recent.Concat(_idle);

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps == 0)
        {
            Sweep();
        }
    }

    public void Clear()
    {
        // The first sweep only makes the recent copies idle; the second frees them.
        Sweep();
        Sweep();
    }

    public void Dispose() => Clear();

    private void Sweep()
    {
        FrameEvents.Mark(FrameEvent.GpuSweep);
        foreach (var copy in _idle.Values)
        {
            copy.Dispose();
        }

        _idle.Clear();
        (_idle, _recent) = (_recent, _idle);
    }
}
