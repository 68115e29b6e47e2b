namespace Skarn;

/// <summary>Shakes the camera each time its effect appears on screen.</summary>
public class CameraShakeSource : Component
{
    public float Amp;
    public float Time;

    protected override void OnEnable() => CameraShake.Shake(Amp, Time, Transform.Position);
}
