namespace Skarn;

/// <summary>One participant of a battle. A respawn keeps the record and gives it a new name.</summary>
public class FCombatPlayer
{
    public const int PlayerUID = 0;

    public int UID;
    public int TeamID;
    public string HeroName = "";
    public FEvoForm CurrentEvoForm = null!;
}
