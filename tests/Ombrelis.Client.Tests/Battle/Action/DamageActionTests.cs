/*
 * Checks how much damage the damage actions deal, to whom, when, and what follows from a hit. A
 * test sets attributes on the caster or victims, runs Act or DoUpdate, and reads either the record
 * passed to an event or the hit points left. The caster has 200 attack and the victims 1000 hit
 * points and 100 attack unless a test changes them, so a 50 percent hit is worth 100. Tests that
 * change an Origin value call CreateModifierSets on that unit before acting.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class DamageActionTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter caster = Squad.Unit("caster", attack: 200f);
    readonly BaseCharacter first = Squad.Unit("first", team: 1);
    readonly BaseCharacter second = Squad.Unit("second", team: 1);

    public void Dispose() => squad.Dispose();

    [Fact]
    public void EachTargetsHitIsTheBaseWithItsOwnExtras()
    {
        CreateDamage damage = new() { PercentBasedOnCasterAttribute = 50f };
        Dictionary<BaseCharacter, float> hits = [];
        damage.OnCreatingDamage += (_, victim, record) => hits[victim] = record._Value;

        // Half of 200 attack gives both targets 100. The bonus names the second target, so its 25
        // raises only that hit to 125.
        damage.Act(caster, [first, second], [new DamageBonus(25f, onlyFor: second)]);

        Assert.Equal(100f, hits[first]);
        Assert.Equal(125f, hits[second]);
    }

    [Fact]
    public void ADeadTargetGetsNoHit()
    {
        CreateDamage damage = new() { PercentBasedOnCasterAttribute = 50f };
        List<BaseCharacter> hit = [];
        damage.OnCreatingDamage += (_, victim, _) => hit.Add(victim);
        first.IsDied = true;

        // The dead unit stays in the target list, so the action itself has to pass it over.
        damage.Act(caster, [first, second], null);

        Assert.Equal([second], hit);
    }

    /// <summary>
    /// The second row is the tie: a block of 1 against a caster rate of 1 stops the critical. The
    /// third shows that the action's rate of 100 gives nothing when the caster's own rate is 0.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 1f, true)]
    [InlineData(100f, 1f, 1f, false)]
    [InlineData(100f, 0f, 0f, false)]
    public void AnOwnCriticalRollNeverBeatsAnEqualBlock(float rate, float block, float casterRate, bool critical)
    {
        CreateDamageHasCriticalPercent damage = new()
        {
            PercentBasedOnCasterAttribute = 50f,
            PercentCriticalRate = rate,
        };
        caster.OriginCirticalRate = casterRate;
        caster.CreateModifierSets();
        first.OriginCriticalBlockRate = block;
        first.CreateModifierSets();
        DamagedHasVistior? seen = null;
        damage.OnSkillDamage += (_, record) => seen = record;

        damage.Act(caster, [first], null);

        Assert.Equal(critical, seen!.IsCritical);
        // A critical doubles the base hit of 100.
        Assert.Equal(critical ? 200f : 100f, seen._Value);
    }

    [Fact]
    public void ATimedDamageTicksOnItsIntervalAndEndsAfterItsDuration()
    {
        DoCreateDamage burn = new()
        {
            Interval = 0.5f,
            Duration = 2f,
            flatDamage = 10f,
        };
        var ticks = 0;
        burn.OnBeforeCreateDamage += (_, _) => ticks++;
        burn.Act(caster, [first], null);

        var updates = 0;
        while (!burn.IsCompleted)
        {
            burn.DoUpdate(caster, [first], 0.25f, null);
            updates++;
        }

        // Five ticks fit one at the start and one each half second up to 2. The ten updates of
        // 0.25 come to 2.5, so completion is seen only after the duration has passed.
        Assert.Equal(5, ticks);
        Assert.Equal(10, updates);
        Assert.Equal(5, burn.amount);
    }

    [Fact]
    public void ATimedDamageOnlyOfTheDeadJustRunsOut()
    {
        DoCreateDamage burn = new() { Interval = 0.5f, Duration = 1f };
        burn.Act(caster, [first], null);
        // The target dies after Act, so the check for the living has to be made at tick time and
        // not just at the start.
        first.IsDied = true;

        // Six updates of 0.25 reach 1.5, which is past the duration of 1, so the action must
        // complete without having counted a tick.
        for (var i = 0; i < 6; i++)
            burn.DoUpdate(caster, [first], 0.25f, null);

        Assert.Equal(0, burn.amount);
        Assert.True(burn.IsCompleted);
    }

    [Theory]
    [InlineData(EBuffHPType.Maximum, 1000f)]
    [InlineData(EBuffHPType.CurrentHP, 400f)]
    [InlineData(EBuffHPType.Lost, 600f)]
    [InlineData(EBuffHPType.CurrentHPPercent, 40f)]
    public void AHitPointBonusFollowsItsKind(EBuffHPType kind, float amount)
    {
        // With 400 of 1000 left, the kinds yield 1000, 400, 600 and 40. The factor of 0.5 then
        // makes the flat values 500, 200, 300 and 20.
        first.AttributeRef.currentHP = 400;
        CreateDamageBasedOnHp damage = new() { _Type = kind, PercentFactor = 0.5f };

        var record = damage.CalculateFlatValueFromAttribute(first, null);

        Assert.Equal(amount * 0.5f, record._Value, 1e-3f);
    }

    [Theory]
    [InlineData(3f, 5f, 0f, 3f)]
    [InlineData(8f, 5f, 3f, 5f)]
    public void AFullCasterStealsFuryButNeverPastAHundred(float targetFury, float steal, float left, float gained)
    {
        (first.AttributeRef.mana, caster.AttributeRef.mana) = (100, 200);
        (first.Fury, caster.Fury) = (targetFury, 98f);
        CreateDamageStealHPAndStealMP thief = new() { PercentManaSteal = steal };

        // The theft is limited by what the target has: 3 fury against a steal of 5 gives up 3, and
        // 8 gives up 5. The target loses that full amount even though the caster, starting at 98,
        // can gain only 2 before the cap of 100.
        thief.StealMana(first, caster);

        Assert.Equal(left, first.Fury);
        Assert.Equal(MathF.Min(98f + gained, 100f), caster.Fury);
    }

    /// <summary>
    /// 250 of 1000 is exactly 25 percent and still triggers the kill, while 251 is just above it.
    /// The last row keeps the boss alive at the same hit points.
    /// </summary>
    [Theory]
    [InlineData(250, false, true)]
    [InlineData(251, false, false)]
    [InlineData(250, true, false)]
    public void AnExecutionKillsAWeakenedTargetThatIsNoBoss(long hp, bool isBoss, bool dies)
    {
        first.AttributeRef.currentHP = hp;
        first.SceneObject.AddComponent<AIController>().IsBoss = isBoss;
        CreateDamageBasedOnTargetCurrentHP blow = new() { IsLevel3 = true, PercentHPTriggerDead = 25f };

        blow.CheckingHealth(first, caster);

        Assert.Equal(dies, first.IsDied);
    }

    // Without a signature the blow's heal is one of nothing, and it still passes through the healing system, where
    // the healer's count of heals and its listeners hear of it.
    [Theory]
    [InlineData(-1, 0f)]
    [InlineData(0, 20f)]
    public void AnExecutionBlowHealsThroughTheHealingSystemWithOrWithoutASignature(int signature, float healed)
    {
        caster.levelSignature = signature;
        CreateDamageBasedOnTargetCurrentHP blow = new()
        {
            PercentBasedOnCasterAttribute = 50f,
            signatureLifeLeechFlatValue = 20f,
        };

        blow.Act(caster, [first], null);

        Assert.Equal(1, caster.battleDetail.TotalHealCount);
        // The caster is at full hit points, so the total records the 20 granted by the blow and
        // not hit points actually regained.
        Assert.Equal(healed, caster.battleDetail.TotalHealHP);
    }

    [Theory]
    [InlineData(0f, 80f)]
    [InlineData(100f, 120f)]
    public void AHitWorkedOutByItsAbilityKeepsAFactorBelowTwo(float rate, float hit)
    {
        // The caster's own rate is 50, yet an action rate of 0 still gives no critical.
        caster.OriginCirticalRate = 50f;
        caster.CreateModifierSets();
        CreateDamageViaCode damage = new()
        {
            damageIn = 80f,
            PercentCriticalRate = rate,
            FactorDamageCritical = 1.5f,
        };
        float? dealt = null;
        damage.OnCreatingDamage += (_, _, record) => dealt = record._Value;

        damage.Act(caster, [first], null);

        // The hit starts from damageIn and not from the caster's attack, and a critical multiplies
        // it by the action's own factor: 80 times 1.5 is 120.
        Assert.Equal(hit, dealt);
    }

    [Fact]
    public void ASkillHitTakesHitPoints()
    {
        new CreateDamage { PercentBasedOnCasterAttribute = 50f, damageType = DamageType.Pure }.Act(
            caster,
            [first],
            null
        );

        // Half of 200 attack is 100, and pure damage takes all of it from the 1000.
        Assert.Equal(900f, first.CurrentHp);
    }

    [Fact]
    public void EachKillSetsOffTheSubActionsOnTheCasterAlone()
    {
        // Tally lists the units it is run on, so the two kills must show up as the caster twice
        // and no victim may appear.
        Tally onKill = new();
        (first.AttributeRef.currentHP, second.AttributeRef.currentHP) = (50, 50);
        CreateDamageAndSubAction damage = new()
        {
            PercentBasedOnCasterAttribute = 50f,
            damageType = DamageType.Pure,
            subActionWhenTargetDead = [onKill],
        };

        // The first one listed twice: the hit on it once it lies dead is no second kill.
        damage.Act(caster, [first, second, first], null);

        Assert.True(first.IsDied && second.IsDied);
        Assert.Equal([caster, caster], onKill.Acted);
    }

    /// <summary>
    /// 10.2 is rounded up to 11, so 1000 becomes 989 and 50 becomes 39. At 10 hit points the tick
    /// would kill: the sparing mode leaves 2, the other leaves 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, 989f)]
    [InlineData(true, 50, 39f)]
    [InlineData(true, 10, 2f)]
    [InlineData(false, 10, 0f)]
    public void ATickIsRoundedUpAndMaySpareItsVictim(bool nonLethal, long hp, float left)
    {
        first.AttributeRef.currentHP = hp;
        DoCreateDamageModifyManaAndNonKillAble burn = new()
        {
            flatDamage = 10.2f,
            damageType = DamageType.Pure,
            IsNonLethal = nonLethal,
            Duration = 1f,
            Interval = 1f,
        };
        burn.Act(caster, [first], null);

        // One update of 0.1 is enough for a tick although the interval is 1, because the first
        // tick does not wait for an interval to pass.
        burn.DoUpdate(caster, [first], 0.1f, null);

        Assert.Equal(left, first.CurrentHp);
    }

    /// <summary>
    /// The level attack alone takes 100. Level 10 adds no bonus, level 15 adds the first entry, 10
    /// percent of 1000, and level 150 the third, 20 percent.
    /// </summary>
    [Theory]
    [InlineData(10, 900f)]
    [InlineData(15, 800f)]
    [InlineData(150, 700f)]
    public void AHighLevelCasterAddsItsBracketsHitPointBonus(int level, float left)
    {
        caster.level = level;
        CreateDamageBasedOnHp Bonus(float factor) => new() { _Type = EBuffHPType.Maximum, PercentFactor = factor };
        CreateDamageOnLevel damage = new()
        {
            PercentBasedOnCasterAttribute = 50f,
            damageType = DamageType.Pure,
            DamageList = [Bonus(0.1f), Bonus(0.15f), Bonus(0.2f)],
        };

        damage.Act(caster, [first], null);

        Assert.Equal(left, first.CurrentHp);
    }

    [Fact]
    public void ADefenseBlowLeavesAnInactiveTargetUntouched()
    {
        caster.OriginDefense = 50f;
        caster.CreateModifierSets();
        // The second unit is alive but its scene object is inactive, and that alone must keep it
        // from being hit.
        second.SceneObject.SetActive(false);
        // A defense of 50 times the factor 2 makes the blow 100.
        CreateDamageBasedOnDef blow = new() { PercentFactor = 2f, damageType = DamageType.Pure };

        blow.Act(caster, [first, second], null);

        Assert.Equal([900f, 1000f], [first.CurrentHp, second.CurrentHp]);
    }

    /// <summary>
    /// Both rows lose the same 126 hit points, so here a critical shows in the record's flag and
    /// not in the amount.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 874f)]
    [InlineData(100f, true, 874f)]
    public void AHitWithAHitPointBonusRollsItsOwnCriticalChance(float rate, bool critical, float left)
    {
        CreateNormalAttackWithBonus hit = new()
        {
            PercentBasedOnCasterAttribute = 50f,
            _Type = EBuffHPType.Maximum,
            PercentFactor = 0.025f,
            criticalRate = rate,
            damageType = DamageType.Pure,
        };
        bool? wasCritical = null;
        hit.OnCreatingDamage += (_, _, record) => wasCritical = record.IsCritical;

        hit.Act(caster, [first], null);

        Assert.Equal(critical, wasCritical);
        // The bonus of 25 and the attack share of 100, with the share's percent added to the bonus as written.
        Assert.Equal(left, first.CurrentHp);
    }

    [Fact]
    public void ATargetsOwnAttackIsTurnedAgainstIt()
    {
        second.OriginAttackDamge = 300f;
        second.CreateModifierSets();
        // Lowered so that the life leech has room to heal.
        caster.AttributeRef.currentHP = 500;

        new CreateDamageBasedOnTarget
        {
            PercentBasedOnCasterAttribute = 50f,
            damageType = DamageType.Pure,
            PercentLifeLeech = 10f,
        }.Act(caster, [first, second], null);

        // Each victim takes half of its own attack: 50 from 100 and 150 from 300. The caster's 200
        // attack plays no part. The leech is a tenth of the 200 dealt in total, which brings the
        // caster from 500 to 520.
        Assert.Equal([950f, 850f], [first.CurrentHp, second.CurrentHp]);
        Assert.Equal(520f, caster.CurrentHp);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(35, 0)]
    public void ADefenseBurnTakesHoldUnlessTheBurnProofBossStandsAgainstIt(int bossId, int burns)
    {
        var skills = new SceneObject("skills").AddComponent<AbilityManager>();
        new SceneObject("board").AddComponent<ChessBoardHexagon>();
        new SceneObject("runes").AddComponent<PlayerRuneManager>();
        var battle = new SceneObject("battle").AddComponent<GameManager>();
        // The manager is assigned by hand and is built with the very GameManager that holds it.
        battle.heroesManager = new(battle);
        var boss = new SceneObject("boss").AddComponent(new BossCharacter { IdTeam = 1 });
        boss.Data = new CharacterData(new UnitInfoData { id = bossId });
        // The boss is found through the list of heroes on the board, since it is not one of the
        // targets. It is on their team, and its id decides between one burn for each of the two
        // targets and none at all.
        battle.heroesManager.listHeroOnBoard.Add(boss.SceneObject.AddComponent<AIController>());

        // The nested initializer sets PercentDef on the DefBurned object that the action already
        // holds, so the constructor must have created it.
        new DoCreateDamageBasedOnDef { DefBurned = { PercentDef = 0.5f } }.Act(caster, [first, second], null);

        Assert.Equal(burns, skills.BurnedDamaged.AllBurnDamaged.Count);
    }
}
