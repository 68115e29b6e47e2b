using System.Text.Json;

namespace Engine;

/// <summary>A model written as data: a palette, reusable pieces and a tree of shapes. See docs/models.md.</summary>
public class ShapeRecipe
{
    public float Scale { get; init; } = 1f;
    public float Detail { get; init; } = 1f;
    public Dictionary<string, string> Colors { get; init; } = [];
    public Dictionary<string, ShapeNode> Pieces { get; init; } = [];
    public ShapeNode[] Parts { get; init; } = [];

    public static ShapeRecipe Parse(string json) => Parse<ShapeRecipe>(json);

    /// <exception cref="JsonException">The text is malformed or has an unknown field.</exception>
    public static T Parse<T>(string json) where T : ShapeRecipe =>
        JsonSerializer.Deserialize<T>(json, ContentJson.Options) ?? throw new JsonException("A recipe cannot be null.");

    /// <summary>Draws at the builder's current placement, and gives the joints in the order of their bones.</summary>
    /// <param name="library">Supplies the colours and pieces that this recipe lacks.</param>
    /// <exception cref="InvalidDataException">A colour or piece is unknown, or a shape lacks numbers.</exception>
    public IReadOnlyList<ShapeJoint> AddTo(MeshBuilder builder, ShapeRecipe? library = null) =>
        new RecipeBaker(this, library, builder).Bake();

    public Mesh Bake(ShapeRecipe? library = null)
    {
        var builder = new MeshBuilder();
        AddTo(builder, library);
        return builder.Build();
    }
}
