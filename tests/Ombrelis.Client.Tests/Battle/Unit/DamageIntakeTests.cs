/*
 * Follows a hit through a unit's intake: reductions, resistance and defense, loss of health, then
 * the fury, kills and damage totals credited to each side. Most tests strike a shared victim with
 * 10,000 health, either through one stage of the calculation or through a whole OnTake call. With
 * no resistance or defense set, a physical or magical hit of 1000 comes out as 900, and that
 * figure recurs throughout. The last tests cover a boss's damage budget and the level of an event
 * boss.
 */
namespace Ombrelis.Client.Tests;

public sealed class DamageIntakeTests : IDisposable
{
    readonly HeadlessHost host = new();
    /// <summary>
    /// Field initializers run in order, so the host is in place before this unit is built.
    /// </summary>
    readonly BaseCharacter victim = UnitHealthTests.Unit(10_000, 10_000);

    public DamageIntakeTests()
    {
        // A fixed seed makes the rolls in these tests repeat from run to run.
        RandomStream.Rules.Seed(1);
        new SceneObject("shields").AddComponent<ShieldManager>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Pure damage ignores resistance and defense and also escapes the usual cut to 900. Pierce
    /// beyond the resistance gives no bonus, so 50 against 60 still yields 900. Physical resistance
    /// does nothing to a magical hit. The defense row matches 1000 × 1000 / (1000 + 4 × 250) × 0.9
    /// = 450.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Physical, 0f, 0f, 0f, 900)]
    [InlineData(DamageType.Physical, 100f, 0f, 0f, 9)]
    [InlineData(DamageType.Physical, 350f, 250f, 0f, 0)]
    [InlineData(DamageType.Physical, 50f, 60f, 0f, 900)]
    [InlineData(DamageType.Magical, 50f, 0f, 0f, 900)]
    [InlineData(DamageType.Pure, 300f, 0f, 500f, 1000)]
    [InlineData(DamageType.Physical, 0f, 0f, 250f, 450)]
    public void DefenseAndResistanceCutAHit(DamageType type, float resist, float pierce, float defense, int taken)
    {
        var attacker = UnitHealthTests.Unit(1000, 1000);
        (attacker.AttributeRef.baseAttr.physicPierce, victim.AttributeRef.baseAttr.physicResist) = (pierce, resist);
        victim.AttributeRef.baseAttr.defense = (int)defense;
        // The base attributes are filled in before this call, which sets up the unit's working
        // values from them.
        attacker.InitOriginAttribute(attacker.AttributeRef);
        victim.InitOriginAttribute(victim.AttributeRef);
        Assert.Equal(taken, victim.CalculateThroughResistance(1000f, type, attacker, IgnoreResistant.None, 0f));
    }

    // Only the share of the hit is taken in double precision: the quotient of a defense of 0 or more is single.
    [Theory]
    [InlineData(90673f, 1595.05f, 76242)]
    [InlineData(1513f, 189f, 908)]
    public void ADefenseWithAFractionIsAddedToTheHitInSinglePrecision(float flat, float defense, int taken)
    {
        victim.InitOriginAttribute(victim.AttributeRef);
        // The fraction is set on the origin value after initialisation, because the base defense
        // is a whole number. Both rows fall within about 0.01 of a whole number: 1513 × 1513 /
        // (1513 + 4 × 189) × 0.9 is roughly 907.9994. There a small change in precision can show
        // up as a full point.
        victim.OriginDefense = defense;
        Assert.Equal(defense, victim.Defense);
        Assert.Equal(
            taken,
            victim.CalculateThroughResistance(flat, DamageType.Physical, null, IgnoreResistant.None, 0f)
        );
    }

    [Fact]
    public void AMarksHitTakesWhatShieldsAndResistanceLeave()
    {
        var keepy = UnitHealthTests.Unit(1000, 1000);
        // The mark's owner is passed as a scene object, yet the 900 that gets through is credited
        // to the character on it.
        var hit = victim.TakeKeppyDamaged(1000f, 1000f, DamageType.Magical, false, keepy.SceneObject, false, true);
        Assert.Equal((900f, EResultDamaged.Hit), (hit.Damaged, hit.Status));
        Assert.Equal(9100f, victim.CurrentHp);
        Assert.Equal(900L, keepy.totalDealDamage);
    }

    [Fact]
    public void EveryReducingHandlerCountsAndThenThePercentTakesItsShare()
    {
        var attacker = UnitHealthTests.Unit(1000, 1000);
        // Two identical handlers are added on purpose: invoking a multicast delegate directly
        // returns only the last result, so both count only if each one is called separately.
        victim.OnCharacterReceiveDamage += static (_, _, _, _, _) => 100;
        victim.OnCharacterReceiveDamage += static (_, _, _, _, _) => 100;
        victim.OnCharacterReceiveDamageAfter += static (left, _, _, _) => (int)(left / 4f);
        victim.OnRecalculateDamaged += static (_, _, _, _) => 50;
        victim.OriginPercentDecreaseDamge = 10f;
        // The steps run 999.5 - 200 = 799.5, less a quarter cut to 199 = 600.5, plus 50 = 650.5,
        // then 10 percent off = 585.45, which is returned as 585.
        Assert.Equal(585, victim.PreProcessTakeDamage(999.5f, 0f, DamageType.Physical, false, attacker));
    }

    /// <summary>
    /// The fraction of the attack is dropped before the critical doubles it: 1000.9 gives 2000 and
    /// not 2001.8. An extra 25.01 percent on that is 2500.2, and the expected result is the next
    /// whole number up.
    /// </summary>
    [Theory]
    [InlineData(1000.9f, 0f, false, 1000f)]
    [InlineData(1000.9f, 0f, true, 2000f)]
    [InlineData(1000.9f, 25.01f, true, 2501f)]
    public void AUnitsOwnBasicAttackIsItsWholeAttackAndMoreOnACritical(
        float attack,
        float extraCritical,
        bool critical,
        float dealt
    )
    {
        var attacker = UnitHealthTests.Unit(1000, 1000);
        attacker.InitOriginAttribute(attacker.AttributeRef);
        (attacker.OriginAttackDamge, attacker.OriginCritDamage) = (attack, extraCritical);
        var record = attacker.CalculateDamaged(victim, critical);
        Assert.Equal((dealt, dealt, DamageType.Physical), (record.dmgDealt, record.preMitigatedDamage, record.dmgType));
        Assert.Equal((critical, victim, IgnoreResistant.None), (record.isCritDmg, record.victim, record.ignoreResist));
    }

    [Theory]
    [InlineData(true, 100f, true)]
    [InlineData(false, 100f, false)]
    [InlineData(true, 0f, false)]
    public void ACriticalHitMayBeShrugged(bool critical, float chance, bool blocked)
    {
        victim.ChanceIgnoreCriticalDamaged = chance;
        var blocks = Enumerable
            .Range(0, 200)
            .Count(_ => BaseCharacter.IsBlockedDamaged(null, victim, new(10f) { IsCritical = critical }));
        // Even a chance of 100 lets some criticals through, so the count must lie above 190 but
        // below 200. When the hit is not critical or the chance is zero, it must stay at 190 or
        // less.
        Assert.Equal(blocked, blocks > 190);
        Assert.True(blocks < 200);
    }

    [Fact]
    public void AKillingHitIsCreditedToTheAttackerAndItsSummoner()
    {
        var (summoner, attacker) = (UnitHealthTests.Unit(1000, 1000), UnitHealthTests.Unit(1000, 1000));
        attacker.owerHero = summoner;
        List<string> heard = [];
        attacker.OnKill += (killer, dead) => heard.Add(killer == attacker && dead == victim ? "kill" : "?");
        victim.OnKilled += (killer, dead) => heard.Add(killer == attacker && dead == victim ? "killed" : "?");
        // Health is lower than the damage, so the hit kills. The totals below still record the
        // full 900 and not the 500 that was left.
        victim.AttributeRef.currentHP = 500;

        var hit = victim.OnTakeSkillDamage(
            1000f,
            1000f,
            DamageType.Physical,
            true,
            attacker.SceneObject,
            0,
            false,
            false,
            IgnoreResistant.None,
            0f
        );

        Assert.Equal(new ResultDamaged(1000f, 900f, true, DamageType.Physical, EResultDamaged.Hit), hit);
        Assert.True(victim.IsDied);
        Assert.Equal(["kill", "killed"], heard);
        // The summoner shares the damage total, while the kill and the critical are checked on the
        // attacker that struck.
        Assert.Equal(
            (1, 1, 900L, 900L),
            (
                attacker.battleDetail.TotalKills,
                attacker.battleDetail.CountCrit,
                attacker.totalDealDamage,
                summoner.totalDealDamage
            )
        );
        Assert.Equal(20f, attacker.Fury);
    }

    /// <summary>
    /// The enum has to be public because a public test method takes it as a parameter.
    /// </summary>
    public enum Blow
    {
        Skill,
        Attack,
        Burn,
    }

    // Two blows on a unit in one step, or a burn that ticks on it after it fell: only the blow that killed it is a kill.
    [Theory]
    [InlineData(Blow.Skill)]
    [InlineData(Blow.Attack)]
    [InlineData(Blow.Burn)]
    public void ABlowOnAUnitAlreadyDeadEarnsNoKill(Blow blow)
    {
        var (killer, latecomer) = (UnitHealthTests.Unit(1000, 1000), UnitHealthTests.Unit(1000, 1000));
        var kills = 0;
        victim.OnKilled += (_, _) => kills++;
        victim.AttributeRef.currentHP = 100;
        // This first blow is the real kill and brings the killer's 20 fury. Everything after it
        // must leave kills and fury as they are, whether it comes from the killer or from another
        // unit.
        Strike(killer, 1000f, Blow.Skill);
        Assert.True(victim.IsDied);

        Strike(latecomer, 1000f, blow);
        Strike(killer, 1000f, blow);

        Assert.Equal(1, kills);
        Assert.Equal((1, 0), (killer.battleDetail.TotalKills, latecomer.battleDetail.TotalKills));
        Assert.Equal((20f, 0f), (killer.Fury, latecomer.Fury));
    }

    /// <summary>
    /// Sends the same physical hit through one of three entry points, with Burn handled by the
    /// default arm. The discard is needed because a switch expression cannot stand alone as a
    /// statement.
    /// </summary>
    void Strike(BaseCharacter attacker, float damage, Blow blow) =>
        _ = blow switch
        {
            Blow.Skill => victim.OnTakeSkillDamage(
                damage,
                damage,
                DamageType.Physical,
                false,
                attacker.SceneObject,
                0,
                false,
                false,
                IgnoreResistant.None,
                0f
            ),
            Blow.Attack => victim.OnTakeNormalAttackDamage(
                damage,
                damage,
                DamageType.Physical,
                false,
                attacker.SceneObject,
                0f,
                IgnoreResistant.None,
                0f
            ),
            _ => victim.OnTakeDamageBurn(
                damage,
                damage,
                DamageType.Physical,
                false,
                attacker.SceneObject,
                false,
                IgnoreResistant.None
            ),
        };

    [Fact]
    public void ABlockedHitTakesNothingYetStillGivesFury()
    {
        var attacker = UnitHealthTests.Unit(1000, 1000);
        victim.DoIgnoreAllDamage(new(5f), "aura");
        var hit = victim.OnTakeNormalAttackDamage(
            1000f,
            1000f,
            DamageType.Physical,
            false,
            attacker.SceneObject,
            1f,
            IgnoreResistant.None,
            0f
        );
        Assert.Equal((0f, EResultDamaged.Block), (hit.Damaged, hit.Status));
        Assert.Equal(10_000f, victim.CurrentHp);
        // The block stops the loss of health only. The attacker is still credited with the 900
        // that passed resistance, and both sides gain fury.
        Assert.Equal((5f, 10f, 900L), (victim.Fury, attacker.Fury, attacker.totalDealDamage));
    }

    [Fact]
    public void ImmortalityLeavesOneHealth()
    {
        victim.DoImmortal(new(5f), "aura");
        // A loss of five times the victim's full health still stops at 1, and the unit does not
        // count as dead.
        Assert.Equal(1, victim.CalculateHpRest(null, 50_000));
        Assert.False(victim.IsDied);
    }

    [Fact]
    public void AHitGivesItsVictimFuryForWhatItResistedAndLost()
    {
        // The multiplier is set by hand because no hit has passed through resistance here to set
        // it.
        victim.CurrentDamageMultiplier = 0.9f;
        Assert.Equal(5, victim.CalculateManaReceive(900, false));
        Assert.Equal(5f, victim.Fury);
        victim.CurrentDamageMultiplier = -10f;
        Assert.Equal(25, victim._CalculateManaReceive(9000, false));
    }

    [Fact]
    public void ASkillHitGivesItsCasterFuryOnlyForAKill()
    {
        var caster = UnitHealthTests.Unit(1000, 1000);
        // Tuple elements are evaluated from left to right, so the hit without a kill comes first
        // and adds nothing. The kill then accounts for all 20 fury.
        Assert.Equal(
            (0, 20),
            (caster.OnManaReceiveWhenSkillCompleted(false, 0f), caster.OnManaReceiveWhenSkillCompleted(true, 0f))
        );
        Assert.Equal(20f, caster.Fury);
    }

    [Fact]
    public void ABossDiesWhenItsBudgetIsSpent()
    {
        var boss = new SceneObject("boss").AddComponent<BossCharacter>();
        (boss.AttributeRef.baseAttr.maxHP, boss.AttributeRef.currentHP) = (1_000_000, 1_000_000);
        boss.CreateModifierSets();
        boss.MaxDamagedCanReceive = 300;
        List<ulong> taken = [];
        boss.OnBossTakeDamaged += (_, damage) => taken.Add(damage);
        // A blow of zero is not reported, so the list holds only 200 and 100. The boss dies when
        // the sum reaches the budget exactly, without having to pass it.
        boss.CalculateHpRest(null, 0);
        boss.CalculateHpRest(null, 200);
        Assert.False(boss.IsDied);
        boss.CalculateHpRest(null, 100);
        Assert.True(boss.IsDied);
        Assert.Equal([200UL, 100UL], taken);
    }

    /// <summary>
    /// Below a blessing of 240 the extra is added and the sum is capped: 100 + 20 = 120, while 390
    /// + 20 stops at 400. At 240 the extra no longer applies, so 200 stays 200. The rows with
    /// int.MaxValue would wrap to a negative level if added as plain ints, and must give the cap
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(100, 239, 20, 400, 120)]
    [InlineData(390, 239, 20, 400, 400)]
    [InlineData(300, 240, 20, 400, 270)]
    [InlineData(200, 240, 20, 400, 200)]
    [InlineData(100, 0, int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(100, 0, int.MaxValue, 400, 400)]
    public void AnEventBossGrowsToThePlayerWithoutOverflowing(
        int power,
        int blessing,
        int extra,
        int most,
        int level
    ) => Assert.Equal(level, KaiserEventBoss.EventLevel(power, blessing, extra, most));
}
