/*
 * Checks the game's data tables instead of a fight: neither test calls Start. The first follows a
 * hero's name from its config row to its roster id, abilities, sprites and localized texts, all of
 * which are looked up by names built from that one. The second compares the heroes that have a
 * rune skill with the rows of the rune bonus table. A new hero is covered by the first test only
 * once it has a row of inline data, while the second reads the whole hero table.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Every hero of the roster built so far is whole in the shipped content.</summary>
public sealed class RosterContentTests : HeroBattleTest
{
    /// <summary>
    /// The flag works both ways: a hero marked false must have no rune skill, so adding one means
    /// changing its row here.
    /// </summary>
    [Theory]
    [InlineData("Akyla", 1, false)]
    [InlineData("Ares", 4, true)]
    [InlineData("Astaroth", 7, true)]
    [InlineData("Atharina", 11, true)]
    [InlineData("August", 78, true)]
    [InlineData("Ava", 13, true)]
    [InlineData("Bell", 14, true)]
    [InlineData("Bertha", 51, true)]
    [InlineData("ClockCrank", 19, true)]
    [InlineData("Dinger", 21, true)]
    [InlineData("AresAwaken", 93, true)]
    [InlineData("BerthaAwaken", 86, false)]
    [InlineData("AtharinaAwaken", 95, true)]
    [InlineData("SuccubusAwaken", 92, true)]
    [InlineData("SwiftAwaken", 94, true)]
    public void AHeroHasItsRosterIdRowAbilitiesAtEveryLevelIconsAndTexts(string name, int id, bool hasRune)
    {
        var row = GameConfigManager.configHero.Records.Single(record => record.name == name);
        Assert.Equal(
            (id, $"hero_{name}", name, $"avatar_{name.ToLowerInvariant()}"),
            (row.id, row.catalogId, row.prefab, row.avatar)
        );
        Assert.Equal(RosterIds.ById(id)?.Name, name);
        // The strike point must be 0.4 of the attack speed value to three decimals; a speed of
        // 1.5, for example, needs a point of 0.6.
        Assert.Equal(0.4f * row.atkSpeed, row.atkPoint, 3);
        // Order counts in this comparison: the ultimate comes first, then the passive.
        Assert.Equal([$"{name}Ultimate", $"{name}Ability1"], row.abilities);
        // The number of skill levels depends on the hero's rarity, so the loop asks for exactly as
        // many ability levels as that rarity can reach.
        var levels = GameConfigManager.configSkillLevel.GetLevelRequire(row.GetHeroRarity, 1).Count;
        foreach (var level in Enumerable.Range(1, levels))
            Assert.All(row.abilities, ability => Assert.NotNull(AbilityManager.GetAbility($"{ability}_Lv{level}")));
        Assert.Equal(hasRune, AbilityManager.GetAbility($"{name}RuneSkill") is not null);
        Assert.All(row.abilities, ability => Assert.NotNull(Catalogs.Sprites.Find(ability)));
        var upper = name.ToUpperInvariant();
        Assert.All(
            (string[])
                [
                    $"ChessName/UI_HERO_{upper}",
                    $"Story/UI_{upper}_STORY",
                    $"Ability/{upper}_ULTIMATE",
                    $"Ability/{upper}_ULTIMATE_LV1",
                    $"Ability/{upper}_ABILITY1",
                    $"Ability/{upper}_ABILITY1_LV1",
                ],
            term => Assert.True(Localization.Has(term), term)
        );
    }

    // A rune skill wakes only with runes bound to its hero's bonus row, so a hero without one could never use it.
    [Fact]
    public void EveryPlayableHeroWithARuneSkillHasABonusRowForItsOwnRunes()
    {
        var withRunes = GameConfigManager
            .configHero.Records.Where(row =>
                row.unplayable == 0 && AbilityManager.GetAbility($"{row.name}RuneSkill") is not null
            )
            .Select(row => row.name)
            .ToList();
        var bound = GameConfigManager.ConfigRuneHeroBonus.Records.ConvertAll(row => row.name);

        // A known member proves the filter found something; with an empty list the next check
        // would pass without testing anything.
        Assert.Contains("Hades", withRunes);
        // The check runs one way: a bonus row for a hero without a rune skill is allowed.
        Assert.Empty(withRunes.Except(bound));
        Assert.Equal(bound.Count, bound.Distinct().Count());
    }
}
