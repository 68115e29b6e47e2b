/*
 * Holds a width and height in pixels and reads and writes them as text; only parsing applies the
 * size limits.
 */
using System.Globalization;

namespace Skarn.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Default = new(1280, 720);
    public static readonly PixelSize Smallest = new(320, 240);
    public static readonly PixelSize Largest = new(8192, 8192);

    /// <summary>Reads "1280x720"; refuses sizes that no window could have.</summary>
    public static bool TryParse(string text, out PixelSize size)
    {
        // Anything but two parts around one lowercase x gives 0 by 0, which the range check
        // refuses.
        size = text.Split('x') is [var width, var height] ? new PixelSize(Read(width), Read(height)) : default;
        return size.Width >= Smallest.Width && size.Width <= Largest.Width
            && size.Height >= Smallest.Height && size.Height <= Largest.Height;

        // Signs, spaces and numbers too large for an int give 0, below either minimum.
        static int Read(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";
}
