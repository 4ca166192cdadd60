/*
 * Checks Tranqui's relic twice. The first test fires his damage and healing events with actions
 * built by hand, which covers the tiers, the stars and a foreign name. The second plays a battle
 * and watches the same events, to show that his real quake and mend are matched too.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Tranqui's relic on him in a battle, at each tier and star.</summary>
public sealed class TranquiRelicTests : HeroBattleTest
{
    const int Tranqui = 35;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 1)]
    [InlineData(30, 3)]
    [InlineData(60, 2)]
    [InlineData(60, 5)]
    public void HisQuakeGrindsHarderAndFromSixtyHisBlowsMendMore(int level, int star)
    {
        Start([Tranqui], [Tusker, Tusker], 60);
        var tranqui = Hero("Tranqui");
        var relic = Assert.IsType<TranquiRelicAbility>(HeroRelics.Start(tranqui, level, star));

        var quake = new DoCreateDamage { Name = relic.BuffNameUltimate, PercentBasedOnCasterAttribute = new(15f) };
        tranqui.OnCreateSkillDamage?.Invoke(quake);
        // Compared without a tolerance, because the table's number is written as it is, with no
        // division.
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], quake.PercentBasedOnCasterAttribute._Value);

        // Another over-time damage of his keeps its own share.
        var other = new DoCreateDamage { Name = "SomethingElse", PercentBasedOnCasterAttribute = new(15f) };
        tranqui.OnCreateSkillDamage?.Invoke(other);
        Assert.Equal(15f, other.PercentBasedOnCasterAttribute._Value);

        var mend = new BuffHpBasedOnOwnerHp { Name = relic.BuffNamePassive, HPPercent = new(1.5f) };
        tranqui.OnBuffHP?.Invoke(mend);
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];
        // The mend also takes the table's number undivided; at thirty it keeps its starting 1.5.
        Assert.Equal(level >= 60 ? buff60 : 1.5f, mend.HPPercent._Value);
    }

    [Fact]
    public void InBattleHisOwnQuakeAndMendAreTheOnesItWrites()
    {
        Start([Tranqui], [Tusker, Tusker], 60);
        var tranqui = Hero("Tranqui");
        var relic = (TranquiRelicAbility)HeroRelics.Start(tranqui, 60, 1)!;
        // The actions are kept by reference, so their values are read later, at the assertions,
        // after the relic has had its turn.
        var written = new List<KSkill.Action>();
        tranqui.OnCreateSkillDamage += action => written.Add(action);
        tranqui.OnBuffHP += action => written.Add(action);

        UntilUltimates(tranqui, 1);
        // The ultimate alone is not enough: the quake and the mend may come at different moments,
        // so the battle runs on until both are seen or the limit is reached.
        Host.StepUntil(
            () => written.OfType<DoCreateDamage>().Any() && written.OfType<BuffHpBasedOnOwnerHp>().Any(),
            20f
        );

        var quake = written.OfType<DoCreateDamage>().First();
        Assert.Equal(relic.Level30Buff[0], quake.PercentBasedOnCasterAttribute._Value);
        var mend = written.OfType<BuffHpBasedOnOwnerHp>().First();
        Assert.Equal(relic.Level60Buff[0], mend.HPPercent._Value);
    }
}
