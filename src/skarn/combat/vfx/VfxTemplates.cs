/*
 * Defines the battle's effects as pool rows, each pairing a tag with a method that assembles the
 * scene object. Two shapes of effect exist. OneShot emits for a short duration, waits for a tail
 * and is then destroyed through DisableAfterPlay, while Lasting groups drawables under a pool
 * lifetime and a Follower. The layers come from Particles and are adjusted here with
 * with-expressions. When a layer's life is lengthened, the tail of its OneShot has to keep up, or
 * its last particles are cut off.
 */
using static PyxaPlugin.TheObjectPool.Pool.ResizePolicy;
using static Skarn.Particles;

namespace Skarn;

/// <summary>The battle's pooled effects.</summary>
public static class VfxTemplates
{
    /// <summary>
    /// The tag is the key by which an effect is asked for from the pool, so renaming one here means
    /// changing its callers too. Each call builds a new list.
    /// </summary>
    public static List<TheObjectPool.Pool> PoolRows() =>
    [
        Row("BP_VFX_Hurt", 10, Hurt, "Hit"),
        Row("BP_VFX_Heal", 6, Heal),
        Row("VFX_CHDeath", 3, Death, "Death"),
        Row("VFX_LvlUp", 2, LevelUp, "LevelUp"),
        Row("VFX_XPPickup", 8, Pickup),
        Row("VFX_Invulnerability", 2, Shield, "Shield"),
        Row("VFX_Dash", 2, Dash, "Dash"),
        Row("VFX_SlowingDown", 2, Slow),
    ];

    /// <summary>
    /// The tag doubles as the name of the built object. The build method runs inside the template's
    /// delegate, not when the row is made, and the sound player is added to whatever it returns.
    /// </summary>
    private static TheObjectPool.Pool Row(string tag, int size, Func<string, SceneObject> build, string sound = "") =>
        new(tag, size, GROW, new Template(
            tag, () => build(tag).With(new PlayAudio { OnShownSound = sound, bOnScreenOnly = true })));

    // Hurt and heal are placed well over the pawn, and reach back down to its body and its feet.
    private static SceneObject Hurt(string name)
    {
        // Positive Z points down, so this offset lowers the layers by 1.6 from where the effect is
        // placed. The tail of 0.4 below outlasts the sparks, which live 0.36 at most.
        var body = new Vector3(0f, 0f, 1.6f);
        return OneShot(name, 0.05f, 0.4f,
            Flash(SpriteShape.Burst, Blood, 2.9f, 0.18f) with { Offset = body },
            Flash(SpriteShape.Burst, Cream, 1.9f, 0.14f) with { Offset = body },
            Sparks(Gold, 7, 2.6f) with { Offset = body });
    }

    private static SceneObject Heal(string name)
    {
        // Lies 3.9 below the effect's origin. The plus signs start one unit higher, at a Z of 2.9,
        // because Above(1f) subtracts from it.
        var feet = new Vector3(0f, 1f, 3.9f);
        // Emission lasts 0.3 seconds, and the tail of 0.75 matches the longest life that Rising
        // gives, so a plus sign born last can still finish.
        return OneShot(name, 0.3f, 0.75f,
            Ripple(Leaf, 2.9f, 0.5f) with { Offset = feet },
            Rising(SpriteShape.Plus, Leaf, 16f, 2.4f) with
            {
                Offset = feet + Above(1f),
                Burst = 2,
                Drift = Above(4.5f),
            });
    }

    private static SceneObject Death(string name)
    {
        // The tail of 1.1 is set by the skull, the longest-lived layer here. Drifting at 6 units a
        // second for 1.1 seconds, it climbs about 6.6 units from its start 1.5 above the origin.
        var effect = OneShot(name, 0.05f, 1.1f,
            Ripple(Color.White, 6.5f, 0.45f),
            Puffs(Color.Rgb(0xCFC8F0), 10, 5f, 3.4f),
            Puffs(Color.White, 5, 1.5f, 4f) with { Elevation = (30f, 80f) },
            Confetti(SpriteShape.Star, Gold, 8, 24f) with { Size = (1f, 1.5f) },
            Flash(SpriteShape.Disc, Color.White, 3.4f, 1.1f) with
            {
                Sprite = Assets.Get<Sprite>("Icons/Skull.png"),
                Drift = Above(6f),
                Offset = Above(1.5f),
                Angle = (-10f, 10f),
            });
        effect.Add(new CameraShakeSource { Amp = 0.7f, Time = 0.25f });
        return effect;
    }

