namespace Engine;

/// <summary>A character or an inline sprite with its style. Sizes are in ems of the label's font size.</summary>
internal readonly record struct TextCell(char Character, Glyph? Glyph, Sprite? Sprite, float Scale, Color? Color)
{
    public const float SpriteSize = 1.25f;

    public float Advance => Scale * (Sprite is not null ? SpriteSize : Glyph?.Advance ?? 0f);
}
