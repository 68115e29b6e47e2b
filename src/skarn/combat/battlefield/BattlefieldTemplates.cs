/*
 * Turns a bare field into a working battlefield. Equip creates the pickups, the orb container, the
 * safe zone and the level bounds, and wires them into a CombatEnvironment on the root, which
 * starts them in its BeginPlayCoroutine. AsZone is the step shared by the safe zone, the supply
 * pads and the boss trigger.
 */
namespace Skarn;

public static class BattlefieldTemplates
{
    private const int HealPickups = 6;

    /// <summary>Gives a field its behaviour. Pickups and zone lie under its root, and vanish with it.</summary>
    public static CombatEnvironment Equip(Field field)
    {
        var root = field.Root;
        var heals = root.Add(new SceneObject("EffectPickups"));
        for (var i = 0; i < HealPickups; i++)
        {
            heals.Add(PickupTemplates.HealPickup());
        }

        var bounds = field.Bounds;
        return root.Add(new CombatEnvironment
        {
            SpawnPosParent = field.SpawnPoints,
            PossibleAngles = [.. field.Rotations],
            EffectPickupsParent = heals.Transform,
            ExperienceContainer = root.Add(new SceneObject("Orbs")).Transform,
            ExperienceTemplate = PickupTemplates.Orb,
            XPPickupRespawner = root.Add<XPPickupRespawnHelper>(),
            SArea = Zone(field),

            // These two are upright whichever way the field is turned.
            Ground = Upright("Ground", bounds)
                .Add(new NavigationArea { Size = bounds.Size, ObstacleMask = BattleLayers.ObstacleMask }),
            InsideTheLevel = Upright("Bounds", bounds).Add(new BoxCollider { Size = bounds.Size, Enabled = false }),
        });
    }

    /// <summary>Makes a marker an area that pawns can walk into.</summary>
    public static SceneObject AsZone(this Transform marker, Collider shape, Component listener)
    {
        // Shape and listener go on the same object, the marker itself, so moving or scaling the
        // marker carries the contact area along.
        var zone = marker.SceneObject;
        zone.Layer = BattleLayers.Zone;
        zone.Add(shape);
        zone.Add(listener);
        return zone;
    }

    /// <summary>
    /// The object is not put under the root, whose random turn in CombatEnvironment.OnCreate would
    /// otherwise tilt the box along with the field.
    /// </summary>
    private static SceneObject Upright(string name, Rect bounds) =>
        new SceneObject(name).At(bounds.Center.X, bounds.Center.Y);

    private static SafeArea Zone(Field field)
    {
        // A radius of 1 lets the scale stand for the radius: SafeArea.CurrentRadius multiplies the
        // two, so a scale of 40 means a circle of 40 units.
        var circle = new CircleCollider { Radius = 1f };
        var area = new SafeArea
        {
            EffectUID = "E_DangerZone",
            MyCollider = circle,
            InitialScale = new Vector3(field.ZoneStartRadius),
            MinScale = new Vector3(field.ZoneEndRadius),
        };
        var zone = field.Root.Add(new SceneObject("SafeArea") { CombatLooks.SafeZone(circle.Radius) });
        zone.Transform.AsZone(circle, area).Transform.LocalScale = area.InitialScale;
        return area;
    }
}
