/*
 * Writes five saved statistics to their labels whenever the component is enabled, so they are read
 * afresh each time; without a game instance the labels keep their text.
 */
namespace Skarn;

/// <summary>The player's battle totals.</summary>
public class UIStats : Component
{
    public Label TotatBattles = null!;
    public Label TotalWins = null!;
    public Label TotalKills = null!;
    public Label DoubleKills = null!;
    public Label TrippleKills = null!;

    protected override void OnEnable()
    {
        if (SkarnGameInstance.Exist)
        {
            Show(TotatBattles, StatKeys.QMTotalBattles);
            Show(TotalWins, StatKeys.QMTotalWins);
            Show(TotalKills, StatKeys.QMTotalKills);
            Show(DoubleKills, StatKeys.DoubleKills);
            Show(TrippleKills, StatKeys.TrippleKills);
        }
    }

    /// <summary>
    /// The cast drops any fraction, so 7.9 would show as 7.
    /// </summary>
    private static void Show(Label label, string stat) => label.SetNumber((int)SkarnGameInstance.GetStat(stat));
}
