/*
 * Gives fixed answers: each position has a distance of 1, and no pickup is placed.
 */
namespace Skarn;

public class CombatEnvironment : Component
{
    public float SafeAreaDistance(Vector3 Pos) => 1f;
    public bool PlaceEffectPickup(string EffectUID, Vector3 Position) => false;
    public void OnNewObjectSpawned(SceneObject GO) { }
}
