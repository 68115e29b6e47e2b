namespace Engine;

/// <summary>Sizes or places rectangles at the end of a frame in which something it depends on changed.</summary>
public abstract class UiLayout : UiComponent
{
    [NotCopied]
    private bool _dirty;

    /// <summary>Brings every layout up to date at once, for code that reads positions it has just affected.</summary>
    public static void RebuildNow() => World.Current.System<CanvasSystem>().Step();

    public void SetDirty()
    {
        if (!_dirty && IsActiveAndEnabled)
        {
            _dirty = true;
            World.Current.System<CanvasSystem>().DirtyLayouts.Enqueue(this);
        }
    }

    internal static void Notify(Transform? changed) => changed?.SceneObject?.Get<UiLayout>()?.SetDirty();

    internal void RunRebuild()
    {
        _dirty = false;
        if (IsActiveAndEnabled)
        {
            Rebuild();
        }
    }

    /// <summary>Runs again after it resized anything, so it must come to rest when nothing else changes.</summary>
    protected abstract void Rebuild();

    protected override void OnEnable() => SetDirty();
}
