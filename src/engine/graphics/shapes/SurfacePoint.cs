namespace Engine;

/// <param name="Along">From 0 at the shape's start to 1 at its end.</param>
internal readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, float Along)
{
    public static SurfacePoint Lerp(in SurfacePoint a, in SurfacePoint b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t),
            float.Lerp(a.Along, b.Along, t));
}
