/*
 * Copies the main camera's rotation after the normal updates, so the object stays parallel to the
 * view instead of pointing at the camera.
 */
namespace PyxaPlugin;

public class FaceToCamera : Component
{
    public Camera? FaceToMe;

    protected override void OnEnable() => FaceToMe = Camera.Main;

    protected override void OnLateUpdate()
    {
        if (FaceToMe != null)
        {
            Transform.Rotation = FaceToMe.Transform.Rotation;
        }
    }
}
