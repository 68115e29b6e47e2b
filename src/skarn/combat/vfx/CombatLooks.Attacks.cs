/*
 * Builds the looks of attacks from particle layers and sprites. Projectile chooses by UID: the two
 * strikes go to Swipe and Shockwave, the flying ones to Missile, and an unknown UID throws an
 * ArgumentException. Blast and Rubble are separate looks that take a radius. Most sizes scale with
 * the radius or reach passed in, while lifetimes and particle counts are fixed, so a larger attack
 * looks bigger but not longer or denser.
 */
using static Skarn.Particles;

namespace Skarn;

public static partial class CombatLooks
{
    /// <summary>
    /// Shared by a missile's trail, glow and sprite, so that they stay together in the air above
    /// the shadow.
    /// </summary>
    private const float FlightHeight = 1.3f;

    private static readonly Color Poison = Color.Rgb(0x9BEA2B);
    private static readonly Color Frost = Color.Rgb(0xC9F4FF);
    private static readonly Color Water = Color.Rgb(0x35B6FF);

    /// <summary>
    /// One clip serves all rubble: the event receives the object it plays on and finds the scatter
    /// component there. The clip only triggers the throw, whose 0.6 seconds are set on
    /// ScatterExplosion.
    /// </summary>
    private static readonly AnimationClip Scatter = new AnimationClip(0.1f).Event(0.01f, rubble =>
    {
        var scatter = rubble.Require<ScatterExplosion>();
        scatter.Explosion(scatter.ExplInfos);
    });

    /// <summary>The look of a projectile by its UID. Melee strikes are centred on the pawn that makes them.</summary>
    public static SceneObject Projectile(string uid) => uid switch
    {
        "Melee" => Swipe(3.8f),
        "Shockwave" => Shockwave(6f),
        "Fireball" => Missile(uid, 2.9f, Ember, Trail(SpriteShape.Puff, Gold, 2.5f, 1.6f) with { EndColor = Ember }),
        "Venom" => Missile(uid, 2f, Poison, Trail(SpriteShape.Disc, Poison, 1.6f, 0.7f) with { Gravity = 25f }),
        "Spike" => Missile(uid, 2.3f, Color.Clear, Trail(SpriteShape.Disc, Cream.WithAlpha(0.6f), 1.5f, 0.45f)),
        "Feather" => Missile(uid, 2.4f, Color.Clear, Trail(SpriteShape.Sparkle, Color.White, 0.8f, 0.8f)),
        "IceShard" => Missile(uid, 2.5f, Aqua, Trail(SpriteShape.Sparkle, Frost, 1.2f, 1f)),
        "Claw" => Missile(uid, 2.8f, Blood, Trail(SpriteShape.Sparkle, Blood, 1f, 0.9f)),
        "Lightning" => Missile(uid, 3.2f, Gold, Trail(SpriteShape.Sparkle, Cream, 1.2f, 1.4f) with { EndColor = Gold }),
        "Boulder" => Missile(uid, 2.6f, Color.Clear, Trail(SpriteShape.Puff, Dust, 1f, 1.4f), spin: -420f),
        "Wave" => Missile(uid, 4.8f, Color.Clear,
            Trail(SpriteShape.Puff, Color.White, 3f, 1.3f) with
            {
                EndColor = Water,
                Radius = (0.6f, 2f),
                Life = (0.25f, 0.4f),
            }),
        _ => throw new ArgumentException($"No look is drawn for the projectile {uid}.", nameof(uid)),
    };

    /// <summary>Lasts 0.2 seconds.</summary>
    public static SceneObject Swipe(float reach)
    {
        // The spin of 480 over a life of 0.2 adds 96, taking the angle from -48 to 48, an even
        // sweep to both sides of zero. The offset puts the arc ahead of the pawn and, with
        // negative z, above the ground: for a reach of 3.8 it is 1.37 ahead.
        var arc = new ParticleLayer
        {
            Shape = SpriteShape.Crescent, Facing = Facing.Flat, Burst = 1, Life = (0.2f, 0.2f), Fade = 0.35f,
            Offset = new(0f, reach * 0.36f, -0.9f), Size = (reach * 1.4f, reach * 1.4f), Angle = (-48f, -48f),
            Spin = (480f, 480f), SizeOverLife = new Curve((0f, 0.8f), (0.4f, 1f)),
        };
        // The gold copy is larger and starts 14 further back at the same spin, so it shows as a
        // rim and a tail behind the plain arc. The sparks keep to the outer fifth of the reach,
        // from 3.04 to 3.8 for a reach of 3.8, and die within the arc's 0.2 seconds.
        return Group("Swipe", new ParticleEmitter
        {
            Layers =
            [
                arc with { Color = Gold, Size = (reach * 1.52f, reach * 1.52f), Angle = (-62f, -62f) },
                arc,
                Sparks(Gold, 3, 1.2f) with
                {
                    Arc = 80f, Radius = (reach * 0.8f, reach), Elevation = (5f, 20f),
                    Size = (0.25f, 0.35f), Life = (0.15f, 0.2f),
                },
            ],
        });
    }

