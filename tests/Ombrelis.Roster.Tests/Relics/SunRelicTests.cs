/*
 * Starts Sun's relic, fires his damage event with one blow under the relic's name and one under
 * another, then plays until his ultimate and reads how long its wall is set to last.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Sun's relic on him in a battle, at each tier and star.</summary>
public sealed class SunRelicTests : HeroBattleTest
{
    const int Sun = 62;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HisRelicBurnsHisRollingWallHarderAndFromSixtyKeepsHisWallUpLonger(int level, int star)
    {
        Start([Sun, Tusker], [Tusker, Tusker], 60);
        var sun = Hero("Sun");
        var relic = Assert.IsType<SunRelicAbility>(HeroRelics.Start(sun, level, star));

        // Both blows start at 100, so the second shows that the relic picks by name.
        var roll = new CreateDamage { Name = relic.BuffNameUltimate1, PercentBasedOnCasterAttribute = new(100f) };
        var other = new CreateDamage { Name = "SunPassiveDisc", PercentBasedOnCasterAttribute = new(100f) };
        sun.OnCreateSkillDamage?.Invoke(roll);
        sun.OnCreateSkillDamage?.Invoke(other);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], roll.PercentBasedOnCasterAttribute._Value, 3);
        Assert.Equal(100f, other.PercentBasedOnCasterAttribute._Value, 3);

        var skillLevel = sun.skillController!.FindUltimateSkill()!.skillLevel;
        // The designed duration comes from the ability registered for his present skill level, as
        // the expected value when the sixty bonus is not active.
        var designed = ((SunUltimate)AbilityManager.GetAbility($"SunUltimate_Lv{skillLevel}")!).ShieldDuration;
        UntilUltimates(sun, 1);
        // Read after the cast, because the wall's duration is checked on the ability the skill is
        // running.
        var wall = (SunUltimate)sun.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];
        Assert.Equal(level >= 60 ? buff60 : designed, wall.ShieldDuration, 3);
    }
}
