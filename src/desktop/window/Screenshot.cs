/*
 * Reads the window's back buffer from GL into one bitmap, copies its rows in reverse order into a
 * second, and encodes that as a PNG file.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Skarn.Desktop;

public static class Screenshot
{
    /// <summary>Saves the back buffer as a PNG. Call it after drawing and before presenting.</summary>
    public static unsafe void Save(GameWindow window, string path)
    {
        var (width, height) = window.Size;
        // The fourth byte of each pixel is ignored, so alpha left in the back buffer cannot make
        // the picture transparent.
        using var bottomUp = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var gl = window.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(
            0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bottomUp.GetPixels());

        using var upright = new SKBitmap(bottomUp.Info);
        var stride = bottomUp.RowBytes;
        for (var row = 0; row < height; row++)
        {
            // GL delivers the bottom row first: at a height of 720, row 0 goes to row 719.
            bottomUp.GetPixelSpan().Slice(row * stride, stride)
                .CopyTo(upright.GetPixelSpan()[((height - 1 - row) * stride)..]);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = upright.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
