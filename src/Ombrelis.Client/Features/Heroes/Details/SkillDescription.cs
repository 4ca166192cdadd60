using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// A skill's description with its numbers read from the skill's own assets at a level, as `dev tables skill-texts`
/// writes the shipped skill, boss, signature and artifact texts from their authored words, so that a tuned asset and
/// its words cannot part. A text names a field of the ability ("{TimeToApplyLv3Buffs}") or, after "skill.", of
/// its skill data ("{skill.Triggers[0].Stack:nth}"), and may ask for the number as a word ("word": "three"), a count
/// ("nth": "third"), a multiple ("fold": "double"), a repeat ("times": "twice"), a share of a whole ("share": "half",
/// or "40%" where no word fits), a fraction as a percent ("percent": "0.5%") or a span ("seconds": "second" for one,
/// "3 seconds"). "+1" after the path adds to the
/// number ("{Count+1:nth}": the blow after the count), "%" after it reads a field of percent points as the share it is
/// ("{hpPercentToBuffs3%:share}"), and "from " before it gives the first level at which the field is set
/// ("{from IsLevel2}"). Two numbers the fight works out rather than holds are named as fields: a list's "Count", and a
/// timed controller's "Strikes", the passes its interval makes in its time; an ability may also name a number it works
/// out by a property of its own.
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

    static readonly string[] Repeats = ["", "once", "twice"];

    // The shares a text writes as words; any other is written as a percent.
    static readonly (float Share, string Words)[] Shares =
    [
        (0.5f, "half"),
        (1f / 3f, "a third"),
        (2f / 3f, "two thirds"),
        (0.25f, "a quarter"),
        (0.75f, "three quarters"),
        (0.2f, "a fifth"),
    ];

    // An asset is built at most this many levels over.
    const int MostLevels = 9;

    /// <summary>The text with every placeholder it names filled from the skill's assets at the level (from 1).</summary>
    public static string Fill(string text, string skillName, int level) => Fill(text, [skillName], level);

    /// <summary>
    /// The text with every placeholder filled from the first of the skills whose assets hold it, as a signature's
    /// milestone names the numbers of the several abilities it gives.
    /// </summary>
    public static string Fill(string text, IReadOnlyList<string> skillNames, int level)
    {
        if (!text.Contains('{', StringComparison.Ordinal))
            return text;
        var names = skillNames.Select(name => name.Replace("(Clone)", "", StringComparison.Ordinal)).ToList();
        return Placeholder()
            .Replace(
                text,
                match =>
                {
                    var path = match.Groups["path"].Value;
                    var number = names
                        .Select(name =>
                            match.Groups["from"].Success
                                ? FirstLevelSet(name, path)
                                : Number(Walk(Asset(name, path, level), FieldPath(path)))
                        )
                        .FirstOrDefault(found => found is not null);
                    if (number is not { } found)
                    {
                        Log.Error(
                            $"Skill text of {string.Join("|", names)} names {path}, which its assets do not hold"
                        );
                        return match.Value;
                    }
                    var plus = match.Groups["plus"].Success
                        ? int.Parse(match.Groups["plus"].Value, CultureInfo.InvariantCulture)
                        : 0;
                    // The words say which way a number goes ("loses 15%"): a cut entered negative is written by its size.
                    var value = (MathF.Abs(found) + plus) / (match.Groups["percent"].Success ? 100f : 1f);
                    return Written(value, match.Groups["form"].Value);
                }
            );
    }

    static bool FromSkill(string path) => path.StartsWith("skill.", StringComparison.Ordinal);

    static bool FromKind(string path) => path.StartsWith("kind.", StringComparison.Ordinal);

    static string FieldPath(string path) =>
        FromSkill(path) ? path["skill.".Length..]
        : FromKind(path) ? path["kind.".Length..]
        : path;

    // The skill data under the skill's name; the ability under the name its skill data gives, as the fight finds it.
    static object? Asset(string name, string path, int level)
    {
        if (FromSkill(path))
            return AtLevel(level, step => AbilityManager.Read<DataSkill>($"[DataSkill]{name}{step}"));
        // Some kinds of skill fix a level in their own rule: the text reads it from the kind the fight makes.
        if (FromKind(path))
            return SkillManager.FindSkillToUse(
                AtLevel(level, step => AbilityManager.Read<DataSkill>($"[DataSkill]{name}{step}")) as DataSkill
            );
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

    // A field, or a public property by which an ability works out a number its fields imply.
    static object? Field(object? value, string name)
    {
        for (var type = value?.GetType(); type is not null; type = type.BaseType)
        {
            var flags =
                BindingFlags.Public
                | BindingFlags.NonPublic
                | BindingFlags.Instance
                | BindingFlags.Static
                | BindingFlags.DeclaredOnly;
            if (type.GetField(name, flags) is { } field)
                return field.GetValue(value);
        }
        return
            value?.GetType().GetProperty(name, BindingFlags.Public | BindingFlags.Instance)
                is { CanRead: true } property
            && property.GetIndexParameters().Length == 0
            ? property.GetValue(value)
            : null;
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
            "times" when exact && whole > 0 && whole < Repeats.Length => Repeats[whole],
            "times" when exact && whole > 0 && whole < Words.Length => Words[whole] + " times",
            "times" => Figure(number) + " times",
            "share" => Share(number),
            "percent" => Figure(number * 100f) + "%",
            "seconds" when exact && whole == 1 => "second",
            "seconds" => Figure(number) + " seconds",
            _ => Figure(number),
        };
    }

    static string Share(float number)
    {
        foreach (var (share, words) in Shares)
        {
            if (MathF.Abs(number - share) < 1e-4f)
                return words;
        }
        return Figure(number * 100f) + "%";
    }

    static string Figure(float number) => MathF.Round(number, 2).ToString("0.##", CultureInfo.InvariantCulture);

    [GeneratedRegex(
        @"\{(?<from>from )?(?<path>[A-Za-z_][\w.\[\]]*)(?:\+(?<plus>\d+))?(?<percent>%)?(?::(?<form>word|nth|fold|times|share|seconds|percent))?\}"
    )]
    private static partial Regex Placeholder();
}
