/*
 * Creates a texture with clamped edges, either as bare storage for a render target or filled from
 * an image. The constructor leaves the new texture bound, and Upload relies on that while it adds
 * the smaller levels and changes the filter. Bytes keeps a running sum of the levels' sizes.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Skarn.Desktop;

/// <summary>An RGBA texture with premultiplied alpha, or one of depths.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;

    /// <summary>
    /// With pixels left at 0, OpenGL reserves the storage and leaves its content undefined.
    /// </summary>
    public GpuTexture(GL gl, PixelSize size, nint pixels = 0, bool holdsDepth = false)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        Bind();
        // This setting belongs to the context and not to the texture; 0 means that rows follow
        // each other without gaps.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        var (stored, format, type) = holdsDepth
            ? (InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        // Four bytes for a pixel, with depth counted the same. The long factor comes first, so
        // that the product is not computed in int.
        Bytes = 4L * size.Width * size.Height;
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, stored, (uint)size.Width, (uint)size.Height, 0, format, type, (void*)pixels);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // OpenGL's default filter expects smaller levels, and a texture without them would be
        // incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
    }

    public uint Handle { get; }

    public long Bytes { get; private set; }

    /// <summary>With its smaller levels made here: a software driver makes them by drawing, and first waits for
    /// everything drawn so far in the frame.</summary>
    public static GpuTexture Upload(GL gl, SKImage image)
    {
        FrameEvents.Mark(FrameEvent.TextureUpload);
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var texture = new GpuTexture(gl, new PixelSize(image.Width, image.Height), bitmap.GetPixels());
        var level = bitmap;
        // Halves, rounding down but not below 1, until the level is 1 x 1, because the mipmap
        // filter needs the full chain. An image of 5 x 2 gives 2 x 1 and 1 x 1, so Bytes grows
        // from 40 to 48 and 52. An image of 1 x 1 skips the loop.
        for (var depth = 1; level.Width > 1 || level.Height > 1; depth++)
        {
            var smaller = new SKBitmap(info.WithSize(Math.Max(1, level.Width / 2), Math.Max(1, level.Height / 2)));
            level.ScalePixels(smaller, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            // The first bitmap belongs to the using declaration; the later ones are freed here
            // once the next level has been scaled from them.
            if (level != bitmap)
            {
                level.Dispose();
            }

            level = smaller;
            gl.TexImage2D(
                TextureTarget.Texture2D, depth, InternalFormat.Rgba8, (uint)level.Width, (uint)level.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)level.GetPixels());
            texture.Bytes += 4L * level.Width * level.Height;
        }

        if (level != bitmap)
        {
            level.Dispose();
        }

        // Set only now that the chain is complete. It blends pixels within the nearest level, not
        // between two levels.
        texture.Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        return texture;
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