    /// <summary>Lasts 0.35 seconds.</summary>
    public static SceneObject Shockwave(float radius)
    {
        // Lives are held to 0.35 at most, the length of the whole effect; a longer one would
        // outlast it. For a radius of 6 the gold ripple gets 3.9 and the cream one the full 6, so
        // the outer ring marks the reach.
        var look = Group("Shockwave", Once(0.35f,
            Ripple(Gold, radius * 0.65f, 0.35f),
            Ripple(Cream, radius, 0.35f),
            Puffs(Dust, 16, radius, 2f) with { Elevation = (0f, 5f), Radius = (1.5f, 1.5f), Life = (0.3f, 0.35f) },
            Confetti(SpriteShape.Gem, Color.Rgb(0xC49A6C), 9, 18f) with { Radius = (2f, 3f), Life = (0.3f, 0.35f) }));
        look.Add(new CameraShakeSource { Amp = 1f, Time = 0.3f });
        return look;
    }

    /// <summary>Lasts 0.9 seconds.</summary>
    public static SceneObject Blast(float radius)
    {
        // The smoke sets the length: a delay of 0.08 and a life of up to 0.8 end at 0.88, just
        // inside 0.9. Raise the duration along with either of them. The bright bursts are gone
        // after 0.2 seconds, leaving the fire puffs and then the soot. For a radius of 3 the gold
        // ripple gets 3.75 and the ember burst 6.6.
        var look = Group("Blast", Once(0.9f,
            Flash(SpriteShape.Blob, Soot.WithAlpha(0.55f), radius * 1.6f, 0.9f) with
            {
                Facing = Facing.Flat,
                SizeOverLife = null,
                Fade = 0.6f,
            },
            Ripple(Gold, radius * 1.25f, 0.35f),
            Puffs(Soot, 8, radius * 0.75f, radius * 0.75f) with
            {
                Delay = 0.08f,
                Drift = Above(3f),
                Life = (0.6f, 0.8f),
            },
            Puffs(Gold, 9, radius * 0.65f, radius * 0.9f) with
            {
                EndColor = Ember,
                Elevation = (5f, 70f),
                Life = (0.3f, 0.5f),
            },
            Puffs(Cream, 4, radius * 0.3f, radius * 0.6f) with
            {
                EndColor = Gold,
                Elevation = (30f, 80f),
                Life = (0.3f, 0.4f),
            },
            Flash(SpriteShape.Burst, Ember, radius * 2.2f, 0.2f) with { Offset = Above(1f) },
            Flash(SpriteShape.Burst, Cream, radius * 1.6f, 0.17f) with { Offset = Above(1f) },
            Sparks(Ember, 12, radius * 1.5f)));
        // The shake covers the flash and the fire, and stops well before the smoke clears.
        look.Add(new CameraShakeSource { Amp = 1.4f, Time = 0.35f });
        return look;
    }

    /// <summary>Stones that are thrown about each time it is shown. Lasts 0.6 seconds.</summary>
    public static SceneObject Rubble(float radius)
    {
        var rubble = new SceneObject("Rubble") { new Animator { Clip = Scatter } };
        // Height is negative because up is negative z. A radius of 2 gives a scatter radius of 4
        // and a height of -2.6.
        var scatter = rubble.Add(new ScatterExplosion { Radius = 2f * radius, Height = -1.3f * radius, Time = 0.6f });
        for (var i = 0; i < 5; i++)
        {
            // The five stones measure 0.9, 1.1, 1.3, 1.5 and 1.7, whatever the radius.
            var stone = new WorldSprite { Sprite = Art("Effects/Boulder"), Size = new(0.9f + 0.2f * i), Spin = 400f };
            // A stone has to be in ExplInfos to be thrown, as that list is what the clip's event
            // passes on. It starts inactive, so it does not show before the throw.
            scatter.ExplInfos.Add(new() { Subject = rubble.Add(Group("Stone", stone).Inactive()).Transform });
        }

        return rubble;
    }

    /// <summary>
    /// The uid names both the object and its picture, so a new missile needs a sprite of that name
    /// under Effects. The glow's own alpha is scaled by 0.6, which means Color.Clear gives an
    /// invisible glow. The other parts follow size: at 2.6 the shadow's radius is 0.68 and the glow
    /// measures 4.42. The trail's Offset is replaced here, so one set by the caller is lost.
    /// </summary>
    private static SceneObject Missile(
        string uid, float size, Color glow, ParticleLayer trail, float spin = 0f) => Group(uid,
        new BlobShadow { Radius = size * 0.26f, Opacity = 0.25f },
        Loop(1f, trail with { Offset = Above(FlightHeight) }),
        new WorldSprite
        {
            Shape = SpriteShape.Dot, Color = glow.WithAlpha(glow.A * 0.6f), Size = new(size * 1.7f),
            Glow = 0.7f, Height = FlightHeight,
        },
        new WorldSprite
        {
            Sprite = Art("Effects/" + uid), Facing = Facing.Motion, Size = new(size),
            Height = FlightHeight, Spin = spin,
        });
}
