/*
 * Turns the configured list of leagues into a table keyed by rating range, and finds the league
 * that holds a rating. Deserialization fills the table from Leagues, and lookups read only the
 * table. A list set or changed in code therefore needs FillInLegueTable again before GetLeague can
 * see it.
 */
using System.Text.Json.Serialization;

namespace Skarn;

public class LeaguesConfigSO : IJsonOnDeserialized
{
    public List<ProgressConfigSO>? Leagues;

    [JsonIgnore]
    public OrderedDictionary<(int Lower, int Upper), ProgressConfigSO>? LeagueTable { get; private set; }

    public void OnDeserialized() => FillInLegueTable();

    public void FillInLegueTable()
    {
        if (Leagues is null)
        {
            Log.Error("League config isn't filled up! Please fix it!");
            return;
        }

        LeagueTable = [];
        foreach (var league in Leagues)
        {
            var bounds = GetLeagueBounds(league);
            // (0, 0) stands for a league without levels. Such a league, or one repeating an
            // earlier range, is logged and left out while the others stay usable.
            if (bounds == (0, 0) || !LeagueTable.TryAdd(bounds, league))
            {
                Log.Error("Something wrong with League config! Please fix it!");
            }
        }
    }

    /// <summary>The league that holds a rating. The top league has no upper end.</summary>
    public ProgressConfigSO? GetLeague(int CurrentProgress)
    {
        if (LeagueTable is not { Count: > 0 })
        {
            return null;
        }

        foreach (var (bounds, league) in LeagueTable)
        {
            // The upper bound is exclusive: with ranges 0 to 100 and 100 to 250, a rating of 100
            // falls in the second.
            if (bounds.Lower <= CurrentProgress && CurrentProgress < bounds.Upper)
            {
                return league;
            }
        }

        // Nothing matched, so the rating is past the highest bound, below the lowest or in a gap;
        // the last two give null.
        var top = LeagueTable.MaxBy(entry => entry.Key.Upper);
        return CurrentProgress >= top.Key.Upper ? top.Value : null;
    }

    public (int Lower, int Upper) GetLeagueBounds(ProgressConfigSO? PConfig) =>
        PConfig?.Levels is { Count: > 0 } levels ? (levels[0].Required, levels[^1].Required) : (0, 0);
}
