using System.Reflection;

namespace Skarn;

/// <summary>How any host starts the game.</summary>
public static class SkarnGame
{
    public const string FirstScene = Constants.Scenes.Loading;

    private static readonly Assembly Code = typeof(SkarnGame).Assembly;

    /// <summary>The version has two parts, or <see cref="SkarnUtils.VersionNumber"/> could not read it.</summary>
    public static AppInfo Info { get; } = new("com.example.skarn", "Skarn", Code.GetName().Version!.ToString(2));

    /// <summary>Every scene, template and picture. One catalogue can serve any number of runs.</summary>
    public static AssetCatalog CreateCatalog() =>
        new AssetCatalog(ContentFolder.Shipped)
            .AddModules(typeof(World).Assembly, Assembly.Load("Skarn.Framework"), Code);

    /// <summary>Makes the world; its first step builds the scene.</summary>
    /// <param name="checkContent">Refuses content that the game cannot play with, before anything is shown.</param>
    /// <exception cref="ContentException">The configuration is malformed, or fails the check.</exception>
    public static World Start(WorldOptions options, string? scene = FirstScene, bool checkContent = false)
    {
        var world = new World(options with { App = Info });
        ConfigAssets.Preload();
        if (checkContent && ContentCheck.FirstProblem(ConfigAssets.Current, options.Catalog) is { } problem)
        {
            world.Dispose();
            throw problem.ToException();
        }

        if (scene is not null)
        {
            Scenes.Load(scene);
        }

        return world;
    }
}
