/*
 * Keeps the page's dots matched to the user's current league. Preload subscribes to league changes
 * and calls FollowLeague, which clears the old road and spawns a dot per level; each loaded dot is
 * set up in OnInstanceCreated. Progress changes and claims run that same method over the living
 * dots through Refresh. EndPlay has to follow Preload, since the user and the progress object hold
 * handlers of this page.
 */
namespace Skarn;

/// <summary>The page with the current league's road, where reached rewards are claimed.</summary>
public sealed partial class UIRatingRoadmap : Panel
{
    public CanvasGroup CGroup = null!;
    public ScrollView ScrollRect = null!;
    public string ElementRef = nameof(UIRatingRoadDot);
    public Transform ElementsParent = null!;
    public Image[] LeagueIcons = [];

    /// <summary>Shines behind the current league's icon.</summary>
    public Transform LeagueHalo = null!;
    public UiRect Pointer = null!;
    public Label CurrentRating = null!;
    /// <summary>
    /// Dots are added as they load, so a position in this list need not equal the level; use the
    /// dot's Idx.
    /// </summary>
    public List<UIRatingRoadDot> SpawnedInstances = [];
    public List<UIRatingRoadDot> CanClaimThis = [];

    private User? U;
    private int AllLevelsCount;
    private int NextLeagueIdx;
    private AProgress? _progress;

    public void Preload()
    {
        if (SkarnGameInstance.CurrentUser is { } user)
        {
            U = user;
            U.EventOnLeagueChange += FollowLeague;
            FollowLeague();
        }
    }

    public void EndPlay()
    {
        U?.EventOnLeagueChange -= FollowLeague;
        Unfollow();
    }

    public void Spawn(
        string Ref, AProgress.Level Level, int Idx, Action<UIRatingRoadDot, AProgress.Level, int> OnCreated)
    {
        // Unfollow clears _progress, so a dot that finishes loading after EndPlay fails the
        // comparison as well and is destroyed.
        var road = _progress;
        Assets.Spawn(Ref, ElementsParent).WhenLoaded(spawned =>
        {
            // The league may have changed while the dot was loading.
            if (road != _progress)
            {
                spawned.Destroy();
                return;
            }

            var dot = spawned.Require<UIRatingRoadDot>();
            SpawnedInstances.Add(dot);
            OnCreated(dot, Level, Idx);
        });
    }

    public void DespawnAll()
    {
        // During teardown either object may already be gone, and then the pointer is left alone.
        if (Pointer != null && SceneObject != null)
        {
            // The pointer hangs on a dot, and must outlive it.
            Pointer.SetParent(Transform, keepWorldPlacement: false);
            Pointer.SceneObject.SetActive(false);
        }

        SpawnedInstances.ForEach(dot => dot.SceneObject.ADestroy());
        SpawnedInstances.Clear();
        CanClaimThis.Clear();
    }

    public void OnInstanceCreated(UIRatingRoadDot Element, AProgress.Level Level, int Idx)
    {
        if (_progress is null)
        {
            return;
        }

        // This method runs repeatedly for the same dot, which would otherwise be listed, and
        // counted in the notification, more than once.
        CanClaimThis.Remove(Element);
        if (Element.Init(Level, _progress, Idx, dot => OnClaimClick((UIRatingRoadDot)dot)))
        {
            CanClaimThis.Add(Element);
        }

        if (Idx == _progress.CurrentLevel)
        {
            Element.SetPointer(Pointer);
            Pointer.SceneObject.SetActive(true);
        }

        // This must come after Init, which writes the level's own caption and would cover the next
        // league's.
        if (Idx == AllLevelsCount - 1)
        {
            Element.SetLast(LeagueIcons, Level, Idx + 1, NextLeagueIdx);
            UILobby.Current?.UIUserPanel.SetNotification(CanClaimThis.Count);
            UiLayout.RebuildNow();
        }
    }

    public void OnClaimClick(UIRatingRoadDot Element)
    {
        if (!CanClaimThis.Remove(Element))
        {
            Log.Info("Something is wrong with notifs");
        }

        // The claim has paid out the earlier dots too.
        Refresh();
    }

    public void RatingProgress_EventOnProgressChange(
        Item CurrentInterval, int CurrentAmount, int CurrentLevel, int DeltaLevel, List<Item>? Reward)
    {
        Refresh();
        CurrentRating.SetNumber(CurrentAmount);
    }

    /// <summary>
    /// OnInstanceCreated may change CanClaimThis but must not add to or remove from
    /// SpawnedInstances, because ForEach throws when its list changes under it.
    /// </summary>
    private void Refresh() => SpawnedInstances.ForEach(dot => OnInstanceCreated(dot, dot.Level!, dot.Idx));

    private void FollowLeague()
    {
        Unfollow();
        _progress = U?.RatingProgress;
        if (_progress is null)
        {
            return;
        }

        var levels = _progress.Config.Levels;
        // The league number and the level count are set before any dot is spawned, because the
        // last dot needs both as soon as it is created.
        SetLeague(_progress.Config.Key);
        AllLevelsCount = levels.Count;
        for (var i = 0; i < levels.Count; i++)
        {
            Spawn(ElementRef, levels[i], i, OnInstanceCreated);
        }

        CurrentRating.SetNumber(_progress.CurrentAmount);
        _progress.EventOnProgressChange += RatingProgress_EventOnProgressChange;
    }

    private void Unfollow()
    {
        // Unsubscribing needs the old object, so it comes before the field is cleared.
        _progress?.EventOnProgressChange -= RatingProgress_EventOnProgressChange;
        _progress = null;
        DespawnAll();
    }
}
