/*
 * Draws widget surfaces as SVG and keeps the resulting sprites by name. A face method hands Bake a
 * name, a size, a border and a delegate that writes the shapes; on a miss Bake wraps those in an
 * svg element and has a sprite made from it, on a hit it returns the stored one. Shapes are
 * painted back to front, and many fill their front with url(#g), the gradient that Gradient
 * declares. Anything that alters a picture must be part of its name, or a later caller gets the
 * earlier picture.
 */
using static System.FormattableString;

namespace Skarn;

/// <summary>
/// The surfaces that widgets are made of, each baked once for a colour. A face that code will recolour through
/// <see cref="Graphic.Color"/> is asked for in white.
/// </summary>
public static partial class Faces
{
    /// <summary>How much of a face's height is the lip under it.</summary>
    public const float Lip = 10f;

    private static readonly WorldLocal<Dictionary<string, Sprite>> Baked = new(static () => []);

    private static string Ink => Hex(Palette.Ink);

    /// <summary>
    /// From the back: an ink outline, the dark side down to y = 107, a light rim and the gradient
    /// front, both ending at 97. The 10 units left showing are the Lip, so the two must change
    /// together. The small glint lies wholly inside the 36 by 32 corner of the border, which keeps
    /// it out of the stretched middle.
    /// </summary>
    public static Sprite Button(Color color) =>
        Bake($"Button {Hex(color)}", 96, 112, new Insets(36, 32, 36, 40), () => $"""
            {Gradient(color.Lit(), color.Shade(0.22f))}
            <rect width="96" height="112" rx="28" fill="{Ink}"/>
            <rect x="4" y="4" width="88" height="103" rx="24" fill="{Hex(color.Shade())}"/>
            <rect x="4" y="4" width="88" height="93" rx="24" fill="{Hex(color.Lighten(0.6f))}"/>
            <rect x="4" y="8" width="88" height="89" rx="24" fill="url(#g)"/>
            <path d="M10 52V31q0-18 18-18h40q18 0 18 18v21z" fill="#fff" opacity=".16"/>
            <ellipse cx="21" cy="21" rx="8" ry="4.5" transform="rotate(-38 21 21)" fill="#fff" opacity=".8"/>
            """);

    /// <summary>
    /// The border is 0, so a disc is baked at the size it is shown and the size belongs in the
    /// name. Invariant keeps that name the same in every culture.
    /// </summary>
    public static Sprite Disc(Color color, float size) =>
        Bake(Invariant($"Disc {Hex(color)} {size}"), size, size, 0, () =>
        {
            // For size 104 the middle is 52, the lip 8.32 and the radius 48. The front ellipse
            // then spans y = 4 to 91.68 over a side that reaches 100, leaving the lip visible
            // below. The gradient ellipse is 1.5 lower and 1.5 shorter each way, so it ends at the
            // same bottom but starts at 7, baring a light rim on top.
            var (middle, lip) = (size / 2f, DiscLip(size));
            var radius = middle - 4f;
            return $"""
                {Gradient(color.Lit(), color.Shade(0.22f))}
                <circle cx="{middle}" cy="{middle}" r="{middle}" fill="{Ink}"/>
                <circle cx="{middle}" cy="{middle}" r="{radius}" fill="{Hex(color.Shade())}"/>
                <ellipse cx="{middle}" cy="{middle - lip / 2}" rx="{radius - 1}" ry="{radius - lip / 2}"
                         fill="{Hex(color.Lighten(0.6f))}"/>
                <ellipse cx="{middle}" cy="{middle - lip / 2 + 1.5f}" rx="{radius - 1}" ry="{radius - lip / 2 - 1.5f}"
                         fill="url(#g)"/>
                <ellipse cx="{middle}" cy="{size * 0.32f}" rx="{size * 0.31f}" ry="{size * 0.2f}"
                         fill="#fff" opacity=".16"/>
                """;
        });

    /// <summary>
    /// The side ends at y = 155 and the light rim at 145, which again shows a lip of 10. The front
    /// is inset within the rim by 5 above, 3 at the sides and 2 below.
    /// </summary>
    public static Sprite Panel(Color color) =>
        Bake($"Panel {Hex(color)}", 112, 160, new Insets(40, 40, 40, 48), () => $"""
            {Gradient(color.Lit(), color.Shade(0.15f))}
            <rect width="112" height="160" rx="34" fill="{Ink}"/>
            <rect x="4" y="4" width="104" height="151" rx="30" fill="{Hex(color.Shade(0.5f).Darken(0.2f))}"/>
            <rect x="4" y="4" width="104" height="141" rx="30" fill="{Hex(color.Lit().Lit().Lighten(0.15f))}"/>
            <rect x="7" y="9" width="98" height="134" rx="27" fill="url(#g)"/>
            """);

    /// <summary>A bright frame round a glowing middle, for portraits and offers.</summary>
    public static Sprite Card(Color color) =>
        Bake($"Card {Hex(color)}", 192, 240, new Insets(32, 32, 32, 40), () => $"""
            {Gradient(color.Lighten(0.45f), color)}
            <radialGradient id="glow" cy=".45" r=".7">
              <stop stop-color="{Hex(color.Lighten(0.3f))}"/><stop offset="1" stop-color="{Hex(color.Shade(1.1f))}"/>
            </radialGradient>
            <rect width="192" height="240" rx="28" fill="{Ink}"/>
            <rect x="4" y="4" width="184" height="231" rx="24" fill="{Hex(color.Shade())}"/>
            <rect x="4" y="4" width="184" height="222" rx="24" fill="url(#g)"/>
            <rect x="11" y="11" width="170" height="208" rx="17" fill="url(#glow)"/>
            """);

