/*
 * Turns the recipes under content/models into catalog entries: for each form a baked model, a
 * scene object and a portrait. Register only hands the catalog delegates; whichever runs first
 * bakes the recipe, and the others reuse that model. The shared piece library is read once, by the
 * first bake, and goes into every model.
 */
namespace EVO;

/// <summary>Serves each file of content/models as a model at its form's UID and as a portrait.</summary>
public sealed class CreatureTemplates : IAssetModule
{
    private const string Folder = "models";
    private const string LibraryFile = "models/shared/pieces.json";
    private const float OutlineWidth = 3.2f;
    private const int PortraitSize = 320;

    // Painting is supersampled, so a larger one would briefly hold tens of megabytes; it is enlarged instead.
    private const int LargestPortrait = PortraitSize;

    private static readonly PortraitView PortraitView = new(Yaw: 32f, Pitch: 15f);

    public static string PortraitAddress(string uid) => $"UIEvoFormIcons[{uid}]";

    /// <summary>
    /// The UID is the file name alone, so models/WOLF_1.json would serve WOLF_1. The library is
    /// left out because it is no creature.
    /// </summary>
    public static IEnumerable<string> FormUIDs(ContentFolder content) =>
        content.List(Folder, "*.json")
            .Where(path => path != LibraryFile)
            .Select(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>The look of an invisible creature, for <see cref="EvolutionForm.SetMaterial"/>.</summary>
    public static Material Invisibility() => Material.Ghost(Color.Rgb(0xBFE8FF, 0.55f));

    public void Register(AssetCatalog catalog)
    {
        // A Lazy also keeps an exception, so a broken library fails each bake without being read
        // again.
        var library = new Lazy<ShapeRecipe>(() => catalog.Content.ReadJson<ShapeRecipe>(LibraryFile));
        foreach (var uid in FormUIDs(catalog.Content))
        {
            // The library is evaluated here, outside the try in Bake, so a fault in it is not
            // blamed on the creature's file.
            var model = new Lazy<CreatureModel>(() => Bake(catalog.Content, $"{Folder}/{uid}.json", library.Value));
            catalog.Add(uid, () => model.Value);
            catalog.AddTemplate(uid, () => Creature(uid, model.Value));
            // Takes the Lazy itself, not its value, so that making the sprite bakes nothing until
            // the painter runs.
            catalog.Add(PortraitAddress(uid), () => Portrait(uid, model));
        }
    }

    private static CreatureModel Bake(ContentFolder content, string file, ShapeRecipe library)
    {
        try
        {
            return new CreatureModel(content.ReadJson<CreatureRecipe>(file), library);
        }
        catch (InvalidDataException fault)
        {
            throw new ContentException(file, fault.Message, fault);
        }
    }

    private static Sprite Portrait(string uid, Lazy<CreatureModel> model) =>
        Sprite.FromPainter(uid, new Vector2(PortraitSize), (width, _) =>
            PortraitPainter.Paint(model.Value.CloseUpMesh.Value, PortraitView, Math.Min(width, LargestPortrait)));

    /// <summary>
    /// Order matters: the animator must exist before the animation that drives it, and the
    /// animation before the renderer that takes it as Poser.
    /// </summary>
    private static SceneObject Creature(string uid, CreatureModel model) => new(uid)
    {
        new Animator().As(out var animator),
        new CreatureAnimation { Model = model, Animator = animator }.As(out var animation),
        new SkinnedRenderer
        {
            Mesh = model.Mesh,
            CloseUpMesh = model.CloseUpMesh,
            Material = Material.Toon(OutlineWidth),
            BoneCount = model.Joints.Length,
            Poser = animation,
        },
        new BlobShadow { Radius = 1.6f * model.Scale, Stretch = 1.25f, OnGround = false },
        new KeptInSight { Radius = model.Mesh.Bounds.Size.Length() * 0.4f, Height = -model.Mesh.Bounds.Center.Z },
        new EvolutionForm { UID = uid },
    };
}
