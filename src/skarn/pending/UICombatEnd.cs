namespace Skarn;

public class UICombatEnd : Component
{
    public void OnHomeClick() => CombatGameMode.Instance?.OnHomeClick();

    public void SetOpenedLoot(List<Transform> CardsList, List<UIResView> ResList) { }
}
