/*
 * Checks which scenery SightHoles opens so that a sight behind it can be seen. The sight goes into
 * a draw list, Find works out the holes from that list and the window size, and Into then writes
 * those that apply to one mesh and returns their number.
 */
using Skarn.Desktop;

namespace Skarn.Tests;

public sealed class SightHolesTests
{
    private static readonly Mesh Stone = new(
        [.. new[] { new Vector3(-1f, -1f, 0f), new Vector3(1f, -1f, 0f), new Vector3(0f, 1f, 0f) }
            .Select(corner => new MeshVertex(corner, -Vector3.UnitZ, Color.White))],
        [0, 1, 2]);

    /// <summary>The camera looks along +z from the origin; the sight stands 20 away, 1 across.</summary>
    [Theory]
    [InlineData(10f, 0f, 1)]
    [InlineData(20.5f, 0f, 1)]
    [InlineData(30f, 0f, 0)]
    [InlineData(10f, 8f, 0)]
    public void OnlyScenerySeenInFrontOfASightOpens(float stoneDepth, float stoneAside, int opened)
    {
        var list = new DrawList();
        list.Begin(Viewpoint.Perspective(Vector3.Zero, Quaternion.Identity, 60f, 16f / 9f, 1f, 100f));
        list.Add(new Sight(new Vector3(0f, 0f, 20f), 1f));
        var holes = new SightHoles();
        holes.Find(list, PixelSize.Default);

        // At 20.5 the stone is just behind the sight's centre and still opens; at 30 it is well
        // behind. Moved 8 aside it no longer covers the sight.
        var place = Matrix4x4.CreateTranslation(stoneAside, 0f, stoneDepth);
        var found = new Vector4[2 * SightHoles.Most];
        Assert.Equal(opened, holes.Into(new MeshDraw(Stone, new Material(), place, null, stoneDepth), found));
        if (opened > 0)
        {
            // The sight is straight ahead, so its hole is centred in the window, in pixels.
            Assert.Equal(new Vector2(640f, 360f), new Vector2(found[0].X, found[0].Y));
        }
    }
}
