namespace Engine;

/// <summary>Loads assets by address. A load never completes inside the call that asked for it.</summary>
public static class Assets
{
    public static AssetCatalog Catalog => World.Current.Options.Catalog;

    public static ContentFolder Content => Catalog.Content;

    /// <summary>For builders: the asset at once, or null and an error line.</summary>
    public static T? Get<T>(string address) where T : class
    {
        var asset = Catalog.Find<T>(address);
        if (asset is null)
        {
            Log.Error($"There is no {typeof(T).Name} at the address \"{address}\".");
        }

        return asset;
    }

    /// <param name="address">Where the asset is registered.</param>
    /// <param name="owner">When this is destroyed first, the load is dropped and nobody is called back.</param>
    public static AssetHandle<T> Load<T>(string address, Entity? owner = null) where T : class =>
        Queue(new AssetHandle<T>(address), owner, () => Get<T>(address));

    /// <summary>
    /// Builds a template under a parent; dropped when that is destroyed first. Releasing destroys the object.
    /// </summary>
    public static AssetHandle<SceneObject> Spawn(string address, Transform? parent = null) =>
        Queue(new AssetHandle<SceneObject>(address), parent, () => Get<Template>(address)?.Spawn(parent));

    public static AssetHandle<SceneObject> Spawn(
        string address, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Queue(new AssetHandle<SceneObject>(address), parent,
            () => Get<Template>(address)?.Spawn(position, rotation, parent));

    private static AssetHandle<T> Queue<T>(AssetHandle<T> handle, Entity? owner, Func<T?> load) where T : class
    {
        World.Current.Loads.Add(() =>
        {
            if (owner is { IsDestroyed: true })
            {
                handle.Release();
            }

            handle.Finish(load);
        });
        return handle;
    }
}
