namespace PyxaPlugin;

/// <summary>The seam for cloud saves. This base has none, and says so within the call.</summary>
public class ACloudService : Component
{
    public delegate void OnCloudSaveLoaded(bool bResult);

    public event OnCloudSaveLoaded? EventOnCloudSaveLoaded;

    public virtual void CloudLoad() => OnLoadComplete(false);

    public virtual void OnLoadComplete(bool bResult) => EventOnCloudSaveLoaded?.Invoke(bResult);
}
