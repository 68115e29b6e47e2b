/*
 * Starting and ending it both do nothing.
 */
namespace Skarn;

public class UIBestiaryUpUnitsAmountBubble : Component
{
    public void BeginPlay() { }
    public void EndPlay() { }
}
