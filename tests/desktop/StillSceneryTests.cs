/*
 * Checks when StillScenery counts the scene as unchanged, so that a picture of it is worth
 * keeping. Each watched frame is compared with the one before: a frame that matches adds to
 * Frames, and one that differs sets it back to zero. The draw list has to be filled and the holes
 * found in it before Watch is called.
 */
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
    [InlineData("grass", true)]
    [InlineData("hole", false)]
    [InlineData("sight aside", true)]
    public void OnlyCreaturesPlantsAndUnseenSightsMayMoveInSceneryThatCountsAsStill(string changed, bool isStill)
    {
        var (still, list, holes) = (new StillScenery(), new DrawList(), new SightHoles());
        var (stone, grass) = (new Material { GivesSight = true }, new Material { Sways = true });
        var mesh = new Mesh(
            [.. new[] { Vector3.UnitZ, new Vector3(0.5f, 0f, 1f), new Vector3(0f, 0.5f, 1f) }
                .Select(corner => new MeshVertex(corner, -Vector3.UnitZ, Color.White))],
            [0, 1, 2]);
        Watch(null);
        Watch(null);
        // The first frame has nothing to match, so two equal frames count as one.
        Assert.Equal(1, still.Frames);

        Watch(changed);
        Assert.Equal(isStill ? 2 : 0, still.Frames);

        void Watch(string? change)
        {
            // Moves only the thing named by the case; the others stay at zero.
            Vector3 Shift(string what) => change == what ? Vector3.One : Vector3.Zero;
            list.Begin(Viewpoint.Orthographic(Shift("camera"), Quaternion.Identity, Vector2.One, 0f, 9f));
            stone.AddColor = change == "tint" ? Color.White : Color.Clear;
            list.Add(new MeshDraw(mesh, stone, Matrix4x4.CreateTranslation(Shift("place")), null, 1f));
            // Unlike the stone, this draw has an empty fourth argument instead of null and a new
            // material on each call. Neither that nor its moving may reset the count.
            list.Add(new MeshDraw(mesh, Material.Toon(), Matrix4x4.CreateTranslation(Shift("creature")), [], 1f));
            list.Add(new MeshDraw(mesh, grass, Matrix4x4.CreateTranslation(Shift("grass")), null, 1f));

            // One sight is behind the stone, the other beside it.
            list.Add(new Sight(new Vector3(0.2f, 0.2f, 5f) + Shift("hole") * 0.1f, 0.2f));
            // Moving by 0.1 leaves this sight clear of the stone, whose corners lie between 0 and
            // 0.5, so no hole changes. The same move of the other sight shifts a hole that is
            // seen.
            list.Add(new Sight(new Vector3(-0.8f, -0.8f, 5f) + Shift("sight aside") * 0.1f, 0.1f));
            var size = change == "window" ? PixelSize.Smallest : PixelSize.Default;
            holes.Find(list, size);
            still.Watch(list, holes, Lighting.Daylight with { Direction = Shift("light") }, Color.Black, size);
        }
    }

    [Fact]
    public void APictureWaitsUntilAPageThatHidTheSceneHasLetGoOfItsOwn()
    {
        var (still, list, holes) = (new StillScenery(), new DrawList(), new SightHoles());
        list.Begin(Viewpoint.Orthographic(Vector3.Zero, Quaternion.Identity, Vector2.One, 0f, 9f));
        holes.Find(list, PixelSize.Default);
        void Watch(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                still.Watch(list, holes, Lighting.Daylight, Color.Black, PixelSize.Default);
            }
        }

        // The first of these frames only sets what to compare with, so the count is still one
        // short.
        Watch(StillScenery.FramesBeforeKeeping);
        Assert.False(still.IsWorthKeeping);
        Watch(1);
        Assert.True(still.IsWorthKeeping);

        still.Hide();
        // After Hide the wait is measured in Sprite.HiddenGoneFrames, although the scene itself
        // has not changed.
        Watch(Sprite.HiddenGoneFrames - 1);
        Assert.False(still.IsWorthKeeping);
        Watch(1);
        Assert.True(still.IsWorthKeeping);
    }
}
