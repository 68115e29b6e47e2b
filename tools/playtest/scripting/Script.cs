/*
 * Reads a small command language and plays it on a game driver. Play walks the lines in order and
 * hands each one's words to Do, which picks an action by the first word and the number of words,
 * then runs it. The helpers below turn words into enum values, numbers, points and time spans.
 * They report bad input as a PlaytestException, to which Play adds the line, and the first such
 * failure ends the script.
 */
using System.Globalization;
using Skarn.Desktop;

namespace Skarn.Playtest;

/// <summary>A command to a line. Blank lines and those that start with # are skipped.</summary>
public sealed class Script(string text)
{
    /// <summary>
    /// Shown both in the run command's help and when a line matches no command, so a change to the
    /// switch in Do belongs here too.
    /// </summary>
    public const string Commands = """
        tap TEXT-OR-NAME, until TEXT-OR-NAME, key K [SECONDS], type TEXT, wait SECONDS,
        drag X1 Y1 X2 Y2 (shares of the window, from its bottom left), clock +8h (s, m, h, d), restart,
        save veteran (starts again with something on every screen), ad watch|close, ads ok|fail-load|fail-display,
        battle MODE [FIELD] (starts again, straight into one), fight [idle|novice|good [SECONDS]],
        walk heal|skill|exit, home (leaves the end screen), minimise, restore, screen, shot FILE,
        where TEXT-OR-NAME (prints the pixel to tap, from the top left)
        """;

    /// <summary>
    /// Empty lines are kept so that an index still matches the line in the file. Trimming also
    /// takes off the carriage return of Windows line endings.
    /// </summary>
    private readonly string[] _lines = text.Split('\n', StringSplitOptions.TrimEntries);

    public bool TakesShots => _lines.Any(line => line.StartsWith("shot ", StringComparison.Ordinal));

    /// <exception cref="PlaytestException">The line that it names makes no sense or cannot be done.</exception>
    public void Play(GameDriver game, TextWriter output)
    {
        // Lines are numbered before the skipped ones are dropped, so the number in an error counts
        // blank lines and remarks.
        foreach (var (index, line) in _lines.Index().Where(entry => entry.Item is not ("" or ['#', ..])))
        {
            try
            {
                Do(game, line.Split(' ', StringSplitOptions.RemoveEmptyEntries), output);
            }
            catch (PlaytestException stuck)
            {
                throw new PlaytestException($"line {index + 1} ({line}): {stuck.Message}");
            }
        }
    }

    private static void Do(GameDriver game, string[] words, TextWriter output)
    {
        // Runs of spaces between words come out as one, so a text to tap or type can't hold two in
        // a row. For a lone word this is empty.
        var rest = string.Join(' ', words[1..]);
        Action command = words switch
        {
            ["tap", _, ..] => () => game.Tap(rest),
            ["until", _, ..] => () => game.Until(rest),
            ["type", _, ..] => () => game.Type(rest),
            ["key", var key] => () => game.Press(Named<Key>(key)),
            ["key", var key, var seconds] => () => game.Press(Named<Key>(key), Number(seconds)),
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["drag", var x1, var y1, var x2, var y2] => () => game.Drag(Point(x1, y1), Point(x2, y2)),
            ["battle", var mode] => () => game.StartBattle(Named<ECombatMode>(mode)),
            ["battle", var mode, var field] => () => game.StartBattle(Named<ECombatMode>(mode), scene: field),
            ["fight"] => () => game.Fight(),
            ["fight", var skill] => () => game.Fight(BotSkill.Named(skill)),
            ["fight", var skill, var seconds] => () => game.FightFor(Number(seconds), BotSkill.Named(skill)),
            ["walk", var spot] => () => game.WalkTo(Named<SupplyPointTriggerEnter.EPointType>(spot)),
            ["home"] => game.LeaveEndScreen,
            ["clock", var span] => () => game.MoveClock(Span(span)),
            ["restart"] => () => game.Restart(),
            ["save", "veteran"] => () => game.StartFrom(PreparedSave.Veteran),
            ["ad", "watch"] => game.WatchAd,
            ["ad", "close"] => game.CloseAd,
            ["ads", "ok" or "fail-load" or "fail-display"] => () => SetAds(game.Ads, rest),
            ["minimise"] => () => game.Host.SetBackground(true),
            ["restore"] => () => game.Host.SetBackground(false),
            ["screen"] => () => output.WriteLine(game.Screen()),
            ["where", _, ..] => () => output.WriteLine(FromTopLeft(game.UntilTappable(rest))),
            ["shot", _, ..] => () => game.Shot(rest),
            _ => throw new PlaytestException($"The commands are:\n{Commands}"),
        };
        command();
    }

    private static void SetAds(LocalAdNetwork ads, string state)
    {
        // Both settings are written on both slots each time, so "ads ok" clears either failure,
        // and "ads fail-load" also ends an earlier fail-display.
        foreach (var slot in new[] { ads.Rewarded, ads.Interstitial })
        {
            slot.FailsToLoad = state == "fail-load";
            slot.FailsToDisplay = state == "fail-display" ? AdErrorCode.CouldNotDraw : null;
        }
    }

    /// <summary>
    /// Case is ignored but underscores count, so "quick_match" finds QUICK_MATCH.
    /// </summary>
    private static T Named<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase: true, out var value)
            ? value
            : throw new PlaytestException($"The choices are {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>
    /// The decimal mark is a dot whatever the machine's culture. Infinity and NaN parse as floats,
    /// so they are refused separately.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"\"{word}\" is not a number.");

    /// <summary>
    /// On a display of 1280 by 720, the shares 0.5 and 0.25 give the pixel (640, 180).
    /// </summary>
    private static Vector2 Point(string x, string y) => new Vector2(Number(x), Number(y)) * Display.Size;

    /// <summary>
    /// Turns the height over, as the game counts from the bottom: at a height of 720, (100, 700) is
    /// printed as "100 20".
    /// </summary>
    private static string FromTopLeft(Vector2 pixel) => $"{(int)pixel.X} {Display.Height - (int)pixel.Y}";

    /// <summary>
    /// The switch binds tighter than the product, so it sees only the last letter and yields one
    /// unit. "+8h" is 8 times an hour, and "-30m" is half an hour back. A lone "h" fails as a
    /// number.
    /// </summary>
    private static TimeSpan Span(string word) => Number(word[..^1]) * word[^1] switch
    {
        's' => TimeSpan.FromSeconds(1),
        'm' => TimeSpan.FromMinutes(1),
        'h' => TimeSpan.FromHours(1),
        'd' => TimeSpan.FromDays(1),
        _ => throw new PlaytestException("A span of time ends in s, m, h or d."),
    };
}
