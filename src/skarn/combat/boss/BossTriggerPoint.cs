/*
 * Compares whatever touches it with the player's hero and, in a boss duel, has the game mode wake
 * the boss.
 */
namespace Skarn;

/// <summary>Wakes the boss when the player first crosses it.</summary>
public class BossTriggerPoint : Component, IContactListener
{
    private int MovableLayerIndex;

    public void OnContactEnter(Collider other)
    {
        if (other.SceneObject.Layer == MovableLayerIndex
            && CombatGameMode.Instance is BossDuelGameMode duel
            && duel.CState.GetPlayerHero()?.SceneObject == other.SceneObject)
        {
            duel.ActivateBoss();
            // Switched off after use, because a second ActivateBoss would add another StaysOnField
            // to the boss.
            SceneObject.SetActive(false);
        }
    }

    protected override void OnCreate() => MovableLayerIndex = Physics.Layers.IndexOf(nameof(BattleLayers.Movable));
}
