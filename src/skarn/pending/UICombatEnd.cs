/*
 * Shows itself on Init and passes the home click to the battle, if there is one; loot is not
 * displayed.
 */
namespace Skarn;

public class UICombatEnd : Component
{
    public void Init(CombatResult Result, ECombatMode Mode) => SceneObject.SetActive(true);

    public void OnHomeClick() => CombatGameMode.Instance?.OnHomeClick();

    public void SetOpenedLoot(List<Transform> CardsList, List<UIResView> ResList) { }
}
