using static Skarn.Particles;

namespace Skarn;

/// <summary>
/// How the things of a battle look: each builder gives an object with no behaviour, to be a child of the thing's own
/// template. Its origin is on the ground and it faces +y.
/// </summary>
public static partial class CombatLooks
{
    public static readonly Color FriendColor = Color.Rgb(0x4FD8FF);
    public static readonly Color EnemyColor = Color.Rgb(0xFF4D4D);

    public static SceneObject Orb() => Group("Orb",
        new KeptInSight { Radius = 1.1f, Height = 1.1f },
        new BlobShadow { Radius = 0.55f, Opacity = 0.28f },
        new WorldSprite
        {
            Shape = SpriteShape.Dot, Color = Aqua.WithAlpha(0.6f), Size = new(2.8f), Glow = 0.7f,
            Height = 1.1f, Bob = 0.22f,
        },
        new WorldSprite
        {
            Shape = SpriteShape.Gem, Color = Color.Rgb(0x7FF6FF), Size = new(1.55f), Height = 1.1f, Bob = 0.22f,
        });

    public static SceneObject HealPickup() => Group("HealPickup",
        new KeptInSight { Radius = 1.5f, Height = 1.6f },
        new BlobShadow { Radius = 0.9f },
        Loop(1.2f,
            Ripple(Leaf, 2.2f, 1.2f),
            Rising(SpriteShape.Plus, Leaf, 3f, 1.6f) with { Size = (0.5f, 0.7f), Drift = Above(3f) }),
        new WorldSprite { Sprite = Art("Icons/Heart"), Size = new(2.5f), Height = 1.6f, Bob = 0.3f, Pulse = 0.06f });

    /// <param name="circle">Shows whose mine it is.</param>
    public static SceneObject Mine(out WorldSprite circle) => Group("Mine",
        new BlobShadow(),
        new WorldSprite
        {
            Shape = SpriteShape.Ring, Facing = Facing.Flat, Color = EnemyColor, Size = new(3.6f), Pulse = 0.06f,
        }.As(out circle),
        new WorldSprite { Sprite = Art("Effects/Mine"), Size = new(2.3f), Height = 0.6f },
        Loop(0.9f, Halo(Blood, 2.4f, 0.35f) with { Offset = Above(1.2f) }));

    public static SceneObject Web(float radius) => Group("Web",
        new WorldSprite { Sprite = Art("Effects/Web"), Facing = Facing.Flat, Size = new(2f * radius) },
        Once(0.1f, Ripple(Color.White, radius, 0.3f)));

    /// <param name="ring">Its colour tells friend from enemy.</param>
    public static SceneObject PawnRing(out WorldSprite ring) => Group("Ring",
        new WorldSprite
        {
            Shape = SpriteShape.Ring, Facing = Facing.Flat, Color = EnemyColor, Size = new(4.2f),
        }.As(out ring));

    /// <summary>An arrow ahead of a pawn, for its gun to colour as it reloads.</summary>
    public static SceneObject AimMark(out WorldSprite mark) => Group("AimMark",
        new WorldSprite
        {
            Shape = SpriteShape.Chevron, Facing = Facing.Flat, Size = new(1.2f, 0.9f),
        }.As(out mark)).At(0f, 2.7f);

    public static SceneObject Footsteps(out ParticleEmitter dust) => Group("Footsteps",
        Loop(1f, Trail(SpriteShape.Puff, Dust.WithAlpha(0.75f), 0.8f, 1f) with
        {
            Radius = (0.3f, 0.8f),
            Speed = (0.3f, 0.9f),
            Life = (0.35f, 0.5f),
            SizeOverLife = Pop,
        }).As(out dust));

    /// <summary>
    /// A pawn shows this only while its next model loads, a frame or two, so it just sets off a burst that plays on.
    /// </summary>
    /// <param name="trigger">The object for the pawn's visual to show and hide.</param>
    public static SceneObject SwitchForm(out SceneObject trigger)
    {
        var burst = Celebration("Evolve");
        trigger = new SceneObject("Trigger").Inactive();
        trigger.Add(new EffectStarter { Effect = burst });
        return new SceneObject("SwitchForm") { burst, trigger };
    }

    /// <summary>Inactive until shown, and hides itself again.</summary>
    public static SceneObject Upgrade() => Celebration("Upgrade");

    /// <inheritdoc cref="Upgrade"/>
    public static SceneObject Muzzle() => SelfEnding("Muzzle", 0.2f,
        Flash(SpriteShape.Burst, Cream, 2f, 0.12f), Sparks(Gold, 4, 1.5f) with { Life = (0.12f, 0.2f) });

    public static SceneObject Fire(Color core, Color tip) => Group("Fire", Loop(1f,
        Halo(tip.WithAlpha(0.3f), 4f, 0.6f) with { Burst = 0, PerSecond = 4f, Offset = Above(0.8f) },
        Rising(SpriteShape.Flame, core, 18f, 0.35f) with { EndColor = tip, Size = (1.1f, 1.6f), Drift = Above(2.8f) },
        Rising(SpriteShape.Disc, core, 5f, 0.7f) with { Size = (0.12f, 0.2f), Drift = Above(4.5f) }));

    /// <param name="radius">The zone's radius in its own units; the look follows the zone's scale.</param>
    public static SceneObject SafeZone(float radius) => Group("Storm", new StormEdge { Radius = radius });

    internal static SceneObject Group(string name, params Drawable[] parts)
    {
        var group = new SceneObject(name);
        foreach (var part in parts)
        {
            group.Add(part);
        }

        return group;
    }

    private static Sprite? Art(string name) => Assets.Get<Sprite>(name + ".png");

    private static SceneObject Celebration(string name) => SelfEnding(name, 1f,
        Ripple(Violet, 5f, 0.6f),
        Ripple(Color.White, 3.6f, 0.5f) with { Delay = 0.12f },
        Puffs(Color.White, 8, 2.6f, 1.4f) with { Radius = (1.4f, 1.4f), Elevation = (0f, 10f), Life = (0.3f, 0.45f) },
        Halo(Violet, 8f, 0.5f) with { Offset = Above(1.3f) },
        Flash(SpriteShape.Sparkle, Color.White, 5f, 0.22f) with { Offset = Above(1.3f), Spin = (120f, 120f) },
        Sparks(Violet, 12, 4.5f) with { Offset = Above(1.3f), Life = (0.35f, 0.5f) },
        Confetti(SpriteShape.Sparkle, Gold, 12, 20f));

    private static SceneObject SelfEnding(string name, float duration, params ParticleLayer[] layers)
    {
        var emitter = Once(duration, layers);
        emitter.DeactivatesWhenDone = true;
        return Group(name, emitter).Inactive();
    }
}
