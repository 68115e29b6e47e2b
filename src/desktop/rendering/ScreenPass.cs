using Silk.NET.OpenGL;

namespace Skarn.Desktop;

/// <summary>The steps that cover the whole picture.</summary>
internal sealed class ScreenPass(GL gl) : IDisposable
{
    private readonly ShaderProgram _picture = new(gl, "screen");
    private readonly ShaderProgram _vignette = new(gl, "screen", "VIGNETTE");
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Show(GpuTexture picture, float distortion)
    {
        gl.Disable(EnableCap.Blend);
        picture.Bind();
        Draw(_picture, distortion, Color.White);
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
        gl.DeleteVertexArray(_noVertices);
    }

    private void Draw(ShaderProgram program, float strength, Color tint)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        program.Set("strength", new Vector4(strength));
        program.Set("tint", tint);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
