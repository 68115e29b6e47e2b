/*
 * Builds the gun, a creature's muzzle flash and the pooled projectiles and hazards in code.
 * PoolRows lists what the object pool holds, and each entry goes through Row, which wraps a
 * builder in a template and sets the layer. Shot is the shared builder for projectiles and turns a
 * few traits into collider, damage and layer settings, while Blast, Mine and Web have builders of
 * their own. Builders catch child components with out variables, so a component must be created
 * before the one that refers to it.
 */
namespace Skarn;

/// <summary>The gun, and the pooled shots and traps. A projectile's pool tag is its UID.</summary>
public static class WeaponTemplates
{
    /// <summary>
    /// Names both the blast's pool row and what a mine spawns, so the two cannot drift apart.
    /// </summary>
    private const string BlastTag = "Blast";

    public static Template Gun { get; } = new("Gun", () =>
    {
        // CombatGun is added in a second step because it needs the finished gun's transform as its
        // muzzle, as well as the mark caught here.
        var gun = new SceneObject("Gun") { CombatLooks.AimMark(out var mark) };
        gun.Add(new CombatGun
        {
            MuzzlePoint = gun.Transform,
            DamageAreaIndication = mark,
            CanFireColor = Color.White,
            ReloadingColor = Color.White.WithAlpha(0f),
        });
        return gun;
    });

    /// <summary>Creatures carry no weapons, so all there is to see of a ranged gun is its flash.</summary>
    public static Template Mouth { get; } = new("Mouth", () => new("Mouth")
    {
        CombatLooks.Muzzle().At(0f, 2.4f, -1.5f).As(out var flash),
        new GunVisual { MuzzleVFX = flash },
    });

    /// <summary>
    /// Values are combined with | and tested with HasFlag, so a new trait needs the next free power
    /// of two.
    /// </summary>
    [Flags]
    private enum Traits
    {
        None = 0,

        /// <summary>Passes through pawns and walls.</summary>
        Pierces = 1,
        KnocksBack = 2,

        /// <summary>Leaves the damage to its blast.</summary>
        Bursts = 4,
    }

    /// <summary>
    /// The number after the tag is the pool's size. Melee's circle of 2.3 is shifted by 1.7, so it
    /// reaches 4.0 ahead of its origin and 0.6 behind.
    /// </summary>
    public static List<TheObjectPool.Pool> PoolRows() =>
    [
        Shot("Melee", 8, 2.3f, Traits.Pierces | Traits.KnocksBack, ahead: 1.7f),
        Shot("Shockwave", 1, 6f, Traits.Pierces | Traits.KnocksBack),
        Shot("Fireball", 4, 0.9f),
        Shot("Venom", 3, 0.7f),
        Shot("Spike", 10, 0.6f),
        Shot("Feather", 5, 0.6f),
        Shot("IceShard", 3, 0.6f, Traits.Pierces),
        Shot("Claw", 3, 1.1f, Traits.Pierces),
        Shot("Wave", 1, 2f, Traits.Pierces | Traits.KnocksBack),
        Shot("Lightning", 3, 0.8f, Traits.Pierces),
        Shot("Boulder", 1, 1.1f, Traits.Bursts),
        Row(BlastTag, 2, BattleLayers.Hazard, Blast),
        Row("Mine", 4, BattleLayers.Hazard, Mine),
        Row("Web", 2, BattleLayers.Hazard, Web),
    ];

    private static TheObjectPool.Pool Row(string tag, int size, int layer, Func<SceneObject> build) =>
        new(tag, size, TheObjectPool.Pool.ResizePolicy.GROW, new Template(tag, () =>
        {
            // The layer is set after the build, so it replaces any layer that the builder chose.
            var made = build();
            made.Layer = layer;
            return made;
        }));

    /// <summary>
    /// Pierces settles two things that must agree: the Hazard layer and surviving an impact. The
    /// uid is also the pool tag and picks the look and the sound, so renaming "Melee" would change
    /// its sound to "Shot".
    /// </summary>
    private static TheObjectPool.Pool Shot(
        string uid, int size, float radius, Traits traits = Traits.None, float ahead = 0f) =>
        Row(uid, size, traits.HasFlag(Traits.Pierces) ? BattleLayers.Hazard : BattleLayers.Projectile, () => new(uid)
        {
            new PoolObject(),
            new CircleCollider { Radius = radius, Offset = new Vector2(0f, ahead) }.As(out var collider),
            new Damage
            {
                MyCollider = collider,
                bDestroyAfterImpact = !traits.HasFlag(Traits.Pierces),
                bApplyImpulse = traits.HasFlag(Traits.KnocksBack),
            }.As(out var damage),
            new CombatProjectile
            {
                UID = uid,
                MyCollider = collider,
                DComp = damage,
                bSecondaryDamage = traits.HasFlag(Traits.Bursts),
            },
            CombatLooks.Projectile(uid),
            new PlayAudio { OnShownSound = uid == "Melee" ? "Swipe" : "Shot", bOnScreenOnly = true },
        });

    /// <summary>
    /// The damage gets 0.2 of the object's 0.9 lifetime. The looks take the collider's radius, so
    /// changing it keeps picture and reach together.
    /// </summary>
    private static SceneObject Blast() => new(BlastTag)
    {
        new PoolObject { Lifetime = 0.9f },
        new CircleCollider { Radius = 4f }.As(out var collider),
        new Damage { MyCollider = collider, Lifetime = 0.2f, bApplyImpulse = true },
        CombatLooks.Blast(collider.Radius),
        CombatLooks.Rubble(collider.Radius),
        new PlayAudio { OnShownSound = "Blast", bOnScreenOnly = true },
    };

    /// <summary>
    /// Carries no Damage of its own: the harm comes from the pooled blast named in SpawnMe.
    /// </summary>
    private static SceneObject Mine() => new("Mine")
    {
        new PoolObject { Lifetime = 30f },
        new CircleCollider { Radius = 1.3f },
        CombatLooks.Mine(out var circle),
        new SpawnMine
        {
            SpawnMe = BlastTag,
            CircleUnderTheMine = circle,
            FriendColor = CombatLooks.FriendColor,
            EnemyColor = CombatLooks.EnemyColor,
        },
    };

    /// <summary>
    /// Has no Damage either, only an effect named by its UID.
    /// </summary>
    private static SceneObject Web() => new("Web")
    {
        new PoolObject { Lifetime = 10f },
        new CircleCollider { Radius = 3.5f }.As(out var collider),
        new ApplyEffectTrigger { EffectUIDs = ["E_Slow"] },
        CombatLooks.Web(collider.Radius),
    };
}
