/*
 * Builds the particle layers that effects combine, from a shared palette of colours and size
 * curves. Each layer builder returns a new ParticleLayer whose numbers are scaled from a few
 * arguments, and a caller replaces what does not suit. Once and Loop then bundle finished layers
 * into an emitter. Up is negative Z, so heights go through Above. Pairs such as Size and Life are
 * a lower and an upper bound, and equal bounds fix the value.
 */
namespace Skarn;

/// <summary>The kinds of particle that the effects are made of. Adjust one with a with-expression.</summary>
public static class Particles
{
    public static readonly Color Gold = Color.Rgb(0xFFD23F);
    public static readonly Color Cream = Color.Rgb(0xFFF6D6);
    public static readonly Color Ember = Color.Rgb(0xFF5A1F);
    public static readonly Color Blood = Color.Rgb(0xFF4D4D);
    public static readonly Color Leaf = Color.Rgb(0x6BF25A);
    public static readonly Color Aqua = Color.Rgb(0x4FE9FF);
    public static readonly Color Violet = Color.Rgb(0xC77DFF);
    public static readonly Color Dust = Color.Rgb(0xF2E6D0);
    public static readonly Color Soot = Color.Rgb(0x4A4266);

    /// <summary>
    /// Swells from 0.45 to full size at a fifth of the life, then sinks to nothing. A particle that
    /// lives 0.5 seconds peaks at 0.1.
    /// </summary>
    public static readonly Curve Pop = new((0f, 0.45f), (0.2f, 1f), (0.6f, 0.85f), (1f, 0f));
    /// <summary>
    /// Most of the growth comes early: at 0.3 of the life the size is already 0.78 of the full one.
    /// It does not shrink again.
    /// </summary>
    public static readonly Curve Spread = new((0f, 0.25f), (0.3f, 0.78f), (1f, 1f));
    public static readonly Curve Shrink = new((0f, 1f), (0.5f, 0.7f), (1f, 0f));

    /// <summary>
    /// Negates the height because up is negative Z: Above(1.2f) gives (0, 0, -1.2). A negative
    /// height therefore points down.
    /// </summary>
    public static Vector3 Above(float height) => new(0f, 0f, -height);

    public static ParticleLayer Flash(SpriteShape shape, Color color, float size, float life) => new()
    {
        Shape = shape, Color = color, Burst = 1, Size = (size, size), Life = (life, life), SizeOverLife = Pop,
        Angle = (-25f, 25f),
    };

    public static ParticleLayer Halo(Color color, float size, float life) =>
        Flash(SpriteShape.Dot, color, size, life) with { Glow = 0.7f, Fade = 0.7f };

    /// <summary>A ring that races outwards over the ground.</summary>
    public static ParticleLayer Ripple(Color color, float radius, float life) => new()
    {
        Shape = SpriteShape.Wave, Facing = Facing.Flat, Color = color, Burst = 1, Size = (2f * radius, 2f * radius),
        Life = (life, life), SizeOverLife = Spread, Fade = 0.5f, Glow = 0.2f,
    };

    /// <summary>
    /// Sparks begin cream and end in the given colour. Launch speeds are multiples of reach, and
    /// the strong drag brakes them: a reach of 2.6 gives 13 to 23.4.
    /// </summary>
    public static ParticleLayer Sparks(Color color, int count, float reach) => new()
    {
        Shape = SpriteShape.Streak, Facing = Facing.Motion, Color = Cream, EndColor = color, Burst = count,
        Speed = (reach * 5f, reach * 9f), Drag = 8f, Elevation = (-10f, 55f), Radius = (0.5f, 0.5f),
        Size = (0.4f, 0.6f), Stretch = 3f, Life = (0.22f, 0.36f), SizeOverLife = Shrink,
    };

    /// <summary>
    /// The size given is the upper bound, so 3.4 yields puffs from 2.38 to 3.4.
    /// </summary>
    public static ParticleLayer Puffs(Color color, int count, float reach, float size) => new()
    {
        Shape = SpriteShape.Puff, Color = color, Burst = count, Speed = (reach * 4f, reach * 6f), Drag = 6f,
        Elevation = (0f, 35f), Drift = Above(1.2f), Size = (size * 0.7f, size), Life = (0.45f, 0.7f),
        SizeOverLife = Pop, Angle = (-30f, 30f), Spin = (-50f, 50f),
    };

    /// <summary>Pieces that are tossed up and fall back.</summary>
    public static ParticleLayer Confetti(SpriteShape shape, Color color, int count, float speed) => new()
    {
        Shape = shape, Color = color, Burst = count, Speed = (speed * 0.7f, speed), Elevation = (25f, 60f),
        Radius = (1f, 1f), Gravity = 20f, Drag = 1.6f, Size = (0.7f, 1.1f), Life = (0.55f, 0.85f),
        SizeOverLife = Pop, Spin = (-300f, 300f),
    };

    /// <summary>A steady stream that floats up from a circle on the ground.</summary>
    public static ParticleLayer Rising(SpriteShape shape, Color color, float perSecond, float radius) => new()
    {
        Shape = shape, Color = color, PerSecond = perSecond, Radius = (radius * 0.5f, radius), Drift = Above(6f),
        Offset = Above(0.4f), Size = (0.7f, 1.1f), Life = (0.5f, 0.75f), SizeOverLife = Pop,
    };

    /// <summary>Left behind by something that moves.</summary>
    public static ParticleLayer Trail(SpriteShape shape, Color color, float perUnit, float size) => new()
    {
        Shape = shape, Color = color, PerUnit = perUnit, WorldSpace = true, Radius = (0f, size * 0.3f),
        Speed = (0.5f, 2f), Elevation = (0f, 60f), Size = (size * 0.7f, size), Life = (0.16f, 0.28f),
        SizeOverLife = Shrink, Angle = (-40f, 40f),
    };

    /// <summary>
    /// Differs from Loop only in leaving Looping unset.
    /// </summary>
    public static ParticleEmitter Once(float duration, params ParticleLayer[] layers) =>
        new() { Duration = duration, Layers = layers, Upright = true };

    public static ParticleEmitter Loop(float duration, params ParticleLayer[] layers) =>
        new() { Duration = duration, Layers = layers, Upright = true, Looping = true };
}
