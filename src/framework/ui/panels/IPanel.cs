namespace PyxaPlugin;

/// <summary>What the panel manager needs of a panel.</summary>
public interface IPanel
{
    SceneObject GetPanelObject { get; }

    bool IsCanCloseByBack { get; }

    void Show();

    void Close();

    /// <summary>True only while the show animation runs.</summary>
    bool IsShowing();

    bool IsClosing();

    /// <summary>The finish callback is also told whether the panel is to be deleted.</summary>
    void InitCloseCallbacksInUIManager(Action<IPanel>? CloseStartCallback, Action<IPanel, bool>? CloseFinishCallback);
}
