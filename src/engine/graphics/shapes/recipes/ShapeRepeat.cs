namespace Engine;

/// <summary>Copies of a node; each adds these steps to the placement of the one before.</summary>
public sealed class ShapeRepeat
{
    public int Count { get; init; } = 1;
    public float[]? At { get; init; }
    public float[]? On { get; init; }
    public float[]? Turn { get; init; }
    public float Scale { get; init; }
    public float Phase { get; init; }

    /// <summary>Extra scale for the middle copies, as on a crest.</summary>
    public float Arch { get; init; }

    internal float ScaleOf(int copy) =>
        1f + Scale * copy + (Count > 1 ? Arch * MathF.Sin(MathF.PI * copy / (Count - 1)) : 0f);
}
