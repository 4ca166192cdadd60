/*
 * Walks the artifact records, one per stack catalog id, and checks each effect that has an unlock
 * level. The authored text from AuthoredTexts is filled by SkillDescription.Fill from the ability
 * ArtifactModel.AbilityAt names, and must equal what ArtifactModel.EffectText shows. TextNumbers
 * then searches the authored text for numbers typed by hand. Faults gather in one list, so a
 * single run reports them together.
 */
using Ombrelis.Features.Equipment;

namespace Ombrelis.Roster.Tests;

/// <summary>
/// An artifact's effect texts take every number they quote from the ability the battle gives its wearer at the stars
/// the effect opens, so that a tuned artifact and its words cannot part.
/// </summary>
public sealed class ArtifactTextNumberTests : HeroBattleTest
{
    [Fact]
    public void EveryNumberAnArtifactEffectQuotesIsFilledFromItsAbility()
    {
        List<string> wrong = [];
        var effects = 0;
        foreach (
            var artifact in GameConfigManager
                .ConfigArtifact.GetAllArtifactRecords()
                .DistinctBy(row => row.stackCatalogId)
        )
        {
            var desc = artifact.artifactDesc;
            string[] keys = [desc.effect1, desc.effect2, desc.effect3];
            // Texts and unlock levels pair by index and the shorter array ends the loop, so two
            // unlock levels check effect1 and effect2.
            for (var k = 0; k < desc.unlockLevel.Length && k < keys.Length; k++)
            {
                effects++;
                var written = AuthoredTexts.Get(keys[k]);
                if (
                    ArtifactModel.AbilityAt(artifact, desc.unlockLevel[k]) is not { } name
                    || AbilityManager.GetAbility(name) is not { } ability
                )
                {
                    wrong.Add($"{keys[k]} has no ability at {desc.unlockLevel[k]} stars");
                    continue;
                }
                var filled = SkillDescription.Fill(written, name, 1);
                if (ArtifactModel.EffectText(artifact, k) != filled)
                    wrong.Add($"{keys[k]} is not as its words fill: {ArtifactModel.EffectText(artifact, k)}");
                if (filled.Contains('{', StringComparison.Ordinal))
                    wrong.Add($"{keys[k]} leaves a placeholder {name} does not hold: {filled}");
                // Text in braces is dropped before the search, so a number still found was typed
                // by hand. An interval counts only when the ability holds it too: "every second"
                // is reported if an interval or tick field holds 1.
                wrong.AddRange(
                    TextNumbers
                        .Quoted(written, levels: true)
                        .Concat(
                            TextNumbers
                                .Intervals(written)
                                .Where(i => TextNumbers.HeldIntervals([ability]).Contains(i.Value))
                        )
                        .Select(quoted => quoted.Written.ToLowerInvariant())
                        .Select(number => $"{keys[k]} writes {number} in place of filling it from {name}: {written}")
                );
            }
        }
        // Without a floor, an empty artifact table would leave no faults and pass.
        Assert.True(effects >= 75, $"only {effects} artifact effects found");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }
}
