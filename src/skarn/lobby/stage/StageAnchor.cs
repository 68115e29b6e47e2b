namespace Skarn;

/// <summary>Keeps a widget of a screen canvas level with a point of the stage, and under that point's parent.</summary>
public sealed class StageAnchor : UiComponent
{
    public Transform Target = null!;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            // Perspective would push the widget off the middle of a plinth at the edge of the picture.
            var middle = camera.WorldToViewport((Target.Parent ?? Target).Position).X;
            Rect.AnchorMin = Rect.AnchorMax = new Vector2(middle, camera.WorldToViewport(Target.Position).Y);
        }
    }
}
