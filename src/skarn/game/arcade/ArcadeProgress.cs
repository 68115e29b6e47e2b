/*
 * Tracks the arcade position as zero-based indices of difficulty, chapter and stage.
 * OnCombatResult moves the stage after a fight, and OnLobbyLoad turns a finished chapter into the
 * next chapter or difficulty, using the counts in the arcade configuration. Changes stay in memory
 * until Save is called.
 */
namespace Skarn;

/// <summary>Where the player stands in the arcade.</summary>
public class ArcadeProgress
{
    public const string SaveFileKey = "ArcadeProgressSaveKey";

    // What OnLobbyLoad answers.
    public const int SameChapter = 0;
    public const int NewChapter = 1;
    public const int NewDifficulty = 2;

    private const int HighestStoredDifficulty = 9999;

    public int DifficultyIndex;
    public int ChapterIndex;
    public int CombatIndex;

    public ArcadeProgress()
    {
    }

    /// <summary>
    /// A null source leaves all indices at 0, the start of the campaign.
    /// </summary>
    public ArcadeProgress(ArcadeProgress? Other)
    {
        if (Other is not null)
        {
            (DifficultyIndex, ChapterIndex, CombatIndex) =
                (Other.DifficultyIndex, Other.ChapterIndex, Other.CombatIndex);
        }
    }

    /// <summary>An index that leads nowhere is taken as the nearest that does.</summary>
    public static ArcadeProgress? Load()
    {
        if (Persistence.GetEncrypted<ArcadeProgress>(SaveFileKey) is not { } stored)
        {
            return null;
        }

        // Without a configuration the chapter has no upper limit. Of 5 chapters, a stored 7
        // becomes 4. An empty campaign gives a limit of -1, on which Math.Clamp would throw; Min
        // inside Max yields 0.
        var chapters = Configs.GetArcadeConfig()?.DefaultArcade.Chapters.Count ?? int.MaxValue;
        return new ArcadeProgress
        {
            DifficultyIndex = Math.Clamp(stored.DifficultyIndex, 0, HighestStoredDifficulty),
            ChapterIndex = Math.Max(0, Math.Min(stored.ChapterIndex, chapters - 1)),
            CombatIndex = Math.Max(0, stored.CombatIndex),
        };
    }

    public void Save() => Persistence.SaveEncrypted(SaveFileKey, this);

    /// <summary>
    /// Winning the last stage leaves the index equal to the number of stages, which is how
    /// HasCombats knows that the chapter is finished.
    /// </summary>
    public void OnCombatResult(bool bWin) => CombatIndex = bWin ? CombatIndex + 1 : 0;

    /// <summary>Settles a run: an unfinished chapter starts over, a finished one opens what follows it.</summary>
    public int OnLobbyLoad()
    {
        if (HasCombats())
        {
            CombatIndex = 0;
            return SameChapter;
        }

        NextChapter();
        // Asked after the step, when ChapterIndex already names the chapter to come: of 5
        // chapters, finishing index 4 gives 5, so the next difficulty begins at chapter 0.
        if (HasChapters())
        {
            return NewChapter;
        }

        NextArcade();
        return NewDifficulty;
    }

    /// <summary>A chapter that does not exist counts as unfinished.</summary>
    public bool HasCombats() => Configs.GetArcadeConfig() is { } arcade
        && (arcade.GetChapter(this) is not { } chapter || CombatIndex < chapter.Combats.Count);

    public bool HasChapters() => ChapterIndex < Configs.GetArcadeConfig()?.DefaultArcade.Chapters.Count;

    public void NextChapter() => (ChapterIndex, CombatIndex) = (ChapterIndex + 1, 0);

    public void NextArcade() => (DifficultyIndex, ChapterIndex, CombatIndex) = (DifficultyIndex + 1, 0, 0);
}
