using Silk.NET.OpenGL;

namespace Skarn.Desktop;

/// <summary>Somewhere to draw a scene, multisampled or not, that ends up in a texture.</summary>
internal sealed class OffscreenTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _drawn;
    private readonly uint _resolved;
    private readonly uint _color;
    private readonly uint _depth;

    public OffscreenTarget(GL gl, PixelSize size, int samples)
    {
        (_gl, Size, Samples) = (gl, size, samples);
        Texture = new GpuTexture(gl, size);
        _resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
        // Unsampled, it is drawn straight into the texture: a software driver copies a blit only after it has
        // waited for the drawing to finish, and the copy would hold a second picture of the same size.
        _drawn = samples > 0 ? gl.GenFramebuffer() : _resolved;
        Begin();
        _color = samples > 0 ? AddBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0) : 0;
        _depth = AddBuffer(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public PixelSize Size { get; }
    public int Samples { get; }
    public GpuTexture Texture { get; }

    public void Begin() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);

    /// <summary>Fills <see cref="Texture"/>, and leaves it as the place that pixels are read from.</summary>
    public void Resolve()
    {
        if (_drawn == _resolved)
        {
            return;
        }

        var (width, height) = Size;
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        _gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers(_drawn == _resolved ? [_resolved] : [_drawn, _resolved]);
        _gl.DeleteRenderbuffers(_color == 0 ? [_depth] : [_color, _depth]);
        Texture.Dispose();
    }

    private uint AddBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
