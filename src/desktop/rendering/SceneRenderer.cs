using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Skarn.Desktop;

/// <summary>Draws the main camera's view onto the window, ready for the interface to go over it.</summary>
public sealed class SceneRenderer : IDisposable
{
    public const int FullSamples = 4;

    private const float CanvasHeight = 1080f;

    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly GpuCache<Sprite, GpuTexture> _textures;
    private readonly MeshPass _meshes;
    private readonly QuadPass _quads;
    private readonly ScreenPass _screen;
    private StillScenery _still = new();
    private SceneryPicture? _scenery;
    private OffscreenTarget? _sceneTarget;
    private readonly Func<uint, PixelSize, SKImage> _borrow;
    private readonly Dictionary<ModelView, OffscreenTarget> _modelTargets = [];
    private readonly List<ModelView> _unseenViews = [];

    /// <param name="borrow">Shows a texture on the canvas.</param>
    public SceneRenderer(GL gl, Func<uint, PixelSize, SKImage> borrow)
    {
        (_gl, _borrow) = (gl, borrow);
        _textures = new(sprite => GpuTexture.Upload(gl, sprite.ToTexture()));
        _meshes = new MeshPass(gl, _textures);
        _quads = new QuadPass(gl, _textures);
        _screen = new ScreenPass(gl);
        var driver = gl.GetStringS(StringName.Renderer);
        Samples = SoftwareDrivers.Any(driver.Contains) ? 0 : FullSamples;
    }

    private enum Into
    {
        Window,
        Texture,
        Scenery,
    }

    /// <summary>Samples to a pixel, for smooth edges. It starts at 0 where drawing is done in software.</summary>
    public int Samples { get; set; }

