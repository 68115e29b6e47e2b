namespace Skarn;

/// <summary>Keeps a widget of a screen canvas over a point of the stage.</summary>
public sealed class StageAnchor : UiComponent
{
    public Transform Target = null!;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Rect.AnchorMin = Rect.AnchorMax = camera.WorldToViewport(Target.Position).XY();
        }
    }
}
