/*
 * Connects the three buttons of the review panel to the caller's callbacks and shows or closes it.
 * Toggle rewires the buttons first, and the callbacks in use are remembered so that the next call
 * can remove them.
 */
namespace PyxaPlugin;

public class UIRateUs : PopupPanel
{
    public Button? YesButton;
    public Button? NoButton;

    private Action? CurrentYesCallback;
    private Action? CurrentNoCallback;
    private Action? CurrentCloseCallback;

    public void Toggle(bool bShow, Action? YesCallback = null, Action? NoCallback = null, Action? CloseCallback = null)
    {
        ToggleListeners(bShow, YesCallback, NoCallback, CloseCallback);
        if (bShow)
        {
            Show();
        }
        else
        {
            Close();
        }
    }

    public void ToggleListeners(bool bOn, Action? YesCallback, Action? NoCallback, Action? CloseCallback)
    {
        Rewire(YesButton, ref CurrentYesCallback, bOn ? YesCallback : null);
        Rewire(NoButton, ref CurrentNoCallback, bOn ? NoCallback : null);
        Rewire(CloseButton, ref CurrentCloseCallback, bOn ? CloseCallback : null);
    }

    private static void Rewire(Button? button, ref Action? current, Action? next)
    {
        // Removing the old callback first keeps repeated calls from stacking up, which would run a
        // handler twice for one click. Removing or adding null changes nothing.
        button?.Clicked -= current;
        button?.Clicked += next;
        current = next;
    }
}
