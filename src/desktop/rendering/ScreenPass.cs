/*
 * Runs shaders over the whole viewport: one shows an offscreen picture, one puts kept scenery back
 * with its depths, and one lays a vignette over the frame. Each method sets the blending and depth
 * state it needs and ends in Cover, which draws a single triangle into whichever framebuffer is
 * bound.
 */
using Silk.NET.OpenGL;

namespace Skarn.Desktop;

/// <summary>The steps that cover the whole picture.</summary>
internal sealed class ScreenPass(GL gl) : IDisposable
{
    private readonly ShaderProgram _picture = new(gl, "screen");
    private readonly ShaderProgram _vignette = new(gl, "screen", "VIGNETTE");
    private readonly ShaderProgram _scenery = new(gl, "screen", "SCENERY");
    /// <summary>
    /// A core profile draws nothing without a bound vertex array, even when the vertex shader works
    /// out its positions without any buffers.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Show(GpuTexture picture, float distortion)
    {
        gl.Disable(EnableCap.Blend);
        picture.Bind();
        Draw(_picture, distortion, Color.White);
    }

    /// <summary>Overwrites every colour and depth.</summary>
    public void Restore(SceneryPicture scenery)
    {
        // Unit 1 comes first so that unit 0 is the active one again afterwards, as other passes
        // expect.
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindSampler(1, 0);
        scenery.Depths.Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
        scenery.Colors.Bind();
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        // OpenGL writes depths only while the depth test is on, so the test stays on but lets each
        // pixel pass.
        gl.DepthFunc(DepthFunction.Always);
        _scenery.Use();
        _scenery.Set("depths", 1);
        Cover();
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void DrawVignette(ScreenEffect vignette)
    {
        gl.Enable(EnableCap.Blend);
        Draw(_vignette, vignette.Intensity, vignette.Color);
    }

    public void Dispose()
    {
        _picture.Dispose();
        _vignette.Dispose();
        _scenery.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }

    private void Draw(ShaderProgram program, float strength, Color tint)
    {
        gl.Disable(EnableCap.DepthTest);
        program.Use();
        program.Set("strength", new Vector4(strength));
        program.Set("tint", tint);
        Cover();
    }

    private void Cover()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
