/*
 * Turns the shape named by a recipe node into one MeshBuilder call, and its colour names into a
 * Paint. AddPlaced has already pushed the node's placement, so shapes are drawn about the origin
 * or from their own points. Arrays of four numbers carry a point and one extra value, read by
 * Vector and Four in turn. Malformed numbers and unknown colours throw InvalidDataException.
 */
namespace Engine;

internal sealed partial class RecipeBaker
{
    private static readonly Color EyeInk = Color.Rgb(0x1B1633);

    private void Draw(ShapeNode node, string color)
    {
        var paint = PaintOf(node, color);
        // Null has to stay null here: Vector would turn it into a zero direction, and the tube
        // would lose its default of up.
        Vector3? facing = node.Facing == null ? null : Vector(node.Facing);
        // The first case that matches wins, so a node that sets both Ball and Box draws just the
        // ball.
        switch (node)
        {
            case { Ball: { } ball }:
                builder.Ellipsoid(Vector3.Zero, Radii(ball), paint);
                break;
            case { Box: { } box }:
                builder.Box(Vector3.Zero, Vector(box), Four(box).W, paint);
                break;
            case { Tube: { Length: > 1 } points }:
                builder.Tube([.. points.Select(Four)], paint, node.Flat ?? 1f, facing, node.Steps);
                break;
            case { Cylinder: [var from, var to] }:
                builder.Cylinder(Vector(from), Vector(to), Four(from).W, Four(to).W, paint, node.Sides);
                break;
            case { Leaf: { } leaf }:
                builder.Leaf(Vector3.Zero, Vector(leaf), Four(leaf).W, paint, node.Flat ?? 0.35f, facing);
                break;
            case { Fin: { Length: > 2 } corners }:
                builder.Fin([.. corners.Select(Vector)], node.Thick, paint);
                break;
            case { Prism: { Length: > 2 } outline }:
                builder.Extrude([.. outline.Select(point => Vector(point).AsVector2())], 0f, node.Thick, paint);
                break;
            case { Torus: [var radius, var thickness] }:
                builder.Torus(Vector3.Zero, radius, thickness, paint);
                break;
            case { Eye: { } radius }:
                builder.Eye(radius, paint.Color, Lookup(node.Patch) ?? Color.White, EyeInk);
                break;
            // Reached when no case above fits. A shape that is set but has the wrong number of
            // points throws, while a node with no shape at all draws nothing and may still hold
            // parts.
            case not { Tube: null, Cylinder: null, Fin: null, Prism: null, Torus: null }:
                throw new InvalidDataException($"The shape \"{node.Name}\" has the wrong number of points.");
        }
    }

    private Paint PaintOf(ShapeNode node, string color)
    {
        var paint = new Paint(Lookup(color) ?? Color.White)
        {
            Emissive = node.Glow,
            Fade = Lookup(node.Fade),
            Stripes = Lookup(node.Stripes),
        };
        if (Lookup(node.Patch) is { } patch)
        {
            paint = paint.WithSide(patch, Vector(node.PatchSide), Four(node.PatchSide).W);
        }

        // The tip is added after the side patch, so it covers the patch where they overlap.
        return Lookup(node.Tip) is { } tip ? paint.WithTip(tip, node.TipFrom) : paint;
    }

    private Color? Lookup(string? name)
    {
        if (name == null)
        {
            return null;
        }

        // The recipe's own colours override the library's, and a name found in neither is parsed
        // as a colour itself, as with "#FFFFFF". A found value is parsed directly and not looked
        // up again.
        var text = recipe.Colors.GetValueOrDefault(name) ?? library?.Colors.GetValueOrDefault(name) ?? name;
        return Color.TryParse(text, out var color)
            ? color
            : throw new InvalidDataException($"The colour \"{name}\" is unknown.");
    }

    private static Vector3 Radii(float[] values) => values is [var radius] ? new Vector3(radius) : Vector(values);

    /// <summary>
    /// Numbers after the third are ignored, so arrays of four can be passed to both this and Four.
    /// </summary>
    private static Vector3 Vector(float[]? values) => values switch
    {
        null => Vector3.Zero,
        [var x, var y] => new Vector3(x, y, 0f),
        [var x, var y, var z, ..] => new Vector3(x, y, z),
        _ => throw new InvalidDataException("A point needs at least two numbers."),
    };

    private static Vector4 Four(float[] values) => values.Length == 4
        ? new Vector4(values)
        : throw new InvalidDataException($"Expected four numbers, found {values.Length}.");
}
