/*
 * Draws one mesh at a time with a shader variant chosen from its material and bones. Begin stores
 * the view, lighting and outline scale, and must come before the draws that use them. DrawOpaque
 * and DrawBlended set the depth and blend state, call Prepare to pick the program and fill its
 * uniforms, then Submit to set culling and draw. Programs are built on first use and kept until
 * Dispose, while meshes left undrawn fall out of the cache through EndFrame. The texture cache is
 * handed in and is not disposed here.
 */
using Silk.NET.OpenGL;

namespace Skarn.Desktop;

/// <summary>Draws meshes and their outlines, each with the smallest shader that can.</summary>
internal sealed class MeshPass(GL gl, GpuCache<Sprite, GpuTexture> textures) : IDisposable
{
    // The wind blows one way over every field: from the top left of the screen, a little across.
    private const float WindX = 0.8f;
    /// <summary>
    /// With WindX this makes a direction of length 1 (0.64 + 0.36), so another pair of that length
    /// turns the wind without changing its size.
    /// </summary>
    private const float WindY = 0.6f;

    private readonly GpuCache<Mesh, GpuGeometry> _meshes = new(mesh => GpuGeometry.Upload(gl, mesh));
    private readonly Dictionary<Features, ShaderProgram> _programs = [];
    private Viewpoint _view;
    private Lighting _lighting;
    private Vector2 _clipPerCanvasUnit;
    /// <summary>
    /// Two vectors for each hole, reused from draw to draw to avoid an allocation.
    /// </summary>
    private readonly Vector4[] _holes = new Vector4[SightHoles.Most * 2];

    /// <summary>
    /// The names matter as much as the bits: Prepare passes them in upper case to ShaderProgram, so
    /// Toon with Textured becomes TOON and TEXTURED. Renaming a member changes what the shader is
    /// given.
    /// </summary>
    [Flags]
    private enum Features
    {
        /// <summary>
        /// As zero, it is named only when no other flag is set: an unlit blended draw passes just
        /// BLENDED.
        /// </summary>
        Unlit = 0,
        Toon = 1,
        Ghost = 2,
        Gradient = 4,
        Outline = 8,
        Skinned = 16,
        Textured = 32,
        Blended = 64,
        Holes = 128,
        Sway = 256,
    }

    /// <summary>Where scenery that gives sight opens this frame.</summary>
    public SightHoles Holes { get; } = new();

    /// <summary>The wind's clock, which moves what sways.</summary>
    public float Seconds { get; set; }

    /// <param name="canvasSize">The size of the picture in canvas units, in which outlines are measured.</param>
    public void Begin(in Viewpoint view, in Lighting lighting, Vector2 canvasSize) =>
        (_view, _lighting, _clipPerCanvasUnit) = (view, lighting, new Vector2(2f) / canvasSize);

    public void DrawOpaque(in MeshDraw draw)
    {
        // DrawBlended returns with depth writes off and blending on, so both are set again here.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        // Meshes with bones get no holes. At a count of zero the draw uses the variant without
        // them.
        var count = draw.Material.GivesSight && draw.Bones is null ? Holes.Into(draw, _holes) : 0;
        var program = Prepare(draw, FeaturesOf(draw.Material) | (count > 0 ? Features.Holes : 0));
        if (count > 0)
        {
            program.Set("holes", _holes.AsSpan(0, count * 2));
            program.Set("holeCount", count);
            program.Set("viewport", new Vector4(Holes.Size.Width, Holes.Size.Height, 0f, 0f));
        }

        Submit(draw, draw.Material.DoubleSided ? null : TriangleFace.Back);
        if (draw.Material.OutlineWidth > 0f)
        {
            // The back faces, pushed outwards, show only around the edges.
            program = Prepare(draw, Features.Outline);
            // Replaces the material's colour, which Prepare has just set, so it has to follow that
            // call.
            program.Set("tint", draw.Material.OutlineColor);
            // Clip space is 2 wide, so on a canvas 1000 units wide an outline of 3 units becomes
            // 0.006.
            program.Set("outlineSize", new Vector4(_clipPerCanvasUnit * draw.Material.OutlineWidth, 0f, 0f));
            Submit(draw, TriangleFace.Front);
        }
    }

