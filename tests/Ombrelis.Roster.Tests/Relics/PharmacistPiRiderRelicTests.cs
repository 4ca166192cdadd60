/*
 * Covers five heroes whose relics share one pattern: the first tier changes something at every
 * level tested, and the second takes effect only from level 60. Most checks build an action,
 * modifier or stun with the name the relic filters on, raise the matching callback and read the
 * changed field. Finn's second tier and the awakened Rider's slow are read from running skill
 * copies, so those tests also need the designed value to compare with below level 60.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>The relics of the Pharmacist, Finn, Pi and both Riders on them in a battle, at each tier and star.</summary>
public sealed class PharmacistPiRiderRelicTests : HeroBattleTest
{
    const int Finn = 5;
    const int Pharmacist = 47;
    const int Pi = 49;
    const int Rider = 55;
    const int RiderAwaken = 90;
    const int Tusker = 104;

    /// <summary>
    /// Stars 1, 2 and 3 read entries 0, 1 and 2, and higher stars stay at entry 2. A star of 0
    /// would give index -1 and throw.
    /// </summary>
    static float Star30(List<float> values, int star) => values[Math.Min(star, 3) - 1];

    /// <summary>
    /// Stars 1 to 3 share entry 0, star 4 reads entry 1 and star 5 entry 2. There is no upper
    /// clamp, so star 6 would ask for entry 3.
    /// </summary>
    static float Star60(List<float> values, int star) => values[star <= 3 ? 0 : star - 3];

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void ThePharmacistsAcidBitesHarderAndFromSixtyHisRemedyHardensMore(int level, int star)
    {
        Start([Pharmacist], [Tusker, Tusker], 60);
        var pharmacist = Hero("Pharmacist");
        var relic = Assert.IsType<PharmacistRelicAbility>(HeroRelics.Start(pharmacist, level, star));

        var acid = new CreateDamage { Name = relic.BuffNameUltimate };
        pharmacist.OnCreateSkillDamage?.Invoke(acid);
        Assert.Equal(Star30(relic.Level30Buff, star), acid.PercentBasedOnCasterAttribute._Value, 3);

        var remedy = new ModifierAttribute { Name = relic.BuffNamePassive, controller = pharmacist };
        remedy.SoftProperties.Add(new() { PropertiesName = "ModifyDefense", valueModify = new(4f, 1f, 0f) });
        // Defence carries its 1 as a percent and magic resist as a flat value, so the relic has to
        // write the same number into a different field of each entry.
        remedy.SoftProperties.Add(new() { PropertiesName = "ModifyMagicResist", valueModify = new(4f, 0f, 1f) });
        pharmacist.OnModifyAttribute?.Invoke(remedy);
        var buff60 = level >= 60 ? Star60(relic.Level60Buff, star) : 1f;
        Assert.Equal(buff60, remedy.SoftProperties[0].valueModify.percent, 3);
        Assert.Equal(buff60, remedy.SoftProperties[1].valueModify.flatValue, 3);
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 4)]
    public void FinnsVolleyStrikesHarderAndFromSixtyHisMomentumQuickensMore(int level, int star)
    {
        Start([Finn], [Tusker, Tusker], 60);
        var finn = Hero("Finn");
        var momentum = (FinnAbility1)finn.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        // Taken before the relic starts, because from level 60 the relic writes into this same
        // running passive and the designed value would be lost.
        var designed = momentum.attackSpeedBonusPerStack;
        var relic = Assert.IsType<PhineasRelicAbility>(HeroRelics.Start(finn, level, star));

        var arrow = new CreateDamage { Name = relic.BuffNameUltimate };
        finn.OnCreateSkillDamage?.Invoke(arrow);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], arrow.PercentBasedOnCasterAttribute._Value, 3);
        Assert.Equal(level >= 60 ? Star60(relic.Level60Buff, star) : designed, momentum.attackSpeedBonusPerStack, 3);
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 5)]
    public void PisDrainDrinksFuryAndFromSixtyHisRaysStrikeCriticallyMore(int level, int star)
    {
        Start([Pi], [Tusker, Tusker], 60);
        var pi = Hero("Pi");
        var relic = Assert.IsType<PiRelicAbility>(HeroRelics.Start(pi, level, star));

        var drain = new CreateDamageStealHPAndStealMP { Name = relic.BuffNamePassive };
        pi.OnCreateSkillDamage?.Invoke(drain);
        Assert.Equal(Star30(relic.Level30Buff, star), drain.PercentManaSteal._Value, 3);

        // The ray starts with a critical rate of 5, which tells an untouched ray at level 30 apart
        // from one the relic has rewritten at level 60.
        var ray = new CreateDamageReduceResWithCrit { Name = relic.BuffNameUltimate, PercentCriticalRate = new(5f) };
        pi.OnCreateSkillDamage?.Invoke(ray);
        Assert.Equal(level >= 60 ? Star60(relic.Level60Buff, star) : 5f, ray.PercentCriticalRate._Value, 3);
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 5)]
    public void TheRidersStampBattersHarderAndFromSixtyHisRamStunsLonger(int level, int star)
    {
        Start([Rider], [Tusker, Tusker], 60);
        var rider = Hero("Rider");
        var relic = Assert.IsType<RiderRelicAbility>(HeroRelics.Start(rider, level, star));

        var stamp = new CreateDamage { Name = relic.BuffNameUltimate };
        rider.OnCreateSkillDamage?.Invoke(stamp);
        Assert.Equal(Star30(relic.Level30Buff, star), stamp.PercentBasedOnCasterAttribute._Value, 3);

        var ram = new BuffHardCC { Name = relic.BuffNamePassive };
        // The stun starts at 0.5, the value it must keep below level 60.
        ram.HardProperties.Add(new() { PropertiesName = "Stun", valueModify = new(0.5f) });
        rider.OnModifyHardCC?.Invoke(ram);
        Assert.Equal(
            level >= 60 ? Star60(relic.Level60Buff, star) : 0.5f,
            ram.HardProperties[0].valueModify.TotalTime,
            3
        );
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 5)]
    public void TheAwakenedRidersStampAndRamStrikeHarderAndFromSixtyTheStampSlowsMore(int level, int star)
    {
        Start([RiderAwaken, Tusker], [Tusker, Tusker], 60);
        var rider = Hero("RiderAwaken");
        var relic = Assert.IsType<RiderAwakenRelicAbility>(HeroRelics.Start(rider, level, star));
        var buff30 = Star30(relic.Level30Buff, star);

        var stamp = new CreateDamage { Name = relic.BuffNamePassive };
        // The stamp and the ram have separate name filters, and both are strengthened by the first
        // tier, the ram by half as much: an entry of 80 would give 80 and 40.
        var ram = new CreateDamage { Name = relic.BuffNamePassive2 };
        rider.OnCreateSkillDamage?.Invoke(stamp);
        rider.OnCreateSkillDamage?.Invoke(ram);
        Assert.Equal(buff30, stamp.PercentBasedOnCasterAttribute._Value, 3);
        Assert.Equal(buff30 * 0.5f, ram.PercentBasedOnCasterAttribute._Value, 3);

        // The slow is read from the ultimate's running copy, so the battle has to play on until he
        // has cast it once.
        UntilUltimates(rider, 1);
        var cast = (RiderAwakenUltimate)rider.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;
        // The designed slow comes from the ability looked up by name, not from the hero's copy,
        // which the relic may already have changed by now.
        var designed = ((RiderAwakenUltimate)AbilityManager.GetAbility("RiderAwakenUltimate_Lv1")!).SlowPercent;
        Assert.Equal(level >= 60 ? Star60(relic.Level60Buff, star) : designed, cast.SlowPercent, 3);
    }
}
