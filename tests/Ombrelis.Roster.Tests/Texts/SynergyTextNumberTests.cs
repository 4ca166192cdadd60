using System.Globalization;
using System.Text.RegularExpressions;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Roster.Tests;

/// <summary>
/// A synergy's line tells what its level gives in the numbers its ability holds, in the synergy page and in the battle's
/// popup alike: a line without them leaves the player to guess what two or four of a kind are worth.
/// </summary>
public sealed class SynergyTextNumberTests : HeroBattleTest
{
    static IEnumerable<ISynergyRecord> Synergies() =>
        [.. GameConfigManager.configBuffRaceNew.Records, .. GameConfigManager.configBuffClassNew.Records];

    [Fact]
    public void EverySynergyLevelQuotesNumbersItsAbilityHolds()
    {
        List<string> wrong = [];
        foreach (var row in Synergies())
        {
            var abilities = row.buffs.Split(';');
            for (var level = 0; level < row.GetNodeActive().Count; level++)
            {
                var text = Localization.Get($"BuffDescription/{row.desc}_{level + 1}");
                var held = TextNumbers.Held([AbilityManager.GetAbility(abilities[level])]);
                wrong.AddRange(Faults($"{row.desc} level {level + 1}", text, held));
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void EveryRacesKinshipLineInTheBattlePopupQuotesTheKinshipBonus()
    {
        var kinship = GameConfigManager.configBuffRaceNew.GetConfigById(nameof(ERace.All))!;
        var held = TextNumbers.Held([AbilityManager.GetAbility(kinship.buffs.Split(';')[0])]);
        List<string> wrong = [];
        foreach (var race in GameConfigManager.configBuffRaceNew.Records)
        {
            var (_, lines) = PopupBuffRace.RaceText(race, new() { activeSubRaceNormal = true, gameTag = "" });
            var sub = lines.Split("\n\n", StringSplitOptions.RemoveEmptyEntries)[^1];
            wrong.AddRange(Faults($"{race.desc} kinship", StripColour(sub), held));
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    // The counts of heroes are the synergy's rule and are written in words; every figure must be its ability's.
    static IEnumerable<string> Faults(string what, string text, IReadOnlySet<float> held)
    {
        if (text.Contains('{', StringComparison.Ordinal))
            yield return $"{what} leaves a placeholder: {text}";
        var figures = Regex
            .Matches(text, @"\d+(\.\d+)?")
            .Select(figure => (figure.Value, float.Parse(figure.Value, CultureInfo.InvariantCulture)))
            .ToList();
        if (figures.Count == 0)
            yield return $"{what} quotes no number: {text}";
        foreach (var (written, _) in figures.Where(figure => !TextNumbers.Holds(held, figure.Item2)))
            yield return $"{what} quotes {written}, which its ability does not hold: {text}";
    }

    static string StripColour(string line) => Regex.Replace(line, "</?color[^>]*>", "");
}
