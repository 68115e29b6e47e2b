/*
 * Builds the experience orb and the heal pickup, both on the pickup layer with a circle collider
 * of radius 1.3 on the root. The pickup component is handed the collider and the look as they are
 * added.
 */
namespace Skarn;

public static class PickupTemplates
{
    public static Template Orb { get; } = new("Orb", () =>
    {
        var orb = new SceneObject("Orb") { Layer = BattleLayers.Pickup };
        // The look is a child with its own transform, so XPPickup can lift, spin and shrink it
        // without moving the collider.
        var look = orb.Add(CombatLooks.Orb()).Transform;
        orb.Add(new PathAgent { MaxSpeed = 0.8f });
        orb.Add(new XPPickup
        {
            EffectToAdd = "Experience",
            MyCollider = orb.Add(new CircleCollider { Radius = 1.3f }),
            AIMove = orb.Add(new AIRandomMove { Radius = 2f, TickDeltaTimeInSec = 3f }),
            VisualParent = look,
            AnimateMe = look,
            MoveToSpeed = 14f,
        });
        return orb;
    });

    public static SceneObject HealPickup()
    {
        var heal = new SceneObject("HealPickup") { Layer = BattleLayers.Pickup };
        heal.Add(new EffectPickup
        {
            EffectToAdd = "E_HealPickup",
            MyCollider = heal.Add(new CircleCollider { Radius = 1.3f }),
            VisualParent = heal.Add(CombatLooks.HealPickup()).Transform,
        });
        return heal;
    }
}
