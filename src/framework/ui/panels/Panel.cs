namespace PyxaPlugin;

/// <summary>
/// The base of every screen and popup. A subclass animates in the start hooks and must call the finish hooks:
/// until it does, <see cref="Show"/> and <see cref="Close"/> are ignored.
/// </summary>
public class Panel : Component, IPanel
{
    protected Action<IPanel>? PanelCloseStartCallback;
    protected Action<IPanel, bool>? PanelCloseFinishCallback;
    protected bool IsShowingAnim;
    protected bool IsClosingAnim;

    public SceneObject GetPanelObject => SceneObject;

    public bool IsCanCloseByBack => false;

    public virtual bool IsDeleteOnClose => false;

    public bool IsShowing() => IsShowingAnim;

    public bool IsClosing() => IsClosingAnim;

    public void InitCloseCallbacksInUIManager(
        Action<IPanel>? CloseStartCallback, Action<IPanel, bool>? CloseFinishCallback)
    {
        PanelCloseStartCallback = CloseStartCallback;
        PanelCloseFinishCallback = CloseFinishCallback;
    }

    public virtual void Show()
    {
        if (!IsShowingAnim && !IsClosingAnim)
        {
            IsShowingAnim = true;
            OnShowStart();
        }
    }

    public virtual void Close()
    {
        if (!IsShowingAnim && !IsClosingAnim)
        {
            IsClosingAnim = true;
            OnCloseStart();
        }
    }

    protected virtual void OnShowStart()
    {
    }

    protected virtual void OnShowFinish() => IsShowingAnim = false;

    protected virtual void OnCloseStart() => PanelCloseStartCallback?.Invoke(this);

    protected virtual void OnCloseFinish()
    {
        IsClosingAnim = false;
        PanelCloseFinishCallback?.Invoke(this, IsDeleteOnClose);
    }
}
