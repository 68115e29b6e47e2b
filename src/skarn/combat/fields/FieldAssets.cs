/*
 * Registers a chain of sources in which each step asks the catalog for the one before it: a layout
 * and its themes come from JSON, a FieldPlan joins them, and SceneryBaker turns the plan into
 * scenery. A name without a layout gives null all the way along.
 */
namespace Skarn;

/// <summary>Layouts, themes and baked scenery, made when first asked for.</summary>
public sealed class FieldAssets : IAssetModule
{
    public void Register(AssetCatalog catalog)
    {
        var content = catalog.Content;
        // The prop files are read at the first bake, and the result is shared by later ones.
        var props = new Lazy<ShapeRecipe>(() => ReadProps(content));
        catalog.AddSource(name => Read<FieldLayout>($"fields/{name}.json"));
        catalog.AddSource(name => Read<FieldTheme>($"fields/themes/{name}.json"));
        catalog.AddSource(name => catalog.Find<FieldLayout>(name) is { } layout
            ? new FieldPlan(layout, [.. layout.Themes.Select(Theme)])
            : null);
        catalog.AddSource(name =>
            catalog.Find<FieldPlan>(name) is { } plan ? new SceneryBaker(plan, props.Value).Bake() : null);

        T? Read<T>(string path) where T : class => content.Exists(path) ? content.ReadJson<T>(path) : null;

        // Unlike a missing layout, a missing theme throws, because a layout has named it.
        FieldTheme Theme(string name) => catalog.Find<FieldTheme>(name)
            ?? throw new ContentException($"fields/themes/{name}.json", "it is missing.");
    }

    private static ShapeRecipe ReadProps(ContentFolder content)
    {
        var files = content.List("fields/props", "*.json")
            .Select(path => ShapeRecipe.Parse(content.ReadText(path)!)).ToList();
        // Merges the files into one recipe. ToDictionary throws on a repeated key, so names of
        // colours and of pieces must be unique across all prop files.
        return new ShapeRecipe
        {
            Colors = files.SelectMany(file => file.Colors).ToDictionary(),
            Pieces = files.SelectMany(file => file.Pieces).ToDictionary(),
        };
    }
}
