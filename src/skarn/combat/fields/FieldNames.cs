namespace Skarn;

/// <summary>The layouts in content/fields. A battle scene has the name of its field.</summary>
public static class FieldNames
{
    public const string Boss = "BossCombat";
    public const string SupplyPoint = "SupplyPoint";
    public const string Lobby = "Lobby";

    public static IReadOnlyList<string> Arenas { get; } =
        ["DefaultCombat", "GraveyardCombat", "DesertCombat", "FireCombat", "IceCombat", "MultiCombat"];
}
