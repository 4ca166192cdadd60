/*
 * Covers three relics that write in different ways: Hades's sets values on actions passing through
 * his hooks, Iris's adds to the damage of her volley, and the awakened Iris's replaces it. Damage
 * and control actions are built by hand and pushed through the hooks, so the results do not hang
 * on the course of the battle. For both Iris forms the ultimate must be used after the relic
 * starts, since the hook under test sits on the ability object of that cast. Values from the
 * second tier are compared with the untouched ones at level 30.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>The relics of Hades, Iris and the awakened Iris on their heroes in a battle, at each tier and star.</summary>
public sealed class HadesIrisRelicTests : HeroBattleTest
{
    const int Hades = 9;
    const int Iris = 32;
    const int IrisAwaken = 91;
    const int Cobble = 101;

    T Relic<T>(string hero, int level, int star)
        where T : BaseRelicAbility => Assert.IsType<T>(HeroRelics.Start(Hero(hero), level, star));

    [Theory]
    [InlineData(30, 1)]
    [InlineData(60, 2)]
    [InlineData(60, 5)]
    public void HadessRelicStrengthensHisChillAndFromSixtyFixesTheReapingSilence(int level, int star)
    {
        Start([Hades], [Cobble], 60);
        var hades = Hero("Hades");
        var relic = Relic<HadesRelicAbility>("Hades", level, star);

        // No percent is set here, so the whole value found afterwards is the relic's own.
        var chill = new CreateDamage { Name = relic.BuffNameUltimate };
        hades.OnCreateSkillDamage?.Invoke(chill);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], chill.PercentBasedOnCasterAttribute._Value);
        var silence = new BuffHardCC
        {
            Name = relic.BuffNamePassive,
            HardProperties = [new() { valueModify = new CCValueTimer(1.5f) }],
        };
        hades.OnModifyHardCC?.Invoke(silence);
        // At level 60 the 1.5 seconds are replaced, not extended: star 2 takes index 0 and star 5
        // index 2.
        var lasts = level >= 60 ? relic.Level60Buff[Math.Max(0, star - 3)] : 1.5f;
        Assert.Equal(lasts, silence.HardProperties[0].valueModify.TotalTime, 4);
        // Total and remaining time must change together; with only the total rewritten, the
        // silence would still run out after 1.5 seconds.
        Assert.Equal(lasts, silence.HardProperties[0].valueModify.RemainTime, 4);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void IrissRelicAddsToEveryVolleyAndFromSixtyToThePiercingOne(int level)
    {
        Start([Iris], [Cobble], 60);
        var iris = Hero("Iris");
        var relic = Relic<IrisRelicAbility>("Iris", level, 2);
        var ultimate = iris.skillController!.FindUltimateSkill()!;
        iris.skillController.UseSkill(ultimate);
        var volley = Assert.IsType<IrisUltimateAbility>(ultimate._AbilityController!.CachingInit);
        // The relic keeps a reference to the very object of this cast, which is where it attaches
        // its damage hook.
        Assert.Same(volley, relic.CachUltimate);

        // The two damage types tell the tiers apart: the plain one gains the first tier at both
        // levels, the piercing one gains nothing until 60 and then only the second tier.
        var plain = new CreateDamage { PercentBasedOnCasterAttribute = new(60f) };
        volley.OnHeroCreatingDamage!(plain);
        var piercing = new CreateDamageReduceResWithCrit { PercentBasedOnCasterAttribute = new(130f) };
        volley.OnHeroCreatingDamage!(piercing);

        Assert.Equal(60f + relic.Level30Buff[1], plain.PercentBasedOnCasterAttribute._Value);
        Assert.Equal(130f + (level >= 60 ? relic.Level60Buff[0] : 0f), piercing.PercentBasedOnCasterAttribute._Value);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void TheAwakenedIrissRelicSetsHerPiercingVolleyAndFromSixtyHerKillGain(int level)
    {
        Start([IrisAwaken], [Cobble], 60);
        var iris = Hero("IrisAwaken");
        var form = HeroRelics.SkillCopies(iris).Select(each => each.Copy).OfType<IrisAwakenAbility1>().First();
        // The value on the hero's own copy, taken before the relic starts, is what level 30 must
        // keep.
        var own = form.BuffGainAmountWhenKillUsed;
        // Also read before the relic starts, this time from the ability manager. The same lookup
        // is repeated afterwards to show that the relic wrote to the hero's copy and left the
        // definition as it was.
        var designed = (
            (IrisAwakenAbility1)AbilityManager.GetAbility("IrisAwakenAbility1_Lv2")!
        ).BuffGainAmountWhenKillUsed;
        var relic = Relic<IrisAwakenRelicAbility>("IrisAwaken", level, 3);

        Assert.Equal(level >= 60 ? relic.Level60Buff[0] : own, form.BuffGainAmountWhenKillUsed);
        Assert.Equal(
            designed,
            ((IrisAwakenAbility1)AbilityManager.GetAbility("IrisAwakenAbility1_Lv2")!).BuffGainAmountWhenKillUsed
        );
        var ultimate = iris.skillController!.FindUltimateSkill()!;
        iris.skillController.UseSkill(ultimate);
        var volley = Assert.IsType<IrisAwakenUltimate>(ultimate._AbilityController!.CachingInit);
        var piercing = new CreateDamageReduceResWithCrit { PercentBasedOnCasterAttribute = new(130f) };
        volley.OnHeroCreatingDamage!(piercing);
        // The 130 is replaced by the tier value, whereas the relic of the other form adds to it.
        Assert.Equal(relic.Level30Buff[2], piercing.PercentBasedOnCasterAttribute._Value);
    }
}
