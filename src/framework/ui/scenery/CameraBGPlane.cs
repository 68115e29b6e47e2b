/*
 * Builds one quad as a child of the camera when the component is created. The quad is sized from
 * the camera's projection and gets its own material. Its object sits two units before the far clip
 * plane and its corners one unit further on, so at natural size it lies at FarClip - 1, the
 * distance that HalfExtents uses.
 */
namespace PyxaPlugin;

/// <summary>Puts a backdrop just inside the far clip plane of the camera on its object.</summary>
public class CameraBGPlane : Component
{
    public Material BGPlaneMat = Material.Unlit(Color.White);
    public bool bOrtho;

    /// <summary>0 keeps the backdrop at its natural size.</summary>
    public float Scale;

    public void InitBackground()
    {
        if (Get<Camera>() is not { } camera)
        {
            Log.Error("[ERROR] CameraGradientBackground must be attached to the Camera!");
            return;
        }

        // A copy, so that the aspect set below does not change a material shared with other
        // objects.
        var material = BGPlaneMat.Copy();
        material.SetVector("_SecondTextureUV", new Vector4(camera.Aspect * 2.8f, 2f, 0f, 0f));
        var plane = SceneObject.Add(new SceneObject("Gradient Plane")
        {
            new MeshRenderer { Mesh = Quad(HalfExtents(camera)), Material = material },
        });
        plane.Transform.LocalPosition = new Vector3(0f, 0f, camera.FarClip - 2f);
        plane.Transform.LocalScale = new Vector3(Scale > 0f ? Scale : 1f);
    }

    protected override void OnCreate() => InitBackground();

    // Each corner lights one colour channel, which a gradient material turns into that corner's colour.
    private static Mesh Quad(Vector2 half) => new(
        [
            Corner(-half.X, half.Y, new Color(1f, 0f, 0f, 0f)),
            Corner(half.X, half.Y, new Color(0f, 1f, 0f, 0f)),
            Corner(-half.X, -half.Y, new Color(0f, 0f, 1f, 0f)),
            Corner(half.X, -half.Y, new Color(0f, 0f, 0f, 1f)),
        ],
        [0, 1, 2, 1, 3, 2]);

    /// <summary>
    /// The signs of the position choose the texture corner: the top left corner, with negative x
    /// and positive y, gets (0, 1). The normal points back towards the camera.
    /// </summary>
    private static MeshVertex Corner(float x, float y, Color channel) =>
        new(new Vector3(x, y, 1f), -Vector3.UnitZ, channel, new Vector2(x > 0f ? 1f : 0f, y > 0f ? 1f : 0f));

    private Vector2 HalfExtents(Camera camera)
    {
        if (bOrtho)
        {
            return new Vector2(camera.OrthographicSize, camera.OrthographicSize / camera.Aspect);
        }

        // Half the view's height at the quad's distance. FarClip 101 and a field of view of 90
        // degrees give 100 * tan 45° = 100, and an aspect of 1.5 makes the half width 150.
        var halfHeight = (camera.FarClip - 1f) * MathF.Tan(camera.FieldOfView / 2f * Maths.DegToRad);
        return new Vector2(halfHeight * camera.Aspect, halfHeight);
    }
}
