/*
 * Turns pointer clicks on its object into a plain event for subscribers.
 */
namespace PyxaPlugin;

public class ClickListener : Component, IPointerClickHandler
{
    public delegate void OnClick();

    public event OnClick? EventOnClick;

    public void OnPointerClick(PointerEventData eventData) => EventOnClick?.Invoke();
}
