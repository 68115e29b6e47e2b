namespace Skarn;

/// <summary>A chain of stages fought by one creature.</summary>
public class ArcadeChapter
{
    /// <summary>Names the chapter's picture and its text.</summary>
    public string SpriteUID = "";
    public List<ArcadeCombat> Combats = [];

    public ArcadeCombat? GetCombat(int Index)
    {
        var stage = Combats.GetSafe(Index);
        if (stage is null)
        {
            Log.Error($"Unable to find Combat with index: {Index}");
        }

        return stage;
    }
}
