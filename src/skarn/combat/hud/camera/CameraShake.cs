namespace Skarn;

/// <summary>Shakes a view, at first the one on its object, less and less until the time is up.</summary>
public class CameraShake : Component
{
    private static readonly WorldLocal<CameraShake?> Latest = new();

    public Camera? Cam;
    public VirtualCamera VCam = null!;
    public float ShakeTime;
    public float ShakeRemainedTime;
    public float StartingIntensity;

    public static CameraShake? I => Latest.Value.OrNull();

    public static void Shake(float Intensity, float Time, Vector3 InstigatorPos)
    {
        // A shake with no length would never be wound down.
        if (Time > 0f && I is { } shake && shake.Cam != null && shake.Cam.IsOnScreen(InstigatorPos))
        {
            shake.VCam.NoiseAmplitude = shake.StartingIntensity = Intensity;
            shake.ShakeTime = shake.ShakeRemainedTime = Time;
        }
    }

    /// <summary>Shakes another view from now on.</summary>
    public void HandOverTo(VirtualCamera view)
    {
        VCam.NoiseAmplitude = 0f;
        VCam = view;
    }

    protected override void OnCreate()
    {
        Latest.Value = this;
        VCam = SceneObject.Require<VirtualCamera>();
    }

    protected override void OnUpdate()
    {
        if (ShakeRemainedTime > 0f)
        {
            ShakeRemainedTime -= GameTime.Delta;
            VCam.NoiseAmplitude = StartingIntensity * Maths.Clamp01(ShakeRemainedTime / ShakeTime);
        }
    }
}
