namespace Skarn;

/// <summary>The look of a landscape. See docs/fields.md.</summary>
public sealed class FieldTheme
{
    public required FieldLight Light { get; init; }

    /// <summary>The colour under everything that stands.</summary>
    public required Color Shadow { get; init; }

    /// <summary>Replaces colours of the props' palettes.</summary>
    public Dictionary<string, string> Colors { get; init; } = [];

    /// <summary>Props that cast a pool of light instead of a shadow.</summary>
    public Dictionary<string, Color> Halos { get; init; } = [];

    /// <summary>
    /// Props that move in the wind or on water: how far they lean for each unit of their height, and how far they
    /// drift as a whole.
    /// </summary>
    public Dictionary<string, Vector2> Sway { get; init; } = [];

    /// <summary>The two colours of the floor's chequer, then the one that clouds it.</summary>
    public required Color[] Floor { get; init; }

    /// <summary>The ground from the border outwards. The last band runs on out of sight.</summary>
    public required GroundBand[] Bands { get; init; }

    /// <summary>A later surface lies on top of an earlier one.</summary>
    public required OrderedDictionary<string, Surface> Surfaces { get; init; }

    /// <summary>The one called "fence" lines the border.</summary>
    public required Dictionary<string, ObstacleStyle> Obstacles { get; init; }

    public ScatterRule[] Scatter { get; init; } = [];
}

/// <summary>Ground that starts <paramref name="From"/> outside the border, give or take the wobble.</summary>
public sealed record GroundBand(float From, float Wobble, Color Color, Color? Fade = null);
