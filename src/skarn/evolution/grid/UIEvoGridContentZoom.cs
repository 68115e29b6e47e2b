namespace Skarn;

/// <summary>Scales the board: about the pointer with the wheel, about the middle of the view otherwise.</summary>
public sealed class UIEvoGridContentZoom : UiComponent, IWheelHandler
{
    private const float ZoomPerNotch = 0.08f;

    public Vector2 MinMaxZoom = Vector2.One;
    public UiRect? MyRT;
    public Slider? ZoomSlider;

    public void Zoom(float DeltaZoom) => ZoomAbout(DeltaZoom, null);

    public void OnWheel(PointerEventData eventData) =>
        ZoomAbout(eventData.Wheel * ZoomPerNotch, ScreenToLocal(eventData.Position));

    public void OnZoomSliderValueChanged(float NewValue)
    {
        if (NewValue >= MinMaxZoom.X && NewValue <= MinMaxZoom.Y)
        {
            SetScale(NewValue, null);
        }
    }

    protected override void OnStart() => ZoomSlider?.ValueChanged += OnZoomSliderValueChanged;

    private void ZoomAbout(float delta, Vector2? point)
    {
        if (delta != 0f && MyRT != null)
        {
            SetScale(Math.Clamp(MyRT.LocalScale.X + delta, MinMaxZoom.X, MinMaxZoom.Y), point);
            ZoomSlider?.Value = MyRT.LocalScale.X;
        }
    }

    /// <param name="point">The spot of the board that stays where it is on the screen.</param>
    private void SetScale(float scale, Vector2? point)
    {
        if (MyRT is { Parent: { } view } board)
        {
            var spot = point ?? board.InverseTransformPoint(view.Position).XY();
            board.AnchoredPosition += spot * (board.LocalScale.X - scale);
            board.LocalScale = new Vector3(scale);
        }
    }
}
