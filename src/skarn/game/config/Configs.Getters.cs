/*
 * Lets the rest of the game read its configuration through static calls, without holding a hub.
 * The calls go through Instance, directly or by way of another getter. When there is no hub,
 * getters of objects mostly answer null and getters of numbers a fixed default. Lists such as the
 * shop items are the hub's own and not copies, so callers should not alter them.
 */
namespace Skarn;

public partial class Configs
{
    /// <summary>
    /// SkillTypeColors is one flat table in blocks of this size, in the order of the enum: a type
    /// with the value 2 reads entries 8 to 11.
    /// </summary>
    private const int ColorsPerSkillType = 4;

    /// <summary>
    /// The fallback is the constant that also initialises GameRules and the hub's field, so the
    /// three agree.
    /// </summary>
    public static int GetMaxUpgradeForADSoft() => Instance?.MaxUpgradeForADSoft ?? GameRules.DefaultMaxUpgradeForADSoft;

    public static int GetRateUsCanBeShownBattles() =>
        Instance?.RateUsCanBeShownBattles ?? GameRules.DefaultRateUsBattles;

    public static LeaguesConfigSO? LeaguesConfig() => Instance?.Leagues;

    /// <summary>
    /// This is the shared starting list itself; copy its items before giving them to a player who
    /// will change them.
    /// </summary>
    public static List<Item>? NewInventoryContent() => Instance?.InitialInventory;

    public static ArcadeConfigSO? GetArcadeConfig() => Instance?.Arcade;

    public static GachaConfigSO? GetDailyDealData() => Instance?.DailyDeals;

    public static FLootBox? GetBox(string? UID) => Instance?.LootBoxes.GetBox(UID);

    /// <summary>A copy of a box that needs no slot and no waiting.</summary>
    public static FLootBox? GetBoxToOpen(string? BoxUID) =>
        GetBox(BoxUID) is { } box ? new FLootBox(box) { State = FLootBox.EState.READY_TO_OPEN } : null;

    public static CombatSettingsSO? COMBAT_SETTINGS(ECombatMode Mode) => Instance?.CombatSettings.GetConfig(Mode);

    /// <summary>
    /// Null means that there is no hub. When candidates run out, the list is merely shorter than
    /// Amount, or empty.
    /// </summary>
    public static List<FSkill>? GetSkillsForSelection(
        int Amount, int Level, Dictionary<string, int>? OwnedSkills, List<string>? Except,
        int OwnedActiveSkillsAmount, FGun.EType GType) =>
        Instance?.AllSkills.GetRandom(Amount, Level, OwnedSkills, Except, OwnedActiveSkillsAmount, GType);

    public static FSkill? GetSkill(string? UID) => Instance?.AllSkills.Get(UID);

    /// <summary>The four corner colours of a card: the top two, then the bottom two.</summary>
    public static List<Color>? GetSkillsColorsByType(FSkill.EType Type) => Instance?.SkillTypeColors is { } colors
        ? [.. Enumerable.Range(ColorsPerSkillType * (int)Type, ColorsPerSkillType).Select(i => colors.GetSafe(i))]
        : null;

    public static FProjectile? GetProjectile(string? UID) => Instance?.AllProjectiles.Get(UID);

    /// <summary>
    /// Without a hub the caller gets a fixed gun with the ID NONE and a cooldown of 5 seconds. With
    /// a hub, an unknown UID gives null, so callers must still test for it.
    /// </summary>
    public static FGun? GetGunData(string? UID) => Instance is { } hub
        ? hub.AllGuns.Get(UID)
        : new FGun { ID = "NONE", FireCooldown = 5f, Shots = [new FShotData { BulletUID = "NoWeapon" }] };

    public static FEffect? GetEffect(string? UID) => Instance?.AllEffects.Get(UID);

    public static List<ShopItemData>? GetShopData() => Instance?.ShopSettings.ShopItems;

    public static float GetSecInGemCoeff() => Instance?.ShopSettings.SecondsInGem ?? 1f;

    /// <summary>The table holds a light and a dark shade for each rarity, so rarity r starts at index 2r.</summary>
    public static Color GetColorByRarity(int Idx) => Instance?.RarityColors.GetSafe(Idx) ?? Color.White;

    public static Color GetTextColorByRarity(int Idx) => Instance?.RarityTextColors.GetSafe(Idx) ?? Color.White;

    /// <summary>
    /// Without a hub the answer is 0, which asks for no battles at all.
    /// </summary>
    public static int GetGameModeBattlesReq(int Mode) => Instance?.GameModesBattlesReq.GetSafe(Mode) ?? 0;

    /// <summary>
    /// Color.Clear in the table counts as no colour set, and the mode is then shown in white.
    /// </summary>
    public static Color GetGameModeColor(ECombatMode Mode) =>
        Instance?.GameModeColors.GetSafe((int)Mode) is { } color && color != Color.Clear ? color : Color.White;

    public static List<FSaleData>? GetSales() => Instance?.AllSales.AllSales;

    /// <summary>
    /// Sales are kept in order of priority, so if a UID were repeated, the one with the lowest
    /// priority would be found.
    /// </summary>
    public static FSaleData? GetSaleData(string? UID) => GetSales()?.Find(sale => sale.UID == UID);

    public static int GetSimultaneousSales() => Instance?.AllSales.SimultaneousSales ?? 1;

    /// <summary>
    /// In minutes, so the fallback is six hours.
    /// </summary>
    public static int GetSalesPopupsCooldown() => Instance?.AllSales.ShowCooldownMinutes ?? 360;

    public static int GetSalesBattlesReq() => Instance?.AllSales.TotalBattlesAmount ?? 3;

    /// <summary>
    /// bApply tells the caller whether a configuration was found; if not, the scale is 1 and the
    /// skill list null. Only the scale depends on CurrentLevel, as the skills are the same list at
    /// every level.
    /// </summary>
    public static void GetLevelUpConfigData(
        int CurrentLevel, out bool bApply, out float NewScale, out List<string>? LevelUpSkills)
    {
        var levelUp = Instance?.LvlUpConfig;
        bApply = levelUp is not null;
        NewScale = levelUp?.GetScale(CurrentLevel) ?? 1f;
        LevelUpSkills = levelUp?.LvlUpSkills;
    }

    /// <summary>
    /// A factor of 1 leaves the field of view as it is.
    /// </summary>
    public static float GetCamFOVMFDependsOnPlayerPawnScale(int CurrentLevel) =>
        Instance?.LvlUpConfig.GetCamFOVMF(CurrentLevel) ?? 1f;
}
