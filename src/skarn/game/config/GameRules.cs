namespace Skarn;

/// <summary>The settings that belong to no larger asset.</summary>
public class GameRules
{
    public const int DefaultMaxUpgradeForADSoft = 1500;
    public const int DefaultRateUsBattles = 4;

    /// <summary>Holds no loot boxes: it is granted before the slots are loaded.</summary>
    public List<Item> InitialInventory = [];
    public int MaxUpgradeForADSoft = DefaultMaxUpgradeForADSoft;
    public int RateUsCanBeShownBattles = DefaultRateUsBattles;
    public List<Color> RarityColors = [];
    public List<Color> RarityTextColors = [];

    /// <summary>By mode: the battles to play before it opens.</summary>
    public List<int> GameModesBattlesReq = [];
    public List<Color> GameModeColors = [];
    public List<Color> SkillTypeColors = [];
}
