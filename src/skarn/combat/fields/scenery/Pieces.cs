namespace Skarn;

/// <summary>
/// A list that grows by adding arrays, never by copying into a larger one, so that filling it leaves no garbage and
/// holds at most one short array unused.
/// </summary>
internal sealed class Pieces<T>
{
    private const int First = 64;
    private const int Largest = 4096;

    private readonly List<T[]> _arrays = [];
    private int _filled;

    public int Count { get; private set; }

    public void Add(T item)
    {
        Room()[_filled++] = item;
        Count++;
    }

    public void AddRange(ReadOnlySpan<T> items)
    {
        while (!items.IsEmpty)
        {
            var room = Room().AsSpan(_filled);
            var taken = Math.Min(room.Length, items.Length);
            items[..taken].CopyTo(room);
            items = items[taken..];
            (_filled, Count) = (_filled + taken, Count + taken);
        }
    }

    /// <returns>The start of <paramref name="target"/>, filled with every item in order.</returns>
    public Span<T> CopyTo(Span<T> target)
    {
        var at = 0;
        for (var i = 0; i < _arrays.Count; i++)
        {
            var length = i == _arrays.Count - 1 ? _filled : _arrays[i].Length;
            _arrays[i].AsSpan(0, length).CopyTo(target[at..]);
            at += length;
        }

        return target[..at];
    }

    private T[] Room()
    {
        if (_arrays.Count == 0 || _filled == _arrays[^1].Length)
        {
            _arrays.Add(new T[Math.Min(Largest, Math.Max(First, Count))]);
            _filled = 0;
        }

        return _arrays[^1];
    }
}
