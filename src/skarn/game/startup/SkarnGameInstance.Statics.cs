namespace Skarn;

// Each of these has a fixed answer without a game instance, so that the lobby and the battles also run alone.
public partial class SkarnGameInstance
{
    public static User? CurrentUser => Instance?.Usr;

    public static Inventory? CurrentInventory => CurrentUser?.Inv;

    public static float GetStat(string Key) => CurrentUser?.GetStat(Key) ?? 0f;

    public static void UpdateStats(string Key, int Delta, bool bSet = false) =>
        CurrentUser?.UpdateStat(Key, Delta, bSet);

    public static ECombatMode GetSelectedGameMode() => Instance?.SelectedMode ?? ECombatMode.QUICK_MATCH;

    public static ECombatMode GetCurrentSelectedMode() => GetSelectedGameMode();

    public static CombatSettingsSO? GetCurrentCombatSettings() => Configs.COMBAT_SETTINGS(GetSelectedGameMode());

    public static string GetUserName() => CurrentUser?.Data?.Name ?? "YOU";

    /// <summary>The player's copy of their branch's base form; without a player, any base form.</summary>
    public static FEvoForm? GetCurrentEvoForm() => CurrentUser is { } user
        ? Evolution.GetUserForm(user.GetCurrentActiveUnit())
        : Evolution.Forms?.GetRandomBase();

    public static bool HasAdsfree() =>
        CurrentInventory?.HasItem(Constants.Ads.AdsFree, 1, Constants.Ads.AdsFree) ?? false;

    public static string? GetTestGroupID() => Persistence.GetEncrypted<string>(Constants.Prefs.TestGroup);

    public static void Save()
    {
        CurrentUser?.Save();
        Instance?.TMaster?.Save();
    }

    public static void OnCombatEndResult(CombatResult Result) => Instance?.OnCombatEndInternal(Result);

    /// <summary>Consent is given with the terms, so there is no dialog of its own.</summary>
    public static void ShowConsentDialog()
    {
    }
}
