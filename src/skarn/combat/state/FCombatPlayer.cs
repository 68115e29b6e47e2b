namespace Skarn;

/// <summary>One participant of a battle. A respawn keeps the record and gives it a new name.</summary>
public class FCombatPlayer
{
    public const int PlayerUID = 0;

    /// <summary>In place of an id: no participant at all.</summary>
    public const int Nobody = -1;

    public int UID;
    public int TeamID;
    public string HeroName = "";
    public FEvoForm CurrentEvoForm = null!;
}
