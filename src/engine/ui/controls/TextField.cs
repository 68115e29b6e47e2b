/*
 * Edits the text held by its Label while it is the InputSystem's Focus, which is the only record
 * of editing. A click takes the focus, after which InputSystem sends characters to Type and keys
 * to Press. Every way of finishing goes through EndEdit, which tells the listeners.
 */
namespace Engine;

/// <summary>
/// One line of text. A click starts editing; Enter or a press elsewhere ends it, and Escape undoes it.
/// </summary>
public sealed class TextField : Control, IPointerClickHandler
{
    private const float BlinksPerSecond = 1.2f;

    private BoundAction? _bound;
    /// <summary>
    /// The text as editing began, for Escape to restore.
    /// </summary>
    private string _textBefore = "";

    public event Action<string>? EditEnded;

    public Label Label { get; set; } = null!;

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public UiRect? Caret { get; set; }

    public int MaxLength { get; set; } = 24;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public bool IsEditing => ReferenceEquals(InputSystem.Current.Focus, this);

    /// <summary>For builders: the handler for the end of editing.</summary>
    public TextField Bind(Action handler)
    {
        _bound = new BoundAction(handler);
        return this;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (Responds && !IsEditing)
        {
            _textBefore = Text;
            InputSystem.Current.Focus = this;
        }
    }

    public void EndEdit()
    {
        if (IsEditing)
        {
            // Cleared before the handlers run, so one that calls EndEdit again does nothing and
            // one that focuses another field is not undone.
            InputSystem.Current.Focus = null;
            _bound?.Invoke();
            EditEnded?.Invoke(Text);
        }
    }

    internal void Type(string typed)
    {
        var drawable = typed.Where(letter => !char.IsControl(letter) && !Glyph.Of(letter, Label.Bold).IsMissing);
        // Keeps what fits: with 22 of 24 letters used, "abc" adds "ab". A full field takes
        // nothing.
        Text += string.Concat(drawable.Take(MaxLength - Text.Length));
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
        {
            Text = Text[..^1];
        }
        else if (key is Key.Enter or Key.Escape)
        {
            // Restored before EndEdit, because listeners are told of an undone edit too and
            // receive this text.
            Text = key == Key.Escape ? _textBefore : Text;
            EndEdit();
        }
    }

    protected override void OnCreate() => Label.Literal = true;

    protected override void OnLateUpdate()
    {
        // A blink lasts 1 / 1.2 s, about 0.83 s, and the caret shows for the first 0.5 s of it.
        Caret?.SceneObject.SetActive(IsEditing && GameTime.UnscaledNow * BlinksPerSecond % 1f < 0.6f);
        if (IsEditing)
        {
            // The right end of the text for any alignment: text 60 wide in a label of 200 ends at
            // 60, 130 or 200 for left, centre and right.
            var end = Maths.Lerp(Label.TextSize.X, Label.Rect.Size.X, Label.Alignment.X);
            Caret?.AnchoredPosition = Caret.AnchoredPosition with { X = end + Caret.Size.X };
        }
    }

    /// <summary>
    /// Keeps what was typed and gives up the focus, so keys do not go on to a disabled field.
    /// </summary>
    protected override void OnDisable() => EndEdit();
}
