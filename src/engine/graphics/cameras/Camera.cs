namespace Engine;

/// <summary>Looks along its transform's +z. Screen points are in pixels with y up, and their z is a depth.</summary>
public sealed class Camera : Component
{
    private static readonly WorldLocal<List<Camera>> Live = new(() => []);

    /// <summary>The camera that the window shows: the first one enabled that has <see cref="IsMain"/> set.</summary>
    public static Camera? Main => Live.Value.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; } = true;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40f;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClip { get; set; } = 1f;
    public float FarClip { get; set; } = 400f;

    /// <summary>A bit for each layer that is drawn.</summary>
    public int LayerMask { get; set; } = -1;

    public float Aspect => Display.Aspect;

    public Viewpoint View => Orthographic
        ? Viewpoint.Orthographic(Transform.Position, Transform.Rotation, HalfSizeAt(0f), NearClip, FarClip)
        : Viewpoint.Perspective(Transform.Position, Transform.Rotation, FieldOfView, Aspect, NearClip, FarClip);

    public Matrix4x4 ViewProjection => View.ViewProjection;

    /// <summary>(0, 0) is the bottom left of the view and (1, 1) its top right.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation).Rotate(point - Transform.Position);
        return (local.XY() / HalfSizeAt(local.Z) / 2f + new Vector2(0.5f)).WithZ(local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * Display.Size.WithZ(1f);

    public Vector3 ScreenToWorld(Vector3 point)
    {
        var local = (point.XY() / Display.Size * 2f - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Transform.Rotation.Rotate(local.WithZ(point.Z));
    }

    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(point.WithZ(NearClip));
        return new Ray(origin, (ScreenToWorld(point.WithZ(FarClip)) - origin).Normalized());
    }

    /// <summary>Fills the list with what this camera sees.</summary>
    public void Collect(DrawList list)
    {
        list.Begin(View);
        foreach (var drawable in Drawable.All)
        {
            if (!drawable.OnStage && (LayerMask >> drawable.SceneObject.Layer & 1) != 0)
            {
                drawable.Draw(list);
            }

            drawable.OnStage = false;
        }

        list.End();
    }

    protected override void OnEnable() => Live.Value.Add(this);

    protected override void OnDisable() => Live.Value.Remove(this);

    private Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1f)
        * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegToRad / 2f));
}
