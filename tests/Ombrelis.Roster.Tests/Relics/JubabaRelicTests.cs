/*
 * Starts the relic, lets the battle run until the hero has cast one ultimate, and compares the
 * ability object of that cast with the relic's lists. The relic must be in place before the cast,
 * since it writes to that object. At level 30 the health share must equal the designed one for the
 * hero's skill level.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Jubaba's relic on her in a battle, at each tier and star.</summary>
public sealed class JubabaRelicTests : HeroBattleTest
{
    const int Jubaba = 34;
    const int Neptune = 46;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HerRelicSharpensHerWardsAndFromSixtyToughensThem(int level, int star)
    {
        Start([Jubaba], [Neptune, Neptune], 60);
        var jubaba = Hero("Jubaba");
        var relic = Assert.IsType<JubabaRelicAbility>(HeroRelics.Start(jubaba, level, star));

        var skillLevel = jubaba.skillController!.FindUltimateSkill()!.skillLevel;
        var designed = (JubabaUltimateAbility)AbilityManager.GetAbility($"JubabaUltimate_Lv{skillLevel}")!;
        UntilUltimates(jubaba, 1);
        var wards = (JubabaUltimateAbility)jubaba.skillController.FindUltimateSkill()!._AbilityController!.CachingInit!;
        Assert.Same(wards, relic.CachUltimate);
        // Lists hold whole percents and the ability holds fractions, hence the division by 100.
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1] / 100f, wards.PercentAttackDamaged, 4);
        // Stars 1 to 3 all take the first value; star 5 takes index 2.
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];
        Assert.Equal(level >= 60 ? buff60 / 100f : designed.PercentMaxHP, wards.PercentMaxHP, 4);
    }
}