    public void DrawBlended(in MeshDraw draw)
    {
        var material = draw.Material;
        Prepare(draw, FeaturesOf(material) | Features.Blended);
        gl.Enable(EnableCap.Blend);
        if (material.Shading == Shading.Ghost)
        {
            // Depth first, so that only the outer skin shows and not every limb inside it.
            gl.DepthMask(true);
            // These factors keep the picture as it is, so this pass writes depth alone. The pass
            // below then draws only the surface nearest to the eye, whose equal depth passes
            // Lequal.
            gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.One);
            Submit(draw, TriangleFace.Back);
        }

        gl.DepthMask(false);
        // Always ignores the depth already there, so the mesh shows even behind scenery.
        gl.DepthFunc(material.CoversScenery ? DepthFunction.Always : DepthFunction.Lequal);
        var additive = material.Blending == Blending.Additive;
        // Colours are premultiplied, so the source is added whole; additive blending also keeps
        // all of what lies behind.
        gl.BlendFunc(BlendingFactor.One, additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        Submit(draw, material.DoubleSided ? null : TriangleFace.Back);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // DrawOpaque does not set the depth function, so an Always left here would spoil its
        // draws.
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void EndFrame() => _meshes.EndFrame();

    /// <summary>
    /// Includes meshes not drawn lately whose copies have yet to be swept.
    /// </summary>
    public IEnumerable<Mesh> Uploaded => _meshes.Copies.Select(copy => copy.Key);

    public void ForgetMeshes() => _meshes.Clear();

    public void Dispose()
    {
        _meshes.Dispose();
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }
    }

    /// <summary>
    /// A shading without a case of its own is drawn unlit.
    /// </summary>
    private static Features FeaturesOf(Material material) =>
        (material.Texture is null ? 0 : Features.Textured) | (material.Sways ? Features.Sway : 0)
        | material.Shading switch
        {
            Shading.Toon => Features.Toon,
            Shading.Ghost => Features.Ghost,
            Shading.Gradient => Features.Gradient,
            _ => Features.Unlit,
        };

    private ShaderProgram Prepare(in MeshDraw draw, Features features)
    {
        // Skinning depends on the draw and not on the material, so the outline pass gets it too
        // and follows the same pose.
        features |= draw.Bones is null ? 0 : Features.Skinned;
        if (!_programs.TryGetValue(features, out var program))
        {
            _programs[features] = program = new(gl, "mesh", features.ToString().ToUpperInvariant().Split(", "));
        }

        program.Use();
        program.Set("viewProjection", _view.ViewProjection);
        program.Set("model", draw.World);
        program.Set("tint", draw.Material.Color);
        program.Set("addColor", draw.Material.AddColor);
        // One direction serves the whole picture, taken from the view's forward axis and not from
        // each point to the eye.
        program.Set("toEye", new Vector4(-_view.Forward, 0f));
        if ((features & Features.Toon) != 0)
        {
            program.Set("toLight", new Vector4(-_lighting.Direction.Normalized(), 0f));
            program.Set("lightColor", _lighting.Light);
            program.Set("shadeColor", _lighting.Shade);
            program.Set("rimColor", _lighting.Rim * draw.Material.Color);
        }

        if ((features & Features.Sway) != 0)
        {
            program.Set("wind", new Vector4(Seconds, WindX, WindY, 0f));
        }

        if ((features & Features.Gradient) != 0)
        {
            program.Set("corners", draw.Material.Corners);
        }

        if ((features & Features.Textured) != 0)
        {
            // The lookup uploads the texture if needed and also marks it as used, which keeps it
            // from the next sweep.
            textures[draw.Material.Texture!].Bind();
        }

        if (draw.Bones is { } bones)
        {
            program.Set("bones", bones);
        }

        return program;
    }

    /// <summary>
    /// Null for the hidden face turns culling off and shows both sides.
    /// </summary>
    private void Submit(in MeshDraw draw, TriangleFace? hidden)
    {
        if (hidden is { } face)
        {
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(face);
            // Front faces run clockwise. A mirroring transform, such as a scale of -1 along one
            // axis, has a negative determinant and reverses that order, so the test is reversed
            // with it; otherwise the wrong side would be hidden.
            gl.FrontFace(draw.World.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        }
        else
        {
            gl.Disable(EnableCap.CullFace);
        }

        _meshes[draw.Mesh].Draw(0, draw.Mesh.Indices.Length);
    }
}
