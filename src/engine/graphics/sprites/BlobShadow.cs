namespace Engine;

/// <summary>A soft dark patch under its object.</summary>
public sealed class BlobShadow : Drawable
{
    private static readonly Color Ink = Color.Rgb(0x120C2E);

    public float Radius { get; set; } = 1f;

    /// <summary>Length, along the object's y, over width.</summary>
    public float Stretch { get; set; } = 1f;

    public float Opacity { get; set; } = 0.35f;

    /// <summary>Lies on z = 0 however high the object is; otherwise at the object's own origin.</summary>
    public bool OnGround { get; set; } = true;

    public override void Draw(DrawList list)
    {
        var world = Transform.LocalToWorld;
        var center = OnGround && !OnStage ? world.Translation with { Z = 0f } : world.Translation;
        var size = new Vector2(2f, 2f * Stretch) * Radius;
        var quad = Quad.Flat(center, world.X.AsVector3(), world.Y.AsVector3(), size, 0f);
        list.Add(QuadLayer.Shadows, quad, SpriteShape.Blob, null, Ink.WithAlpha(Opacity), 0f);
    }
}
