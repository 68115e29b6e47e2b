namespace Engine;

/// <summary>A feature's scenes, templates and other assets. Registering must be cheap and needs no world.</summary>
public interface IAssetModule
{
    void Register(AssetCatalog catalog);
}
