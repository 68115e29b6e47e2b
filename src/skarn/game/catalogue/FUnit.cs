/*
 * Stores a unit and answers questions about its stats, either by type alone or by type and UID.
 * The integer getters rest on the second look-up and give 0 when the stat is missing. A copy gets
 * its own stat items and skin list, so changing one unit does not alter the other.
 */
namespace Skarn;

/// <summary>A creature's identity, rarity and statistics. Units sort by rarity.</summary>
public class FUnit : IComparable
{
    private const string StatType = "Stat";

    public string UID = "";
    public ERarity Rarity;

    /// <summary>The values at level 1.</summary>
    public List<Item>? Stats;
    public List<string>? Skins;
    public int Lvl;
    public string ActiveSkin = "";

    public FUnit()
    {
    }

    public FUnit(FUnit? Other)
    {
        if (Other is null)
        {
            return;
        }

        UID = Other.UID;
        Rarity = Other.Rarity;
        Stats = Other.Stats?.ConvertAll(stat => new Item(stat));
        Skins = Other.Skins?.ToList();
        Lvl = Other.Lvl;
        ActiveSkin = Other.ActiveSkin;
    }

    /// <summary>
    /// The declaration order is the sort order, and the numbers also serve as positions in colour
    /// tables, so a value inserted in the middle shifts both. RARITY_COUNT is 7 because it counts
    /// NONE.
    /// </summary>
    public enum ERarity
    {
        NONE,
        COMMON,
        UNCOMMON,
        RARE,
        EPIC,
        LEGENDARY,
        MYSTERY,
        RARITY_COUNT,
    }

    /// <summary>
    /// Gives the first stat of that type; use the overload with a UID when several share one.
    /// </summary>
    public Item? GetStat(string? Type) => Type.NotNulAndEmpty() ? Stats?.Find(stat => stat.Type == Type) : null;

    public Item? GetStat(string? Type, string? UID) => Type.NotNulAndEmpty() && UID.NotNulAndEmpty()
        ? Stats?.Find(stat => stat.Type == Type && stat.UID == UID)
        : null;

    public int GetStatAmount(string? Type, string? UID) => GetStat(Type, UID)?.Amount ?? 0;

    public int GetBaseHP() => GetStatAmount(StatType, "HP");

    public int GetBaseDamage() => GetStatAmount(StatType, "DMG");

    /// <summary>
    /// Anything that is not a unit compares as equal.
    /// </summary>
    public int CompareTo(object? obj) => obj is FUnit other ? Rarity.CompareTo(other.Rarity) : 0;
}
