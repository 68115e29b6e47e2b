namespace Skarn;

/// <summary>How an obstacle's box is filled so that it looks as solid as it is.</summary>
public sealed class ObstacleStyle
{
    public string[] Props { get; init; } = [];

    /// <summary>The room that one prop takes at its own size.</summary>
    public float Step { get; init; } = 3f;

    /// <summary>From 0 for props in neat rows to 1 for props turned, sized and moved at random.</summary>
    public float Disorder { get; init; } = 1f;

    /// <summary>About how large its props are made; they stretch a little to fill the box.</summary>
    public float Scale { get; init; } = 1.25f;

    /// <summary>Props that line the edge of its bed, as on the bank of a pond.</summary>
    public string[] Edging { get; init; } = [];

    /// <summary>The surface under it.</summary>
    public string? Bed { get; init; }
}
