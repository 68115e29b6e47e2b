using Silk.NET.OpenGL;
using SkiaSharp;

namespace Skarn.Desktop;

/// <summary>Lets Skia draw over the window's back buffer, on the GL context that the 3D pass also uses.</summary>
public sealed class SkiaLayer : IDisposable
{
    private const long TextureIdleMilliseconds = 1500;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private PixelSize _size;

    public SkiaLayer()
    {
        // GLX answers every name, EGL's too, and Skia would crash calling those.
        _functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.GetProcAddress(name));
        _context = GRContext.CreateGl(_functions)
            ?? throw new StartupException("Skarn cannot draw its interface with this OpenGL driver.");
    }

    public SKCanvas Begin(PixelSize size)
    {
        _context.ResetContext();
        if (_surface is null || size != _size)
        {
            ReleaseSurface();
            _size = size;
            var backBuffer = new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8);
            _target = new GRBackendRenderTarget(size.Width, size.Height, 0, GameWindow.StencilBits, backBuffer);
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface.Canvas;
    }

    /// <summary>Sends the drawing to GL, whose state is arbitrary afterwards.</summary>
    public void End()
    {
        _context.Flush();
        GpuImages.DisposeRetired();

        // Every label that changes leaves a texture behind, and Skia would keep hundreds of megabytes of them.
        _context.PurgeUnusedResources(TextureIdleMilliseconds);

        // Skia fills a texture let go for the next image of its size, and a software driver then waits for all the
        // drawing in hand, some 4 ms, before it writes over a texture that it has drawn from. New ones cost nothing.
        // Images let go while painting are disposed above, after the frame has been sent.
        _context.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    /// <summary>Frees every texture that nothing holds, as a change of scene leaves many.</summary>
    public void Purge() => _context.PurgeUnlockedResources(scratchResourcesOnly: false);

    /// <summary>Shows an RGBA texture of ours on the canvas, with no copy. Its rows stay bottom first.</summary>
    public SKImage Borrow(uint texture, PixelSize size)
    {
        const uint Texture2D = 0x0DE1, Rgba8 = 0x8058;
        using var backend = new GRBackendTexture(
            size.Width, size.Height, false, new GRGlTextureInfo(Texture2D, texture, Rgba8));
        return SKImage.FromTexture(
            _context, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public IEnumerable<(string Holder, long Bytes)> Census()
    {
        _context.GetResourceCacheUsage(out _, out var textures);
        yield return ("canvas textures in Skia's cache", textures);
        yield return ("glyphs", SKGraphics.GetFontCacheUsed());
    }

    public void Dispose()
    {
        ReleaseSurface();
        _context.Dispose();
        _functions.Dispose();
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
