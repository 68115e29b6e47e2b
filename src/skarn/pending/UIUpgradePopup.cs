/*
 * Show takes a reward view and leaves the popup as it is.
 */
namespace Skarn;

public class UIUpgradePopup : PopupPanel
{
    public void Show(UIEvoFormRewardView InvItem) { }
}
