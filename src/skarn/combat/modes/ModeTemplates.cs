/*
 * Registers a factory for the scene object of each battle mode under the shared folder prefix. The
 * catalog receives functions, so Register itself builds no mode, and each call of a factory makes
 * a new object.
 */
namespace Skarn;

public sealed class ModeTemplates : IAssetModule
{
    public const string Folder = "GameModes/";
    public const string QuickMatch = "BP_QuickMatch";
    public const string BossDuel = "BP_BossDuel";
    public const string OneVsAll = "BP_OneVSAll";
    public const string Rnd = "BP_RND";

    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(Folder + QuickMatch, () => ModeObject(QuickMatch, new QuickMatchGameMode()));
        catalog.AddTemplate(Folder + OneVsAll, () => ModeObject(OneVsAll, new OneVsAllGameMode()));
        catalog.AddTemplate(Folder + Rnd, () => ModeObject(Rnd, new RndGameMode()));
        catalog.AddTemplate(Folder + BossDuel, Boss);
    }

    /// <summary>
    /// CombatGameMode.Init fetches its CombatCamController with Get, so the two components are put
    /// on one object.
    /// </summary>
    private static SceneObject ModeObject(string name, CombatGameMode mode) =>
        new(name) { new CombatCamController(), mode };

    private static SceneObject Boss()
    {
        // Built first, because the mode takes the view's camera when it is constructed.
        var view = CombatCameraTemplates.BossView(out var camera);
        var mode = ModeObject(BossDuel, new BossDuelGameMode
        {
            BossDuelCam = camera,
            BossScaleCoef = 5f,
            SkillsEffect = ConfigAssets.Current.Effects.Get("E_BossSkills"),
        });
        mode.Add(view);
        return mode;
    }
}
