namespace PyxaPlugin;

public static class PoolExtensionMethods
{
    /// <summary>Gives a pooled object back, and destroys any other.</summary>
    public static void PoolDestroy(this SceneObject? GO)
    {
        if (GO == null)
        {
            Log.Error($"[ERROR] Custom Destroy on Destroed Game Object {GO}");
        }
        else if (GO.Get<PoolObject>() is { } pooled)
        {
            TheObjectPool.PutBack(pooled);
        }
        else
        {
            GO.Destroy();
        }
    }

    public static SceneObject? PoolInstantiate(
        this SceneObject? GO, string PoolTag, Vector3 Position, Quaternion Rotation) =>
        TheObjectPool.Get(PoolTag, Position, Rotation);

    public static void PoolSetActive(this SceneObject? GO, bool bActive)
    {
        if (GO == null)
        {
            Log.Error("[ERROR] Custom Destroy on Destroed Game Object");
        }
        else if (GO.Get<PoolObject>() is { } pooled)
        {
            TheObjectPool.SetActive(pooled.PoolTag, pooled, bActive);
        }
        else
        {
            GO.SetActive(bActive);
        }
    }

    /// <summary>Releases an object that was spawned by address. The loader holds nothing but the object.</summary>
    public static void ADestroy(this SceneObject? GO) => GO.OrNull()?.Destroy();
}
