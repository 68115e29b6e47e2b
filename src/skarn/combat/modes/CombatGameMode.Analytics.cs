/*
 * Reports the start and the end of a battle to analytics. Both events begin with the dictionary
 * from GetCombatParams, which is built anew for each call, and the end event adds the result to
 * it. Without a current user there is no dictionary, and no event is sent.
 */
using BrisvaneAnalytics;

namespace Skarn;

public partial class CombatGameMode
{
    /// <param name="Performance">Left out when negative.</param>
    public void AnalyticsEvent_CombatEnd(int Place, int Kills, int Performance, ECombatMode Mode)
    {
        if (GetCombatParams(Mode) is not { } parameters)
        {
            return;
        }

        parameters["Place"] = Place;
        parameters["Kills"] = Kills;
        if (Performance >= 0)
        {
            parameters["av_perfomance"] = Performance;
        }

        AnalyticsManager.CustomEvent("combat_end", parameters);
    }

    private static void AnalyticsEvent_CombatStart()
    {
        if (GetCombatParams(SkarnGameInstance.GetSelectedGameMode()) is { } parameters)
        {
            AnalyticsManager.CustomEvent("combat_start", parameters);
        }
    }

    private static Dictionary<string, object>? GetCombatParams(ECombatMode Mode)
    {
        if (SkarnGameInstance.CurrentUser is not { } user)
        {
            return null;
        }

        var parameters = new Dictionary<string, object> { ["mode"] = Mode.ToString() };
        // Only arcade has a place in a campaign, so events of other modes lack these three keys
        // altogether.
        if (Mode == ECombatMode.ARCADE)
        {
            parameters["difficulty"] = user.ArcadeProgress.DifficultyIndex;
            parameters["chapter"] = user.ArcadeProgress.ChapterIndex;
            parameters["combat"] = user.ArcadeProgress.CombatIndex;
        }

        // Any mode other than arcade is counted under the QM statistic, so a new mode would share
        // that total unless it gets a case here.
        var modeBattles = Mode == ECombatMode.ARCADE ? StatKeys.ArcadeTotalBattles : StatKeys.QMTotalBattles;
        parameters["total_mode_battles"] = Maths.RoundToInt(user.GetStat(modeBattles));
        parameters["total_battles"] = Maths.RoundToInt(user.GetStat(StatKeys.TotalBattles));
        return parameters;
    }
}