    private static SceneObject LevelUp(string name)
    {
        // The second ripple starts 0.15 seconds late and lives 0.55, so it ends at 0.7, well
        // within the 1.35 seconds of duration and tail together.
        var effect = OneShot(name, 0.55f, 0.8f,
            Ripple(Gold, 7f, 0.55f),
            Ripple(Cream, 5f, 0.55f) with { Delay = 0.15f },
            Halo(Gold.WithAlpha(0.5f), 9f, 0.5f) with { Offset = Above(1.5f) },
            Rising(SpriteShape.Streak, Cream, 30f, 3f) with { Stretch = 7f, Size = (0.3f, 0.5f), Drift = Above(15f) },
            Rising(SpriteShape.Chevron, Gold, 12f, 3.2f) with { Size = (1.1f, 1.6f), Drift = Above(9f), Burst = 2 },
            Confetti(SpriteShape.Star, Gold, 10, 22f));
        // Follower drops its target when disabled, so FollowMe has to be set each time the effect
        // is taken from the pool. Without a target the effect stays where it was placed.
        effect.Add<Follower>();
        return effect;
    }

    /// <summary>
    /// The confetti's life is cut to 0.45 at most to fit the tail; its usual upper bound of 0.85
    /// would outlast the effect.
    /// </summary>
    private static SceneObject Pickup(string name) => OneShot(name, 0.05f, 0.45f,
        Ripple(Aqua, 2.3f, 0.3f),
        Flash(SpriteShape.Sparkle, Color.White, 3.2f, 0.2f) with { Offset = Above(1.6f) },
        Confetti(SpriteShape.Sparkle, Aqua, 6, 13f) with { Life = (0.3f, 0.45f), Offset = Above(1f), Spin = default });

    // The shield is given twice its pawn's scale.
    private static SceneObject Shield(string name) => Lasting(name,
        Loop(0.8f,
            Rising(SpriteShape.Sparkle, Cream, 7f, 1.2f) with { Size = (0.4f, 0.65f), Drift = Above(2.5f) }),
        new WorldSprite { Shape = SpriteShape.Wave, Color = Gold, Size = new(2.7f), Height = 0.55f, Pulse = 0.03f },
        new WorldSprite
        {
            Color = Gold.WithAlpha(0.16f),
            Size = new(2.7f),
            Height = 0.55f,
            Pulse = 0.03f,
            Glow = 0.6f,
        }).With(OverheadTemplates.Countdown());

    /// <summary>
    /// The ripple is put in world space, as the trails already are, so that it stays behind while
    /// the effect follows its pawn. Trails emit by distance: at 1.5 per unit, a dash of 4 units
    /// leaves about 6 blobs.
    /// </summary>
    private static SceneObject Dash(string name) => Lasting(name, Loop(10f,
        Ripple(Color.White, 3.5f, 0.3f) with { WorldSpace = true },
        Trail(SpriteShape.Blob, Aqua.WithAlpha(0.4f), 1.5f, 2.8f) with
        {
            Facing = Facing.Flat,
            Speed = default,
            Glow = 0.6f,
            Life = (0.4f, 0.4f),
        },
        Trail(SpriteShape.Puff, Color.White, 1f, 1.9f) with { Life = (0.3f, 0.5f), Offset = Above(0.4f) },
        Trail(SpriteShape.Sparkle, Aqua, 0.7f, 1.2f) with
        {
            Radius = (1f, 2f),
            Offset = Above(1f),
            Life = (0.3f, 0.5f),
        }));

    /// <summary>
    /// Turns Rising upside down: the chevrons start 5 units up, are rotated by 180 degrees, and
    /// sink because Above(-4f) gives a positive Z. Over a life of 0.5 to 0.75 seconds they fall 2
    /// to 3 units.
    /// </summary>
    private static SceneObject Slow(string name) => Lasting(name,
        Loop(1f, Rising(SpriteShape.Chevron, Violet, 7f, 2.4f) with
        {
            Burst = 2,
            Offset = Above(5f),
            Drift = Above(-4f),
            Angle = (180f, 180f),
            Size = (1f, 1.3f),
        }),
        new WorldSprite
        {
            Shape = SpriteShape.DashedRing,
            Facing = Facing.Flat,
            Color = Violet,
            Size = new(5.6f),
            Spin = -40f,
        });

    /// <summary>Emits for a while, and goes back to the pool once the last particle has had time to die.</summary>
    private static SceneObject OneShot(
        string name, float duration, float tail, params ParticleLayer[] layers) => new(name)
    {
        new PoolObject(),
        Once(duration, layers).As(out var emitter),
        new DisableAfterPlay { PS = emitter, bDestroy = true, Delay = tail },
    };

    /// <summary>Stays on a pawn for the lifetime that its taker sets.</summary>
    private static SceneObject Lasting(string name, params Drawable[] parts)
    {
        // The lifetime of 1 is only a starting value that the taker replaces.
        var effect = CombatLooks.Group(name, parts);
        effect.Add(new PoolObject { Lifetime = 1f });
        effect.Add<Follower>();
        return effect;
    }
}
