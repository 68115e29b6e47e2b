namespace Skarn;

/// <summary>The campaign and its difficulty curves. There is one campaign, whatever index is asked for.</summary>
public class ArcadeConfigSO
{
    public Arcade DefaultArcade = new();

    // Over the stage index.
    public Curve CombatActivePlayers = new();
    public Curve CombatMaxPlayers = new();

    // Over the difficulty index.
    public Curve DifficultyAICombatLvlCoef = new();
    public Curve DifficultyAICombatLvlCoef_BOSS = new();
    public Curve DifficultyRarities = new();
    public Curve DifficultyAIUnitLvlCoef = new();

    /// <summary>A scene that runs alone is at the very start of the campaign.</summary>
    private static ArcadeProgress? CurrentProgress =>
        SkarnGameInstance.Exist ? SkarnGameInstance.CurrentUser?.ArcadeProgress : new ArcadeProgress();

    public Arcade? GetCurrentArcade() => GetArcade(CurrentProgress);

    public Arcade? GetArcade(ArcadeProgress? Progress) => Progress is null ? null : DefaultArcade;

    public Arcade GetArcade(int AIndex) => DefaultArcade;

    public ArcadeChapter? GetCurrentChapter() => GetChapter(CurrentProgress);

    public ArcadeChapter? GetChapter(ArcadeProgress? Progress) =>
        Progress is null ? null : GetChapter(0, Progress.ChapterIndex);

    public ArcadeChapter? GetChapter(int CampIndex, int ChapterIndex) => GetArcade(CampIndex).GetChapter(ChapterIndex);

    public ArcadeCombat? GetCurrentCombat() => GetCombat(CurrentProgress);

    public ArcadeCombat? GetCombat(ArcadeProgress? Progress) =>
        Progress is null ? null : GetCombat(0, Progress.ChapterIndex, Progress.CombatIndex);

    public ArcadeCombat? GetCombat(int CampIndex, int ChapterIndex, int CombatIndex) =>
        GetChapter(CampIndex, ChapterIndex)?.GetCombat(CombatIndex);
}
