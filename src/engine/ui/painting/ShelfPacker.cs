using SkiaSharp;

namespace Engine;

/// <summary>
/// Places rectangles in a square, in rows each of one height, and takes them back. Labels come and go by the hundred
/// but are of few heights, so a row fills up again with labels like those that left it.
/// </summary>
internal sealed class ShelfPacker(int side)
{
    private const int Step = 8;

    private readonly List<Shelf> _shelves = [];
    private int _top;

    /// <summary>The size of what <see cref="Take"/> gives for a rectangle of this size.</summary>
    public static SKSizeI Rounded(int width, int height) => new(RoundUp(width), RoundUp(height));

    /// <returns>Where a rectangle of at least this size is free, or null where none is.</returns>
    public SKRectI? Take(int width, int height)
    {
        var size = Rounded(width, height);
        if (size.Width > side || width <= 0 || height <= 0)
        {
            return null;
        }

        // A row a little taller than wanted wastes less than a new one, which may not fit.
        if ((TakeFromRow(size, exactly: true) ?? TakeFromRow(size, exactly: false)) is { } found)
        {
            return found;
        }

        if (_top + size.Height > side)
        {
            return null;
        }

        var added = new Shelf(_top, size.Height, side);
        _shelves.Add(added);
        _top += size.Height;
        return SKRectI.Create(added.Take(size.Width)!.Value, added.Top, size.Width, added.Height);
    }

    /// <summary>Gives back what <see cref="Take"/> gave.</summary>
    public void Free(SKRectI area)
    {
        var row = 0;
        while (row < _shelves.Count && _shelves[row].Top != area.Top)
        {
            row++;
        }

        if (row == _shelves.Count)
        {
            throw new ArgumentException($"No row starts at {area.Top}.", nameof(area));
        }

        _shelves[row].Free(area.Left, area.Width);
        while (_shelves.Count > 0 && _shelves[^1].IsEmpty)
        {
            _top -= _shelves[^1].Height;
            _shelves.RemoveAt(_shelves.Count - 1);
        }
    }

    private SKRectI? TakeFromRow(SKSizeI size, bool exactly)
    {
        foreach (var shelf in _shelves)
        {
            var fits = exactly
                ? shelf.Height == size.Height
                : shelf.Height > size.Height && shelf.Height <= 2 * size.Height;
            if (fits && shelf.Take(size.Width) is { } left)
            {
                return SKRectI.Create(left, shelf.Top, size.Width, shelf.Height);
            }
        }

        return null;
    }

    private static int RoundUp(int length) => (length + Step - 1) / Step * Step;

    private sealed class Shelf(int top, int height, int side)
    {
        // Free runs of the row, left to right, none touching the next.
        private readonly List<(int Left, int Width)> _free = [(0, side)];

        public int Top => top;

        public int Height => height;

        public bool IsEmpty => _free is [(0, var width)] && width == side;

        public int? Take(int width)
        {
            for (var i = 0; i < _free.Count; i++)
            {
                var (left, free) = _free[i];
                if (free >= width)
                {
                    if (free == width)
                    {
                        _free.RemoveAt(i);
                    }
                    else
                    {
                        _free[i] = (left + width, free - width);
                    }

                    return left;
                }
            }

            return null;
        }

        public void Free(int left, int width)
        {
            var i = _free.FindIndex(run => run.Left > left);
            i = i < 0 ? _free.Count : i;
            if (i > 0 && _free[i - 1].Left + _free[i - 1].Width > left
                || i < _free.Count && left + width > _free[i].Left)
            {
                throw new ArgumentException($"{left} to {left + width} of row {top} is already free.");
            }

            _free.Insert(i, (left, width));
            if (i + 1 < _free.Count && left + width == _free[i + 1].Left)
            {
                _free[i] = (left, width + _free[i + 1].Width);
                _free.RemoveAt(i + 1);
            }

            if (i > 0 && _free[i - 1].Left + _free[i - 1].Width == left)
            {
                _free[i - 1] = (_free[i - 1].Left, _free[i - 1].Width + _free[i].Width);
                _free.RemoveAt(i);
            }
        }
    }
}
