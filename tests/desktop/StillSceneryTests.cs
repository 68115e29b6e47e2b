using Skarn.Desktop;

namespace Skarn.Tests;

public sealed class StillSceneryTests
{
    [Theory]
    [InlineData("creature", true)]
    [InlineData("camera", false)]
    [InlineData("place", false)]
    [InlineData("tint", false)]
    [InlineData("light", false)]
    [InlineData("window", false)]
    public void OnlyACreatureMayMoveInSceneryThatCountsAsStill(string changed, bool isStill)
    {
        var (still, list, stone) = (new StillScenery(), new DrawList(), Material.Toon());
        var mesh = new Mesh([], []);
        Watch(null);
        Watch(null);
        Assert.Equal(1, still.Frames);

        Watch(changed);
        Assert.Equal(isStill ? 2 : 0, still.Frames);

        void Watch(string? change)
        {
            Vector3 Shift(string what) => change == what ? Vector3.One : Vector3.Zero;
            list.Begin(Viewpoint.Orthographic(Shift("camera"), Quaternion.Identity, Vector2.One, 0f, 9f));
            stone.AddColor = change == "tint" ? Color.White : Color.Clear;
            list.Add(new MeshDraw(mesh, stone, Matrix4x4.CreateTranslation(Shift("place")), null, 1f));
            list.Add(new MeshDraw(mesh, Material.Toon(), Matrix4x4.CreateTranslation(Shift("creature")), [], 1f));
            var size = change == "window" ? PixelSize.Smallest : PixelSize.Default;
            still.Watch(list, Lighting.Daylight with { Direction = Shift("light") }, Color.Black, size);
        }
    }
}
