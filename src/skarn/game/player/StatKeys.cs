namespace Skarn;

/// <summary>The keys of the player's statistics. They are stored, so their spelling is fixed.</summary>
public static class StatKeys
{
    public const string TotalBattles = "TotalBattles";
    public const string QMTotalBattles = "QMTotalBattles";
    public const string QMTotalWins = "QMTotalWins";
    public const string QMTotalKills = "QMTotalKills";
    public const string QMTodaysBattles = "QMTodaysBattles";
    public const string ArcadeTotalBattles = "ArcadeTotalBattles";
    public const string AvPerfomance = "AvPerfomance";
    public const string DoubleKills = "DoubleKills";
    public const string TrippleKills = "TrippleKills";
}
