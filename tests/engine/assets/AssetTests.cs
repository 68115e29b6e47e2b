/*
 * Checks that the catalog makes an asset once and keeps it until its release, that addresses stay
 * inside the content folder, and that spawns finish on a later step. Assets made on demand are
 * registered first and then asked for by address.
 */
namespace Skarn.Tests;

public sealed class AssetTests : WorldTest
{
    [Fact]
    public async Task AnAssetThatAnotherThreadIsMakingIsMadeOnceUntilItIsReleased()
    {
        // Lets both threads ask at the same moment, so that one asks while the other is still
        // making the large array.
        using var bothAsk = new Barrier(2);
        var made = 0;
        // The array starts with the number of times it was made: 1 at first, 2 after the release.
        Catalog.Add("Slow", () => Enumerable.Range(Interlocked.Increment(ref made), 2_000_000).ToArray());

        var found = await Task.WhenAll(Task.Run(Ask), Task.Run(Ask));
        Assert.Same(found[0], found[1]);
        Assert.Equal(1, made);

        Catalog.Release<int[]>("Slow");
        Assert.Equal(2, Catalog.Find<int[]>("Slow")![0]);

        int[]? Ask()
        {
            bothAsk.SignalAndWait();
            return Catalog.Find<int[]>("Slow");
        }
    }

    [Fact]
    public void AnAddressCannotReachOutsideTheContentFolder()
    {
        const string Neighbour = "Skarn.Tests.deps.json";
        var absolute = Path.Combine(AppContext.BaseDirectory, Neighbour);
        // The file exists, so a null below means refused and not missing.
        Assert.True(File.Exists(absolute));
        Assert.All([absolute, $"../{Neighbour}", $"config/../../{Neighbour}", "a\0b", ""],
            address => Assert.Null(Catalog.Find<string>(address)));
    }

    [Fact]
    public void ASpawnCompletesLaterAndItsReleaseDestroysOrCancelsIt()
    {
        Catalog.AddTemplate("Things/Box", () => new SceneObject("Box"));
        var kept = Assets.Spawn("Things/Box");
        // Released before the step that would complete it, so this box never appears among the
        // roots.
        Assets.Spawn("Things/Box").Release();
        var missing = Assets.Spawn("Things/Nothing");
        Assert.False(kept.IsDone);
        Step();
        Assert.Same(kept.Result, Assert.Single(Scenes.Roots).SceneObject);
        Assert.True(missing is { IsDone: true, Succeeded: false });
        Assert.Contains("Things/Nothing", Assert.Single(TakeErrors()));

        kept.Release();
        Step();
        Assert.Empty(Scenes.Roots);
    }
}
