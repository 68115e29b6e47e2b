/*
 * Turns the two pointer callbacks into events and passes the pointer data on unchanged. Without
 * subscribers a press does nothing, and Init does not keep the gun.
 */
namespace Skarn;

public class UIFireButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public delegate void PointerEvent(PointerEventData Data);
    public event PointerEvent? EventPointerDown;
    public event PointerEvent? EventPointerUp;
    public void OnPointerDown(PointerEventData eventData) => EventPointerDown?.Invoke(eventData);
    public void OnPointerUp(PointerEventData eventData) => EventPointerUp?.Invoke(eventData);
    public void Init(CombatGun GunToSet) { }
}
