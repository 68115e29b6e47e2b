namespace Engine;

/// <summary>Something that is drawn in its rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool Greyscale { get; set; }

    /// <summary>Keeps the pointer from what lies behind. An object with a pointer handler does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Paint(in PaintContext context);
}
