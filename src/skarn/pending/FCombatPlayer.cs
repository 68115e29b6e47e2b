/*
 * Plain data of one fighter, whose UID is the key CombatState searches by.
 */
namespace Skarn;

public class FCombatPlayer
{
    public int UID;
    public int TeamID;
    public string HeroName = "";
    public FEvoForm? CurrentEvoForm;
}
