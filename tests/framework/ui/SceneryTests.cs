/*
 * Checks a camera backdrop, a frame rate label and two rotating components by the values they
 * reach after a known time.
 */
namespace Skarn.Tests;

public class SceneryTests : WorldTest
{
    [Fact]
    public void ABackdropFillsTheView()
    {
        var camera = Spawn(new Camera());
        camera.SceneObject.Add(new CameraBGPlane());
        var plane = camera.GetInChildren<MeshRenderer>()!;
        // Vertex 1 is the top right corner, so it has to land on (1, 1) in the viewport, and
        // nearer than the far plane or it would be clipped.
        var topRight = camera.WorldToViewport(plane.Transform.TransformPoint(plane.Mesh!.Vertices[1].Position));

        Assert.InRange(Vector2.Distance(topRight.XY(), Vector2.One), 0f, 0.001f);
        Assert.True(topRight.Z < camera.FarClip);
    }

    [Fact]
    public void TheFrameRateLabelCountsRealFramesWhileTheGameIsPaused()
    {
        GameTime.Scale = 0f;
        var label = new Label();
        _ = new SceneObject("Rate", new UiRect()) { label, new FPSDisplay() };
        for (var frame = 0; frame < 20; frame++)
        {
            // 1/32 is exact in binary, so the frame times add up without rounding and the label
            // can be compared exactly.
            World.Step(1f / 32f);
        }

        Assert.Equal(("32 FPS", new Color(0f, 1f, 0f)), (label.Text, label.Color));
    }

    [Fact]
    public void RotationsAddUpAndAStillRotatorSwitchesItselfOff()
    {
        var still = Spawn(new Rotate());
        var spinning = Spawn(new Rotate { RotateSpeed = new Vector3(0f, 0f, 30f) });
        spinning.SceneObject.Add(new RotateOnStart { Angles = new Vector3(0f, 0f, 15f) });
        Run(1f);

        Assert.False(still.Enabled);
        // The 15 degrees at the start and one second at 30 degrees make 45.
        Assert.Equal(45f, spinning.Transform.EulerAngles.Z, 0.01f);
    }
}
