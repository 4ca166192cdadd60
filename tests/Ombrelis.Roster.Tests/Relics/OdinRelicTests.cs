namespace Ombrelis.Roster.Tests;

/// <summary>Odin's relic on him in a battle, at each tier and star.</summary>
public sealed class OdinRelicTests : HeroBattleTest
{
    const int Odin = 74;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HisSpearGrowsFasterAndFromSixtyHisJudgementWeighsMore(int level, int star)
    {
        Start([Odin], [Tusker, Tusker], 60);
        var odin = Hero("Odin");
        var relic = Assert.IsType<OdinRelicAbility>(HeroRelics.Start(odin, level, star));

        var spear = new OdinUltimate { Name = relic.BuffNameUltimate };
        odin.OnCreateSkillDamage?.Invoke(spear);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1] / 100f, spear.PercentDamageIncrease, 4);

        var judgement = new CreateDamageBasedOnHp { Name = relic.BuffNamePassive, PercentFactor = new(0.1f) };
        odin.OnCreateSkillDamage?.Invoke(judgement);
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3] / 100f;
        Assert.Equal(level >= 60 ? buff60 : 0.1f, judgement.PercentFactor._Value, 4);

        // A hit of the ultimate's name that is not his spear is left alone, whatever the tier.
        var other = new CreateDamageBasedOnHp { Name = relic.BuffNameUltimate, PercentFactor = new(0.1f) };
        odin.OnCreateSkillDamage?.Invoke(other);
        Assert.Equal(0.1f, other.PercentFactor._Value, 4);
    }
}
