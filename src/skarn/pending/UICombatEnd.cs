namespace Skarn;

public class UICombatEnd : Component
{
    public void OnHomeClick() => CombatGameMode.Instance?.OnHomeClick();
}
