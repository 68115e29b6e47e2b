/*
 * Wraps a vertex array object and its two buffers. The constructor records the attribute layout
 * and the index buffer in the vertex array, so Draw needs to bind nothing else. The setters
 * replace a buffer's whole content and can be called again. Uploads and draws leave the vertex
 * array bound.
 */
using Silk.NET.OpenGL;

namespace Skarn.Desktop;

/// <summary>A vertex buffer, an index buffer and the layout of the vertices.</summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <param name="floatCounts">How many floats each vertex attribute has.</param>
    public GpuGeometry(GL gl, int stride, params ReadOnlySpan<int> floatCounts)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Comes first because the attribute pointers below capture the vertex buffer bound at that
        // moment, and the index buffer binding is stored in the bound vertex array.
        Bind();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        var (attribute, offset) = (0u, 0);
        foreach (var count in floatCounts)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(
                attribute++, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            offset += count * sizeof(float);
        }

        // What is left of a mesh vertex is its bone.
        if (offset < stride)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribIPointer(attribute, 1, VertexAttribIType.Int, (uint)stride, (void*)offset);
        }
    }

    public static GpuGeometry Upload(GL gl, Mesh mesh)
    {
        FrameEvents.Mark(FrameEvent.MeshUpload);
        // The counts add up to 13 floats, or 52 bytes, so the bone is attribute 5 at byte 52.
        var geometry = new GpuGeometry(gl, sizeof(MeshVertex), 3, 3, 4, 2, 1);
        geometry.SetVertices(mesh.Vertices, BufferUsageARB.StaticDraw);
        geometry.SetIndices(mesh.Indices);
        return geometry;
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage)
        where T : unmanaged
    {
        Bind();
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // Binding the vertex array brings back its index buffer, which is the one BufferData then
        // fills.
        Bind();
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        _gl.BindVertexArray(_layout);
        // With an index buffer bound, the pointer argument is an offset in bytes: a first index of
        // 6 starts at byte 24.
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Bind()
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
    }
}
