using System.Globalization;

namespace Engine;

/// <summary>Text in the markup of <see cref="RichText"/>, which shrinks until it fits its rectangle.</summary>
public sealed class Label : Graphic
{
    /// <summary>Smaller text is hard to read in a small window.</summary>
    public const float SmallestReadable = 26f;

    private readonly TextLayout _layout = new();
    private readonly LabelPicture _picture = new();
    private char[] _characters = [];
    private int _length;
    private string? _text = "";
    [NotCopied]
    private Vector2? _laidOutFor;

    internal long PictureBytes(bool onGpu) => _picture.OnGpu == onGpu ? _picture.Bytes : 0;

    public string Text
    {
        get => _text ??= new string(_characters, 0, _length);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    public float FontSize { get; set => Change(ref field, value); } = 36f;

    /// <summary>The text shrinks no further than this.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = SmallestReadable;

    public bool Bold { get; set => Change(ref field, value); } = true;

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Shows tags as written: for text that a player typed.</summary>
    public bool Literal { get; set => Change(ref field, value); }

    /// <summary>One of the <see cref="Align"/> points.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Align.Center;

    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a shadow in the outline's colour falls below the letters.</summary>
    public float Drop { get; set; }

    /// <summary>True when the text does not fit even at its smallest size, or a word had to be broken.</summary>
    public bool Overflows => Layout.Overflows;

    public bool HasMissingGlyph => Layout.Cells.Exists(static cell => cell.Glyph is { IsMissing: true });

    /// <summary>The text as a player reads it, without tags.</summary>
    public string PlainText =>
        string.Concat(Layout.Cells.Where(cell => cell.Sprite is null).Select(cell => cell.Character));

    /// <summary>The size of the text as it is shown.</summary>
    public Vector2 TextSize => Layout.Size;

    public float ShownFontSize => Layout.FontSize;

    internal int Version { get; private set; }

    internal bool HasOwnColors => Layout.Cells.Exists(static cell => cell.Color is not null || cell.Sprite is not null);

    // Worked out only when asked for, so a label that nobody draws costs nothing to change.
    internal TextLayout Layout
    {
        get
        {
            if (_laidOutFor != Rect.Size)
            {
                LayOut(Rect.Size, MathF.Min(MinFontSize, FontSize));
                _laidOutFor = Rect.Size;
            }

            return _layout;
        }
    }

    /// <summary>Changes the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(_characters.AsSpan(0, _length)))
        {
            return;
        }

        if (_characters.Length < text.Length)
        {
            _characters = new char[text.Length + 8];
        }

        text.CopyTo(_characters);
        (_length, _text) = (text.Length, null);
        NoteChange();
    }

    /// <inheritdoc cref="SetText"/>
    public void SetNumber<T>(T number, string prefix = "", string suffix = "") where T : struct, ISpanFormattable
    {
        const int LongestNumber = 40;
        Span<char> text = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(text);
        number.TryFormat(text[prefix.Length..], out var digits, default, CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>The size the text needs at its full font size, wrapped (if it wraps) to a width.</summary>
    public Vector2 Measure(float width = float.MaxValue)
    {
        LayOut(new Vector2(width, float.MaxValue), FontSize);
        _laidOutFor = null;
        return _layout.Size;
    }

    internal override void Paint(in PaintContext context) => _picture.Draw(this, context);

    protected override void OnDestroy() => _picture.Dispose();

    private void LayOut(Vector2 box, float smallest)
    {
        RichText.Parse(_characters.AsSpan(0, _length), Literal, Bold, FontSize, _layout.Cells);
        _layout.Fit(box, FontSize, smallest, Wrap);
        Version++;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        NoteChange();
    }

    private void NoteChange()
    {
        _laidOutFor = null;
        UiLayout.Notify(SceneObject?.Transform);
    }
}
