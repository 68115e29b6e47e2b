namespace Skarn;

/// <summary>What a patch or path is made of.</summary>
public sealed class Surface
{
    /// <summary>From the edge inwards, each <see cref="Edge"/> wide; the last one fills it.</summary>
    public required Color[] Rings { get; init; }

    public float Edge { get; init; } = 0.5f;

    /// <summary>How far its edge strays.</summary>
    public float Wobble { get; init; }

    /// <summary>2 makes a patch an ellipse; the higher, the nearer it comes to a rectangle.</summary>
    public float Squareness { get; init; } = 2f;

    /// <summary>How far the rings inside the shore drift to and fro, as water and lava do.</summary>
    public float Flow { get; init; }

    /// <summary>The outer rings that stay still while the rest flow.</summary>
    public int Shore { get; init; }

    public Color[] Stones { get; init; } = [];
    public float StoneSize { get; init; } = 2.4f;

    /// <summary>The share of the paving stones that are in place.</summary>
    public float StoneCover { get; init; } = 1f;
}
