namespace Skarn;

public static class ArcadeArt
{
    /// <summary>How many difficulties have an emblem. The arcade itself goes on past them.</summary>
    public const int Difficulties = 5;

    public static string Chapter(ArcadeChapter chapter) => $"ArcadeArt/{chapter.SpriteUID}.png";

    public static string DifficultyUID(int index) => $"T_Diff_{Math.Min(index, Difficulties - 1)}";

    public static string Difficulty(string spriteUID) => $"ArcadeDifficulties/{spriteUID}.png";

    public static string DifficultyName(int index) => Locale.GetText($"SID_{DifficultyUID(index)}");
}
