namespace PyxaPlugin;

public static partial class ExtensionMethods
{
    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 Vec, float Degrees) => Vec.Rotated(Degrees);

    /// <summary>A compass bearing: 0 at +y, growing clockwise to below 360.</summary>
    public static float Angle(this Vector2 Vec) =>
        MathF.Atan2(Vec.X, Vec.Y) * Maths.RadToDeg + (Vec.X < 0f ? 360f : 0f);

    public static Vector3 NearInCircleRaidus(this Vector3 InitialPos, float Radius) =>
        InitialPos + (Rng.InUnitCircle() * Radius).WithZ();

    /// <summary>Depth first, starting with the transform itself.</summary>
    public static Transform? FindTransform(this Transform? T, string? Name) => Name.NotNulAndEmpty()
        ? T.OrNull()?.SceneObject.SelfAndDescendants().FirstOrDefault(node => node.Name == Name)?.Transform
        : null;
}
