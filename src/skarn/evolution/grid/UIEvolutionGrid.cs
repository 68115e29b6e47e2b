/*
 * Runs the evolution board: it builds the cards on start, marks the active branch, scrolls to it
 * and follows changes in the inventory. Taps arrive from the cards through OnGridEntryClick, which
 * moves the highlight and tells the lobby's grid controller. HighlightedView is shared by taps,
 * the scrolling routine and OnDisable, so that the tray opened last can be closed again.
 */
namespace Skarn;

/// <summary>Every form of the catalogue on one board: a column to a branch, a row to an evolution level.</summary>
public sealed partial class UIEvolutionGrid : Component
{
    private const int AssumedColumns = 8;
    private const float ScrollDelay = 0.05f;

    public UiRect? MoreFormsPlaceholder;
    public ScrollView MyScrollRect = null!;
    public UIEvoFormEntry? HighlightedView;

    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the same inventory that BeginPlay subscribed to,
    /// even if the current one has changed.
    /// </summary>
    private Inventory? _inventory;

    public delegate void OnGridNodeClickEvent(UIEvoFormEntry View);

    public void BeginPlay()
    {
        if (Evolution.Forms?.GetEvoGrid() is { } cells)
        {
            InitFormEntries(cells);
            InitFormConnections();
        }

        if (SkarnGameInstance.Exist)
        {
            _inventory = SkarnGameInstance.CurrentInventory;
            _inventory?.EventOnEvoFormChange += OnEvoFormChangeEvent;
            OnSetActiveBranch(Evolution.ActiveBranch);
            StartRoutine(ScrollToCurrentSelectedBranch());
        }

        if (MoreFormsPlaceholder == null)
        {
            Log.Error("Something went wrong here! Fix please!");
        }
    }

    public void OnSetActiveBranch(int BranchUID) => AllEntries.ForEach(entry => entry.ToggleActiveBranch(BranchUID));

    /// <summary>
    /// AllEntries runs row by row, so the first match is the branch's card of the lowest level.
    /// </summary>
    public UIEvoFormEntry? GetFirstEntryForBranch(int BranchNum) =>
        AllEntries.Find(entry => entry.Data.EvoGridColumn == BranchNum);

    public void OnGridEntryClick(UIEvoFormEntry View)
    {
        HighlightedView?.Highlight(false);
        HighlightedView = View;
        LobbyGameMode.Instance?.EGridCTR.OnEvoGridEntryClick(View.Data);
        BringIntoView(View.SelectEvoBranchButton.Rect);
    }

    public void OnEvoFormChangeEvent(Item? Current, int Delta, bool bInstant)
    {
        if (Current is null || !EntriesTable.TryGetValue(Current.UID, out var entry))
        {
            return;
        }

        // CurrentState still holds what was last shown, so it tells a form that was already owned,
        // where one card is enough, from one just gained, where the whole board must be refreshed.
        if (entry.CurrentState != UIEvoFormEntry.EState.DONT_HAVE)
        {
            entry.Refresh();
            return;
        }

        // A new form can open the way to those after it, and may be standing on the stage as a shadow.
        OnSetActiveBranch(Evolution.ActiveBranch);
        if (entry == HighlightedView && IsActiveAndEnabled)
        {
            LobbyGameMode.Instance?.EGridCTR.OnEvoGridEntryClick(entry.Data);
        }
    }

    public IEnumerator<Wait> ScrollToCurrentSelectedBranch()
    {
        // If the grid is enabled before its cards exist, this skips the work; BeginPlay starts the
        // routine again once they are built.
        if (SkarnGameInstance.Exist && AllEntries.Count > 0)
        {
            var branch = Evolution.ActiveBranch;
            // Only remembers the card and does not open its tray; that waits for a tap.
            HighlightedView = GetFirstEntryForBranch(branch);
            HighlightedView?.ToggleActiveBranch(branch);
            yield return Wait.Seconds(ScrollDelay);

            var columns = Evolution.Forms?.GetEvoGrid()?.GetLength(0) ?? AssumedColumns;
            // Branch 2 of 8 columns gives 0.25; the cast keeps the division from being cut to a
            // whole number.
            MyScrollRect.HorizontalPosition = (float)branch / columns;
            MyScrollRect.VerticalPosition = 1f;
        }

        yield return Wait.Frame;
    }

    protected override void OnStart() => BeginPlay();

    protected override void OnEnable() => StartRoutine(ScrollToCurrentSelectedBranch());

    protected override void OnDisable() => HighlightedView.OrNull()?.Highlight(false);

    protected override void OnDestroy() => _inventory?.EventOnEvoFormChange -= OnEvoFormChangeEvent;

    /// <summary>A tapped card's button hangs under it, where the edge of the board could hide it.</summary>
    private void BringIntoView(UiRect widget)
    {
        var (view, content) = (MyScrollRect.Rect, MyScrollRect.Content);
        var min = view.InverseTransformPoint(widget.TransformPoint(widget.Bounds.Min.WithZ())).XY();
        var max = view.InverseTransformPoint(widget.TransformPoint(widget.Bounds.Max.WithZ())).XY();
        var margin = new Vector2(Ui.Gap);
        // On each axis the first term pushes up from the lower edge and the second pulls back from
        // the upper one. With a view from -300, a margin of 10 and a widget from -350, the first
        // gives 60; a widget that fits within the margins gives 0 in both.
        var shift = Vector2.Max(view.Bounds.Min + margin - min, default)
            + Vector2.Min(view.Bounds.Max - margin - max, default);
        // Stops an earlier move even when no new one is needed, as it would carry the tray away
        // from where it was just measured.
        content.KillTweens();
        if (shift != default)
        {
            content.TweenAnchoredMove(content.AnchoredPosition + shift, 0.25f);
        }
    }
}
