/*
 * Checks the two tiers in two places: the stack limit on the live passive ability, and the percent
 * on storm damage passed through the hero's hook. No battle time has to pass, because the passive
 * object already exists when the relic starts and the storms are built by hand.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Junk Master's relic on him in a battle, at each tier and star.</summary>
public sealed class JunkMasterRelicTests : HeroBattleTest
{
    const int JunkMaster = 36;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 1)]
    [InlineData(30, 3)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HisPlatingStacksHigherAndFromSixtyHisScrapStormGrindsHarder(int level, int star)
    {
        Start([JunkMaster], [Tusker, Tusker], 60);
        var junkMaster = Hero("JunkMaster");
        var relic = Assert.IsType<JunkMasterRelicAbility>(HeroRelics.Start(junkMaster, level, star));
        var plating = (TimbleAbility1)junkMaster.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

        Assert.Same(plating, relic.CachAbility1);
        // The tier value is the limit itself, not an addition to it; star 5 is capped to the third
        // entry.
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], plating.usedMaxStack);

        var storm = new DoCreateDamage { Name = relic.BuffNameUltimate, PercentBasedOnCasterAttribute = new(35f) };
        // Same type and percent as the storm above, so the name is the only thing that can keep
        // the relic from changing it.
        var other = new DoCreateDamage { Name = "SomeoneElsesStorm", PercentBasedOnCasterAttribute = new(35f) };
        junkMaster.OnCreateSkillDamage?.Invoke(storm);
        junkMaster.OnCreateSkillDamage?.Invoke(other);
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];
        Assert.Equal(level >= 60 ? buff60 : 35f, storm.PercentBasedOnCasterAttribute._Value);
        Assert.Equal(35f, other.PercentBasedOnCasterAttribute._Value);
    }
}
