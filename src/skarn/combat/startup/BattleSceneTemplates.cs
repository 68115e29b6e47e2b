/*
 * Registers one scene per battlefield and builds it when the catalog runs its callback. Build sets
 * up layers, music, cameras, pools, field and screens, and ends with the Battle object. From there
 * GameModeSelector brings in the mode, and CombatInitialization waits for InitializePlease.
 */
namespace Skarn;

/// <summary>A battle scene for each field. The mode is not part of it: the selector adds the chosen one.</summary>
public sealed class BattleSceneTemplates : IAssetModule
{
    private const int LoaderOrder = 100;

    public void Register(AssetCatalog catalog)
    {
        foreach (var name in FieldNames.Arenas.Append(FieldNames.Boss))
        {
            catalog.AddScene(name, () => Build(name));
        }
    }

    private static void Build(string name)
    {
        BattleLayers.Install();
        GameSounds.ForScene(GameSounds.BattleMusic);
        // Created ahead of its scene object because the camera rig writes both cameras straight
        // into its fields.
        var initialization = new CombatInitialization();
        CombatCameraTemplates.Rig(out initialization.StartVCam, out initialization.MainVCam);
        _ = new SceneObject("ObjectPool")
        {
            new TheObjectPool
            {
                Pools = [.. VfxTemplates.PoolRows(), .. WeaponTemplates.PoolRows(), OverheadTemplates.DamageNumbers()],
                Materials = [CreatureTemplates.Invisibility()],
            },
        };

        var field = FieldBuilder.Build(name);
        var environment = BattlefieldTemplates.Equip(field);
        // The boss field gets the common equipment first, as the arena's own step needs the
        // environment that Equip returns.
        if (name == FieldNames.Boss)
        {
            BossArenaTemplates.Equip(field, environment);
        }

        EmojiTemplates.Controller();
        CombatHudTemplates.Build();
        Ui.Screen("Cover", LoaderOrder).With(Ui.Loader(covering: true));
        // CombatInitialization finds these containers by name, so the names and the nesting must
        // match its OnCreate.
        _ = new SceneObject("Battle")
        {
            new GameModeSelector(),
            initialization,
            new SceneObject(CombatInitialization.Containers)
            {
                new SceneObject(CombatInitialization.Heroes),
                new SceneObject(CombatInitialization.Controllers),
                new SceneObject(CombatInitialization.AIAgents),
            },
        };
    }
}
