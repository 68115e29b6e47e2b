namespace Skarn;

/// <summary>
/// Keeps a creature's whole drawn body inside the field's border. Its path agent keeps only the centre off the walls,
/// which is enough at ordinary size but leaves a giant standing half over the edge.
/// </summary>
public sealed class StaysOnField : Component
{
    /// <summary>Directions round the body in which its farthest point is kept.</summary>
    private const int Reaches = 16;

    /// <summary>A body pressed into a corner takes a second step to clear both sides.</summary>
    private const int Passes = 3;

    /// <summary>The share of the pushes left after opposite ones cancel, below which the way is too narrow.</summary>
    private const float Squeezed = 0.5f;

    /// <summary>Units a second: a body swung round at the wall is seen to step back in, not to jump.</summary>
    private const float CorrectionSpeed = 120f;

    public CombatPawn Pawn = null!;
    public FieldBorder Border = null!;

    /// <summary>The field's root, in whose space the border lies.</summary>
    public Transform Field = null!;

    /// <summary>
    /// Where the way in meets the arena, in the field's space. While the one it hunts is past it, away from the middle,
    /// the giant squeezes along the way after them, or a player could hide there.
    /// </summary>
    public Vector2? Gate;

    public Transform? Prey;

    private readonly Vector3[] _reach = new Vector3[Reaches];
    private readonly Vector2[] _outline = new Vector2[Reaches];
    private Mesh? _measured;

    protected override void OnLateUpdate()
    {
        if (Pawn.MyVisual?.CurrentForm?.SceneObject.Get<SkinnedRenderer>() is not { Mesh: { } mesh } body)
        {
            return;
        }

        if (!ReferenceEquals(mesh, _measured))
        {
            Measure(mesh);
        }

        // The pawn stands where its agent walked; which of the two late updates comes first is not known.
        var walker = Pawn.AIAgent?.Transform;
        if (walker != null)
        {
            Transform.Position = walker.Position;
        }

        if (Gate is { } gate && Prey != null
            && Vector2.Dot(Field.InverseTransformPoint(Prey.Position).XY() - gate, gate) > 0f)
        {
            return;
        }

        var budget = CorrectionSpeed * GameTime.Delta;
        for (var pass = 0; pass < Passes && budget > 0f; pass++)
        {
            var (worst, shift, pushes, pushed) = (0f, Vector2.Zero, Vector2.Zero, 0f);
            for (var i = 0; i < Reaches; i++)
            {
                var at = _outline[i] = Field.InverseTransformPoint(body.Transform.TransformPoint(_reach[i])).XY();
                if (Border.DistanceTo(at, out var edge) is var outside && outside > 0f)
                {
                    (pushes, pushed) = (pushes + edge - at, pushed + outside);
                    (worst, shift) = outside > worst ? (outside, edge - at) : (worst, shift);
                }
            }

            // A corner of the field that points inwards, as at the mouth of a narrow way, can cut into a wide body.
            foreach (var corner in Border.Corners)
            {
                if (Inside(corner, out var away) is var depth && depth > 0f)
                {
                    (pushes, pushed) = (pushes + away, pushed + depth);
                    (worst, shift) = depth > worst ? (depth, away) : (worst, shift);
                }
            }

            // Walls on both sides push against each other where the way is narrower than the body. The giant squeezes
            // through rather than let a player hide from it there.
            if (worst <= 0f || (pass == 0 && pushes.Length() < pushed * Squeezed))
            {
                return;
            }

            var step = shift * (MathF.Min(worst, budget) / worst);
            budget -= step.Length();
            var offset = Field.TransformPoint(step.WithZ()) - Field.TransformPoint(Vector3.Zero);
            Transform.Position += offset;
            walker?.Position += offset;
        }
    }

    /// <summary>How deep a point lies in the body's outline, negative outside, and the step that frees it.</summary>
    private float Inside(Vector2 point, out Vector2 away)
    {
        var depth = float.MaxValue;
        away = Vector2.Zero;
        for (var i = 0; i < Reaches; i++)
        {
            var along = _outline[(i + 1) % Reaches] - _outline[i];
            if (along.LengthSquared() > 1e-6f
                && along.Normalized().Rotated(-90f) is var outward
                && -Vector2.Dot(point - _outline[i], outward) is var inside && inside < depth)
            {
                (depth, away) = (inside, -outward * inside);
            }
        }

        return depth;
    }

    /// <summary>The vertex that reaches farthest in each direction, which bounds the body as seen from above.</summary>
    private void Measure(Mesh mesh)
    {
        _measured = mesh;
        for (var i = 0; i < Reaches; i++)
        {
            var direction = Vector2.UnitX.Rotated(360f * i / Reaches);
            var farthest = float.MinValue;
            foreach (var vertex in mesh.Vertices)
            {
                if (Vector2.Dot(vertex.Position.XY(), direction) is var reach && reach > farthest)
                {
                    (farthest, _reach[i]) = (reach, vertex.Position);
                }
            }
        }
    }
}
