namespace Skarn;

public static class Palette
{
    public static Color Ink => Color.Rgb(0x1B1633);
    public static Color Panel => Color.Rgb(0x2E2A5C);
    public static Color Raised => Color.Rgb(0x45408A);
    public static Color Action => Color.Rgb(0xFFC531);
    public static Color Confirm => Color.Rgb(0x5BD14B);
    public static Color Advert => Color.Rgb(0x35B6FF);
    public static Color Gems => Color.Rgb(0xE05BFF);
    public static Color Danger => Color.Rgb(0xFF4D4D);
    public static Color Orange => Color.Rgb(0xFF8F2B);

    /// <summary>Buttons that are not the point of the screen.</summary>
    public static Color Neutral => Color.Rgb(0x7469E6);

    /// <summary>Behind a full screen.</summary>
    public static Color Wall => Color.Rgb(0x4B3FB5);

    public static Color Disabled => Color.Rgb(0x8F93AD);

    /// <summary>Secondary text on panels.</summary>
    public static Color Muted => Color.Rgb(0xC3BEF5);

    public static Color Rarity(FUnit.ERarity rarity) => rarity switch
    {
        FUnit.ERarity.UNCOMMON => Confirm,
        FUnit.ERarity.RARE => Advert,
        FUnit.ERarity.EPIC => Color.Rgb(0xB25BFF),
        FUnit.ERarity.LEGENDARY => Orange,
        FUnit.ERarity.MYSTERY => Color.Rgb(0xFF5BA8),
        _ => Color.Rgb(0xA3AEC6),
    };

    /// <summary>The colour's lit side: brighter, without the milkiness of adding white.</summary>
    public static Color Lit(this Color color) => new(
        MathF.Min(1f, color.R * 1.2f + 0.02f),
        MathF.Min(1f, color.G * 1.14f + 0.02f),
        MathF.Min(1f, color.B * 1.24f + 0.02f),
        color.A);

    /// <summary>The colour's shadow side. It gains saturation, so yellow turns amber and not olive.</summary>
    public static Color Shade(this Color color, float depth = 1f)
    {
        var brightest = MathF.Max(0.001f, MathF.Max(color.R, MathF.Max(color.G, color.B)));
        return new Color(Darken(color.R), Darken(color.G), Darken(color.B), color.A);

        float Darken(float channel) =>
            MathF.Pow(channel / brightest, 1f + 0.8f * depth) * brightest * (1f - 0.26f * depth);
    }
}
