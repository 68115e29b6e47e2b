namespace Skarn;

/// <summary>What the slots and their popup agree on.</summary>
internal static class BoxRules
{
    public const int AdSpeedUpSeconds = 1800;

    public static int SecondsLeft(this FLootBox box) => box.OpenConditions.MaxAmount - box.OpenConditions.Amount;
}
