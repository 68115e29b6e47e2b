namespace Skarn;

public class UICombatPawn : Component
{
    public void BeginPlay() { }
    public void EndPlay() { }
}
