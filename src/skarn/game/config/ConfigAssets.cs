namespace Skarn;

/// <summary>The files of content/config, read once for a run and shared by the hub of every scene.</summary>
/// <exception cref="ContentException">A file is missing or malformed.</exception>
public sealed class ConfigAssets(ContentFolder content)
{
    private static readonly WorldLocal<ConfigAssets?> Loaded = new();

    public static ConfigAssets Current => Loaded.Value ??= Read(Assets.Content);

    public GameRules Rules { get; } = content.ReadJson<GameRules>("config/game.json");

    public EvoFormsSO Forms { get; } = content.ReadJson<EvoFormsSO>("config/forms.json");

    public EvoFormUpgradeConfigSO Upgrades { get; } = content.ReadJson<EvoFormUpgradeConfigSO>("config/upgrades.json");

    public AllSkillsSO Skills { get; } = content.ReadJson<AllSkillsSO>("config/skills.json");

    public EffectsConfigSO Effects { get; } = content.ReadJson<EffectsConfigSO>("config/effects.json");

    public GunsSO Guns { get; } = content.ReadJson<GunsSO>("config/guns.json");

    public ProjectilesSO Projectiles { get; } = content.ReadJson<ProjectilesSO>("config/projectiles.json");

    public LevelUpConfigSO LevelUp { get; } = content.ReadJson<LevelUpConfigSO>("config/level-up.json");

    public ProgressConfigSO BattleLevels { get; } = content.ReadJson<ProgressConfigSO>("config/battle-levels.json");

    public CombatSettingsGeneratorSO Battles { get; } =
        content.ReadJson<CombatSettingsGeneratorSO>("config/battles.json");

    public ArcadeConfigSO Arcade { get; } = content.ReadJson<ArcadeConfigSO>("config/arcade.json");

    public SupplyPointSO SupplyPoint { get; } = content.ReadJson<SupplyPointSO>("config/supply-point.json");

    public LeaguesConfigSO Leagues { get; } = content.ReadJson<LeaguesConfigSO>("config/leagues.json");

    public LootBoxConfigSO Boxes { get; } = content.ReadJson<LootBoxConfigSO>("config/boxes.json");

    public GachaConfigSO DailyDeals { get; } = content.ReadJson<GachaConfigSO>("config/daily-deals.json");

    public ShopSettingsSO Shop { get; } = content.ReadJson<ShopSettingsSO>("config/shop.json");

    public SalesSO Sales { get; } = content.ReadJson<SalesSO>("config/sales.json");

    public TaskConfigSO Tasks { get; } = content.ReadJson<TaskConfigSO>("config/tasks.json");

    /// <summary>Reads every file, and gives the forms the skills that they name by UID alone.</summary>
    public static ConfigAssets Read(ContentFolder content)
    {
        var assets = new ConfigAssets(content);
        foreach (var form in assets.Forms.AllForms)
        {
            form.Skills = form.Skills?.ConvertAll(named => assets.Skills.Get(named.UID)
                ?? throw new ContentException("config/forms.json", $"{form.UID}: unknown skill \"{named.UID}\"."));
        }

        return assets;
    }
}
