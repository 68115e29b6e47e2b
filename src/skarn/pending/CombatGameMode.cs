/*
 * Holds the parts of a battle for other code to reach. CState exists from the start, while the
 * rest may be null and need a check.
 */
namespace Skarn;

public partial class CombatGameMode : AManager<CombatGameMode>
{
    public CombatState CState = new();
    public CombatSettingsSO? CSettings;
    public CombatEnvironment? Env;
    public EmojiController? Emo;
    public Camera? Cam;
    public CombatCamController? CombatCam;
    public PostProcessEffects? PPEffects;
}
