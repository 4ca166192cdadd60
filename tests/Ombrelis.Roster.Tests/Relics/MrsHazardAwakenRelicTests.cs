/*
 * Checks the awakened Mrs Hazard's relic against her running skill copies instead of effects built
 * by the test. One test casts her ultimate to read the kill heal, then compares her passive's
 * opening buff list and critical rate with what they were before the relic started. The other puts
 * the same hero on both sides to show that the swap stays with its owner.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Awakened Mrs Hazard's relic on her in a battle, at each tier and star.</summary>
public sealed class MrsHazardAwakenRelicTests : HeroBattleTest
{
    const int MrsHazardAwaken = 89;
    const int Neptune = 46;

    [Theory]
    [InlineData(30, 1)]
    [InlineData(30, 3)]
    [InlineData(60, 2)]
    [InlineData(60, 5)]
    public void HerRelicRaisesEachKillHealAndFromSixtyTradesHerOpeningEyeForAKeenerEdge(int level, int star)
    {
        Start([MrsHazardAwaken], [Neptune, Neptune], 60);
        var hazard = Hero("MrsHazardAwaken");
        var passive = Assert.IsType<MrsHazardAwakenAbility1>(
            hazard.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit
        );
        // The list is copied and the critical rate read before the relic starts, because from
        // level 60 the relic changes both and the old eye's value is needed for the last sum.
        var opening = passive.BuffListWhenInit.ToList();
        var crit = hazard.CriticalRate;
        var relic = Assert.IsType<HazardAwakenRelicAbility>(HeroRelics.Start(hazard, level, star));

        var ultimate = hazard.skillController.FindUltimateSkill()!;
        hazard.skillController.UseSkill(ultimate);
        var cast = Assert.IsType<MrsHazardAwakenUltimate>(ultimate._AbilityController!.CachingInit);
        var heal = new HealingValue(cast.HealIfKillAmount);
        cast.OnHeroHeal?.Invoke(heal);
        // The first tier is added to the designed kill heal, where many relics overwrite the value
        // instead.
        Assert.Equal(cast.HealIfKillAmount + relic.Level30Buff[Math.Min(star, 3) - 1], heal._Value, 3);

        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];
        if (level < 60)
        {
            Assert.Equal(opening, passive.BuffListWhenInit);
            Assert.Equal(crit, hazard.CriticalRate, 3);
            return;
        }
        var edge = Assert.IsType<ModifierAttribute>(Assert.Single(passive.BuffListWhenInit));
        Assert.Same(relic.NewCritBuffConfigUsed, edge);
        Assert.Equal(buff60, edge.SoftProperties[0].valueModify.flatValue, 3);
        // The opening eye is taken back and the keener edge put on in its place.
        var eye = ((ModifierAttribute)opening[0]!).SoftProperties[0].valueModify.flatValue;
        Assert.Equal(crit - eye + buff60, hazard.CriticalRate, 3);
    }

    [Fact]
    public void HerRelicTakesBackOnlyHerOwnOpeningEyeNotTheOtherSidesMrsHazards()
    {
        Start([MrsHazardAwaken], [MrsHazardAwaken], 60);
        var (left, right) = (Hero("MrsHazardAwaken"), Hero("MrsHazardAwaken", "Enemy"));
        // Read before the relic starts, so any change to the enemy's rate shows up as a
        // difference.
        var theirs = right.CriticalRate;

        HeroRelics.Start(left, 60, 1);

        Assert.Equal(theirs, right.CriticalRate, 3);
    }
}
