/*
 * Starts Seth's relic in a battle, then fires his damage event with two blows built by hand. The
 * blow under the relic's name must take the table's value and the other must stay at zero. The
 * sixty bonus is read from his running passive.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Seth's relic on him in a battle, at each tier and star.</summary>
public sealed class SethRelicTests : HeroBattleTest
{
    const int Seth = 59;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HisRelicDeepensHisLeapsBlowAndFromSixtyEnlargesEachSoulsShare(int level, int star)
    {
        Start([Seth], [Tusker, Tusker], 60);
        var seth = Hero("Seth");
        var souls = (SethAbility1)seth.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        // Kept from before the relic starts, since at thirty the share must not move.
        var share = souls.PercentReceiveStats;
        var relic = Assert.IsType<SethRelicAbility>(HeroRelics.Start(seth, level, star));

        var blow = new CreateDamageBasedOnTargetCurrentHP { Name = relic.BuffNameUltimate };
        var other = new CreateDamageBasedOnTargetCurrentHP { Name = "SomeoneElsesBlow" };
        seth.OnCreateSkillDamage?.Invoke(blow);
        seth.OnCreateSkillDamage?.Invoke(other);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], blow.PercentBasedOnCasterAttribute._Value, 3);
        Assert.Equal(0f, other.PercentBasedOnCasterAttribute._Value);

        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];
        // The table is in percent and the passive in fractions, hence the division by 100.
        Assert.Equal(level >= 60 ? buff60 / 100f : share, souls.PercentReceiveStats, 4);
    }
}
