namespace Ombrelis.Roster.Tests;

public sealed class PharmacistTests : HeroBattleTest
{
    const int Pharmacist = 47;
    const int Tusker = 104;
    const int Capling = 100;

    static T Running<T>(Skill? skill)
        where T : class => Assert.IsAssignableFrom<T>(skill?._AbilityController?.CachingInit);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HeDosesHimselfByHisHealthAndHisDraughtQuickensHimUntilItWearsOff(int skillLevel)
    {
        Start([Pharmacist, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Rare", skillLevel));
        var pharmacist = Hero("Pharmacist");
        var tonic = Running<PharmacistAbility1>(pharmacist.skillController!.FindPassiveSkill());
        Host.Step();
        Assert.Equal(1, tonic.vfxIndex);

        var fury = pharmacist.PercentManaRecover;
        var ultimate = pharmacist.skillController.FindUltimateSkill()!;
        UntilUltimates(pharmacist, 1);
        var draught = Running<PharmacistUltimateAbility>(ultimate);
        Host.StepUntil(() => draught.attackSpeedBuffTimer is not null, 3f);
        Assert.Equal(fury + draught.percentManaRecoverBonus, pharmacist.PercentManaRecover);
        Assert.True(pharmacist.IsExisModifyAttackSpeed(draught.attackSpeedBuffTimer!, draught));
        // One copy serves every cast: its end gives back what it added and readies it for the next.
        Host.StepUntil(() => draught.attackSpeedBuffTimer is null || pharmacist.IsDied, draught.buffDuration + 3f);
        if (pharmacist.IsDied)
            return;
        Assert.Equal(fury, pharmacist.PercentManaRecover);
        Assert.False(draught._IsCompleted);
        UntilUltimates(pharmacist, 2);
    }

    [Fact]
    public void FallingLowSwitchesToTheSalveOnceAndTakesTheTonicOff()
    {
        Start([Pharmacist, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var pharmacist = Hero("Pharmacist");
        var tonic = Running<PharmacistAbility1>(pharmacist.skillController!.FindPassiveSkill());
        Host.StepUntil(() => tonic.isUsingHighBuff, 10f);
        var attack = pharmacist.AttackDamage;

        // Exactly at the line still counts as hale.
        pharmacist.CurrentHp = pharmacist.MaxHP * tonic.HealthTriggered / 100f;
        Host.Step();
        Assert.Equal(1, tonic.vfxIndex);
        pharmacist.CurrentHp = pharmacist.MaxHP * (tonic.HealthTriggered - 10f) / 100f;
        Host.Step();
        Assert.Equal(0, tonic.vfxIndex);
        Assert.False(tonic.isUsingHighBuff);
        Assert.True(pharmacist.AttackDamage < attack);
        // The new state's first dose waits for the next update after the switch.
        Assert.Equal(tonic.Interval, tonic._CurrentInterval, 1);
    }

    [Theory]
    [InlineData(2, "Player", 0, 0)]
    [InlineData(3, "Player", 1, 0)]
    [InlineData(9, "Player", 1, 1)]
    [InlineData(9, "Enemy", 0, 0)]
    public void HisRuneDosesTheEnemySideHisSkillsHurtAndTheyShakeItOffInTime(int runes, string side, int lv3, int lv9)
    {
        // The rune hooks team 1 whichever side he stands on: fielded there, he hooks his own side, whom he never hurts.
        Start([Pharmacist, Tusker], [Pharmacist, Tusker], HeroLevelFor("Rare", 1));
        var pharmacist = Hero("Pharmacist", side);
        var rune = StartRune<PhamarcistRuneSkill>(pharmacist, "PharmacistRuneSkill", runes);
        var foe = Hero("Tusker", side == "Player" ? "Enemy" : "Player");
        var ally = Hero("Tusker", side);
        var resist = foe.PhysicResist;

        foe.OnTakeDameFromSkill?.Invoke(pharmacist, foe, new DamagedHasVistior(10f, DamageType.Magical));
        foe.OnTakeDameFromSkill?.Invoke(ally, foe, new DamagedHasVistior(10f, DamageType.Magical));
        var record = rune.enemiesBuffsAndDebuffsStack.SingleOrDefault();
        Assert.Equal(lv3, record?.currentLv3DebuffsStack ?? 0);
        Assert.Equal(lv9, record?.currentLv9DebuffsStack ?? 0);
        if (record is null)
            return;
        Assert.True(foe.PhysicResist < resist);

        // Up to the most, then the timer still runs from the last first-list dose.
        for (var i = 0; i < rune.maxLv3DebuffsStack + 2; i++)
            foe.OnTakeDameFromSkill?.Invoke(pharmacist, foe, new DamagedHasVistior(10f, DamageType.Magical));
        Assert.Equal(rune.maxLv3DebuffsStack, record.currentLv3DebuffsStack);
        // His acid in the fight may dose the foe anew, but only with a new record.
        Host.StepUntil(() => !rune.enemiesBuffsAndDebuffsStack.Contains(record), rune.maxStackTime + 1f);
        Assert.DoesNotContain(record, rune.enemiesBuffsAndDebuffsStack);
    }
}
