using SkiaSharp;

namespace Engine;

/// <summary>
/// Shows the 3D things beneath it inside its rectangle on the canvas, seen straight on and measured in canvas units.
/// The main camera leaves them out.
/// </summary>
public sealed class ModelView : Graphic
{
    private const float HalfDepth = 2000f;

    private static readonly WorldLocal<List<ModelView>> Live = new(() => []);

    /// <summary>Stands a model upright, turned towards the viewer's right and seen a little from above.</summary>
    public static Quaternion ThreeQuarterPose { get; } = Rotations.Euler(68f, 0f, 0f) * Rotations.AboutZ(220f);

    public static Lighting Lighting { get; } = Lighting.Daylight with { Direction = new Vector3(0.5f, -0.55f, 0.65f) };

    public static IReadOnlyList<ModelView> All => Live.Value;

    /// <summary>This frame's picture, bottom row first. The renderer sets it and the view disposes of it.</summary>
    [field: NotCopied]
    public SKImage? Picture
    {
        get;
        set
        {
            field?.Dispose();
            field = value;
        }
    }

    public void Collect(DrawList list)
    {
        var (bounds, scale) = (Rect.Bounds, Transform.WorldScale.XY());
        var center = Transform.TransformPoint(bounds.Center.WithZ());
        var halfSize = Vector2.Max(bounds.Size * scale / 2f, new Vector2(0.001f));
        var eye = center - Vector3.UnitZ * HalfDepth;
        list.Begin(Viewpoint.Orthographic(eye, Transform.Rotation, halfSize, 0f, 2f * HalfDepth));
        Collect(Transform, list);
        list.End();
    }

    internal override void Paint(in PaintContext context)
    {
        if (Picture is not null)
        {
            context.Canvas.Scale(1f, -1f, 0f, context.Box.MidY);
            var paint = context.Brush.Tinted(context.Faded(Color), context.Greyscale);
            context.Canvas.DrawImage(Picture, context.Box, SpriteRaster.Smooth, paint);
        }
    }

    protected override void OnEnable() => Live.Value.Add(this);

    protected override void OnDisable()
    {
        Live.Value.Remove(this);
        Picture = null;
    }

    private static void Collect(Transform node, DrawList list)
    {
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Drawable { IsActiveAndEnabled: true } drawable)
            {
                drawable.OnStage = true;
                drawable.Draw(list);
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Collect(node.GetChild(i), list);
        }
    }
}
