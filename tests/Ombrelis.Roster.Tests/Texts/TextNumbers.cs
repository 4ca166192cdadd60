using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Ombrelis.Roster.Tests;

/// <summary>
/// The numbers a player's text quotes, in figures or in words, and the numbers an asset holds, so that a test can find
/// a text its asset was tuned away from.
/// </summary>
public static partial class TextNumbers
{
    static readonly Dictionary<string, float> Words = new(StringComparer.OrdinalIgnoreCase)
    {
        ["two"] = 2,
        ["three"] = 3,
        ["four"] = 4,
        ["five"] = 5,
        ["six"] = 6,
        ["seven"] = 7,
        ["eight"] = 8,
        ["nine"] = 9,
        ["ten"] = 10,
        ["twelve"] = 12,
        ["twenty"] = 20,
        ["fifty"] = 50,
        ["hundred"] = 100,
        ["twice"] = 2,
        ["thrice"] = 3,
        ["double"] = 2,
        ["triple"] = 3,
        ["third"] = 3,
        ["fourth"] = 4,
        ["fifth"] = 5,
        ["sixth"] = 6,
        ["seventh"] = 7,
        ["half"] = 0.5f,
    };

    static readonly Dictionary<string, float> Parts = new(StringComparer.OrdinalIgnoreCase)
    {
        ["third"] = 1f / 3f,
        ["quarter"] = 0.25f,
        ["fourth"] = 0.25f,
        ["fifth"] = 0.2f,
        ["sixth"] = 1f / 6f,
    };

    /// <summary>
    /// Every number the text quotes, as written ("40", "three", "a fifth") with its value; a level ("level 3", "the
    /// third level") is the hero's, not the asset's, and a placeholder is filled from the asset.
    /// </summary>
    public static IEnumerable<(string Written, float Value)> Quoted(string text) => Quoted(text, levels: false);

    /// <summary>
    /// Every number the text quotes outside its placeholders, levels too where <paramref name="levels"/> asks: a skill
    /// text's levels are the skill's own.
    /// </summary>
    public static IEnumerable<(string Written, float Value)> Quoted(string text, bool levels)
    {
        text = (levels ? SkillPlaceholder() : Placeholder()).Replace(text, " ");
        foreach (Match span in Span().Matches(text))
            yield return (span.Value, span.Groups["half"].Success ? 30f : 60f);
        text = Span().Replace(text, " ");
        // "Second" is a time as often as a count, but never before "level".
        if (levels)
        {
            foreach (Match second in SecondLevel().Matches(text))
                yield return (second.Value, 2f);
        }
        foreach (Match figure in (levels ? AnyFigure() : Figure()).Matches(text))
            yield return (figure.Value, float.Parse(figure.Value, CultureInfo.InvariantCulture));
        foreach (Match word in (levels ? AnyWord() : Word()).Matches(text))
        {
            var written = word.Groups["word"].Value;
            if (word.Groups["part"].Success && Parts.TryGetValue(written, out var part))
                yield return (word.Value, part);
            else if (Words.TryGetValue(written, out var value))
                yield return (written.ToLowerInvariant(), value);
        }
    }

    /// <summary>A number is held as it stands, or as the fraction or the percent that the text names.</summary>
    public static bool Holds(IReadOnlySet<float> held, float number) =>
        number is 1f
        || held.Any(value => Near(value, number) || Near(value * 100f, number) || Near(value / 100f, number));

    static bool Near(float a, float b) => MathF.Abs(a - b) <= 1e-3f * MathF.Max(1f, MathF.Abs(b));

    /// <summary>
    /// Every interval the text quotes outside its placeholders, in seconds: "every second", "each second", "per
    /// second", "every 3 seconds". "Every second blow" is a count, not a time.
    /// </summary>
    public static IEnumerable<(string Written, float Value)> Intervals(string text)
    {
        foreach (Match interval in Interval().Matches(SkillPlaceholder().Replace(text, " ")))
        {
            var value = interval.Groups["seconds"].Success
                ? float.Parse(interval.Groups["seconds"].Value, CultureInfo.InvariantCulture)
                : 1f;
            yield return (interval.Value.ToLowerInvariant(), value);
        }
    }

    /// <summary>Every number the assets hold, down through their actions, timers and values.</summary>
    public static HashSet<float> Held(IEnumerable<object?> assets) => Held(assets, _ => true);

    /// <summary>Every number the assets hold in a field that paces a tick: an interval or a tick of any name.</summary>
    public static HashSet<float> HeldIntervals(IEnumerable<object?> assets) =>
        Held(
            assets,
            field =>
                field.Contains("interval", StringComparison.OrdinalIgnoreCase)
                || field.TrimStart('_').Equals("Tick", StringComparison.OrdinalIgnoreCase)
        );

    static HashSet<float> Held(IEnumerable<object?> assets, Func<string, bool> kept)
    {
        HashSet<float> numbers = [];
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        foreach (var asset in assets)
            Collect(asset, "", (field, number) => Keep(field, number, kept, numbers), seen, 0);
        return numbers;
    }

    static void Keep(string field, float number, Func<string, bool> kept, HashSet<float> numbers)
    {
        if (kept(field))
            numbers.Add(MathF.Abs(number));
    }

    static void Collect(object? value, string name, Action<string, float> add, HashSet<object> seen, int depth)
    {
        switch (value)
        {
            case null:
                return;
            case float number:
                add(name, number);
                return;
            case int whole:
                add(name, whole);
                return;
            case string or bool or Enum:
                return;
        }
        if (depth > 8 || value.GetType().IsPrimitive || !seen.Add(value))
            return;
        if (value is IEnumerable items)
        {
            foreach (var item in items)
                Collect(item, name, add, seen, depth + 1);
            return;
        }
        // A controller that acts on an interval acts at its start and at every interval up to its total time.
        if (value is ActionController { interval: > 0f } timed)
            add("Strikes", MathF.Floor(timed.TotalTime / timed.interval + 1e-3f) + 1f);
        // What is only seen (effects and their lifetimes) says nothing of the rules.
        if (value is SceneObject or Component or VFXSettings or CharacterCustomEffectSettings)
            return;
        foreach (
            var field in value.GetType().GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
        )
            Collect(field.GetValue(value), field.Name, add, seen, depth + 1);
    }

    [GeneratedRegex(
        @"(?i)\b(?:every|each|per) (?:(?<seconds>\d+(?:\.\d+)?) seconds\b|second\b(?! (?:blow|attack|hit|shot|strike|swing|cast|time)))"
    )]
    private static partial Regex Interval();

    [GeneratedRegex(@"(?i)\b(?<half>half )?an? minute\b")]
    private static partial Regex Span();

    [GeneratedRegex(@"\{\d+(?::[^}]*)?\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"(?i)\bsecond level\b")]
    private static partial Regex SecondLevel();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex SkillPlaceholder();

    [GeneratedRegex(@"(?<![\d.])\d+(?:\.\d+)?")]
    private static partial Regex AnyFigure();

    [GeneratedRegex(@"(?i)\b(?<part>an? )?(?<word>[a-z]+)\b")]
    private static partial Regex AnyWord();

    [GeneratedRegex(@"(?<![Ll]evel )(?<![Rr]ank )(?<![\d.])\d+(?:\.\d+)?")]
    private static partial Regex Figure();

    [GeneratedRegex(@"(?i)\b(?<part>an? )?(?<word>[a-z]+)\b(?! level)")]
    private static partial Regex Word();
}
