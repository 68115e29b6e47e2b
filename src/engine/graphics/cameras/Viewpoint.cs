namespace Engine;

/// <summary>Where a picture is taken from, and through which lens.</summary>
public readonly struct Viewpoint
{
    private readonly Matrix4x4 _columns;

    private Viewpoint(Vector3 position, Quaternion rotation, in Matrix4x4 projection)
    {
        Position = position;
        Right = rotation.Rotate(Vector3.UnitX);
        Up = rotation.Rotate(Vector3.UnitY);
        Forward = rotation.Rotate(Vector3.UnitZ);
        ViewProjection = Matrix4x4.CreateTranslation(-position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
        _columns = Matrix4x4.Transpose(ViewProjection);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>World to clip space, where x, y and z all run from -w to w.</summary>
    public Matrix4x4 ViewProjection { get; }

    public static Viewpoint Perspective(
        Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1f / MathF.Tan(fieldOfView * Maths.DegToRad / 2f);
        return new Viewpoint(position, rotation, new Matrix4x4(
            zoom / aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2f * far * near / (far - near), 0));
    }

    public static Viewpoint Orthographic(
        Vector3 position, Quaternion rotation, Vector2 halfSize, float near, float far) =>
        new(position, rotation, new Matrix4x4(
            1f / halfSize.X, 0, 0, 0,
            0, 1f / halfSize.Y, 0, 0,
            0, 0, 2f / (far - near), 0,
            0, 0, -(far + near) / (far - near), 1));

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The share of the picture's height that a length at a point fills.</summary>
    public float HeightShare(Vector3 point, float length) =>
        length * _columns.Y.AsVector3().Length() / (2f * Vector4.Dot(_columns.W, new Vector4(point, 1f)));

    /// <summary>False only when the box is wholly beyond one of the six sides of the view.</summary>
    public bool Sees(Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1f);
        var extent = new Vector4(bounds.Size / 2f, 0f);
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(_columns.W + _columns[axis]) || IsBehind(_columns.W - _columns[axis]))
            {
                return false;
            }
        }

        return true;

        bool IsBehind(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) < 0f;
    }
}
