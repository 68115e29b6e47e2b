/*
 * Init does not keep the hero it is given.
 */
namespace Skarn;

public class UILvlProgress : Component
{
    public void Init(CombatPawn MyHeroToSet) { }
}
