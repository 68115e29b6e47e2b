using Silk.NET.OpenGL;

namespace Skarn.Desktop;

/// <summary>The colours and depths of scenery that was drawn once, for as long as nothing of it moves.</summary>
internal sealed class SceneryPicture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _frame;

    /// <summary>Leaves itself as the place that is drawn to.</summary>
    public SceneryPicture(GL gl, PixelSize size)
    {
        _gl = gl;
        Colors = new GpuTexture(gl, size);
        Depths = new GpuTexture(gl, size, holdsDepth: true);
        _frame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Colors.Handle, 0);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Depths.Handle, 0);
    }

    public GpuTexture Colors { get; }
    public GpuTexture Depths { get; }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_frame);
        Colors.Dispose();
        Depths.Dispose();
    }
}
