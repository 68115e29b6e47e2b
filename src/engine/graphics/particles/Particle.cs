/*
 * Create rolls the random ranges of a layer once and stores the results; Draw then works out
 * place, size, colour and angle from the time since birth alone. Draw changes nothing in the
 * particle, so frames may be skipped without altering its path.
 */
namespace Engine;

/// <summary>A particle as it was born. Its flight is a formula of its age, so nothing is stepped.</summary>
internal readonly record struct Particle(
    ParticleLayer Layer, float Birth, float Life, Vector3 Start, Vector3 Velocity, float Size, float Angle, float Spin,
    Matrix4x4 Space)
{
    public static Particle Create(
        ParticleLayer layer, float birth, float heading, float angle, in Matrix4x4 space, Random random)
    {
        var (sin, cos) = MathF.SinCos(Pick(layer.Elevation) * Maths.DegToRad);
        // Heading runs from 0 to 1 across the fan, with 0.5 straight along +y: an arc of 90 gives
        // -45 to 45 degrees. The sine is negated because up is -z.
        var direction = (Vector2.UnitY.Rotated((heading - 0.5f) * layer.Arc) * cos).WithZ(-sin);
        return new Particle(
            layer, birth, Pick(layer.Life), layer.Offset + direction * Pick(layer.Radius),
            direction * Pick(layer.Speed), Pick(layer.Size), angle + Pick(layer.Angle) * Maths.DegToRad,
            Pick(layer.Spin) * Maths.DegToRad, space);

        float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());
    }

    public void Draw(DrawList list, float now, in Matrix4x4 emitter)
    {
        // World-space particles keep the matrix of their birth; the others follow the emitter's
        // present one.
        var space = Layer.WorldSpace ? Space : emitter;
        var age = now - Birth;
        var progress = age / Life;
        var slowed = MathF.Exp(-Layer.Drag * age);
        // The integral of the decaying speed: drag 2 at age 1 gives about 0.43 of the starting
        // velocity. Without drag the division would fail, so plain age is used.
        var travelled = Layer.Drag > 0f ? (1f - slowed) / Layer.Drag : age;
        var fall = Vector3.UnitZ * (Layer.Gravity * age);
        // Half of fall times age is the usual g * age² / 2; the motion below needs the whole of
        // fall, as a velocity.
        var center = Vector3.Transform(Start + Velocity * travelled + (Layer.Drift + fall / 2f) * age, space);

        var size = new Vector2(1f, Layer.Stretch) * (Size * (Layer.SizeOverLife?.Evaluate(progress) ?? 1f));
        var color = Layer.EndColor is { } end ? Color.Lerp(Layer.Color, end, progress) : Layer.Color;
        // With Fade 0.25 a particle is opaque until progress 0.75, and at 0.9 its opacity is 0.4.
        var opacity = Layer.Fade > 0f ? Maths.Clamp01((1f - progress) / Layer.Fade) : 1f;
        var angle = Angle + Spin * age;
        if (Layer.Facing == Facing.Motion)
        {
            var motion = Vector3.TransformNormal(Velocity * slowed + Layer.Drift + fall, space);
            angle = MathF.Atan2(-Vector3.Dot(motion, list.View.Right), Vector3.Dot(motion, list.View.Up));
        }

        var (right, up) = (space.X.AsVector3(), space.Y.AsVector3());
        var flat = Layer.Facing == Facing.Flat;
        // A flat quad gets its scale from the matrix rows, while a facing one takes only the
        // view's axes, so its size is multiplied here.
        var quad = flat
            ? Quad.Flat(center, right, up, size, angle)
            : Quad.Facing(list.View, center, size * right.Length(), angle);
        var depth = flat ? QuadLayer.Ground : Layer.WorldSpace ? QuadLayer.Behind : QuadLayer.Effects;
        list.Add(depth, quad, Layer.Shape, Layer.Sprite, color.WithAlpha(color.A * opacity), Layer.Glow);
    }
}
