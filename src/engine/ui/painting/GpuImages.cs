using SkiaSharp;

namespace Engine;

/// <summary>
/// A raster image drawn on a GPU canvas is copied to a texture that the GPU keeps while its pixels stay, so one that is
/// drawn for a while is better moved there.
/// </summary>
internal static class GpuImages
{
    private static readonly WorldLocal<long> Freed = new();

    /// <summary>The bytes of pixels freed since last asked.</summary>
    public static long TakeFreed()
    {
        var freed = Freed.Value;
        Freed.Value = 0;
        return freed;
    }

    /// <summary>Frees <paramref name="image"/> where it was moved. Call before the first draw.</summary>
    /// <returns>The image as a texture of the canvas's GPU, or the same image where there is none.</returns>
    public static SKImage MoveTo(SKCanvas canvas, SKImage image)
    {
        if (image.IsTextureBacked || canvas.Context is not GRContext gpu
            || image.ToTextureImage(gpu, mipmapped: false) is not { } texture)
        {
            return image;
        }

        FrameEvents.Mark(FrameEvent.MovedToGpu);
        Freed.Value += image.Info.BytesSize64;
        image.Dispose();
        return texture;
    }
}
