/*
 * Starts Van's relic and fires his damage event with crescents and wounds built by hand. A
 * crescent takes the table's value outright, while a wound's gain depends also on its duration.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Van's relic on him in a battle, at each tier and star.</summary>
public sealed class VanRelicTests : HeroBattleTest
{
    const int Van = 73;
    const int Tusker = 104;

    [Theory]
    // relic level, ultimate star, the wound's seconds, the percent a tick of it ends with
    [InlineData(30, 2, 3f, 20f)]
    [InlineData(60, 1, 3f, 21f)]
    [InlineData(60, 5, 3f, 25f)]
    [InlineData(60, 4, 0f, 20f)]
    public void HisCrescentCutsDeeperAndFromSixtyHisWoundsBleedASetShare(int level, int star, float seconds, float tick)
    {
        Start([Van], [Tusker, Tusker], 60);
        var van = Hero("Van");
        var relic = Assert.IsType<VanRelicAbility>(HeroRelics.Start(van, level, star));

        var crescent = new CreateDamage { Name = relic.BuffNameUltimate };
        van.OnCreateSkillDamage?.Invoke(crescent);
        // The thirty table caps at its third entry, so stars 4 and 5 read the same value as star
        // 3.
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], crescent.PercentBasedOnCasterAttribute._Value, 3);
        // The cross-race crescent keeps its own, stronger cut.
        var counter = new CreateDamage { Name = "VanUltimateCounterCrescent" };
        counter.PercentBasedOnCasterAttribute = new(270f);
        van.OnCreateSkillDamage?.Invoke(counter);
        Assert.Equal(270f, counter.PercentBasedOnCasterAttribute._Value, 3);

        var wound = new DoCreateDamage { Name = relic.BuffNamePassive, Duration = seconds };
        wound.PercentBasedOnCasterAttribute = new(20f);
        van.OnCreateSkillDamage?.Invoke(wound);
        Assert.Equal(tick, wound.PercentBasedOnCasterAttribute._Value, 3);
    }

    [Fact]
    public void AFiveSecondWoundWithTenShareTicksForThree()
    {
        Start([Van], [Tusker], 60);
        var van = Hero("Van");
        var relic = Assert.IsType<VanRelicAbility>(HeroRelics.Start(van, 60, 1));
        // The table is swapped after the relic has started, so the share must be looked up when
        // the wound is made. One entry is enough, since star 1 reads entry 0.
        relic.Level60Buff = [10f];
        var wound = new DoCreateDamage { Name = relic.BuffNamePassive, Duration = 5f };
        van.OnCreateSkillDamage?.Invoke(wound);
        Assert.Equal(3f, wound.PercentBasedOnCasterAttribute._Value, 3);
    }
}
