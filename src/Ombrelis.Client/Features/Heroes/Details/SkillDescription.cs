using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// A skill's description with its numbers read from the skill's own assets at the hero's level, so that a tuned asset
/// and its words cannot part. A text names a field of the ability ("{TimeToApplyLv3Buffs}") or, after "skill.", of
/// its skill data ("{skill.Triggers[0].Stack:nth}"), and may ask for the number as a word ("word": "three"), a count
/// ("nth": "third") or a multiple ("fold": "double"). "+1" after the path adds to the number ("{Count+1:nth}": the
/// blow after the count), and "from " before it gives the first level at which the field is set ("{from IsLevel2}").
/// Two numbers the fight works out rather than holds are named as fields: a list's "Count", and a timed controller's
/// "Strikes", the passes its interval makes in its time.
/// </summary>
public static partial class SkillDescription
{
    static readonly string[] Words =
    [
        "zero",
        "one",
        "two",
        "three",
        "four",
        "five",
        "six",
        "seven",
        "eight",
        "nine",
        "ten",
        "eleven",
        "twelve",
    ];

    static readonly string[] Counts =
    [
        "",
        "first",
        "second",
        "third",
        "fourth",
        "fifth",
        "sixth",
        "seventh",
        "eighth",
        "ninth",
        "tenth",
        "eleventh",
        "twelfth",
    ];

    static readonly string[] Folds = ["", "", "double", "triple", "quadruple"];

    // An asset is built at most this many levels over.
    const int MostLevels = 9;

    /// <summary>The description under the key ("AKYLA_ULTIMATE"), filled for the skill at the level; null without one.</summary>
    public static string? Find(string key, string skillName, int level) =>
        Localization.Find("Ability/" + key) is { } text ? Fill(text, skillName, level) : null;

    /// <summary>The text with every placeholder it names filled from the skill's assets at the level (from 1).</summary>
    public static string Fill(string text, string skillName, int level)
    {
        if (!text.Contains('{', StringComparison.Ordinal))
            return text;
        var name = skillName.Replace("(Clone)", "", StringComparison.Ordinal);
        return Placeholder()
            .Replace(
                text,
                match =>
                {
                    var path = match.Groups["path"].Value;
                    var number = match.Groups["from"].Success
                        ? FirstLevelSet(name, path)
                        : Number(Walk(Asset(name, path, level), FieldPath(path)));
                    if (number is not { } found)
                    {
                        Log.Error($"Skill text of {name} names {path}, which its assets do not hold");
                        return match.Value;
                    }
                    var plus = match.Groups["plus"].Success
                        ? int.Parse(match.Groups["plus"].Value, CultureInfo.InvariantCulture)
                        : 0;
                    return Written(found + plus, match.Groups["form"].Value);
                }
            );
    }

    static bool FromSkill(string path) => path.StartsWith("skill.", StringComparison.Ordinal);

    static string FieldPath(string path) => FromSkill(path) ? path["skill.".Length..] : path;

    // The skill data under the skill's name; the ability under the name its skill data gives, as the fight finds it.
    static object? Asset(string name, string path, int level)
    {
        if (FromSkill(path))
            return AtLevel(level, step => AbilityManager.Read<DataSkill>($"[DataSkill]{name}{step}"));
        var own = AtLevel(level, step => AbilityManager.Read<DataSkill>($"[DataSkill]{name}{step}"))
            is DataSkill { AbilityName.Length: > 0 } data
            ? data.AbilityName
            : name;
        return AtLevel(level, step => AbilityManager.Read<BaseAbility>(own + step));
    }

    // The first level whose asset holds the field as true or above zero.
    static float? FirstLevelSet(string name, string path)
    {
        for (var level = 1; level <= MostLevels; level++)
        {
            var value = Walk(Asset(name, path, level), FieldPath(path));
            if (value is true || Number(value) is > 0f)
                return level;
        }
        return null;
    }

    // An asset with levels is built once a level under "_Lv" and the level; past its last level it keeps its last.
    static object? AtLevel(int level, Func<string, object?> find)
    {
        for (var step = Math.Max(level, 1); step >= 1; step--)
        {
            if (find($"_Lv{step}") is { } found)
                return found;
        }
        return find("");
    }

    /// <summary>The value down the path of fields, "[n]" taking an entry of a list.</summary>
    static object? Walk(object? value, string path)
    {
        foreach (var part in path.Split('.'))
        {
            var (field, index) = part.IndexOf('[', StringComparison.Ordinal) is var open and > 0
                ? (part[..open], int.Parse(part[(open + 1)..^1], CultureInfo.InvariantCulture))
                : (part, -1);
            value = Derived(value, field) ?? Field(value, field);
            if (index >= 0)
                value = value is IList list && index < list.Count ? list[index] : null;
        }
        return value;
    }

    // How many a list holds, and how many passes a timed controller makes: the first at its delay, then one every
    // interval, skipping its offset, up to its total time.
    static object? Derived(object? value, string name) =>
        (value, name) switch
        {
            (IList list, "Count") => list.Count,
            (ActionController { interval: > 0f } timed, "Strikes") => Math.Max(
                0,
                (int)MathF.Floor((timed.TotalTime - timed.delayTime) / timed.interval + 1e-3f)
                    - timed.offsetCallAction
                    + 1
            ),
            (ActionController, "Strikes") => 1,
            _ => null,
        };

    static object? Field(object? value, string name)
    {
        for (var type = value?.GetType(); type is not null; type = type.BaseType)
        {
            var flags =
                BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
            if (type.GetField(name, flags) is { } field)
                return field.GetValue(value);
        }
        return null;
    }

    // A number, or a value that holds its number in "_Value" as the percents of damage do.
    static float? Number(object? value) =>
        value switch
        {
            float number => number,
            int whole => whole,
            null or string or bool or Enum => null,
            _ when value.GetType().IsPrimitive => null,
            _ => Number(Field(value, "_Value")),
        };

    static string Written(float number, string form)
    {
        var whole = (int)MathF.Round(number);
        var exact = MathF.Abs(number - whole) < 1e-4f;
        return form switch
        {
            "word" when exact && whole >= 0 && whole < Words.Length => Words[whole],
            "nth" when exact && whole > 0 && whole < Counts.Length => Counts[whole],
            "fold" when exact && whole > 1 && whole < Folds.Length => Folds[whole],
            "fold" => Figure(number) + " times as much",
            _ => Figure(number),
        };
    }

    static string Figure(float number) => MathF.Round(number, 2).ToString("0.##", CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\{(?<from>from )?(?<path>[A-Za-z_][\w.\[\]]*)(?:\+(?<plus>\d+))?(?::(?<form>word|nth|fold))?\}")]
    private static partial Regex Placeholder();
}
