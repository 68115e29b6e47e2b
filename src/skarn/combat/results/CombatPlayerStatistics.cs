namespace Skarn;

/// <summary>What one participant has done in a battle.</summary>
public class CombatPlayerStatistics
{
    public int PlayerUID;
    public int Kills;
    public int Place = 99;

    /// <summary>Paid revives; extra lives are not counted.</summary>
    public int Revives;

    /// <summary>From 0 to 1. Worked out for the player only.</summary>
    public float Perfomance;

    /// <summary>An entry for each award, repeats included; null until the first.</summary>
    public List<string>? Achievements;
}
