/*
 * Builds the scene object that carries a Configs hub and registers its builder in the asset
 * catalog under Configs.Address. Hub passes on the objects of ConfigAssets.Current by reference,
 * so hubs built from the same assets share them, and a change made through one shows in the
 * others.
 */
namespace Skarn;

public sealed class ConfigTemplates : IAssetModule
{
    public static SceneObject Hub()
    {
        // Unless the assets are already loaded, this reads all the config files, and a bad one
        // throws ContentException here.
        var assets = ConfigAssets.Current;
        var rules = assets.Rules;
        return new SceneObject("Configs")
        {
            new Configs
            {
                // A hub field left out of this list silently keeps its default from Configs, so a
                // new setting needs a line here as well.
                InitialInventory = rules.InitialInventory,
                Leagues = assets.Leagues,
                LvlUpConfig = assets.LevelUp,
                DailyDeals = assets.DailyDeals,
                AllSales = assets.Sales,
                AllGuns = assets.Guns,
                AllProjectiles = assets.Projectiles,
                AllEffects = assets.Effects,
                AllSkills = assets.Skills,
                CombatSettings = assets.Battles,
                Arcade = assets.Arcade,
                MaxUpgradeForADSoft = rules.MaxUpgradeForADSoft,
                LootBoxes = assets.Boxes,
                ShopSettings = assets.Shop,
                RateUsCanBeShownBattles = rules.RateUsCanBeShownBattles,
                RarityColors = rules.RarityColors,
                RarityTextColors = rules.RarityTextColors,
                GameModesBattlesReq = rules.GameModesBattlesReq,
                GameModeColors = rules.GameModeColors,
                SkillTypeColors = rules.SkillTypeColors,
                EvolutionConfig = assets.Forms,
                EvoUpgradeConfig = assets.Upgrades,
                BattleLevels = assets.BattleLevels,
                SupplyPoint = assets.SupplyPoint,
            },
        };
    }

    public void Register(AssetCatalog catalog) => catalog.AddTemplate(Configs.Address, Hub);
}
