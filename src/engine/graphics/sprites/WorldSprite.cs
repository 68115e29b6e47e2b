namespace Engine;

/// <summary>
/// A picture in the 3D scene. Its idle motion is worked out as it is drawn, and leaves its transform alone.
/// </summary>
public sealed class WorldSprite : Drawable
{
    private const float BeatsPerSecond = 0.7f;

    public SpriteShape Shape { get; set; } = SpriteShape.Disc;

    /// <summary>Shown in place of <see cref="Shape"/>.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;
    public Vector2 Size { get; set; } = Vector2.One;
    public Facing Facing { get; set; }

    /// <summary>How far above its object it floats, whichever way that is turned.</summary>
    public float Height { get; set; }

    /// <summary>From 0 (covers what is behind) to 1 (only adds light).</summary>
    public float Glow { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>How far it floats up and down.</summary>
    public float Bob { get; set; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; set; }

    public override void Draw(DrawList list)
    {
        var world = Transform.LocalToWorld;
        var (right, up) = (world.X.AsVector3(), world.Y.AsVector3());
        var center = world.Translation;

        // The place shifts the beat, so that a field of sprites does not move as one.
        var beat = MathF.Sin(GameTime.Now * BeatsPerSecond * MathF.Tau + (world.M41 + world.M42) * 0.2f);
        center.Z -= (Height + Bob * beat) * right.Length();
        var size = Size * (1f + Pulse * beat);
        var angle = Spin * GameTime.Now * Maths.DegToRad;
        if (Facing == Facing.Motion)
        {
            angle += MathF.Atan2(-Vector3.Dot(up, list.View.Right), Vector3.Dot(up, list.View.Up));
        }

        var flat = Facing == Facing.Flat;
        var quad = flat
            ? Quad.Flat(center, right, up, size, angle)
            : Quad.Facing(list.View, center, size * right.Length(), angle);
        var layer = flat ? QuadLayer.Ground : Glow > 0f ? QuadLayer.Behind : QuadLayer.Objects;
        list.Add(layer, quad, Shape, Sprite, Color, Glow);
    }
}
