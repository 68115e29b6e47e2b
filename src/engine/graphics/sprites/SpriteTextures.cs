using SkiaSharp;

namespace Engine;

public static class SpriteTextures
{
    private const float FewestPixels = 256f;

    /// <summary>
    /// The pixels to use for a sprite in the 3D scene, where its size on screen is not known. Do not dispose.
    /// </summary>
    public static SKImage ToTexture(this Sprite sprite) =>
        sprite.RasterFor(MathF.Max(1f, FewestPixels / MathF.Max(sprite.Size.X, sprite.Size.Y))).Image;
}
