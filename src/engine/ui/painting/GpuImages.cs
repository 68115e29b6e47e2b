using SkiaSharp;

namespace Engine;

/// <summary>
/// A raster image drawn on a GPU canvas is copied to a texture that the GPU keeps while its pixels stay, so one that is
/// drawn for a while is better moved there.
/// </summary>
public static class GpuImages
{
    private static readonly WorldLocal<long> Freed = new();
    private static readonly WorldLocal<List<SKImage>> Retired = new(static () => []);

    /// <summary>The bytes of pixels freed since last asked.</summary>
    internal static long TakeFreed()
    {
        var freed = Freed.Value;
        Freed.Value = 0;
        return freed;
    }

    /// <summary>Disposes of what was let go while painting, once the frame has been sent to the GPU.</summary>
    public static void DisposeRetired()
    {
        foreach (var image in Retired.Value)
        {
            image.Dispose();
        }

        Retired.Value.Clear();
    }

    /// <summary>
    /// Disposes of <paramref name="image"/> after this frame. Let go at once, its texture would be filled with the
    /// next image of its size, and a software driver waits for all the drawing in hand before it writes over a
    /// texture that an earlier frame drew from.
    /// </summary>
    internal static void Retire(SKImage image) => Retired.Value.Add(image);

    /// <summary>
    /// Frees <paramref name="image"/> after this frame where it was moved. Call before the first draw.
    /// </summary>
    /// <returns>The image as a texture of the canvas's GPU, or the same image where there is none.</returns>
    internal static SKImage MoveTo(SKCanvas canvas, SKImage image)
    {
        if (image.IsTextureBacked || canvas.Context is not GRContext gpu
            || image.ToTextureImage(gpu, mipmapped: false) is not { } texture)
        {
            return image;
        }

        FrameEvents.Mark(FrameEvent.MovedToGpu);
        Freed.Value += image.Info.BytesSize64;
        Retire(image);
        return texture;
    }
}
