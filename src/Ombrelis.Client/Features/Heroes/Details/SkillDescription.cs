using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// A skill's description with its numbers read from the skill's own assets at the hero's level, so that a tuned asset
/// and its words cannot part. A text names a field of the ability ("{TimeToApplyLv3Buffs}") or, after "skill.", of
/// its skill data ("{skill.Triggers[0].Stack:nth}"), and may ask for the number as a word ("word": "three") or a
/// count ("nth": "third").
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
                    var fromSkill = path.StartsWith("skill.", StringComparison.Ordinal);
                    var asset = fromSkill
                        ? AtLevel(level, step => AbilityManager.Read<DataSkill>($"[DataSkill]{name}{step}"))
                        : AtLevel(level, step => AbilityManager.Read<BaseAbility>(name + step));
                    if (Number(Walk(asset, fromSkill ? path["skill.".Length..] : path)) is not { } number)
                    {
                        Log.Error($"Skill text of {name} names {path}, which its assets do not hold");
                        return match.Value;
                    }
                    return Written(number, match.Groups["form"].Value);
                }
            );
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
            value = Field(value, field);
            if (index >= 0)
                value = value is IList list && index < list.Count ? list[index] : null;
        }
        return value;
    }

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
            _ => MathF.Round(number, 2).ToString("0.##", CultureInfo.InvariantCulture),
        };
    }

    [GeneratedRegex(@"\{(?<path>[A-Za-z_][\w.\[\]]*)(?::(?<form>word|nth))?\}")]
    private static partial Regex Placeholder();
}
