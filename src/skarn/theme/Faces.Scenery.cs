/*
 * Adds the large scenery pieces to the baked faces: a ribbon, a page header and a full-screen
 * backdrop. They go through the same Bake, Gradient and Hex helpers as the widget faces, so a
 * repeated request for a colour returns the stored sprite. PawPrints only supplies path data for
 * the backdrop.
 */
using static System.FormattableString;

namespace Skarn;

public static partial class Faces
{
    /// <summary>A banner with folded tails, 120 high; it stretches sideways.</summary>
    public static Sprite Ribbon(Color color) => Bake($"Ribbon {Hex(color)}", 240, 120, new Insets(100, 0), () => $"""
        {Gradient(color.Lit(), color.Shade(0.25f))}
        <g stroke="{Ink}" stroke-width="5" stroke-linejoin="round">
          <path d="M4 32h82v84H4l22-42zM236 32h-82v84h82l-22-42z" fill="{Hex(color.Shade(0.8f))}"/>
          <path d="M52 96h34v20zM188 96h-34v20z" fill="{Hex(color.Shade(1.9f))}"/>
          <rect x="48" y="3" width="144" height="96" rx="14" fill="{Hex(color.Shade())}"/>
        </g>
        <rect x="50.5" y="5.5" width="139" height="83" rx="11" fill="{Hex(color.Lighten(0.6f))}"/>
        <rect x="50.5" y="9.5" width="139" height="79" rx="11" fill="url(#g)"/>
        <path d="M57 46V23q0-8 8-8h110q8 0 8 8v23z" fill="#fff" opacity=".14"/>
        """);

    /// <summary>The bar across the top of a page, with its shadow.</summary>
    public static Sprite Header() => Bake("Header", 16, 160, 0, () => $"""
        {Gradient(Palette.Panel, Palette.Raised)}
        <rect width="16" height="160" fill="{Ink}" opacity=".28"/>
        <rect width="16" height="148" fill="{Ink}"/>
        <rect width="16" height="143" fill="{Hex(Palette.Neutral)}"/>
        <rect width="16" height="137" fill="url(#g)"/>
        """);

    /// <summary>A lit wall of paw prints, in one picture because each full-screen layer is costly to draw.</summary>
    public static Sprite Backdrop(Color color) => Bake($"Backdrop {Hex(color)}", 1920, 1080, 0, () => $"""
        <radialGradient id="light" cy=".45" r=".75">
          <stop stop-color="{Hex(color.Lighten(0.08f))}"/>
          <stop offset="1" stop-color="{Hex(Color.Lerp(color.Shade(), Palette.Ink, 0.55f))}"/>
        </radialGradient>
        <rect width="1920" height="1080" fill="url(#light)"/>
        <path fill="#fff" fill-opacity=".05" d="{PawPrints()}"/>
        """);

    private static string PawPrints()
    {
        // Lower-case commands are relative, so one string draws a pad and four toes wherever the
        // preceding M puts it. Each toe is an arc ending .1 from its start, since SVG omits an arc
        // whose ends coincide.
        const string Paw = "c14 0 30 18 30 31c0 17-20 9-30 9s-30 8-30-9c0-13 16-31 30-31z"
            + "m-38-16a10 13-25 1 0 .1 0zm22-22a11 14-8 1 0 .1 0zm32 0a11 14 8 1 0 .1 0zm22 22a10 13 25 1 0 .1 0z";
        const int Columns = 9, Rows = 8, Across = 240, Down = 150;
        // Odd rows shift right by half a step, 120, to stagger the prints. For i = 10, column 1 of
        // row 1, x is 240 + 120 and y is 150 + 20, giving "M360 170".
        return string.Concat(Enumerable.Range(0, Columns * Rows).Select(i =>
            Invariant($"M{i % Columns * Across + i / Columns % 2 * Across / 2} {i / Columns * Down + 20}{Paw}")));
    }
}
