/*
 * Starts each relic on its hero and compares the values it writes with the relic's own tier lists.
 * Fory's relic is checked on live ability objects: the passive copy as soon as the relic starts,
 * the ultimate once it has been used. The two Fellow relics are checked by passing hand-made
 * actions through the hero's hooks, with names taken from the relic's filters. Values the level
 * does not unlock are compared with what stood there before.
 */
using DRAV.GameDefine;

namespace Ombrelis.Roster.Tests;

/// <summary>The relics of Fory, Fellow and awakened Fellow on their heroes in a battle, at each tier and star.</summary>
public sealed class ForyFellowRelicTests : HeroBattleTest
{
    const int Fellow = 3;
    const int Fory = 29;
    const int FellowAwaken = 84;
    const int Neptune = 46;

    /// <summary>
    /// Starts the relic and fails unless it is exactly the expected type, so the callers can read
    /// its lists and filters without a cast.
    /// </summary>
    T Relic<T>(string hero, int level, int star)
        where T : BaseRelicAbility => Assert.IsType<T>(HeroRelics.Start(Hero(hero), level, star));

    [Theory]
    [InlineData(30, 1)]
    [InlineData(30, 3)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void ForysRelicSparesHerLongerAndFromSixtyRekindlesMoreFury(int level, int star)
    {
        Start([Fory], [Neptune, Neptune], 60);
        var fory = Hero("Fory");
        var warmth = HeroRelics.SkillCopies(fory).Select(each => each.Copy).OfType<ForyAbility1>().First();
        // Read before the relic starts, because starting it may overwrite this same copy; at level
        // 30 the value must still stand.
        var own = warmth.ManaRegenAmount;
        var relic = Relic<ForyRelicAbility>("Fory", level, star);

        // Max keeps low stars at the first value: star 1 gives index 0 and star 5 gives index 2.
        Assert.Equal(level >= 60 ? relic.Level60Buff[Math.Max(0, star - 3)] : own, warmth.ManaRegenAmount);
        var ultimate = fory.skillController!.FindUltimateSkill()!;
        // The skill is used by hand, after the relic has started, so that the ability object read
        // next is one the relic has had the chance to write to.
        fory.skillController.UseSkill(ultimate);
        var poured = Assert.IsType<ForyUltimateAbility>(ultimate._AbilityController!.CachingInit);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], poured.PercentHPNotReduce);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void FellowsRelicsWriteTheirTierIntoTheActionsTheirFiltersName(int level)
    {
        Start([Fellow, FellowAwaken], [Neptune, Neptune], 60);
        var at60 = level >= 60;

        var fellow = Hero("Fellow");
        var relic = Relic<FellowRelicAbility>("Fellow", level, 2);
        var mend = new BuffHpBasedOnOwnerHp { Name = relic.BuffNamePassive };
        fellow.OnBuffHP?.Invoke(mend);
        Assert.Equal(relic.Level30Buff[1], mend.HPPercent._Value);
        // The action starts with no percent set, so the 0 expected at level 30 shows that the
        // second tier wrote nothing.
        var fire = new CreateDamage { Name = relic.BuffNameUltimate };
        fellow.OnCreateSkillDamage?.Invoke(fire);
        Assert.Equal(at60 ? relic.Level60Buff[0] : 0f, fire.PercentBasedOnCasterAttribute._Value);
        var other = new CreateDamage { Name = "SomethingElse" };
        fellow.OnCreateSkillDamage?.Invoke(other);
        Assert.Equal(0f, other.PercentBasedOnCasterAttribute._Value);

        var awakened = Hero("FellowAwaken");
        // Star 5 takes the third value of both tiers. The lists hold whole percents while these
        // actions hold fractions, hence the division by 100 in the checks.
        var ward = Relic<FellowAwakenRelicAbility>("FellowAwaken", level, 5);
        var shield = new ShieldBasedOnMaxHp { Name = ward.BuffNamePassive };
        awakened.OnOwnerCreateShield?.Invoke(shield);
        Assert.Equal(ward.Level30Buff[2] / 100f, shield.PercentBasedOnMaxHP._Value, 4);
        var drain = new CreateDamageStealHPAndStealMP { Name = ward.BuffNameUltimate };
        awakened.OnBuffHP?.Invoke(drain);
        Assert.Equal(at60 ? ward.Level60Buff[2] / 100f : 0f, drain.PercentFactor._Value, 4);
    }
}
