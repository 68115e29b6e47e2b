using SkiaSharp;

namespace Engine;

public static class SpriteTextures
{
    private const float FewestPixels = 256f;

    /// <summary>
    /// The pixels to use for a sprite in the 3D scene, where its size on screen is not known. Do not dispose.
    /// </summary>
    public static SKImage ToTexture(this Sprite sprite) => sprite.RasterFor(PixelsPerUnit(sprite), exact: true).Image;

    /// <summary>Makes those pixels now, on any thread.</summary>
    public static void PrepareTexture(this Sprite sprite) => sprite.Rasterise(PixelsPerUnit(sprite));

    private static float PixelsPerUnit(Sprite sprite) =>
        MathF.Max(1f, FewestPixels / MathF.Max(sprite.Size.X, sprite.Size.Y));
}
