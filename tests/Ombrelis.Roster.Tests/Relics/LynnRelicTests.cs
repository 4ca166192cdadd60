/*
 * Checks both relics by raising the hero's hooks with hand-made damage and modifiers, so no battle
 * time has to pass. Lynn's expectations come from her relic's own lists. Moon's are fixed numbers
 * for star 1, which also pins the content of her lists. In both tests the relic must start first,
 * since it changes the actions as they pass through the hooks.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Lynn's and Moon's relics on them in a battle, at each tier and star.</summary>
public sealed class LynnRelicTests : HeroBattleTest
{
    const int Lynn = 40;
    const int Moon = 43;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void LynnsGustsStrikeHarderAndFromSixtyHerSecondWindBlowsStronger(int level, int star)
    {
        Start([Lynn], [Tusker, Tusker], 60);
        var lynn = Hero("Lynn");
        var relic = Assert.IsType<LynnRelicAbility>(HeroRelics.Start(lynn, level, star));

        // Has no percent of its own, so the result is the first-tier value alone.
        var gust = new CreateDamage { Name = relic.BuffNameUltimate };
        lynn.OnCreateSkillDamage?.Invoke(gust);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], gust.PercentBasedOnCasterAttribute._Value, 3);

        // Both entries start at 5, but one as a percent and the other as a flat amount, which is
        // how the two properties are measured. At level 30 both must stay at 5.
        var wind = new ModifierAttribute { Name = relic.BuffNamePassive, controller = lynn };
        wind.SoftProperties.Add(new() { PropertiesName = "ModifyAttackSpeed", valueModify = new(4f, 5f, 0f) });
        wind.SoftProperties.Add(new() { PropertiesName = "ModifyPhysicResist", valueModify = new(4f, 0f, 5f) });
        lynn.OnModifyAttribute?.Invoke(wind);
        // The index is also held to the end of the list, so a star beyond the listed values takes
        // the last one: star 5 asks for index 2, or the last entry if the list is shorter.
        var buff60 =
            level >= 60 ? relic.Level60Buff[star <= 3 ? 0 : Math.Min(star - 3, relic.Level60Buff.Count - 1)] : 5f;
        Assert.Equal(buff60, wind.SoftProperties[0].valueModify.percent, 3);
        // The same tier value goes into the flat amount here, so the relic has to choose the field
        // by property.
        Assert.Equal(buff60, wind.SoftProperties[1].valueModify.flatValue, 3);
    }

    /// <summary>
    /// Damage starts at 1, so an expected 1 means untouched: at level 30 the wave is not yet
    /// covered, while the spin already gets 90.
    /// </summary>
    [Theory]
    [InlineData(30, "MoonUltimateSpin", 90f)]
    [InlineData(30, "MoonUltimateWave", 1f)]
    [InlineData(60, "MoonUltimateWave", 60f)]
    // A name with both filters takes the first one's value only.
    [InlineData(60, "MoonUltimateSpinMoonUltimateWave", 90f)]
    public void MoonsSpinCutsDeeperAndFromSixtyHerWave(int level, string name, float percent)
    {
        Start([Moon], [Tusker, Tusker], 60);
        var moon = Hero("Moon");
        Assert.IsType<MoonRelicAbility>(HeroRelics.Start(moon, level, 1));

        var cut = new CreateDamage { Name = name, PercentBasedOnCasterAttribute = new(1f) };
        moon.OnCreateSkillDamage?.Invoke(cut);

        Assert.Equal(percent, cut.PercentBasedOnCasterAttribute._Value, 3);
    }
}
