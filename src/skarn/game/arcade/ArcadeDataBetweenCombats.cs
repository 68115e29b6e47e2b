namespace Skarn;

/// <summary>The creature as it left one arcade stage, for the next to restore. Never stored.</summary>
public class ArcadeDataBetweenCombats
{
    /// <summary>A UID for each time a skill was taken.</summary>
    public List<string> SelectedSkills = [];
    public int CurrentLevel;
    public int XPAmount;
    public int UnselectedSkills;
    public float HPPercent;

    /// <summary>Kept as it was, because raising it again in another order would round differently.</summary>
    public int MaxHP;
    public List<string> EvoFormsHistory = [];

    public bool IsValid() => HPPercent > 0f;
}
