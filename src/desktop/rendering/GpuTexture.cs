using Silk.NET.OpenGL;
using SkiaSharp;

namespace Skarn.Desktop;

/// <summary>An RGBA texture with premultiplied alpha, or one of depths.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;

    public GpuTexture(GL gl, PixelSize size, nint pixels = 0, bool holdsDepth = false)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        Bind();
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        var (stored, format, type) = holdsDepth
            ? (InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        Bytes = 4L * size.Width * size.Height;
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, stored, (uint)size.Width, (uint)size.Height, 0, format, type, (void*)pixels);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
    }

    public uint Handle { get; }

    public long Bytes { get; private set; }

    public static GpuTexture Upload(GL gl, SKImage image)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var texture = new GpuTexture(gl, new PixelSize(image.Width, image.Height), bitmap.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        texture.Bytes = texture.Bytes * 4 / 3;
        return texture;
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
