/*
 * Turns a press or a drag into the slider's value while the slider responds.
 */
namespace Engine;

/// <summary>Lets the pointer set the slider on the same object.</summary>
public sealed class SliderGrip : UiComponent, IPointerDownHandler, IDragHandler
{
    public void OnPointerDown(PointerEventData eventData) => OnDrag(eventData);

    public void OnDrag(PointerEventData eventData)
    {
        if (Get<Slider>() is { Responds: true } slider)
        {
            var fraction = Maths.InverseLerp(Rect.Bounds.X, Rect.Bounds.Max.X, ScreenToLocal(eventData.Position).X);
            // With bounds from -50 to 50, a local x of 25 gives 0.75, or 7.5 in a range of 0 to
            // 10.
            slider.Value = Maths.Lerp(slider.MinValue, slider.MaxValue, fraction);
        }
    }
}
