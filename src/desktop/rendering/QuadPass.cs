/*
 * Draws one layer of a draw list as quads, with one draw call for each run that shares a picture.
 * Draw uploads the layer's vertices on each call, while the indices stay on the GPU until a larger
 * batch needs more. It sets neither the blend function nor the depth test, so the caller must have
 * both ready.
 */
using Silk.NET.OpenGL;

namespace Skarn.Desktop;

/// <summary>Draws the batches of shadows, world sprites and particles.</summary>
internal sealed unsafe class QuadPass(GL gl, GpuCache<Sprite, GpuTexture> textures) : IDisposable
{
    private static readonly int[] Corners = [0, 1, 2, 1, 3, 2];

    private readonly ShaderProgram _program = new(gl, "quad");
    private readonly GpuGeometry _geometry = new(gl, sizeof(QuadVertex), 3, 2, 4);
    private GpuTexture? _atlas;
    private int _capacity;

    public void Draw(DrawList list, QuadLayer layer)
    {
        var batch = list[layer];
        if (batch.Count == 0)
        {
            return;
        }

        if (batch.Count > _capacity)
        {
            // Doubling spares a rebuild for each small rise: 1500 quads make room for 3000, and 10
            // for 1024.
            Grow(Math.Max(1024, batch.Count * 2));
        }

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        _program.Use();
        _program.Set("viewProjection", list.View.ViewProjection);
        _geometry.SetVertices(batch.Vertices, BufferUsageARB.StreamDraw);
        foreach (var run in batch.Runs)
        {
            (run.Picture is null ? _atlas ??= GpuTexture.Upload(gl, ShapeAtlas.Picture) : textures[run.Picture]).Bind();
            _geometry.Draw(run.First * Corners.Length, run.Count * Corners.Length);
        }
    }

    public void Dispose()
    {
        _program.Dispose();
        _geometry.Dispose();
        _atlas?.Dispose();
    }

    private void Grow(int quads)
    {
        _capacity = quads;
        // Quad 2 gets the indices 8, 9, 10, 9, 11, 10.
        _geometry.SetIndices([.. Enumerable.Range(0, quads).SelectMany(quad => Corners.Select(at => quad * 4 + at))]);
    }
}
