/*
 * Keeps one record per participant, created on first use by RecordOf, and a separate table of kill
 * streaks. OnKill adds the kill, then, if streaks are counted, gives FirstBlood and passes on to
 * the streak code, which hands out awards and updates the player's lasting stats. Places come from
 * UpdatePlace.
 */
namespace Skarn;

/// <summary>Counts each participant's kills, place, revives and awards.</summary>
public class CombatStatistics
{
    /// <summary>
    /// In seconds, between one kill and the next, not over the whole streak. Kills at 0, 8 and 17
    /// make a streak of 3; another at 27 comes exactly 10 later and starts again at 1.
    /// </summary>
    public const float MAX_TIME_BETWEEN_KILLS = 10f;
    public const int MAX_STREAK = 5;

    public Dictionary<int, CombatPlayerStatistics> Data = [];
    public float ElapsedTime;
    public bool bCountKillStreaks = true;

    private readonly Dictionary<int, KillStreakData> KStreakData = [];

    /// <summary>
    /// With 3 still ahead the place is 4; with 0 it is 1. A later call overwrites the earlier
    /// place.
    /// </summary>
    public void UpdatePlace(int PlayerID, int LivePlayers) => RecordOf(PlayerID).Place = LivePlayers + 1;

    public void OnRevive(int PlayerID) => RecordOf(PlayerID).Revives++;

    /// <summary>Time alone does not end a streak: only the next kill looks at the clock.</summary>
    public int GetKillStreak(int PlayerID) => KStreakData.GetValueOrDefault(PlayerID)?.StreakNum ?? 0;

    public void OnKill(int PlayerID)
    {
        if (PlayerID < 0)
        {
            Log.Error($"Bad parameters! {PlayerID}");
            return;
        }

        RecordOf(PlayerID).Kills++;
        if (bCountKillStreaks)
        {
            // The table is empty only until the first counted kill, so this check must come before
            // the streak update, which adds an entry.
            if (KStreakData.Count == 0)
            {
                AddAchiev(PlayerID, "FirstBlood");
            }

            UpdataeKilLStreak(PlayerID);
        }
    }

    private static void UpdateUserStats(int KillInARow)
    {
        // A streak passes through 2 on its way to 3, so a triple kill adds one to both stats.
        if (KillInARow is 2 or 3)
        {
            SkarnGameInstance.UpdateStats(KillInARow == 2 ? StatKeys.DoubleKills : StatKeys.TrippleKills, 1);
        }
    }

    private void UpdataeKilLStreak(int KillerID)
    {
        if (KStreakData.TryGetValue(KillerID, out var streak)
            && GameTime.Now - streak.LastKillTime < MAX_TIME_BETWEEN_KILLS)
        {
            // Capped at 5, so each further kill in time earns Unstoppable again.
            streak.StreakNum = Math.Min(streak.StreakNum + 1, MAX_STREAK);
            UpdateKilLStreakAchievs(KillerID, streak.StreakNum);
        }
        else
        {
            // A first or late kill starts at 1, which has no award.
            KStreakData[KillerID] = streak = new KillStreakData { StreakNum = 1 };
        }

        streak.LastKillTime = GameTime.Now;
        if (KillerID == FCombatPlayer.PlayerUID)
        {
            UpdateUserStats(streak.StreakNum);
        }
    }

    private void UpdateKilLStreakAchievs(int Player, int StreakNum) => AddAchiev(Player, StreakNum switch
    {
        2 => "Doublekill",
        3 => "Triplekill",
        4 => "Multikill",
        5 => "Unstoppable",
        _ => null,
    });

    private void AddAchiev(int Player, string? AchToAdd)
    {
        if (AchToAdd.NotNulAndEmpty())
        {
            (RecordOf(Player).Achievements ??= []).Add(AchToAdd);
        }
    }

    /// <summary>
    /// Stores the new record before returning it, so changes made by the caller are kept.
    /// </summary>
    private CombatPlayerStatistics RecordOf(int id) =>
        Data.GetValueOrDefault(id) ?? (Data[id] = new CombatPlayerStatistics { PlayerUID = id });

    public class KillStreakData
    {
        public float LastKillTime;
        public int StreakNum;
    }
}
