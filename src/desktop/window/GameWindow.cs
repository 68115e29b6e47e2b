using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Skarn.Desktop;

/// <summary>The native window and its OpenGL 3.3 core context, which has 24 depth and 8 stencil bits.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int StencilBits = 8;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="size">Grows with the screen's density, so that the window looks the same size everywhere.</param>
    /// <param name="exact">Keeps to that many pixels on any screen, as pictures and measurements need.</param>
    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(PixelSize size, bool exact = false)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | (exact ? 0 : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        var scale = exact ? 1f : ScaleFor(size);
        _window = SDL_CreateWindow("Skarn", (int)(size.Width * scale), (int)(size.Height * scale), flags);
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new StartupException($"Skarn needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(_window, PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        Gl = GL.GetApi(GetProcAddress);
    }

    public GL Gl { get; }

    /// <summary>The size of the picture, which on a high-density screen is larger than the window's.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new PixelSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one unit of the pointer positions that the system reports.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>While on, the system composes typed characters and sends them as text.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(_window);
        set
        {
            if (value != TakesText)
            {
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            }
        }
    }

    /// <summary>Borderless over the whole display at its own size, or back to the window as it was.</summary>
    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(_window, value);
    }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Makes <see cref="Present"/> wait for the screen's refresh, where the driver can.</summary>
    public void SyncToScreen(bool sync) => SDL_GL_SetSwapInterval(sync ? 1 : 0);

    /// <summary>It is hidden until then, so that a start which fails shows no window.</summary>
    public void Open() => SDL_ShowWindow(_window);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void SetIcon(SKImage icon)
    {
        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        if (_context != null)
        {
            SDL_GL_DestroyContext(_context);
        }

        if (_window != null)
        {
            SDL_DestroyWindow(_window);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Windows and X11 size a window in pixels and leave the enlarging to us; elsewhere this is 1.</summary>
    private static float ScaleFor(PixelSize size)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable = default;
        SDL_GetDisplayUsableBounds(display, &usable);
        var mostThatFits = 0.9f * MathF.Min((float)usable.w / size.Width, (float)usable.h / size.Height);
        return MathF.Max(1f, MathF.Min(SDL_GetDisplayContentScale(display), mostThatFits));
    }

    private static void StartVideo()
    {
        // The click that brings the window to the front is also meant for the button under it.
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"Skarn needs a display and found none ({SDL_GetError()}).");
        }

        // With no display SDL falls back on a driver that draws nowhere, and the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException("Skarn needs a display and found none.");
        }
    }
}
