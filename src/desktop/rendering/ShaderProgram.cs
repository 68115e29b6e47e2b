/*
 * Builds a shader program from two embedded resources and sets its uniforms by name. The
 * constructor compiles and links, and throws if linking fails. Call Use before any Set, since
 * OpenGL writes uniforms to the program in use.
 */
using Silk.NET.OpenGL;

namespace Skarn.Desktop;

/// <summary>A linked pair of the embedded shaders, compiled with some features switched on.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params string[] features)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // The version must come before the defines: the feature VIGNETTE adds the line "#define
        // VIGNETTE" after it, ahead of the source.
        var header = "#version 330 core\n" + string.Concat(features.Select(feature => $"#define {feature}\n"));
        Attach(ShaderType.VertexShader, header, name + ".vert");
        Attach(ShaderType.FragmentShader, header, name + ".frag");
        gl.LinkProgram(_handle);
        // A shader that did not compile makes the link fail as well, so this one check covers
        // both.
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new StartupException($"OpenGL refuses the {name} shader: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            _gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
        }
    }

    public void Set(string name, Color value) => Set(name, value.ToVector4());

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
        {
            // The count is in matrices, not floats. Without transposing, OpenGL reads each row as
            // a column, which turns the row-vector matrices of .NET into ones that the shader
            // multiplies from the left.
            _gl.UniformMatrix4(Locate(name), (uint)values.Length, false, (float*)first);
        }
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            // A name the program does not use gives -1, which is kept too, and OpenGL ignores
            // values set there.
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        _gl.AttachShader(_handle, shader);
        // The shader lives on while it is attached, and goes when the program is deleted.
        _gl.DeleteShader(shader);
    }
}
