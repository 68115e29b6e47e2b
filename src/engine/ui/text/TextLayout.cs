/*
 * Finds the line breaks and font size at which a list of cells fits a box. The caller fills Cells,
 * then calls Fit, which tries ever smaller sizes. Each try runs Break, which rebuilds Lines and
 * Size from nothing through AddLine and notes whether a word was split. The results of the last
 * try stay until the next Fit.
 */
namespace Engine;

/// <summary>Breaks a label's cells into lines at the largest font size that fits a box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.18f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.5f;

    private bool _brokeWord;

    public List<TextCell> Cells { get; } = [];
    public List<Line> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Overflows { get; private set; }

    public void Fit(Vector2 box, float largest, float smallest, bool wrap)
    {
        // From 36 with a smallest size of 26 the tries are 36, 34.2, 32.5 and so on to 26.5, then
        // exactly 26, where the loop ends whether or not the text fits.
        for (FontSize = largest; ; FontSize = MathF.Max(smallest, FontSize * ShrinkStep))
        {
            Break(wrap ? box.X + Tolerance : float.MaxValue);

            // The leading above the first line and below the last is empty, and may hang out of the box.
            var inkHeight = Size.Y - (LineHeight - 1f) * FontSize;
            Overflows = Cells.Count > 0 && (_brokeWord || Size.X > box.X + Tolerance || inkHeight > box.Y + Tolerance);
            if (!Overflows || FontSize <= smallest)
            {
                return;
            }
        }
    }

    private void Break(float maxWidth)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        _brokeWord = false;
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < Cells.Count; i++)
        {
            var character = Cells[i].Character;
            width += Cells[i].Advance * FontSize;
            lastSpace = character == ' ' ? i : lastSpace;
            // The first cell of a line is accepted however wide it is. Otherwise a cell wider than
            // the box would be put off to the next line forever.
            if (character != '\n' && (width <= maxWidth || i == start))
            {
                continue;
            }

            // With no space on the line to break at, the word itself is split before the cell that
            // did not fit.
            var midWord = character != '\n' && lastSpace < 0;
            var end = character == '\n' || midWord ? i : lastSpace;
            AddLine(start, end);
            _brokeWord |= midWord;
            (start, lastSpace, width) = (midWord ? end : end + 1, -1, 0f);
            // Steps back so that the loop resumes at the new line's first cell, and cells after
            // the last space are measured again. The space or line break itself belongs to neither
            // line.
            i = start - 1;
        }

        AddLine(start, Cells.Count);
    }

    private void AddLine(int start, int end)
    {
        // An empty line has no cell to take a scale from, so it gets 1 and keeps its height. Other
        // lines start at 0, so that a line of only small text is low.
        var (width, scale) = (0f, start == end ? 1f : 0f);
        for (var i = start; i < end; i++)
        {
            width += Cells[i].Advance * FontSize;
            scale = MathF.Max(scale, Cells[i].Scale);
        }

        var em = scale * FontSize;
        // Centres capital letters in the line: at an em of 40 the line is 47.2 high and the
        // baseline lies 38.2 below its top, leaving 9 above and below the capitals.
        Lines.Add(new Line(start, end, width, Size.Y + em * (LineHeight + Glyph.CapHeight) / 2f));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + em * LineHeight);
    }

    /// <summary>The baseline is measured down from the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
