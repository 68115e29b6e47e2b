namespace Engine;

/// <summary>One entry of a recipe: a placement, a paint, at most one shape, and parts that it carries.</summary>
public sealed class ShapeNode
{
    /// <summary>Says what the node is, for whoever reads the recipe.</summary>
    public string? Name { get; init; }

    /// <summary>One radius, or three.</summary>
    public float[]? Ball { get; init; }

    /// <summary>Width, length, height and the rounding of the edges.</summary>
    public float[]? Box { get; init; }

    /// <summary>Two or more points as x, y, z, radius.</summary>
    public float[][]? Tube { get; init; }

    /// <summary>Two ends as x, y, z, radius; a radius of 0 makes a cone.</summary>
    public float[][]? Cylinder { get; init; }

    /// <summary>The tip as x, y, z, then the width; it grows from the node's origin.</summary>
    public float[]? Leaf { get; init; }

    /// <summary>Corners as x, y, z.</summary>
    public float[][]? Fin { get; init; }

    /// <summary>An outline as x, y, raised by <see cref="Thick"/>.</summary>
    public float[][]? Prism { get; init; }

    /// <summary>The radius of the ring and of its tube.</summary>
    public float[]? Torus { get; init; }

    /// <summary>The radius of an eye whose iris has the node's colour.</summary>
    public float? Eye { get; init; }

    /// <summary>The name of a reusable piece.</summary>
    public string? Use { get; init; }

    public ShapeNode[] Parts { get; init; } = [];

    public float Thick { get; init; } = 0.1f;
    public float? Flat { get; init; }
    public float[]? Facing { get; init; }
    public int Steps { get; init; }
    public int Sides { get; init; }
    public float Detail { get; init; } = 1f;
    public bool Faceted { get; init; }

    public float[]? At { get; init; }

    /// <summary>Degrees to the right and up on the parent's ball; +y then points out of the surface.</summary>
    public float[]? On { get; init; }

    public float[]? Turn { get; init; }
    public float Scale { get; init; } = 1f;
    public bool Mirror { get; init; }
    public ShapeRepeat? Repeat { get; init; }

    /// <summary>A palette name or "#RRGGBB"; parts inherit it.</summary>
    public string? Color { get; init; }

    public string? Fade { get; init; }
    public string? Stripes { get; init; }
    public float Glow { get; init; }

    /// <summary>Covers the side in <see cref="PatchSide"/>: x, y, z and the cosine where it starts.</summary>
    public string? Patch { get; init; }

    public float[] PatchSide { get; init; } = [0f, 0f, -1f, 0.3f];
    public string? Tip { get; init; }
    public float TipFrom { get; init; } = 2f / 3f;

    /// <summary>Makes the node a bone with this role, pivoting at its origin.</summary>
    public string? Joint { get; init; }

    public float Phase { get; init; }

    /// <summary>Makes the joint a chain: its reach as x, y, z, then the number of links.</summary>
    public float[]? Chain { get; init; }
}
