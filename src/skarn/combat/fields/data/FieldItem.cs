namespace Skarn;

/// <summary>One thing in a layout: an obstacle, a patch of ground, a path or a prop.</summary>
public sealed record FieldItem
{
    /// <summary>The theme's name for an obstacle or surface, or the name of a prop.</summary>
    public string Kind { get; init; } = "";

    public Vector2 At { get; init; }
    public Vector2 Size { get; init; }
    public float Turn { get; init; }
    public float Scale { get; init; } = 1f;

    /// <summary>Whether a piece of decor has an outline, as obstacles do.</summary>
    public bool Inked { get; init; }

    /// <summary>What a path curves through.</summary>
    public Vector2[] Points { get; init; } = [];

    public float Width { get; init; } = 6f;

    /// <summary>Replaces the layout's symmetry.</summary>
    public int? Copies { get; init; }

    /// <summary>Turned about the origin.</summary>
    public FieldItem Rotated(float degrees) => this with
    {
        At = At.Rotated(degrees),
        Turn = Turn + degrees,
        Points = [.. Points.Select(point => point.Rotated(degrees))],
    };
}
