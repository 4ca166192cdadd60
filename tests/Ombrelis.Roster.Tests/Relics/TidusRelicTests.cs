/*
 * Starts Tidus's relic and fires his damage and shield events with actions under the relic's
 * names, so no cast has to be waited for.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Tidus's relic on him in a battle, at each tier and star.</summary>
public sealed class TidusRelicTests : HeroBattleTest
{
    const int Tidus = 68;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HisRelicHardensHisBreakwaterAndFromSixtyThickensHisShield(int level, int star)
    {
        Start([Tidus], [Tusker, Tusker], 60);
        var tidus = Hero("Tidus");
        var relic = Assert.IsType<TidusRelicAbility>(HeroRelics.Start(tidus, level, star));

        var breaker = new CreateDamage { Name = relic.BuffNameUltimate };
        tidus.OnCreateSkillDamage?.Invoke(breaker);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], breaker.PercentBasedOnCasterAttribute._Value, 3);

        var shield = new ShieldAndSubWhenHasExisted { Name = relic.BuffNamePassive };
        // One twentieth of his health is the share that must survive below sixty.
        shield.PercentBasedOnMaxHP = new(0.05f);
        tidus.OnOwnerCreateShield?.Invoke(shield);
        // Stars 1 to 3 read entry 0 and star 5 entry 2; the division turns the table's percent
        // into the shield's fraction.
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3] / 100f;
        Assert.Equal(level >= 60 ? buff60 : 0.05f, shield.PercentBasedOnMaxHP._Value, 4);
    }
}
