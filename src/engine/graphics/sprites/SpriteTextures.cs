using SkiaSharp;

namespace Engine;

public static class SpriteTextures
{
    private const float FewestPixels = 256f;

    /// <summary>
    /// The pixels to use for a sprite in the 3D scene, where its size on screen is not known. Do not dispose.
    /// </summary>
    public static SKImage ToTexture(this Sprite sprite)
    {
        // One that the canvas has moved to its GPU is read back.
        var image = sprite.RasterFor(PixelsPerUnit(sprite), exact: true).Image;
        return image.IsTextureBacked ? image.ToRasterImage() : image;
    }

    /// <summary>Makes those pixels now, on any thread.</summary>
    public static void PrepareTexture(this Sprite sprite) => sprite.Rasterise(PixelsPerUnit(sprite));

    private static float PixelsPerUnit(Sprite sprite) =>
        MathF.Max(1f, FewestPixels / MathF.Max(sprite.Size.X, sprite.Size.Y));
}
