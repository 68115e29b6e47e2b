namespace PyxaPlugin;

/// <summary>Translates the label on its object, whose authored text is an identifier.</summary>
public class LocaleText : Component
{
    public string Sid = "";
    public Label? Label;
    public bool IsInitialised;

    /// <summary>Turns the two characters \N into a line break.</summary>
    public bool IsCheckForNewline;

    public virtual void UpdateText(Locale Loc) => Write(Loc.Get(Sid));

    public virtual void SetText(string NewText, string Sid)
    {
        this.Sid = Sid;
        IsInitialised = true;
        Label ??= Get<Label>();
        Write(NewText);
    }

    // A label shown in the middle of a frame is drawn once before it starts.
    protected override void OnEnable() => Translate();

    protected override void OnStart() => Translate();

    private void Translate()
    {
        if (!IsInitialised && Locale.I is { } locale && Get<Label>() is { } label)
        {
            SetText(locale.Get(label.Text), label.Text);
        }
    }

    private void Write(string text) => Label?.Text = IsCheckForNewline ? text.Replace(@"\N", "\n") : text;
}
