/*
 * Checks cameras from projection to direction: how points map to the screen, what is collected for
 * drawing, what a ray hits, and how virtual cameras steer the real one. Collect refills a
 * DrawList, whose draws the tests count or compare. A CameraDirector on the camera's object
 * follows the shot with the highest priority and updates on each step. Small helpers build the
 * cubes and shots and compare positions with a tolerance.
 */
namespace Skarn.Tests;

public class CameraTests : WorldTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndTheDrawnPictureAgree(bool orthographic)
    {
        var camera = Spawn(new Camera { FieldOfView = 20f, Orthographic = orthographic, OrthographicSize = 16f });
        // The camera looks along +y and +z at once, with -z as up.
        camera.Transform.SetPlacement(new(0, -64, -64), Rotations.Look(new(0, 1, 1), -Vector3.UnitZ));
        var point = new Vector3(7f, 5f, -2f);

        var screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);

        // Screen y grows upwards: the point is above the line of sight and lands above the middle.
        Assert.True(screen.X > Display.Width / 2 && screen.Y > Display.Height / 2);
        // Dividing by W gives -1 to 1, which is mapped to 0 to 1 and then to pixels. Z is copied
        // over because only X and Y are compared here.
        Near(screen, ((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2f * Display.Size).WithZ(screen.Z));
        // Works only because screen.Z still carries the point's depth.
        Near(point, camera.ScreenToWorld(screen));
        var ray = camera.ScreenRay(screen.XY());
        Near(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void OnlyWhatIsActiveInViewAndOnADrawnLayerIsCollected()
    {
        var camera = Spawn(new Camera { LayerMask = ~(1 << 3) });
        var (far, near) = (Cube(0f, 30f), Cube(0f, 10f));
        var atTheEdge = Cube(7.4f, 11f);
        // This cube is too far aside and the next one is behind the camera. The three after them
        // stand in plain view but are on a masked layer, inactive or destroyed.
        Cube(20f, 10f);
        Cube(0f, -10f);
        Cube(0f, 10f).SceneObject.Layer = 3;
        Cube(0f, 10f).SceneObject.SetActive(false);
        Cube(0f, 10f).SceneObject.DestroyNow();
        var list = new DrawList();

        camera.Collect(list);

        // Sorted nearest first, at depths 10, 11 and 30, although the farthest was made first.
        Assert.Equal([near.Material, atTheEdge.Material, far.Material], list.Opaque.Select(draw => draw.Material));
    }

    [Fact]
    public void ARayFindsTheNearestMeshAtItsScale()
    {
        Cube(0f, 30f);
        var wide = Cube(3f, 10f);
        // Scaled, the cube spans x from -1 to 7 and is hit at x = 0 before the one at depth 30.
        // Unscaled it would span 2 to 4 and be missed.
        wide.Transform.LocalScale = new Vector3(4f);

        Assert.Same(wide, MeshRenderer.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ)));
        Assert.Null(MeshRenderer.Raycast(new Ray(Vector3.Zero, -Vector3.UnitZ)));
        // At x = -2 the ray passes beside both cubes.
        Assert.Null(MeshRenderer.Raycast(new Ray(new(-2f, 0f, 0f), Vector3.UnitZ)));
    }

    [Fact]
    public void AModelViewTakesItsModelsFromTheMainCameraUntilTheyAreGivenBack()
    {
        var camera = Spawn(new Camera());
        var view = new SceneObject("View", new UiRect { SizeDelta = new(100f) }).Add<ModelView>();
        var cube = Cube(0f, 10f);
        var list = new DrawList();

        cube.Transform.SetParent(view.Transform, keepWorldPlacement: false);
        Assert.Equal((1, 0), Drawn());
        cube.Transform.SetParent(null, keepWorldPlacement: false);
        Assert.Equal((0, 1), Drawn());

        (int InView, int InWorld) Drawn()
        {
            view.Collect(list);
            // Read before the camera collects, since that starts the shared list afresh.
            var inView = list.Opaque.Count;
            camera.Collect(list);
            return (inView, list.Opaque.Count);
        }
    }

    [Fact]
    public void TheDirectorCutsToItsFirstShotAndBlendsToLaterOnesWithoutAJump()
    {
        var camera = Spawn(new Camera());
        var director = camera.SceneObject.Add(new CameraDirector { DefaultBlendTime = 1f });
        var (first, second) = (Shot(10f, priority: 1), Shot(30f, priority: 0));
        Step();
        Assert.Equal(10f, camera.Transform.Position.X);

        second.Priority = 2;
        // Half of the one-second blend from 10 to 30 gives 20, for position and field of view
        // alike.
        Run(0.5f);
        Assert.Equal(20f, camera.Transform.Position.X, 0.01f);
        Assert.Equal(20f, camera.FieldOfView, 0.01f);

        // The live shot vanishes in mid-blend. The camera has to go on from 20 towards the first
        // shot and not jump to either end.
        second.SceneObject.DestroyNow();
        Step();
        Assert.Equal(20f, camera.Transform.Position.X, 0.1f);
        Run(1f);
        Assert.Same(first, director.Live);

        // With no blend time the next shot is a cut.
        director.DefaultBlendTime = 0f;
        Shot(50f, priority: 9);
        Step();
        Assert.Equal(50f, camera.Transform.Position.X);
    }

    [Fact]
    public void AFollowingShotSnapsToANewTargetThenTrailsItAlongADollyTrack()
    {
        var camera = Spawn(new Camera());
        camera.SceneObject.Add<CameraDirector>();
        var cart = Spawn(new DollyCart { Path = [new(100, 0, 0), new(105, 0, 0), new(120, 0, 0)] });
        var offset = new Vector3(0f, -5f, -5f);
        Spawn(new VirtualCamera
        {
            Follow = cart.Transform, LookAt = cart.Transform, FollowOffset = offset, Damping = 0.2f,
        });
        Step();
        Near(new Vector3(100f, -5f, -5f), camera.Transform.Position);

        cart.Speed = 0.5f;
        Run(1.5f);
        // Half of the 20-unit track a second is 10 units a second, and with a damping of 0.2 s the
        // camera trails by 10 × 0.2 = 2. The uneven spacing of the path's points must not change
        // that speed.
        Assert.Equal(2f, cart.Transform.Position.X - camera.Transform.Position.X, 0.25f);
        // The camera trails by 2 but still faces straight along the offset and isn't turned
        // towards the cart.
        Near(-offset.Normalized(), camera.Transform.Forward);

        Run(3f);
        // The cart stops at the end of its track, where the camera catches up with it.
        Assert.Equal(1f, cart.Position);
        Near(new Vector3(120f, -5f, -5f), camera.Transform.Position);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// The field of view equals x, so one expected number serves for both.
    /// </summary>
    private static VirtualCamera Shot(float x, int priority) =>
        new SceneObject("Shot").At(x, 0f).Add(new VirtualCamera { Priority = priority, FieldOfView = x });

    /// <summary>
    /// The triangle has no area; its two corners only give the mesh bounds from -1 to 1 on each
    /// axis.
    /// </summary>
    private static MeshRenderer Cube(float x, float z) => new SceneObject("Cube").At(x, 0f, z).Add(new MeshRenderer
    {
        Mesh = new Mesh([new(-Vector3.One, default, default), new(Vector3.One, default, default)], [0, 1, 1]),
    });
}
