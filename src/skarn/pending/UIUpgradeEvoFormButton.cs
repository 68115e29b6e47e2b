/*
 * Holds the upgrade state that UIUnitInfo reads. It starts as FIND, and RefreshState does not
 * change it.
 */
namespace Skarn;

public class UIUpgradeEvoFormButton : Component
{
    public enum EState { CAN_UPGRADE, ADS, NOT_ENOUGH_CARDS, FIND }
    public Button? MyButton;
    public EState NewState = EState.FIND;
    public void RefreshState(FEvoForm Form, Item? UserItem, int RequiredAmount, Item? Cost) { }
}
