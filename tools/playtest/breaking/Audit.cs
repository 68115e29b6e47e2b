using System.Text.Json;

namespace Skarn.Playtest;

/// <summary>Looks at what the player owns.</summary>
public static class Audit
{
    private static IEnumerable<Item> Items =>
        SkarnGameInstance.CurrentInventory?.AllItems.Data?.Values.SelectMany(items => items.Values) ?? [];

    public static IEnumerable<string> NegativeBalances() =>
        Items.Where(item => item.Amount < 0).Select(item => $"The balance of {item.UID} is negative.");

    /// <summary>The bar lags while rewards fly to it, so this holds only in a lobby at rest.</summary>
    public static string? WrongResourceBar()
    {
        var (bar, inventory) = (LobbyGameMode.I.UILobby.UILobbyRess, SkarnGameInstance.CurrentInventory!);
        var owned = (inventory.AmountOf(Constants.Inv.Soft), inventory.AmountOf(Constants.Inv.Hard));
        return (bar.Soft, bar.Hard) == owned ? null : $"The bar shows {(bar.Soft, bar.Hard)} in place of {owned}.";
    }

    /// <summary>All that a restart must keep, as text to compare.</summary>
    public static string Belongings()
    {
        var user = SkarnGameInstance.CurrentUser!;
        var boxes = SkarnGameInstance.I.LBController.PlayerBoxes!.Slots.Select(box => box?.UID);
        return JsonSerializer.Serialize(new
        {
            user.Data.Name,
            Branch = user.Data.CurrentActiveEvoBranch,
            Stats = user.Data.StatsData?.Data,
            Items = Items.Select(item => $"{item.UID} {item.Amount} {item.MaxAmount}"),
            Boxes = boxes,
            Arcade = $"{user.ArcadeProgress.DifficultyIndex} {user.ArcadeProgress.ChapterIndex}",
            Claimed = ClaimedInLeague(user.RatingProgress),
            TaskRoad = SkarnGameInstance.I.TMaster.SaveData?.RewardRoad.ClaimedReward,
        });
    }

    /// <summary>A rating exactly between two leagues moves to the upper one with the next start.</summary>
    private static int? ClaimedInLeague(AProgress? road) =>
        road is null || road.CurrentAmount == road.Config.Levels[0].Required
        || road.CurrentAmount == road.Config.Levels[^1].Required
            ? null
            : road.ClaimedReward;
}
