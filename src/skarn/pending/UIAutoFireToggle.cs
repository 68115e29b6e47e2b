/*
 * The event drops its handlers, so subscribers are not called.
 */
namespace Skarn;

public class UIAutoFireToggle : Component
{
    public delegate void OnToggle(bool bEnable);
    public event OnToggle? EventAutoFireToggle { add { } remove { } }
}
