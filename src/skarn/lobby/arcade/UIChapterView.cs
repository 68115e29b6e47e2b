/*
 * Fills a chapter card for one of four uses: current, completed, locked or announced. Each use
 * goes through Present, which stores the chapter and sets its picture and name, and then adds its
 * own marks. The same class serves cards built with different parts, so the optional ones are
 * reached with a null check and skipped where absent.
 */
namespace Skarn;

/// <summary>A chapter's card. Each kind of card carries only the labels and marks that it shows.</summary>
public sealed class UIChapterView : Component
{
    public Image MainImage = null!;
    public Label ChapterNameLabel = null!;
    public SceneObject? Outline;
    public SceneObject? Checkmark;
    public Transform TweenedT = null!;
    public CanvasGroup CGroup = null!;
    public Animator? NeedClickAnimator;
    public Label? LockedText;
    public Label? BestLabel;
    public Color CurrentColor;
    public Color CompletedTextColor;
    public CornerGradient UpperPart = null!;
    public ArcadeChapter Chapter = new();

    /// <summary>
    /// Meant for chapters the player has reached: any index other than the current one is shown as
    /// completed. Later chapters go through InitLocked.
    /// </summary>
    public void Init(ArcadeChapter Chapter, int Index, int UserCurrentChapter, int UserCombatIndex)
    {
        Present(Chapter);
        if (Index == UserCurrentChapter)
        {
            SetCurrentChapter();
        }
        else
        {
            SetCompleted();
        }
    }

    /// <param name="PrevChapter">The sprite UID of the chapter to finish first.</param>
    public void InitLocked(ArcadeChapter Chapter, string PrevChapter)
    {
        Present(Chapter);
        // The sentence and the chapter's name are translated separately, and the name then
        // replaces {0}.
        LockedText?.Text = Locale.GetText("SID_COMPLETE_CH").Replace("{0}", Locale.GetText($"SID_{PrevChapter}"));
    }

    public void InitNextView()
    {
        // With no current chapter in the configs the card stays as it was built.
        if (Configs.GetArcadeConfig()?.GetCurrentChapter() is { } next)
        {
            Present(next);
        }
    }

    public void SetCurrentChapter()
    {
        var best = Preferences.Store.GetInt(ArcadeCombatHelper.BestStageKey, 0);
        // A best of 7 in a chapter of 20 battles reads 7/20 right after the translated text, so
        // any space between them must come from the translation.
        BestLabel?.Text = $"{Locale.GetText("SID_BEST")}{best}/{Chapter.Combats.Count}";
        Outline?.SetActive(true);
        // One colour in all four corners turns the gradient into a flat heading.
        UpperPart.TopLeft = UpperPart.TopRight = UpperPart.BottomLeft = UpperPart.BottomRight = CurrentColor;
    }

    public void SetCompleted()
    {
        (CGroup.Interactable, CGroup.BlocksPointer) = (false, false);
        BestLabel?.Text = Locale.GetText("SID_COMPLETED");
        BestLabel?.Color = CompletedTextColor;
        Checkmark?.SetActive(true);
    }

    public void SetAnimator() => NeedClickAnimator?.Enabled = true;

    public void LoadSprite() => MainImage.LoadSpriteAsync(ArcadeArt.Chapter(Chapter));

    public void OnButtonClick() => LobbyGameMode.I.LoadCombat();

    private void Present(ArcadeChapter chapter)
    {
        // Stored first, because LoadSprite and SetCurrentChapter read the field and not the
        // argument.
        Chapter = chapter;
        LoadSprite();
        ChapterNameLabel.Text = Locale.GetText($"SID_{chapter.SpriteUID}");
    }
}
