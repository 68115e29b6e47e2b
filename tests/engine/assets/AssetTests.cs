namespace Skarn.Tests;

public sealed class AssetTests : WorldTest
{
    [Fact]
    public void AnAddressCannotReachOutsideTheContentFolder()
    {
        const string Neighbour = "Skarn.Tests.deps.json";
        var absolute = Path.Combine(AppContext.BaseDirectory, Neighbour);
        Assert.True(File.Exists(absolute));
        Assert.All([absolute, $"../{Neighbour}", $"config/../../{Neighbour}", "a\0b", ""],
            address => Assert.Null(Catalog.Find<string>(address)));
    }

    [Fact]
    public void ASpawnCompletesLaterAndItsReleaseDestroysOrCancelsIt()
    {
        Catalog.AddTemplate("Things/Box", () => new SceneObject("Box"));
        var kept = Assets.Spawn("Things/Box");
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
