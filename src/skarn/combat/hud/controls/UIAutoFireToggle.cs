/*
 * Flips bEnable on a click, tells the subscribers the new state, and recolours the button to
 * match; OnCreate applies the colour of the starting state, so ButtonImage must be set by then.
 */
namespace Skarn;

public class UIAutoFireToggle : Component, IPointerClickHandler
{
    public bool bEnable;
    public Image ButtonImage = null!;
    public Color EnableColor;
    public Color DisableColor;

    public delegate void OnToggle(bool bEnable);

    public event OnToggle? EventAutoFireToggle;

    public void OnPointerClick(PointerEventData eventData)
    {
        bEnable = !bEnable;
        EventAutoFireToggle?.Invoke(bEnable);
        Audio.I?.PlaySound("Click");
        Recolor();
    }

    protected override void OnCreate() => Recolor();

    private void Recolor() => ButtonImage.Color = bEnable ? EnableColor : DisableColor;
}
