using Silk.NET.OpenGL;
using SkiaSharp;

namespace Skarn.Desktop;

/// <summary>
/// The texture that small labels are copied into at the start of a frame, lent to Skia as one image. The driver then
/// has nothing in hand, so a software one copies the pixels in at once.
/// </summary>
internal sealed unsafe class LabelAtlasTexture : IAtlasTexture, IDisposable
{
    private const int Size = 1024;

    private readonly GL _gl;
    private readonly SkiaLayer _skia;
    private readonly GpuTexture _texture;

    public LabelAtlasTexture(GL gl, SkiaLayer skia)
    {
        (_gl, _skia) = (gl, skia);
        _texture = new GpuTexture(gl, new PixelSize(Size, Size));
        Image = skia.Borrow(_texture.Handle, new PixelSize(Size, Size));
        skia.ForgetGlState();
    }

    public int Side => Size;

    public SKImage Image { get; }

    public void Write(SKPixmap pixels, SKPointI at)
    {
        _texture.Bind();
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
        _gl.TexSubImage2D(TextureTarget.Texture2D, 0, at.X, at.Y, (uint)pixels.Width, (uint)pixels.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _skia.ForgetGlState();
    }

    public void Dispose()
    {
        Image.Dispose();
        _texture.Dispose();
    }
}
