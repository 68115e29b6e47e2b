namespace Skarn;

/// <summary>Keeps a world canvas at the scale of the HUD, however its owner grows or the camera zooms.</summary>
public class ScreenSized : Component
{
    protected override void OnLateUpdate()
    {
        var inherited = Transform.Parent!.WorldScale.Y;
        if (Camera.Main.OrNull() is not { } camera || inherited <= 0f)
        {
            return;
        }

        var depth = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        var viewHeight = 2f * depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2f);
        Transform.LocalScale = new Vector3(viewHeight / Display.Size.Y * Canvas.ScreenScale / inherited);
    }
}
