namespace Engine;

public enum FillMode
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite multiplied by a colour. A sprite with a border is drawn as a nine-patch.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Draws nothing, instead of a plain rectangle, while it has no sprite.</summary>
    public bool NeedsSprite { get; set; }

    public bool KeepAspect { get; set; }

    /// <summary>
    /// With <see cref="KeepAspect"/>: covers the rectangle and sticks out, instead of fitting inside.
    /// </summary>
    public bool Cover { get; set; }

    /// <summary>Repeats the sprite at its natural size.</summary>
    public bool Tiled { get; set; }

    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; } = 1f;

    internal override void Paint(in PaintContext context)
    {
        if ((Sprite is not null || !NeedsSprite) && context.Box is { Width: > 0f, Height: > 0f })
        {
            ImagePainter.Draw(this, context);
        }
    }
}
