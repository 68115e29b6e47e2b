/*
 * Sets up the battle that the HUD tests share and gives them short ways to reach its state, raise
 * the hero's level and kill a hero on someone's account.
 */
namespace Skarn.Tests;

/// <summary>A quick match in which the rivals stand still and no orb can be taken.</summary>
public abstract class HudTest : DriverTest
{
    protected HudTest()
    {
        State = Game.StartBattle(ECombatMode.QUICK_MATCH, scene: "DefaultCombat").CState;
        // A rival's agent is a scene object of its own, so both are switched off.
        foreach (var rival in State.AIControllers)
        {
            rival.SceneObject.SetActive(false);
            rival.Agent!.SceneObject.SetActive(false);
        }

        Scenes.FindAll<XPPickup>().ForEach(orb => orb.SceneObject.SetActive(false));
        // Keeps the second part of a clip's name, so "X_Hit" is heard as "Hit".
        Audio.I!.SFXSource!.Played += clip => Heard.Add(clip.Name.Split('_')[1]);
    }

    protected CombatState State { get; }
    protected List<string> Heard { get; } = [];
    protected CombatUI Hud => Game.Battle.CombatUI;
    protected PlayerController Player => State.Player!;
    protected CombatPawn Hero => Player.Pawn!;

    protected static List<FSkill> Skills(params string[] uids) => [.. uids.Select(uid => Configs.GetSkill(uid)!)];

    /// <summary>
    /// Adds just the missing experience: 50 required with 20 held adds 30.
    /// </summary>
    protected void ReachLevel(int level) =>
        Player.AddXP(Hero.Levels.Config.Levels[level].Required - Hero.Levels.CurrentAmount, default);

    protected void Kill(int victim, int killer) => State.GetHero(victim)!.Health.DeltaHP(-99999, killer);
}
