/*
 * Parses a track's text into notes with a start, a length and a frequency, all during
 * construction.
 */
using NWaves.Utils;

namespace Engine;

/// <summary>The notes of one track, counted in steps.</summary>
internal sealed class Score
{
    public Score(IEnumerable<string> lines)
    {
        var steps = lines.SelectMany(line => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)).ToArray();
        Steps = steps.Length;
        for (var at = 0; at < steps.Length; at++)
        {
            if (steps[at] is not ("." or "-"))
            {
                // In "C4 - - . E4", C4 starts at 0 and lasts 3 steps, E4 starts at 4 and lasts 1,
                // and Steps is 5.
                var held = 1 + steps.Skip(at + 1).TakeWhile(step => step == "-").Count();
                Notes.AddRange(steps[at].Split('+').Select(note => (at, held, Frequency(note))));
            }
        }
    }

    public int Steps { get; }

    public List<(int At, int Steps, float Frequency)> Notes { get; } = [];

    /// <summary>
    /// The octave is the single last digit; anything else throws, and SoundBank adds the clip's
    /// name.
    /// </summary>
    private static float Frequency(string note) =>
        note.Length > 1 && char.IsAsciiDigit(note[^1]) && Scale.Notes.Contains(note[..^1])
            ? (float)Scale.NoteToFreq(note[..^1], note[^1] - '0')
            : throw new FormatException($"\"{note}\" is not a note.");
}
