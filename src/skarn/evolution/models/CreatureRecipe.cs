namespace EVO;

/// <summary>How a body as a whole moves.</summary>
public enum Gait
{
    Trot,
    Stomp,
    Stride,
    Scuttle,
    Slither,
    Hop,
    Fly,
}

/// <summary>A file of content/models.</summary>
public sealed class CreatureRecipe : ShapeRecipe
{
    /// <summary>The animal, for whoever reads the file.</summary>
    public string Name { get; init; } = "";

    public Gait Gait { get; init; }
}
