/*
 * Turns a label's markup into a flat list of cells, each holding a character or sprite with its
 * own scale and colour. Parse empties the list and starts Append, which eats the text from the
 * front through a span shared by all its nested calls. For a tag that Open recognises, Append
 * calls itself with the changed style and returns at the matching closing tag. A tag left open
 * lasts to the end of the text.
 */
using System.Globalization;

namespace Engine;

/// <summary>
/// The markup of labels: &lt;color=#RRGGBB&gt;, &lt;size=40&gt; or &lt;size=80%&gt; and &lt;b&gt;, each with its
/// closing tag, and &lt;sprite=Resource/SOFT.png&gt;. Anything else in angle brackets is shown as written.
/// </summary>
public static class RichText
{
    public static string Colored(string markup, Color color) => $"<color={color.ToHex()}>{markup}</color>";

    public static string Icon(string address) => $"<sprite={address}>";

    internal static void Parse(ReadOnlySpan<char> text, bool literal, bool bold, float fontSize, List<TextCell> cells)
    {
        cells.Clear();
        Append(ref text, new Style(null, 1f, bold, fontSize, literal), closingTag: default, cells);
    }

    // Recursion keeps the stack of open tags, so parsing allocates nothing.
    private static void Append(
        ref ReadOnlySpan<char> text, Style style, scoped ReadOnlySpan<char> closingTag, List<TextCell> cells)
    {
        while (!text.IsEmpty)
        {
            var character = text[0];
            // Without a '>' ahead, IndexOf gives -1 and the length becomes 0, so the '<' is
            // treated as a plain character.
            var length = character == '<' && !style.Literal ? text.IndexOf('>') + 1 : 0;
            var tag = text[..length];
            // The length test matters at the outermost level: its closing tag is empty and would
            // equal the empty tag of any plain character, ending the parse there.
            if (length > 0 && tag.SequenceEqual(closingTag))
            {
                text = text[length..];
                return;
            }
            else if (Open(tag, style, out var inner) is { } closing)
            {
                text = text[length..];
                Append(ref text, inner, closing, cells);
            }
            else if (Argument(tag, "<sprite=") is { IsEmpty: false } address
                && Assets.Catalog.Find<Sprite>(address.ToString()) is { } sprite)
            {
                text = text[length..];
                cells.Add(new TextCell('\uFFFC', null, sprite, style.Scale, null));
            }
            else
            {
                // Only one character is taken, even from an unknown tag, so the rest of it is read
                // again and shown letter by letter.
                text = text[1..];
                cells.Add(style.Cell(character));
            }
        }
    }

    /// <summary>The tag that will close <paramref name="tag"/>, or null when it opens nothing.</summary>
    private static string? Open(ReadOnlySpan<char> tag, Style style, out Style inner)
    {
        inner = style;
        if (tag is "<b>")
        {
            inner = style with { Bold = true };
            return "</b>";
        }

        if (Color.TryParse(Argument(tag, "<color="), out var color))
        {
            inner = style with { Color = color };
            return "</color>";
        }

        var size = Argument(tag, "<size=");
        if (float.TryParse(size.TrimEnd('%'), CultureInfo.InvariantCulture, out var value) && value is > 0f and < 1000f)
        {
            // The new scale replaces the outer one and is not multiplied by it. "80%" gives 0.8;
            // "40" in a label of font size 36 gives about 1.11. The last character can be read
            // because an empty size has already failed to parse.
            inner = style with { Scale = value / (size[^1] == '%' ? 100f : style.FontSize) };
            return "</size>";
        }

        return null;
    }

    /// <summary>
    /// The tag ends in '&gt;', which the range drops: "&lt;size=80%&gt;" yields "80%". A tag of
    /// another kind yields an empty span.
    /// </summary>
    private static ReadOnlySpan<char> Argument(ReadOnlySpan<char> tag, string opening) =>
        tag.StartsWith(opening) ? tag[opening.Length..^1] : default;

    private readonly record struct Style(Color? Color, float Scale, bool Bold, float FontSize, bool Literal)
    {
        /// <summary>
        /// Control characters such as a line break get no glyph and so take no width, but stay in
        /// the list for the layout to see.
        /// </summary>
        public TextCell Cell(char character) =>
            new(character, char.IsControl(character) ? null : Glyph.Of(character, Bold), null, Scale, Color);
    }
}
