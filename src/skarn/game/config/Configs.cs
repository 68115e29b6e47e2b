namespace Skarn;

/// <summary>
/// Where the game finds its configuration. Each scene holds its own hub over the same assets; the static getters
/// answer with fixed defaults in a scene that has none.
/// </summary>
public partial class Configs : AManager<Configs>
{
    public const string Address = Utils.ConfigsTemplateAddress;

    public List<Item> InitialInventory = [];
    public LeaguesConfigSO Leagues = new();
    public LevelUpConfigSO LvlUpConfig = new();
    public GachaConfigSO DailyDeals = new();
    public SalesSO AllSales = new();
    public GunsSO AllGuns = new();
    public ProjectilesSO AllProjectiles = new();
    public EffectsConfigSO AllEffects = new();
    public AllSkillsSO AllSkills = new();
    public CombatSettingsGeneratorSO CombatSettings = new();
    public ArcadeConfigSO Arcade = new();

    /// <summary>The most gold that an advertisement may stand in for in an upgrade.</summary>
    public int MaxUpgradeForADSoft = GameRules.DefaultMaxUpgradeForADSoft;
    public LootBoxConfigSO LootBoxes = new();
    public ShopSettingsSO ShopSettings = new();
    public int RateUsCanBeShownBattles = GameRules.DefaultRateUsBattles;
    public List<Color> RarityColors = [];
    public List<Color> RarityTextColors = [];
    public List<int> GameModesBattlesReq = [];
    public List<Color> GameModeColors = [];
    public List<Color>? SkillTypeColors;
    public EvoFormsSO EvolutionConfig = new();
    public EvoFormUpgradeConfigSO EvoUpgradeConfig = new();

    /// <summary>The experience thresholds of the levels in a battle.</summary>
    public ProgressConfigSO BattleLevels = new();
    public SupplyPointSO SupplyPoint = new();

    /// <summary>A routine that brings a hub into a scene that has none.</summary>
    public static IEnumerator<Wait> Load()
    {
        if (Exist)
        {
            Log.Error("Config object is already exist!");
            yield break;
        }

        yield return Wait.For(Utils.LoadConfigTemplate(null));
    }
}