    /// <summary>A hollow sunk into whatever lies behind it.</summary>
    public static Sprite Well() =>
        Bake("Well", 72, 72, 30, () => $"""
            <rect width="72" height="69" rx="24" fill="{Ink}" opacity=".55"/>
            <path d="M0 24A24 24 0 0 1 24 0h24a24 24 0 0 1 24 24v5A24 24 0 0 0 48 6H24A24 24 0 0 0 0 29z"
                  fill="{Ink}" opacity=".5"/>
            <path d="M0 45a24 24 0 0 0 24 24h24a24 24 0 0 0 24-24v3a24 24 0 0 1-24 24H24A24 24 0 0 1 0 48z"
                  fill="#fff" opacity=".14"/>
            """);

    /// <summary>Flat white, to be tinted. In a box lower than twice the radius it is a capsule.</summary>
    public static Sprite Rounded(float radius) =>
        Bake(Invariant($"Rounded {radius}"), 2 * radius + 4, 2 * radius + 4, radius, () => $"""
            <rect width="{2 * radius + 4}" height="{2 * radius + 4}" rx="{radius}" fill="#fff"/>
            """);

    /// <summary>A white outline, to be tinted: the mark of a selected card.</summary>
    public static Sprite Frame() =>
        Bake("Frame", 88, 88, 40, () => $"""
            <rect x="8" y="8" width="72" height="72" rx="28" fill="none" stroke="{Ink}" stroke-width="16"/>
            <rect x="8" y="8" width="72" height="72" rx="28" fill="none" stroke="#fff" stroke-width="9"/>
            """);

    /// <summary>A white disc, or a ring whose width is the given part of its radius.</summary>
    public static Sprite Circle(float ring = 1f) =>
        Bake(Invariant($"Circle {ring}"), 128, 128, 0, () => ring >= 1f
            ? (FormattableString)$"""<circle cx="64" cy="64" r="63" fill="#fff"/>"""
            : $"""
                <circle cx="64" cy="64" r="{63 - 31.5f * ring}" fill="none" stroke="#fff" stroke-width="{63 * ring}"/>
                """);

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling(Color color) =>
        Bake($"Filling {Hex(color)}", 40, 48, 12, () => $"""
            {Gradient(color.Lit(), color.Shade(0.2f))}
            <rect width="40" height="48" rx="12" fill="{Hex(color.Shade(0.8f))}"/>
            <rect width="40" height="43" rx="12" fill="url(#g)"/>
            <rect x="6" y="4" width="28" height="7" rx="3.5" fill="#fff" opacity=".45"/>
            """);

    /// <summary>
    /// The gradient runs from dark at the top to lighter below, the reverse of the raised faces, so
    /// the track looks sunken.
    /// </summary>
    public static Sprite Track() =>
        Bake("Track", 48, 56, 16, () => $"""
            {Gradient(Palette.Ink, Palette.Panel)}
            <rect width="48" height="56" rx="16" fill="{Hex(Palette.Ink.Darken(0.3f))}"/>
            <rect x="4" y="4" width="40" height="48" rx="12" fill="url(#g)"/>
            """);

    /// <summary>
    /// Eight percent of the size, capped at Lip from 125 upwards: 104 gives 8.32, 136 gives 10.
    /// Round buttons raise their icon by half of this to centre it on the front, so drawing and
    /// layout must share the formula.
    /// </summary>
    internal static float DiscLip(float size) => MathF.Min(Lip, size * 0.08f);

    /// <summary>
    /// The name alone is the key; size, border and shapes are ignored once it is stored. If making
    /// the sprite throws, nothing is stored and the next call tries again.
    /// </summary>
    private static Sprite Bake(string name, float width, float height, Insets border, Func<FormattableString> shapes)
    {
        if (!Baked.Value.TryGetValue(name, out var sprite))
        {
            Baked.Value[name] = sprite = Sprite.FromSvg(name, Markup, border);
        }

        return sprite;

        // The shapes arrive as a FormattableString so that they are formatted here, with the
        // invariant culture. A decimal comma would turn 47.25 into 47,25, which SVG does not read
        // as that number.
        string Markup() => Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{Invariant(shapes())}</svg>
            """);
    }

    /// <summary>
    /// Runs vertically, as x2 is 0 and y2 is 1. The id is fixed, so a picture can hold just one of
    /// these; a second gradient needs its own id.
    /// </summary>
    private static string Gradient(Color top, Color bottom) => $"""
        <linearGradient id="g" x2="0" y2="1">
          <stop stop-color="{Hex(top)}"/><stop offset="1" stop-color="{Hex(bottom)}"/>
        </linearGradient>
        """;

    /// <summary>
    /// Keeps the # and six digits and drops the alpha. Two colours that differ only in alpha
    /// therefore share a name and a sprite.
    /// </summary>
    private static string Hex(Color color) => color.ToHex()[..7];
}
