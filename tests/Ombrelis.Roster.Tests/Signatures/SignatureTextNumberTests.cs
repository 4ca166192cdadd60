using System.Globalization;
using System.Text.RegularExpressions;
using KSignature;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Roster.Tests;

/// <summary>
/// A signature's milestone text quotes the numbers its abilities hold: a tuned asset whose text was left behind tells
/// the player a wrong number.
/// </summary>
public sealed partial class SignatureTextNumberTests : HeroBattleTest
{
    // Numbers a text works out from its asset's (a step times the most steps), takes from the hero's own skills (the
    // chill's cap, the vortex's reach, the wolf's howl) or from a rule of the signature itself (the star's extension).
    static readonly HashSet<(string Hero, string Number)> Worked =
    [
        ("KEEPY", "50"),
        ("KEEPYAWAKEN", "40"),
        ("KEEPYAWAKEN", "30"),
        ("LORKI", "30"),
        ("NEKROSIUS", "150"),
        ("VIKTOR", "7"),
        ("BELL", "5"),
        ("SWIFTAWAKEN", "5"),
        ("SWIFTAWAKEN", "6"),
    ];

    static readonly string[] Columns = ["0", "10", "20", "30"];

    [Fact]
    public void EveryNumberAMilestoneTextQuotesIsOneItsSignatureHolds()
    {
        List<string> wrong = [];
        foreach (var (hero, key, text, names) in MilestoneTexts())
        {
            var held = Held(names);
            foreach (Match quoted in Quoted().Matches(text))
            {
                var number = float.Parse(quoted.Value, CultureInfo.InvariantCulture);
                if (!Holds(held, number) && !Worked.Contains((hero, quoted.Value)))
                    wrong.Add($"{key} quotes {quoted.Value}: {text}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void EveryCountShareOrIntervalAMilestoneTextWritesInWordsIsFilledWhereAFieldHoldsIt()
    {
        List<string> wrong = [];
        foreach (var (_, key, text, names) in MilestoneTexts())
        {
            var abilities = names
                .Split('|', StringSplitOptions.RemoveEmptyEntries)
                .Select(AbilityManager.GetAbility)
                .OfType<BaseSignature>()
                .ToList();
            var filled = SkillDescription.Fill(text, names.Split('|', StringSplitOptions.RemoveEmptyEntries), 1);
            if (Localization.Get(key) != filled)
                wrong.Add($"{key} is not as its words fill: {Localization.Get(key)}");
            if (filled.Contains('{', StringComparison.Ordinal))
                wrong.Add($"{key} leaves a placeholder its abilities do not hold: {filled}");
            var (held, intervals) = (TextNumbers.Held(abilities), TextNumbers.HeldIntervals(abilities));
            // A milestone still writes its figures itself, held to its abilities above; a number it writes in
            // words ("three", "twice", "half", "every second") comes from the field that holds it.
            wrong.AddRange(
                TextNumbers
                    .Quoted(text, levels: true)
                    .Where(quoted =>
                        quoted.Value != 1f && !char.IsDigit(quoted.Written[0]) && TextNumbers.Holds(held, quoted.Value)
                    )
                    .Concat(TextNumbers.Intervals(text).Where(interval => intervals.Contains(interval.Value)))
                    .Select(quoted => $"{key} writes {quoted.Written} in place of filling it: {text}")
            );
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Theory]
    [InlineData("Succubus", "_UNLOCK_20", "every second.")]
    [InlineData("Succubus", "_UNLOCK_30", "up to a fifth of her fury bar")]
    [InlineData("Rafiki", "_UNLOCK_0", "maximum HP every second while it stands")]
    [InlineData("Pi", "_UNLOCK_0", "Pi's two guardians fire shards in turn")]
    [InlineData("Pi", "_UNLOCK_0", "up to three times for each guardian. Every third shot")]
    public void AMilestoneAsTheSignatureScreensShowItReadsItsNumbersFromItsAbilities(
        string hero,
        string milestone,
        string shown
    )
    {
        var row = GameConfigManager.ConfigSignatureItem.Records.First(row => row.heroName.Trim() == hero);

        Assert.Contains(shown, SignatureSheet.Text(row, milestone), StringComparison.Ordinal);
    }

    /// <summary>Each milestone text the signatures' table names, with its hero, its key and the abilities behind it.</summary>
    static IEnumerable<(string Hero, string Key, string Text, string Names)> MilestoneTexts()
    {
        foreach (var row in GameConfigManager.configSignatureAbility.Records)
        {
            var hero = row.name.Trim().ToUpperInvariant();
            foreach (var (column, names) in Columns.Zip([row.Sign0, row.Sign10, row.Sign20, row.Sign30]))
            {
                var key = $"Signature/UI_SIGNATURE_{hero}_UNLOCK_{column}";
                var text = AuthoredTexts.Get(key);
                if (text != key)
                    yield return (hero, key, text, names);
            }
        }
    }

    /// <summary>A number is held as it stands, or as the fraction or the percent that the text names.</summary>
    static bool Holds(HashSet<float> held, float number) =>
        number is 1f or 2f or 3f
        || held.Any(value => Near(value, number) || Near(value * 100f, number) || Near(value / 100f, number));

    static bool Near(float a, float b) => MathF.Abs(a - b) <= 1e-3f * MathF.Max(1f, MathF.Abs(b));

    /// <summary>Every number the column's abilities hold, down through their actions, timers and values.</summary>
    static HashSet<float> Held(string names) =>
        TextNumbers.Held(
            names
                .Split('|', StringSplitOptions.RemoveEmptyEntries)
                .Select(AbilityManager.GetAbility)
                .OfType<BaseSignature>()
        );

    [GeneratedRegex(@"(?<!level )(?<![\d.])\d+(?:\.\d+)?")]
    private static partial Regex Quoted();
}
