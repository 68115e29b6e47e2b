/*
 * Offers an optional Nickname label, which may be null; start and end do nothing.
 */
namespace Skarn;

public class UICombatPawn : Component
{
    public Label? Nickname;
    public void BeginPlay() { }
    public void EndPlay() { }
}
