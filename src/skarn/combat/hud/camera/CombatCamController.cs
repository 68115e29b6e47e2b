/*
 * Drives the field of view of Cam, keeping requested values between CamBaseFOV and CamMaxFOV.
 * SetCameraFOV only sets a goal, which OnUpdate approaches, while CameraFOVMF changes the view at
 * once.
 */
namespace Skarn;

/// <summary>Widens the battle camera's view as the player's creature grows or gains range.</summary>
public class CombatCamController : Component
{
    public float CamBaseFOV = 20f;
    public float CameraFOVModifier = 1f;
    public float CamMaxFOV = 40f;
    public float AimCamFOV = 20f;
    public float CamFOVChangeSpeed = 1f;
    public VirtualCamera? Cam;

    public virtual void CameraFOVMF(float MF)
    {
        // Factors multiply up over calls: 1.2 twice is 1.44, or 28.8 from a base of 20.
        CameraFOVModifier *= MF;
        if (Cam != null)
        {
            Cam.FieldOfView = WithinLimits(CameraFOVModifier * CamBaseFOV);
        }
    }

    public virtual void SetCameraFOV(float NewFOV) => AimCamFOV = WithinLimits(NewFOV);

    protected override void OnUpdate()
    {
        if (Cam != null)
        {
            // Closes a share of the remaining gap per frame, so it starts fast and slows: at speed
            // 1 and 60 frames a second, 20 towards 40 first moves by 0.33.
            Cam.FieldOfView = Maths.Lerp(Cam.FieldOfView, AimCamFOV, GameTime.Delta * CamFOVChangeSpeed);
        }
    }

    private float WithinLimits(float fieldOfView) => Math.Clamp(fieldOfView, CamBaseFOV, CamMaxFOV);
}
