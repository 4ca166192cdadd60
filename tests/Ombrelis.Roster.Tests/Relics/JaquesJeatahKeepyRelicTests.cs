/*
 * Tests five relics by three routes: actions pushed through a hero's hooks, fields on the hero's
 * skill copies, and the ability object made when an ultimate is used. Values already on a copy are
 * read before the relic starts, because starting it can overwrite them and level 30 must keep
 * them. The last test deals only with how the awakened Keepy's relic splits its first tier over
 * the ticks of a lasting effect, including the cases where the division has no finite result.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>The relics of Jaques, Jeatah, Keepy and their awakened forms on their heroes in a battle, at each tier.</summary>
public sealed class JaquesJeatahKeepyRelicTests : HeroBattleTest
{
    const int Jaques = 8;
    const int Keepy = 10;
    const int Jeatah = 33;
    const int KeepyAwaken = 85;
    const int JeatahAwaken = 87;
    const int Neptune = 46;

    T Relic<T>(string hero, int level, int star)
        where T : BaseRelicAbility => Assert.IsType<T>(HeroRelics.Start(Hero(hero), level, star));

    /// <summary>
    /// Returns the percent left on the action after the hero's handlers have run. An action passed
    /// in without a percent comes back as 0 when no handler claims its name.
    /// </summary>
    static float Damage(BaseCharacter hero, CreateDamage damage)
    {
        hero.OnCreateSkillDamage?.Invoke(damage);
        return damage.PercentBasedOnCasterAttribute._Value;
    }

    /// <summary>
    /// Finds the first copy of the given ability among the hero's skills. These are the live
    /// objects, so a second call after the relic has started shows its writes.
    /// </summary>
    static T Copy<T>(BaseCharacter hero)
        where T : BaseAbility => HeroRelics.SkillCopies(hero).Select(each => each.Copy).OfType<T>().First();

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void JaquesAndJeatahRelicsWriteTheirTiersIntoTheirNamedActions(int level, int star)
    {
        Start([Jaques, Jeatah, JeatahAwaken], [Neptune, Neptune], 60);
        var at60 = level >= 60;
        // The indices for the two tiers: star 2 gives (1, 0), star 4 gives (2, 1) and star 5 gives
        // (2, 2).
        var (tier30, tier60) = (Math.Min(star, 3) - 1, Math.Max(0, star - 3));

        var jaques = Hero("Jaques");
        var hold = Copy<JaquesAbility1>(jaques);
        // Must be read before the relic starts, or at level 60 it would already hold the relic's
        // share.
        var ownShare = hold.percentHPConvertedFromDamageUsed;
        var relic = Relic<JaquesRelicAbility>("Jaques", level, star);
        Assert.Equal(relic.Level30Buff[tier30], Damage(jaques, new CreateDamage { Name = relic.BuffNameUltimate }));
        Assert.Equal(0f, Damage(jaques, new CreateDamage { Name = "SomethingElse" }));
        // The list holds whole percents and the ability a fraction, so a list value of 30 would
        // appear as 0.3.
        Assert.Equal(at60 ? relic.Level60Buff[tier60] / 100f : ownShare, hold.percentHPConvertedFromDamageUsed, 4);

        var jeatah = Hero("Jeatah");
        var spear = Relic<JeatahRelicAbility>("Jeatah", level, star);
        // This damage type carries its distance bonus in a field of its own, so the second tier is
        // looked for in MaxPercent and not in the usual percent.
        var far = new DamageExtraBasedOnDistance { Name = spear.BuffNamePassive };
        jeatah.OnCreateSkillDamage?.Invoke(far);
        Assert.Equal(at60 ? spear.Level60Buff[tier60] / 100f : 0f, far.MaxPercent._Value, 4);
        Assert.Equal(spear.Level30Buff[tier30], Damage(jeatah, new CreateDamage { Name = spear.BuffNameUltimate }));

        var awakened = Hero("JeatahAwaken");
        var flare = Copy<JeatahAwakenAbility1>(awakened);
        // The designed percent of the flare, saved as a number because the relic writes into this
        // same damage object.
        var ownFlare = flare._ExploDamageUsed!.PercentBasedOnCasterAttribute._Value;
        var light = Relic<JeatahAwakenRelicAbility>("JeatahAwaken", level, star);
        Assert.Equal(
            at60 ? light.Level60Buff[tier60] : ownFlare,
            flare._ExploDamageUsed.PercentBasedOnCasterAttribute._Value
        );
        // This relic's bonus is conditional: damage with the right name still gets nothing until
        // the relic has been told of an ultimate.
        var early = new CreateDamage { Name = light.BuffName };
        Assert.Equal(0f, Damage(awakened, early));
        // Calls the relic's check directly with the ultimate, in place of a real cast; from then
        // on the same name receives the first tier.
        light._Check(awakened.skillController!.FindUltimateSkill()!);
        Assert.Equal(light.Level30Buff[tier30], Damage(awakened, new CreateDamage { Name = light.BuffName }));
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 4)]
    public void KeepysRelicsSharpenHerDashAndFillHerLantern(int level, int star)
    {
        Start([Keepy, KeepyAwaken], [Neptune, Neptune], 60);
        var at60 = level >= 60;
        var (tier30, tier60) = (Math.Min(star, 3) - 1, Math.Max(0, star - 3));

        var keepy = Hero("Keepy");
        var own = Copy<KeepyAbility1>(keepy).PercentCached;
        var relic = Relic<KeepyRelicAbility>("Keepy", level, star);
        // The copy is looked up again after the start, so the check reads what the hero holds now.
        Assert.Equal(at60 ? relic.Level60Buff[tier60] / 100f : own, Copy<KeepyAbility1>(keepy).PercentCached, 4);
        var ultimate = keepy.skillController!.FindUltimateSkill()!;
        keepy.skillController.UseSkill(ultimate);
        var dash = Assert.IsType<KeepyUltimateAbility>(ultimate._AbilityController!.CachingInit);
        Assert.Equal(relic.Level30Buff[tier30], dash.Damaged);

        var awakened = Hero("KeepyAwaken");
        var ownAwakened = Copy<KeepyAwakenAbility1>(awakened).PercentCached;
        var pool = Relic<KeepyAwakenRelicAbility>("KeepyAwaken", level, star);
        Assert.Equal(
            at60 ? pool.Level60Buff[tier60] / 100f : ownAwakened,
            Copy<KeepyAwakenAbility1>(awakened).PercentCached,
            4
        );
        // Lasts 2 seconds at half-second steps, which counts as 2 / 0.5 + 1 = 5 ticks, so each
        // tick should carry a fifth of the first tier.
        var tick = new DoCreateDamage
        {
            Name = pool.BuffNameUltimate,
            Duration = 2f,
            Interval = 0.5f,
        };
        awakened.OnCreateSkillDamage?.Invoke(tick);
        Assert.Equal(pool.Level30Buff[tier30] / 5f, tick.PercentBasedOnCasterAttribute._Value, 3);
    }

    /// <summary>
    /// The expected count is duration / interval + 1: 3 / 1 + 1 = 4 and 0.5 / 0.5 + 1 = 2. With a
    /// zero interval, floating-point division gives infinity for a positive duration and NaN for 0
    /// / 0.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.5f, 5f)]
    [InlineData(3f, 1f, 4f)]
    [InlineData(0.5f, 0.5f, 2f)]
    [InlineData(2f, 0f, float.PositiveInfinity)]
    [InlineData(0f, 0f, float.NaN)]
    public void TheAwakenedKeepysPoolSharesItsFirstTierOverItsTicks(float duration, float interval, float ticks)
    {
        Start([KeepyAwaken], [Neptune], 60);
        var awakened = Hero("KeepyAwaken");
        var pool = Relic<KeepyAwakenRelicAbility>("KeepyAwaken", 30, 3);
        // The 500 is a marker well apart from a shared-out tier value, so it is plain whether the
        // relic wrote to the action.
        var tick = new DoCreateDamage
        {
            Name = pool.BuffNameUltimate,
            Duration = duration,
            Interval = interval,
            PercentBasedOnCasterAttribute = new(500f),
        };
        awakened.OnCreateSkillDamage?.Invoke(tick);
        // An infinite count makes the share 0, which the relic still writes. With NaN it must
        // write nothing, so the 500 stays.
        var expected = float.IsNaN(ticks) ? 500f : pool.Level30Buff[2] / ticks;
        Assert.Equal(expected, tick.PercentBasedOnCasterAttribute._Value, 3);
    }
}
