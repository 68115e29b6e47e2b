using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine;

/// <summary>One character of the game's font, drawn <see cref="DesignSize"/> units high. Advance is in ems.</summary>
internal sealed record Glyph(SKTextBlob? Shape, float Advance, bool IsMissing)
{
    public const float DesignSize = 64f;
    public const float CapHeight = 0.73f;

    // Emboldening thickens strokes without widening the advance, so heavy letters need more air.
    private const float HeavyTracking = 0.025f;

    private static readonly SKTypeface Typeface =
        SKTypeface.FromStream(typeof(Glyph).Assembly.GetManifestResourceStream("Inter-Bold.ttf"));

    private static readonly ConcurrentDictionary<(char, bool), Glyph> Known = new();

    public static Glyph Of(char character, bool bold) => Known.GetOrAdd((character, bold), Load);

    private static Glyph Load((char Character, bool Bold) key)
    {
        using var font = new SKFont(Typeface, DesignSize)
        {
            Embolden = key.Bold,
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        var missing = char.IsSurrogate(key.Character) || !font.ContainsGlyph(key.Character);
        var text = missing ? "?" : key.Character.ToString();
        var advance = font.MeasureText(text) / DesignSize + (key.Bold ? HeavyTracking : 0f);
        return new Glyph(char.IsWhiteSpace(key.Character) ? null : SKTextBlob.Create(text, font), advance, missing);
    }
}
