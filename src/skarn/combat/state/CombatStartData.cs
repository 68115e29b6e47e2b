namespace Skarn;

/// <summary>Who is on the field when a battle starts.</summary>
public class CombatStartData
{
    /// <summary>X participants start; Y take part in all, the rest entering as respawns.</summary>
    public Int2 ActiveMaxPlayers;

    /// <summary>The player, then the computer players in the order of their ids.</summary>
    public List<FCombatPlayer> Players = [];
}
