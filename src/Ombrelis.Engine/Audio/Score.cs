/*
 * Reads a note list in one pass: a single pattern checks each word and splits it, pitches become
 * frequencies, and the running total of beats gives each note its start and finally the score its
 * length.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ombrelis.Engine;

/// <summary>
/// A note list such as <c>C4 Eb4:0.5 - C4+G4:2 |</c>: "-" rests, "+" makes a chord, "|" is for the reader, and ":"
/// gives a length in beats that holds for the following notes too.
/// </summary>
public sealed partial class Score
{
    readonly List<Note> notes = [];

    public Score(AuthoredNode node)
        : this(node.Text, node.Error) { }

    Score(string text, Func<string, Exception> error)
    {
        // Declared outside the loop so that it carries over: in "C4 D4:0.5 E4" the lengths are 1,
        // 0.5 and 0.5.
        var length = 1f;
        foreach (var word in text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (Word().Match(word) is not { Success: true } match)
                throw error($"'{word}' is not a note");
            if (match.Groups["beats"] is { Success: true } beats)
                length = float.Parse(beats.ValueSpan, CultureInfo.InvariantCulture);
            // The query runs before Beats moves on, so a chord's notes share one start. A rest
            // captures no pitch and only moves Beats.
            notes.AddRange(match.Groups["pitch"].Captures.Select(pitch => new Note(Beats, length, Hertz(pitch.Value))));
            Beats += length;
        }
    }

    public IReadOnlyList<Note> Notes => notes;
    public float Beats { get; }

    public static Score Parse(string text) => new(text, problem => new FormatException(problem));

    static float Hertz(string pitch)
    {
        var accidental = pitch[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // The blanks stand for the black keys, so an index counts semitones above C. Eb5 gives 4 -
        // 1 - 9 + 12 = 6, about 622 Hz.
        var aboveA4 = "C D EF G A B".IndexOf(pitch[0]) + accidental - 9 + 12 * (pitch[^1] - '4');
        return 440f * MathF.Pow(2f, aboveA4 / 12f);
    }

    [GeneratedRegex(@"^(-|(?<pitch>[A-G][#b]?[0-8])(\+(?<pitch>[A-G][#b]?[0-8]))*)(:(?<beats>[0-9]*\.?[0-9]+))?$")]
    private static partial Regex Word();

    public readonly record struct Note(float Beat, float Beats, float Hertz);
}
