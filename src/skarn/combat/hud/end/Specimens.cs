namespace Skarn;

internal static class Specimens
{
    /// <summary>A shown copy of a widget that a screen keeps, usually hidden, as its pattern.</summary>
    public static T CopyInto<T>(this T specimen, Transform parent) where T : Component
    {
        var copy = specimen.SceneObject.Copy(parent);
        copy.SetActive(true);
        return copy.Require<T>();
    }
}
