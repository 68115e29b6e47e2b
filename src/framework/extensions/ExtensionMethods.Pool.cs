namespace PyxaPlugin;

public static partial class ExtensionMethods
{
    /// <summary>Gives the object back when it came from a pool, and destroys it otherwise.</summary>
    public static void CustomDestroy(this SceneObject? GO)
    {
        if (GO.OrNull()?.Get<PoolObject>() is { PoolID: >= 0, PoolTag.Length: > 0 })
        {
            GO.PoolDestroy();
        }
        else
        {
            GO.ADestroy();
        }
    }
}
