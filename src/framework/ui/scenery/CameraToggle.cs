namespace PyxaPlugin;

/// <summary>Keeps its object only when the camera on it is the scene's main one.</summary>
public class CameraToggle : Component
{
    private Camera? CamComp;

    protected override void OnCreate() => CamComp = Get<Camera>();

    protected override void OnStart() => SceneObject.SetActive(CamComp != null && CamComp == Camera.Main);
}
