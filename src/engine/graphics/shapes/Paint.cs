namespace Engine;

/// <summary>How a shape is coloured. A plain <see cref="Engine.Color"/> converts to one.</summary>
public sealed record Paint(Color Color)
{
    /// <summary>From 0 (lit by the scene) to 1 (glows in its own colour).</summary>
    public float Emissive { get; init; }

    /// <summary>The colour blends into this one from the shape's start to its end.</summary>
    public Color? Fade { get; init; }

    /// <summary>Colours every second ring of the shape.</summary>
    public Color? Stripes { get; init; }

    /// <summary>Crisp patches; a later one covers an earlier one.</summary>
    public IReadOnlyList<Coat> Coats { get; init; } = [];

    public static implicit operator Paint(Color color) => new(color);

    public static Paint Glow(Color color, float emissive = 1f) => new(color) { Emissive = emissive };

    /// <summary>Adds a patch on the side that faces a direction: a belly, a cap of snow.</summary>
    public Paint WithSide(Color color, Vector3 facing, float from = 0.3f) =>
        this with { Coats = [.. Coats, new Coat(color, facing.Normalized(), from)] };

    /// <summary>Adds a patch over the shape's far end.</summary>
    public Paint WithTip(Color color, float from = 0.7f) =>
        this with { Coats = [.. Coats, new Coat(color, null, from)] };
}
