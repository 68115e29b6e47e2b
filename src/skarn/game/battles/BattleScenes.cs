/*
 * Names the battle scenes and lists those open to a quick match or an arcade chapter. Each call
 * builds a new list, so a caller may draw scenes from its own.
 */
namespace Skarn;

/// <summary>The battlefields that generated settings choose from.</summary>
public static class BattleScenes
{
    public const string Default = "DefaultCombat";
    public const string Graveyard = "GraveyardCombat";
    public const string Desert = "DesertCombat";
    public const string Fire = "FireCombat";
    public const string Ice = "IceCombat";
    public const string Multi = "MultiCombat";

    public static List<string> ForQuickMatch() => [Graveyard, Desert, Fire, Ice, Multi];

    /// <summary>
    /// Chapters count from zero. From the sixth on, everything but the graveyard is possible.
    /// </summary>
    public static List<string> ForChapter(int chapter) => chapter switch
    {
        0 => [Graveyard],
        1 => [Desert],
        2 => [Fire, Default],
        3 => [Ice, Desert],
        4 => [Multi],
        _ => [Default, Ice, Fire, Desert, Multi],
    };
}
