using System.Text.Json;

namespace Skarn;

/// <summary>The files of content/config, read once for a run and shared by the hub of every scene.</summary>
public sealed class ConfigAssets(ContentFolder content)
{
    private static readonly WorldLocal<ConfigAssets?> Loaded = new();

    public static ConfigAssets Current => Loaded.Value ??= Read(Assets.Content);

    public GameRules Rules { get; } = Read<GameRules>(content, "game");

    public EvoFormsSO Forms { get; } = Read<EvoFormsSO>(content, "forms");

    public EvoFormUpgradeConfigSO Upgrades { get; } = Read<EvoFormUpgradeConfigSO>(content, "upgrades");

    public AllSkillsSO Skills { get; } = Read<AllSkillsSO>(content, "skills");

    public EffectsConfigSO Effects { get; } = Read<EffectsConfigSO>(content, "effects");

    public GunsSO Guns { get; } = Read<GunsSO>(content, "guns");

    public ProjectilesSO Projectiles { get; } = Read<ProjectilesSO>(content, "projectiles");

    public LevelUpConfigSO LevelUp { get; } = Read<LevelUpConfigSO>(content, "level-up");

    public ProgressConfigSO BattleLevels { get; } = Read<ProgressConfigSO>(content, "battle-levels");

    public CombatSettingsGeneratorSO Battles { get; } = Read<CombatSettingsGeneratorSO>(content, "battles");

    public ArcadeConfigSO Arcade { get; } = Read<ArcadeConfigSO>(content, "arcade");

    public SupplyPointSO SupplyPoint { get; } = Read<SupplyPointSO>(content, "supply-point");

    public LeaguesConfigSO Leagues { get; } = Read<LeaguesConfigSO>(content, "leagues");

    public LootBoxConfigSO Boxes { get; } = Read<LootBoxConfigSO>(content, "boxes");

    public GachaConfigSO DailyDeals { get; } = Read<GachaConfigSO>(content, "daily-deals");

    public ShopSettingsSO Shop { get; } = Read<ShopSettingsSO>(content, "shop");

    public SalesSO Sales { get; } = Read<SalesSO>(content, "sales");

    public TaskConfigSO Tasks { get; } = Read<TaskConfigSO>(content, "tasks");

    /// <summary>Reads the files now, so that a mistake stops the start instead of a half-built scene.</summary>
    public static void Preload() => Loaded.Value = Read(Assets.Content);

    /// <summary>Reads every file, and gives the forms the skills that they name by UID alone.</summary>
    /// <exception cref="ContentException">A file is missing or malformed.</exception>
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

    private static T Read<T>(ContentFolder content, string name)
    {
        var file = $"config/{name}.json";
        if (LineOfFirstNull(content.ReadBytes(file)) is { } line)
        {
            throw new ContentException(file, $"line {line}: null is no value; leave the entry out instead.");
        }

        return content.ReadJson<T>(file);
    }

    /// <summary>The JSON reader refuses a null field, but lets one into a list.</summary>
    private static int? LineOfFirstNull(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.Null)
                {
                    return json[..(int)reader.TokenStartIndex].Count((byte)'\n') + 1;
                }
            }
        }
        catch (JsonException)
        {
            // Reading the file proper reports this, with the key.
        }

        return null;
    }
}
