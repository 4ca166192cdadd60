/*
 * Counts the heals Diggy gives during a fight of two ultimates and compares them with the blow
 * counters his passive keeps, then looks up who the ultimate's shield covers.
 */
namespace Ombrelis.Roster.Tests;

public sealed class DiggyTests : HeroBattleTest
{
    const int Diggy = 20;
    const int Tusker = 104;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void DiggysLampHealsAtEveryBlowAfterTheFourthAndHisUltimateShieldsHisFriends(int skillLevel)
    {
        Start([Diggy, Tusker], [Diggy, Tusker], HeroLevelFor("Rare", skillLevel));
        var diggy = Hero("Diggy");
        var lamp = (DiggyAbility1)diggy.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var heals = 0;
        diggy.OnHealOthers += _ => heals++;

        UntilUltimates(diggy, 2);
        Host.Wait(1f);
        Assert.Equal(0, lamp.currentNormalAtkToTrigger);
        // With 10 blows counted and a trigger of 4, at least 6 heals are due; heals from other
        // sources may raise the number.
        Assert.True(
            heals >= lamp.currentNormalAtkCount - lamp.normalAtkToTrigger,
            "a blow after the fourth did not heal"
        );
        // The bound above can be zero or less, which no heals at all would satisfy.
        Assert.True(heals > 0);
        var ultimate = (DiggyUltimate)diggy.skillController.FindUltimateSkill()!._AbilityController!.CachingInit!;
        Assert.Contains(diggy, ultimate._Shield!.listTarget);
        Assert.Contains(Hero("Tusker"), ultimate._Shield.listTarget);
    }
}
