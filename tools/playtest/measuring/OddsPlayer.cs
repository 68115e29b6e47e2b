/*
 * Turns command-line options into the save of a player who has come a certain way. The caller adds
 * Options to its command, and Read later looks up the same option objects in the parsed result, so
 * both must use one instance.
 */
using System.CommandLine;

namespace Skarn.Playtest;

/// <summary>The options of <c>odds</c> that say how far the player has come.</summary>
public sealed class OddsPlayer
{
    /// <summary>
    /// Without a default factory this is 0 when left out, which gives no wins and a performance of
    /// 0.
    /// </summary>
    private readonly Option<int> _played = new("--played") { Description = "Quick matches behind the player." };
    private readonly Option<int> _won = Number("--won", 60, "The percentage of them that were won.");
    private readonly Option<int> _forms = Number("--forms", 3, "How many forms of the branch are owned, up to 5.");
    private readonly Option<int> _level = Number("--level", 1, "The upgrade level of each of them.");
    private readonly Option<int> _chapter = Number("--chapter", 1, "The arcade chapter.");
    private readonly Option<int> _difficulty = Number("--difficulty", 1, "The round of the arcade campaign.");

    public IEnumerable<Option> Options => [_played, _won, _forms, _level, _chapter, _difficulty];

    public PreparedSave Read(ParseResult parsed, string character)
    {
        // With 40 played and 60 won, the rate is 0.6, the wins are 24 and the performance is 0.5 +
        // 0.3 = 0.8. Chapter and difficulty are counted from 1 on the command line and from 0 in
        // the save.
        var (played, winRate) = (parsed.GetValue(_played), parsed.GetValue(_won) / 100f);
        return new PreparedSave
        {
            Battles = played,
            Wins = Maths.RoundToInt(winRate * played),

            // Even a lost match scores about a half, for its place and its kills.
            Performance = played > 0 ? 0.5f + 0.5f * winRate : 0f,
            Character = character,
            Forms = [.. Line(character).Take(parsed.GetValue(_forms)).Select(uid => (uid, parsed.GetValue(_level), 0))],
            Arcade = new ArcadeProgress
            {
                ChapterIndex = parsed.GetValue(_chapter) - 1,
                DifficultyIndex = parsed.GetValue(_difficulty) - 1,
            },
            AdsFree = true,
        };
    }

    /// <summary>
    /// Starts at the character's first form and follows the first entry of each Next until there is
    /// none. It is lazy, so the caller's Take also ends the walk.
    /// </summary>
    private static IEnumerable<string> Line(string character)
    {
        var forms = ConfigAssets.Current.Forms;
        for (var uid = $"{character}_1"; uid is not null; uid = forms.Get(uid)?.Next?.FirstOrDefault())
        {
            yield return uid;
        }
    }

    private static Option<int> Number(string name, int byDefault, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => byDefault };
}
