/*
 * Holds the chapters in playing order and finds one by its zero-based index; a miss is logged and
 * answered with null.
 */
namespace Skarn;

/// <summary>A campaign of chapters.</summary>
public class Arcade
{
    public string SpriteUID = "";
    public List<ArcadeChapter> Chapters = [];

    public ArcadeChapter? GetChapter(int Index)
    {
        var chapter = Chapters.GetSafe(Index);
        if (chapter is null)
        {
            Log.Error($"Unable to find chapter with index: {Index}");
        }

        return chapter;
    }
}