    public void Draw(PixelSize size)
    {
        ResetState();
        ForgetUnseenViews();
        for (var i = 0; i < ModelView.All.Count; i++)
        {
            DrawModelView(ModelView.All[i], size.Height / CanvasHeight);
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        var sky = SceneLighting.Current?.Sky ?? SceneLighting.DefaultSky;
        if (ScreenCover.Count == 0 && Camera.Main is { } camera)
        {
            DrawCamera(camera, size, sky);
        }
        else
        {
            // A page that covers the scene may stay for long, and a picture of the window's size is large.
            ForgetScenery();
            _still.Hide();
            Clear(size, sky);
        }

        // Textures stay for the scene: they are few and small, and a battle's effects and emoji come and go.
        _meshes.EndFrame();
    }

    /// <summary>
    /// Lets go of all meshes, textures, their copies and the picture of the scenery. Those in use are uploaded again
    /// when drawn.
    /// </summary>
    public void ForgetMeshes()
    {
        ForgetScenery();
        _meshes.ForgetMeshes();
        _textures.Clear();
        _list.Begin(_list.View);
        _still = new StillScenery();
    }

    /// <summary>Bytes of what the renderer keeps, on the GPU and in memory.</summary>
    public IEnumerable<(string Holder, long Bytes)> Census()
    {
        yield return ("3D textures", _textures.Copies.Sum(copy => copy.Value.Bytes));
        yield return ("meshes uploaded, each copy", _meshes.Uploaded.Sum(mesh =>
            mesh.Vertices.Length * (long)Unsafe.SizeOf<MeshVertex>() + mesh.Indices.Length * sizeof(int)));
        long targets = 0;
        if (_scenery is not null)
        {
            targets += _scenery.Colors.Bytes + _scenery.Depths.Bytes;
        }

        foreach (var target in _modelTargets.Values.Append(_sceneTarget))
        {
            if (target is not null)
            {
                var pixels = (long)target.Size.Width * target.Size.Height;
                var drawnInto = target.Samples > 0 ? target.Samples * 8L : 4L;
                targets += pixels * 4 + pixels * drawnInto;
            }
        }

        yield return ("scenery picture and offscreen targets", targets);
    }

    /// <summary>Steps that each compile a shader or two. Draw a frame over what each leaves.</summary>
    public IEnumerable<Action> Rehearsals()
    {
        // A software driver compiles anew for each kind of picture drawn into: unsampled, the camera draws into the
        // window and still scenery into a picture of its own, and a view inside the interface into a texture.
        var size = new PixelSize(16, 16);
        foreach (var sample in Rehearsal.Everything)
        {
            yield return () => Rehearse(sample, size, Samples == 0 ? Into.Window : Into.Texture);
            if (Samples == 0)
            {
                yield return () => Rehearse(sample, size, Into.Scenery);
            }
        }

        foreach (var sample in Samples == 0 ? Rehearsal.Actors : [])
        {
            yield return () => Rehearse(sample, size, Into.Texture);
        }

        yield return () =>
        {
            ResetState();
            using var scenery = new SceneryPicture(_gl, size);
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _screen.Restore(scenery);
            _screen.DrawVignette(new ScreenEffect());
        };
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _quads.Dispose();
        _screen.Dispose();
        _textures.Dispose();
        _scenery?.Dispose();
        _sceneTarget?.Dispose();
        foreach (var target in _modelTargets.Values)
        {
            target.Dispose();
        }
    }

    private void Rehearse(Action<DrawList> sample, PixelSize size, Into into)
    {
        ResetState();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        using var target = into == Into.Texture ? new OffscreenTarget(_gl, size, Samples) : null;
        using var scenery = into == Into.Scenery ? new SceneryPicture(_gl, size) : null;
        _list.Begin(Rehearsal.View);
        sample(_list);
        _meshes.Begin(_list.View, Lighting.Daylight, Vector2.One);
        _meshes.Holes.Find(_list, size);
        DrawScenery(size, Color.Clear);
        if (scenery is null)
        {
            DrawOverScenery();
        }

        target?.Resolve();
    }

    private void DrawCamera(Camera camera, PixelSize size, Color sky)
    {
        var effects = camera.Get<PostProcessProfile>();
        var distortion = effects is { LensDistortion.Shows: true } ? effects.LensDistortion.Intensity : 0f;
        var offscreen = Samples > 0 || distortion != 0f ? Begin(ref _sceneTarget, size, Samples) : null;
        camera.Collect(_list);
        var lighting = SceneLighting.Current?.Lighting ?? Lighting.Daylight;
        _meshes.Begin(_list.View, lighting, new Vector2(camera.Aspect, 1f) * CanvasHeight);
        _meshes.Holes.Find(_list, size);
        _meshes.Seconds = GameTime.SinceSceneLoad;
        _still.Watch(_list, _meshes.Holes, lighting, sky, size);
        if (offscreen is null && _still.IsWorthKeeping)
        {
            RestoreScenery(size, sky);
        }
        else
        {
            ForgetScenery();
            DrawScenery(size, sky);
        }

        DrawOverScenery();
        if (offscreen is not null)
        {
            offscreen.Resolve();
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _screen.Show(offscreen.Texture, distortion);
        }

        if (effects is { Vignette.Shows: true })
        {
            FrameEvents.Mark(FrameEvent.Vignette);
            _screen.DrawVignette(effects.Vignette);
        }

        _gl.Flush();
    }

    private void DrawModelView(ModelView view, float pixelsPerUnit)
    {
        var canvasSize = Vector2.Max(view.Rect.Size, Vector2.One);
        var pixels = canvasSize * pixelsPerUnit;
        var size = new PixelSize(Maths.CeilToInt(pixels.X), Maths.CeilToInt(pixels.Y));
        _modelTargets.TryGetValue(view, out var kept);
        var target = kept;
        var drawn = Begin(ref target, size, Samples);
        if (drawn != kept || view.Picture is null)
        {
            _modelTargets[view] = drawn;
            view.Picture = _borrow(drawn.Texture.Handle, size);
        }

        view.Collect(_list);
        _meshes.Begin(_list.View, ModelView.Lighting, canvasSize);
        _meshes.Holes.Find(_list, size);
        DrawScenery(size, Color.Clear);
        DrawOverScenery();
        drawn.Resolve();
    }

    /// <summary>A view that was hidden has let go of its picture, and this lets go of the texture under it.</summary>
    private void ForgetUnseenViews()
    {
        foreach (var (view, target) in _modelTargets)
        {
            if (view.Picture is null || !ModelView.All.Contains(view))
            {
                _unseenViews.Add(view);
                target.Dispose();
            }
        }

        foreach (var view in _unseenViews)
        {
            _modelTargets.Remove(view);
        }

        _unseenViews.Clear();
    }

    /// <summary>In software, copying the pixels of scenery that stands still is half the work of drawing it.</summary>
    private void RestoreScenery(PixelSize size, Color sky)
    {
        if (_scenery is null)
        {
            FrameEvents.Mark(FrameEvent.SceneryKept);
            _scenery = new SceneryPicture(_gl, size);
            DrawScenery(size, sky);
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        }

        _gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        _screen.Restore(_scenery);
    }

    private void ForgetScenery()
    {
        if (_scenery is not null)
        {
            FrameEvents.Mark(FrameEvent.SceneryDropped);
        }

        _scenery?.Dispose();
        _scenery = null;
    }

    private void DrawScenery(PixelSize size, Color sky)
    {
        Clear(size, sky);
        _gl.Enable(EnableCap.DepthTest);
        DrawOpaque(draw => draw.Bones is null && !draw.Material.Sways);
    }

    private void DrawOverScenery()
    {
        DrawOpaque(draw => draw.Material.Sways);
        DrawBlended(coversScenery: true);

        // A software driver then fills in the scenery on its other threads while this one transforms the creatures.
        _gl.Flush();
        DrawOpaque(draw => draw.Bones is not null);
        _quads.Draw(_list, QuadLayer.Shadows);
        _quads.Draw(_list, QuadLayer.Ground);
        DrawBlended(coversScenery: false);
        _quads.Draw(_list, QuadLayer.Behind);
        _quads.Draw(_list, QuadLayer.Objects);
        _quads.Draw(_list, QuadLayer.Effects);
    }

    private void DrawOpaque(Func<MeshDraw, bool> which)
    {
        foreach (var draw in _list.Opaque)
        {
            if (which(draw))
            {
                _meshes.DrawOpaque(draw);
            }
        }
    }

    private void DrawBlended(bool coversScenery)
    {
        foreach (var draw in _list.Blended)
        {
            if (draw.Material.CoversScenery == coversScenery)
            {
                _meshes.DrawBlended(draw);
            }
        }
    }

    private OffscreenTarget Begin(ref OffscreenTarget? target, PixelSize size, int samples)
    {
        if (target is null || target.Size != size || target.Samples != samples)
        {
            target?.Dispose();
            target = new OffscreenTarget(_gl, size, samples);
        }

        target.Begin();
        return target;
    }

    private void Clear(PixelSize size, Color color)
    {
        _gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        _gl.DepthMask(true);
        _gl.StencilMask(0xFF);
        _gl.ClearStencil(0);
        _gl.ClearColor(color.R, color.G, color.B, color.A);

        // Depth and stencil share each pixel's word: cleared together, a software driver fills it without reading it.
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Undoes whatever drawing the interface left set on the context.</summary>
    private void ResetState()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }
}
