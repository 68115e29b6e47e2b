namespace Skarn;

/// <summary>Strews props, or patches of a surface, between two distances from the border (negative inside).</summary>
public sealed class ScatterRule
{
    public string[] Props { get; init; } = [];
    public string? Surface { get; init; }
    public required float Spacing { get; init; }
    public float From { get; init; } = -1000f;
    public float To { get; init; } = -1f;

    /// <summary>The least and the most: a prop's scale, or a patch's width.</summary>
    public Vector2 Scale { get; init; } = new(0.8f, 1.25f);
}
