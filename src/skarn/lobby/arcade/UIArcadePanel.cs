/*
 * Opens, fills and closes the arcade page. Show switches the page on, builds the chapter cards and
 * the difficulty row if that has not been done, scrolls to the player's chapter and lets the cards
 * rise one after another. Later shows reuse what was built, so only the scroll position and the
 * animation are renewed. Open and Close fade the page with input switched off, and their
 * completion callbacks finish the change of state.
 */
namespace Skarn;

/// <summary>The page of the campaign's chapters and difficulties, built when it is first shown.</summary>
public sealed class UIArcadePanel : Component
{
    private const float CardDrop = 800f;
    private const float RiseSeconds = 0.3f;

    public CanvasGroup CGroup = null!;
    public Template UIChapterTemplate = null!;
    public Template LockedChapterTemplate = null!;
    public Transform AllChaptersParent = null!;

    /// <summary>The template of an emblem. Its first child is the mark of a beaten difficulty.</summary>
    public Image DifficultyImage = null!;
    public SceneObject Spacer = null!;
    public SceneObject LastLine = null!;
    public Transform DifficultyIconsParent = null!;
    public ScrollView ScrollRect = null!;
    public float TweenDelay = 0.05f;
    public Curve AppearCurve = null!;
    public bool IsOpened;
    /// <summary>
    /// The card of the chapter being played, whose button is to pulse. It stays null when progress
    /// is past the last chapter.
    /// </summary>
    public UIChapterView? CurrentView;

    private bool bInitialized;

    /// <summary>
    /// Without a user each read makes a new, empty progress, so it serves for reading only.
    /// </summary>
    private static ArcadeProgress Progress => SkarnGameInstance.CurrentUser?.ArcadeProgress ?? new ArcadeProgress();

    public void Show()
    {
        Open();
        if (!bInitialized)
        {
            Preload();
        }

        // A fraction of the row: chapter index 2 among 10 cards gives 0.2. The lower bound of 1
        // avoids dividing by zero when no cards were built.
        ScrollRect.HorizontalPosition = (float)Progress.ChapterIndex / Math.Max(1, AllChaptersParent.Children.Count);
        StartRoutine(ShowElements());
    }

    public void Open()
    {
        if (IsOpened)
        {
            return;
        }

        // Input stays off until OnOpenComplete, so no card can be tapped during the fade.
        CGroup.Interactable = false;
        SceneObject.SetActive(true);
        IsOpened = true;
        CGroup.Alpha = 0f;
        CGroup.TweenFade(1f, 0.5f).WhenDone(OnOpenComplete);
    }

    public void OnOpenComplete() => CGroup.Interactable = true;

    public void Close()
    {
        CGroup.Interactable = false;
        // Stops a fade-in that is still running, which would otherwise compete for the same alpha.
        CGroup.KillTweens();
        CGroup.TweenFade(0f, 0.3f).WhenDone(OnCloseComplete);
    }

    public void OnCloseComplete()
    {
        IsOpened = false;
        SceneObject.SetActive(false);
        CGroup.Interactable = true;
    }

    public void Preload()
    {
        if (Configs.GetArcadeConfig()?.GetCurrentArcade() is not { } campaign)
        {
            // Leaves bInitialized false, so the next Show tries again.
            return;
        }

        CreateChaptersFor(campaign.Chapters, Progress);
        for (var i = 0; i < ArcadeArt.Difficulties; i++)
        {
            CreateDifficultyItem(campaign, i, ArcadeArt.Difficulties, Progress.DifficultyIndex);
        }

        // The copies were added after LastLine, so it has to move past them to close the row.
        LastLine.Transform.MoveToFront();
        // Hidden only after the copying, because CreateDifficultyItem does not switch its copies
        // on.
        DifficultyImage.SceneObject.SetActive(false);
        Spacer.SetActive(false);
        bInitialized = true;
    }

    public void CreateChaptersFor(List<ArcadeChapter> Chapters, ArcadeProgress AProgress)
    {
        for (var i = 0; i < Chapters.Count; i++)
        {
            // With ChapterIndex 2 of 5 chapters, 0 and 1 become completed, 2 is current, and 3 and
            // 4 are locked, naming 2 and 3 as the ones to finish. As long as ChapterIndex is not
            // negative, i is at least 1 here and i - 1 is valid.
            if (i > AProgress.ChapterIndex)
            {
                Card(LockedChapterTemplate).InitLocked(Chapters[i], Chapters[i - 1].SpriteUID);
                continue;
            }

            var card = Card(UIChapterTemplate);
            card.Init(Chapters[i], i, AProgress.ChapterIndex, AProgress.CombatIndex);
            if (i == AProgress.ChapterIndex)
            {
                CurrentView = card;
            }
        }

        UIChapterView Card(Template template) => template.Spawn(AllChaptersParent).Require<UIChapterView>();
    }

    /// <summary>
    /// For UserDiff 2 the icons 0 and 1 are checked, 2 is enlarged, and 3 and 4 are grey. Beyond
    /// the last icon, say at 7, all five are checked and none is enlarged.
    /// </summary>
    public void CreateDifficultyItem(Arcade Campaign, int Index, int Count, int UserDiff)
    {
        var icon = DifficultyImage.SceneObject.Copy(DifficultyIconsParent).Require<Image>();
        StartRoutine(LoadDiffImageCoroutine(ArcadeArt.DifficultyUID(Index), icon));
        icon.Caption().Text = ArcadeArt.DifficultyName(Index);
        icon.Transform.LocalScale = new Vector3(Index == UserDiff ? 1.5f : 1f);
        icon.Transform.GetChild(0).SceneObject.SetActive(Index < UserDiff);
        icon.Greyscale = Index > UserDiff;
        // Spacers go between icons only, so the last icon gets none.
        if (Index < Count - 1)
        {
            Spacer.Copy(DifficultyIconsParent);
        }
    }

    public IEnumerator<Wait> LoadDiffImageCoroutine(string SpriteUID, Image I) =>
        I.LoadSprite(ArcadeArt.Difficulty(SpriteUID));

    public IEnumerator<Wait> ShowElements()
    {
        var delay = 0f;
        foreach (var card in AllChaptersParent.SceneObject.GetAllInChildren<UIChapterView>())
        {
            // A page shown again may still have cards on the move; they start over from below.
            card.TweenedT.KillTweens();
            card.TweenedT.LocalPosition = new Vector3(0f, -CardDrop, 0f);
            card.TweenedT.TweenLocalMoveY(0f, RiseSeconds).Eased(AppearCurve).Delayed(delay);
            delay += TweenDelay;
        }

        // By now each card's delay has been counted. Ten cards wait 0.5 seconds in all, with the
        // last one setting off at 0.45.
        yield return Wait.Seconds(delay);
        CurrentView?.SetAnimator();
    }
}
