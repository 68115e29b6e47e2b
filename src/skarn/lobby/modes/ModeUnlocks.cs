namespace Skarn;

/// <summary>Modes open with the number of battles played, and each pays a gift once when it does.</summary>
public static class ModeUnlocks
{
    public static float Battles => SkarnGameInstance.GetStat(StatKeys.TotalBattles);

    /// <summary>Whether a mode has opened and its gift still waits. One that needs no battles has none.</summary>
    public static bool IsNew(int mode) =>
        Configs.GetGameModeBattlesReq(mode) is > 0 and var required
        && Battles >= required
        && Preferences.Store.GetInt(GiftKey(mode), 0) == 0;

    public static void MarkGiftTaken(int mode) => Preferences.Store.SetInt(GiftKey(mode), 1);

    private static string GiftKey(int mode) => $"Mode_{mode}";
}
