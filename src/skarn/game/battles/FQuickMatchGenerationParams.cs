namespace Skarn;

/// <summary>The part of the player's record that shapes a quick match.</summary>
public class FQuickMatchGenerationParams
{
    public FEvoForm? PlayerForm;
    public float Perfomance;
    public int QMTotalCombats;
    public int QMWins;
    public int QMTodayCombats;
}
