namespace Engine;

/// <summary>Makes a label as wide as its text or, when it wraps, as high.</summary>
public sealed class FitToText : UiLayout
{
    /// <summary>Longer text shrinks.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    protected override void Rebuild()
    {
        if (Get<Label>() is { } label)
        {
            Rect.Size = label.Wrap
                ? Rect.Size with { Y = label.Measure(Rect.Size.X).Y }
                : Rect.Size with { X = MathF.Min(label.Measure().X, MaxWidth) };
        }
    }
}
