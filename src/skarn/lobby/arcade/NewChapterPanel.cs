/*
 * Shows what the last arcade battle opened and then sends the player on. Init picks the content
 * from LobbyGameMode.ArcadeResult, which must be set by then, and fades the panel in. The button
 * fades it out, destroys it at the end of the fade and meanwhile acts as a press of Play.
 */
namespace Skarn;

/// <summary>Announces the chapter or difficulty that the last run opened, and leads back into the arcade.</summary>
public sealed class NewChapterPanel : Panel
{
    public Label TitleText = null!;
    public UIChapterView ArcadeChapter = null!;
    public Image DifficultyIcon = null!;
    public CanvasGroup Background = null!;

    public void Init()
    {
        // Made transparent before it is switched on, so it does not flash up during the delay.
        Background.Alpha = 0f;
        SceneObject.SetActive(true);
        Background.TweenFade(1f, 0.5f).Delayed(0.25f);
        switch (LobbyGameMode.I.ArcadeResult)
        {
            case ArcadeProgress.NewChapter:
                TitleText.Text = Locale.GetText("SID_NEW_CHAPTER");
                ArcadeChapter.InitNextView();
                break;
            case ArcadeProgress.NewDifficulty:
                InitNewDiff();
                break;
        }
    }

    public void InitNewDiff()
    {
        // Without a user this is the first difficulty. Past the last emblem ArcadeArt keeps to the
        // final one, so index 7 shows T_Diff_4.
        var difficulty = SkarnGameInstance.CurrentUser?.ArcadeProgress.DifficultyIndex ?? 0;
        TitleText.Text = Locale.GetText("SID_NEW_DIFF");
        ArcadeChapter.SceneObject.SetActive(false);
        DifficultyIcon.SceneObject.SetActive(true);
        DifficultyIcon.LoadSpriteAsync(ArcadeArt.Difficulty(ArcadeArt.DifficultyUID(difficulty)));
        DifficultyIcon.Caption().Text = ArcadeArt.DifficultyName(difficulty);
    }

    public void OnButtonClick()
    {
        // Blocks a second click during the fade, which would press Play again.
        Background.Interactable = false;
        Background.KillTweens();
        Background.TweenFade(0f, 0.3f).WhenDone(DestroyOnClose);
        LobbyGameMode.I.PlayButtonClicked();
    }

    public void DestroyOnClose()
    {
        UILobby.Current?.Despawn(this);
        SceneObject.Destroy();
    }
}
