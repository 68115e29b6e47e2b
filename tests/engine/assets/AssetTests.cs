namespace Skarn.Tests;

public sealed class AssetTests : WorldTest
{
    [Fact]
    public void An_address_cannot_reach_outside_the_content_folder()
    {
        const string Neighbour = "Skarn.Tests.deps.json";
        var absolute = Path.Combine(AppContext.BaseDirectory, Neighbour);
        Assert.True(File.Exists(absolute));
        Assert.All([absolute, $"../{Neighbour}", $"config/../../{Neighbour}", "a\0b", ""],
            address => Assert.Null(Catalog.Find<string>(address)));
    }

    [Fact]
    public void A_spawn_completes_later_and_its_release_destroys_or_cancels_it()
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
