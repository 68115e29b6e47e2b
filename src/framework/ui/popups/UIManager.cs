/*
 * Keeps the open panels in a list whose last entry is the top one, and passes their closing on as
 * events. ShowPanel adds a panel and gives it two callbacks; the panel leaves the list only when
 * it reports that its closing has finished. Each scene load closes what is open, starts a new list
 * and finds a container for popups.
 */
namespace PyxaPlugin;

/// <summary>A stack of open panels.</summary>
public class UIManager : AManager<UIManager>
{
    /// <summary>Marks the canvas whose labels follow a change of language.</summary>
    public const string MainCanvasTag = "MainCanvas";

    /// <summary>Oldest first.</summary>
    public List<IPanel> Panels = [];
    public Transform? PopupsContainer;

    private Canvas? MCanvas;

    public event Action<IPanel>? PanelStartShowEvent;

    public event Action<IPanel>? PanelStartCloseEvent;

    public event Action<IPanel>? PanelFinishCloseEvent;

    public override bool DontDOnLoad => true;

    /// <summary>
    /// Keeps the canvas it found until that is destroyed, then searches by tag again.
    /// </summary>
    public Canvas? MainCanvas => MCanvas = MCanvas.OrNull() ?? Scenes.FindTagged(MainCanvasTag)?.Get<Canvas>();

    public override void Init() => Scenes.Loaded += OnSceneLoaded;

    public void ShowPanel(IPanel P)
    {
        Panels.Add(P);
        // Set before Show, so that a panel which closes while being shown still reports back and
        // leaves the list.
        P.InitCloseCallbacksInUIManager(OnPanelCloseStart, OnPanelCloseFinish);
        P.Show();
        PanelStartShowEvent?.Invoke(P);
    }

    public void CloseTopPanel(bool IsByBackButton = false) => Panels.LastOrDefault()?.Close();

    public void CloseAll()
    {
        // Over a copy: a panel that closes at once leaves the list.
        foreach (var panel in Panels.Where(panel => panel.GetPanelObject != null).ToList())
        {
            panel.Close();
        }
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string scene)
    {
        CloseAll();
        // Drops panels that are still closing. When they finish later, Remove finds nothing, but
        // their events are still raised.
        Panels = [];
        PopupsContainer = PopupsContainer.OrNull()
            ?? Scenes.FindTagged("PopupsContainer")?.Transform
            ?? (MainCanvas ?? Scenes.FindAll<Canvas>().Find(canvas => !canvas.InWorld))?.Transform;
    }

    private void OnPanelCloseStart(IPanel panel) => PanelStartCloseEvent?.Invoke(panel);

    private void OnPanelCloseFinish(IPanel panel, bool delete)
    {
        Panels.Remove(panel);
        if (delete)
        {
            panel.GetPanelObject.Destroy();
        }

        // Raised after the removal, so listeners see the list without this panel.
        PanelFinishCloseEvent?.Invoke(panel);
    }
}
