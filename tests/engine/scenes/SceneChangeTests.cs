/*
 * Watches one scene give way to the next in a world that draws. Each test builds its own World
 * with Draws set, registers scene builders in the catalog, and relies on Scenes.Load taking effect
 * at the following Step.
 */
using System.Runtime.CompilerServices;

namespace Skarn.Tests;

public sealed class SceneChangeTests
{
    [Fact]
    public void AWorldThatDrawsLetsGoOfTheOldSceneBeforeItBuildsTheNext()
    {
        var catalog = new AssetCatalog(ContentFolder.Shipped);
        using var world = new World(new WorldOptions { Catalog = catalog, Draws = true });
        WeakReference? old = null;
        bool? aliveWhileBuilding = null;
        catalog.AddScene("First", () => old = Furnish());
        // The weak reference is dead here only if the old scene was let go and collected before
        // this builder runs. The flag stays null if the builder never runs, and that fails the
        // assertion too.
        catalog.AddScene("Next", () => aliveWhileBuilding = old!.IsAlive);

        Scenes.Load("First");
        world.Step(1f / 60f);
        Scenes.Load("Next");
        world.Step(1f / 60f);

        Assert.False(aliveWhileBuilding);
    }

    [Fact]
    public void TheRendererHearsOfAnEmptiedSceneBetweenTheOldAndTheNext()
    {
        var catalog = new AssetCatalog(ContentFolder.Shipped);
        using var world = new World(new WorldOptions { Catalog = catalog, Draws = true });
        List<string> heard = [];
        Scenes.Emptied += () => heard.Add($"emptied with {Scenes.Roots.Count} roots");
        catalog.AddScene("First", () => heard.Add("first built"));
        catalog.AddScene("Next", () => heard.Add("next built"));
        catalog.AddScene("Furnished", () => new SceneObject("Chest"));

        Scenes.Load("Furnished");
        world.Step(1f / 60f);
        Scenes.Load("First");
        world.Step(1f / 60f);
        Scenes.Load("Next");
        world.Step(1f / 60f);

        // No event precedes the first load, but leaving First raises one although that scene built
        // no objects.
        Assert.Equal(["emptied with 0 roots", "first built", "emptied with 0 roots", "next built"], heard);
    }

    // Not inlined, so that no local of the test holds what it makes.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Furnish() => new(new SceneObject("Chest") { new SceneObject("Lid") });
}
