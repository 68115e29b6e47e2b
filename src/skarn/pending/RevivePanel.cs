/*
 * Init calls ExitCallback after 8 seconds and neither of the other callbacks.
 */
namespace Skarn;

public class RevivePanel : Component
{
    public void Init(Item Cost, Action ReviveCallback, Action ExitCallback, Action ShowUI) => CallAfter(8f, ExitCallback);
}
