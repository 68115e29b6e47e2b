/*
 * Bakes a recipe by recursion: Add works out the placement of each copy of a node, and AddPlaced
 * pushes it, makes joints, draws the shape and goes on to the used piece and the child parts.
 * Triangles gather in the builder and joints in _joints, whose indices are the bone numbers. The
 * list is never cleared, so a baker serves for one Bake.
 */
namespace Engine;

/// <summary>Walks a recipe's tree, placing nodes and making joints.</summary>
internal sealed partial class RecipeBaker(ShapeRecipe recipe, ShapeRecipe? library, MeshBuilder builder)
{
    private static readonly ShapeRepeat Once = new();

    private readonly List<ShapeJoint> _joints = [new("root", -1, Vector3.Zero, 1f, 0f, 0)];
    /// <summary>
    /// Holds the pieces being expanded at the moment, not those ever used, so a piece may appear
    /// many times but not within itself.
    /// </summary>
    private readonly HashSet<string> _piecesInUse = [];

    public IReadOnlyList<ShapeJoint> Bake()
    {
        using var scope = builder.Push(Vector3.Zero, scale: recipe.Scale);
        // Set after the push, so that the scope restores the builder's former detail.
        builder.Detail *= recipe.Detail;
        foreach (var part in recipe.Parts)
        {
            Add(part, new Inherited("#FFFFFF", Vector3.One, 0f));
        }

        return _joints;
    }

    private void Add(ShapeNode node, Inherited parent)
    {
        var repeat = node.Repeat ?? Once;
        for (var copy = 0; copy < repeat.Count; copy++)
        {
            var placement = MeshBuilder.Placement(
                Vector(node.At) + Vector(repeat.At) * copy,
                Vector(node.Turn) + Vector(repeat.Turn) * copy,
                new Vector3(node.Scale * repeat.ScaleOf(copy)));
            if (node.On != null)
            {
                // The surface placement applies last, so the node's own position, turn and scale
                // work in a frame that stands on the surface.
                placement *= OnSurface(parent.Radii, Vector(node.On) + Vector(repeat.On) * copy);
            }

            // A node without a ball passes on its parent's radii, so On refers to the nearest ball
            // above it, or to a unit sphere if there is none.
            var own = new Inherited(
                node.Color ?? parent.Color,
                node.Ball is { } ball ? Radii(ball) : parent.Radii,
                parent.Phase + node.Phase + repeat.Phase * copy);
            AddPlaced(node, placement, own);
            if (node.Mirror)
            {
                // Flips x in the parent's space, after the placement. The whole subtree is baked
                // again, with joints of its own.
                AddPlaced(node, placement * Matrix4x4.CreateScale(-1, 1, 1), own);
            }
        }
    }

    private void AddPlaced(ShapeNode node, Matrix4x4 placement, Inherited own)
    {
        using var scope = builder.Push(placement);
        builder.Detail *= node.Detail;
        builder.Faceted |= node.Faceted;
        // Joints come before drawing, so that the node's own shape and everything below it follow
        // the new bones.
        if (node.Joint != null)
        {
            AddJoints(node.Joint, node.Chain, own.Phase);
        }

        Draw(node, own.Color);
        if (node.Use is { } name)
        {
            var piece = recipe.Pieces.GetValueOrDefault(name) ?? library?.Pieces.GetValueOrDefault(name);
            if (piece == null || !_piecesInUse.Add(name))
            {
                throw new InvalidDataException($"The piece \"{name}\" is unknown or uses itself.");
            }

            Add(piece, own);
            // Frees the name again, so that a sibling can use the same piece.
            _piecesInUse.Remove(name);
        }

        foreach (var part in node.Parts)
        {
            Add(part, own);
        }
    }

    private void AddJoints(string role, float[]? chain, float phase)
    {
        var start = builder.Transform.Translation;
        var reach = Vector3.TransformNormal(Vector(chain), builder.Transform);
        var links = chain == null ? 1 : (int)Four(chain).W;
        // A mirror makes the determinant negative; a mirror within a mirror gives 1 again.
        var side = MathF.Sign(builder.Transform.GetDeterminant());
        // Must be read before Bone is replaced, or the chain would hang from itself.
        var parent = builder.Bone.BoneAt(start);
        builder.Bone = new BoneChain(_joints.Count, links, start, reach);
        for (var link = 0; link < links; link++)
        {
            // Pivots sit at the start of each link: a reach of 2 with 4 links puts them at 0, 0.5,
            // 1 and 1.5.
            var pivot = MeshBuilder.ToWorld(start + reach * link / links);
            _joints.Add(new ShapeJoint(role, parent, pivot, side, phase, link));
            parent = _joints.Count - 1;
        }
    }

    private static Matrix4x4 OnSurface(Vector3 radii, Vector3 degrees)
    {
        // X turns from forward to the right and Y climbs: (0, 0) is the front, (90, 0) the right
        // and (0, 90) the top.
        var (right, forward) = MathF.SinCos(degrees.X * Maths.DegToRad);
        var (up, level) = MathF.SinCos(degrees.Y * Maths.DegToRad);
        var unit = new Vector3(right * level, forward * level, up);
        var normal = Vector3.Normalize(unit / radii);

        // The pitch runs on past the pole, so that a row of spikes over a back all lean the same way.
        var over = level < 0f ? -1f : 1f;
        // On a unit sphere, a climb of 120 degrees gives a pitch of 120, where a plain arctangent
        // would give 60 and lean the wrong way.
        var pitch = MathF.Atan2(normal.Z, over * normal.AsVector2().Length());
        var yaw = MathF.Atan2(-right / radii.X, forward / radii.Y);
        return MeshBuilder.Placement(unit * radii, new Vector3(pitch, 0f, yaw) * Maths.RadToDeg, Vector3.One);
    }

    private readonly record struct Inherited(string Color, Vector3 Radii, float Phase);
}
