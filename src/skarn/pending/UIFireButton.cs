namespace Skarn;

public class UIFireButton : Component
{
    public delegate void PointerEvent(PointerEventData Data);
    public event PointerEvent? EventPointerDown { add { } remove { } }
    public event PointerEvent? EventPointerUp { add { } remove { } }
    public void Init(CombatGun GunToSet) { }
}
