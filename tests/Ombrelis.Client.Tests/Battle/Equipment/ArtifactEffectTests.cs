/*
 * Checks artifacts whose effect depends on other units, on health, on fury or on skills. The
 * constructor sets up a registry with two units on each side; a test starts an artifact on the
 * owner through Started, plays the battle by invoking unit events, moving units or setting their
 * HP and fury, and compares attributes before and after. Started also stores the controller that
 * the timed tests pass to DoUpdate. Base values are round, 1000 HP and 100 attack damage, so a
 * percentage can be read straight from the result. AttackShift serves as a visible buff or debuff
 * for artifacts that hand out configurable actions.
 */
namespace Ombrelis.Client.Tests.Battle;

/// <summary>What each artifact does to the units of a battle: its owner on one side, allies and enemies around it.</summary>
public sealed class ArtifactEffectTests : SkillTest
{
    // The owner's side is team 1, so that the test's bare unit on team 0 never joins its allies.
    readonly BaseCharacter owner;
    readonly BaseCharacter ally;
    readonly BaseCharacter enemy;
    readonly BaseCharacter other;

    public ArtifactEffectTests()
    {
        // The registry has to exist before the first Standing call, which adds its unit through
        // CCharacterManager.Instance.
        new SceneObject("Units").AddComponent<CCharacterManager>();
        owner = Standing("owner", team: 1, defense: 100);
        ally = Standing("ally", team: 1);
        enemy = Standing("enemy", team: 0, defense: 100);
        other = Standing("other", team: 0);
    }

    /// <summary>A unit in the battle's registry, where the artifacts look for allies and enemies.</summary>
    static BaseCharacter Standing(string name, int team, int defense = 0)
    {
        var unit = Armed.Unit(name, team, defense: defense);
        CCharacterManager.Instance.Add(unit);
        return unit;
    }

    /// <summary>
    /// Null until Started has run, and replaced by each further call, so it belongs to the artifact
    /// started last.
    /// </summary>
    AbilityController controller = null!;

    T Started<T>(T artifact)
        where T : BaseArtifact
    {
        controller = AbilityManager.AddExtraAbility(owner, artifact)!;
        controller.StartAbility();
        return (T)controller.currentState!;
    }

    /// <summary>The owner's ultimate, for the artifacts that wait on it.</summary>
    UltimateSkill Ultimate()
    {
        var skills = FlowInitSkillController.InitSkillController(owner)!;
        // The controller is attached to the owner before the skill is built. Tests of artifacts
        // that follow the ultimate call this method before Started, so that the skill is there
        // when the artifact starts.
        owner.skillController = skills;
        return (UltimateSkill)
            Skills.InitSkill(skills, Data(SkillType.Ultimate, new SwitchTrigger { Pass = false }), 1)!;
    }

    static float Attack(BaseCharacter attacker, BaseCharacter target, float damage = 100f, bool critical = false)
    {
        BasicAttackData data = new() { dmgDealt = damage, isCritDmg = critical };
        attacker.OnNormalAttackWhenDo?.Invoke(attacker, target, data);
        return data.dmgDealt;
    }

    /// <summary>
    /// Goes through the CurrentHp setter, so whatever listens to HP changes hears it; 50 percent of
    /// 1000 leaves 500.
    /// </summary>
    static void Wound(BaseCharacter unit, float hpPercent) => unit.CurrentHp = unit.MaxHP * hpPercent / 100f;

    [Fact]
    public void ChaliceHoldsItsAttackBonusOnlyWhileNoEnemyStandsNearAndShakesOffWhoeverDoes()
    {
        static Vector3 At(int x, int y) => BoardGeometryHexagon.PointFromGrid(new(x, y));
        // The enemy starts next to the owner, inside the term's reach of 2, while the other enemy
        // stays far off throughout and must never be struck.
        owner.Transform.Position = At(2, 2);
        enemy.Transform.Position = At(3, 2);
        other.Transform.Position = At(0, 6);
        var chalice = Started(
            new ArtifactChalice
            {
                PercentAttack = 20,
                IntervalPerCheck = 1,
                TimeShockwave = 3,
                _Term = new AOETerm(0f, 2f, RelationShip.Enemies) { DontIgnoreUntargetable = false },
                _KnockBack = new Tally(),
            }
        );

        // The bonus is there at once although an enemy is near, because the surroundings are
        // looked at only once per second: the first half second changes nothing and the second one
        // removes it.
        Assert.Equal(120f, owner.AttackDamage);
        chalice.DoUpdate(controller, 0.5f);
        Assert.Equal(120f, owner.AttackDamage);
        chalice.DoUpdate(controller, 0.5f);
        Assert.Equal(100f, owner.AttackDamage);

        enemy.Transform.Position = At(5, 6);
        chalice.DoUpdate(controller, 1f);
        Assert.Equal(120f, owner.AttackDamage);
        // Only 2 of the 3 seconds before the shockwave have passed. The next update completes them
        // with the enemy back in reach, so it alone is pushed.
        Assert.Empty(((Tally)chalice._KnockBack!).Acted);

        enemy.Transform.Position = At(2, 4);
        chalice.DoUpdate(controller, 1f);
        Assert.Equal([enemy], ((Tally)chalice._KnockBack!).Acted);
    }

    [Fact]
    public void CrestLowersTheDefenceOfAnEnemyOnlyWhenItsOwnerCrowdControlsIt()
    {
        Started(new ArtifactCrestOfThePrivileged { DefenseAmountReduce = -30 });

        // The crowd control comes from an ally of the owner, which must not count; the same event
        // with the owner as its source takes 30 off the 100 defence.
        enemy.OnAfterReceiveCC?.Invoke(enemy, new CCValueTimer(2f), ally);
        Assert.Equal(100f, enemy.Defense);

        enemy.OnAfterReceiveCC?.Invoke(enemy, new CCValueTimer(2f), owner);
        Assert.Equal(70f, enemy.Defense);
    }

    [Fact]
    public void DeepSeaBlessingEnlargesEveryHealItsOwnerCasts()
    {
        Started(new ArtifactDeepSeaBlessing { HealingAndShieldBuff = 50 });
        Wound(ally, 50f);

        var given = HealingSystem.Instance.Heal(owner, [ally], new(100f), null, 0f);

        // The heal of 100 grows by half to 150, which lifts the ally from 500 to 650 HP.
        Assert.Equal([150L], given);
        Assert.Equal(650f, ally.CurrentHp);
    }

    [Fact]
    public void DevastatingBlowPutsItsEffectOnTheOwnersNormalAttacks()
    {
        var blow = Started(
            new ArtifactDevastatingBlow
            {
                OwnerBuff = new EffectOnNormalAttack { effect = new() { _Acts = [new Tally()] } },
            }
        );

        var carried = Assert.Single(owner.EffectOnNormalAttack);
        // The steps of a normal attack are played by hand here: first the counter, then the
        // carried effect on its target.
        owner.DoIncreaseCounterOnNormalAttack();
        carried.DoAct(owner, [enemy], owner.GetPowerSpellFactor());

        Assert.Contains(enemy, ((Tally)((EffectOnNormalAttack.Effect)carried)._Acts[0]!).Acted);
        // The buff keeps the very instance it put on the owner, filed under that owner.
        Assert.Same(carried, ((EffectOnNormalAttack)blow.OwnerBuff!).mappingCachingEffect[owner]);
    }

    [Fact]
    public void GuardianEmbraceGuardsOncePerEnemyWhoseLatestAttackHitTheOwner()
    {
        var guardian = Started(new ArtifactGuardianEmbrace { BuffGain = 10 });
        void Hits(BaseCharacter attacker, BaseCharacter victim) =>
            attacker.OnNormalAttackWhenHit?.Invoke(attacker, victim, new() { dmgDealt = 10f });

        // Two hits by one enemy give a single 10 of defence, and a second enemy adds another 10.
        // When the first enemy then strikes the ally, its latest attack is no longer on the owner,
        // so its share goes and only the other stays listed.
        Hits(enemy, owner);
        Hits(enemy, owner);
        Assert.Equal(110f, owner.Defense);
        Hits(other, owner);
        Assert.Equal(120f, owner.Defense);
        Assert.Equal([enemy, other], guardian.CachEnemyList);

        Hits(enemy, ally);
        Assert.Equal(110f, owner.Defense);
        Assert.Equal([other], guardian.CachEnemyList);
    }

    [Fact]
    public void HandsOfTheTitanReduceDamageOnceTheFirstHitAtLowHpLands()
    {
        Started(new ArtifactHandsOfTheTitan { HealthTriggerBuff = 40, timer = new SoftCCValueTimer(10f, 0f, 30f) });
        // Taken after the artifact has started, so the checks measure only what the hits add.
        var plain = owner.PercentDecreaseDamge;
        void Hit() => owner.OnPrevCalculateTakeDamge?.Invoke(enemy, owner, 100f);

        Wound(owner, 60f);
        Hit();
        Assert.Equal(plain, owner.PercentDecreaseDamge);

        // The threshold of 40 is inclusive. The later hit at 10 percent finds the reduction
        // already given and must not add a second 30.
        Wound(owner, 40f);
        Hit();
        Assert.Equal(plain + 30f, owner.PercentDecreaseDamge);

        Wound(owner, 10f);
        Hit();
        Assert.Equal(plain + 30f, owner.PercentDecreaseDamge);
    }

    /// <summary>
    /// Each heal is worth 100 HP: the skill lifts the team from 500 to 600, and the enemy's death
    /// brings the ally to 700 only if the flag is set.
    /// </summary>
    [Theory]
    [InlineData(true, 700f)]
    [InlineData(false, 600f)]
    public void HeavenLullabyHealsTheTeamAtEverySkillAndMaybeAtEveryEnemyDeath(bool atDeaths, float hp)
    {
        Started(new ArtifactHeavenLullaby { HealingAmount = 10, isHealWhenEnemyDie = atDeaths });
        Wound(ally, 50f);
        Wound(owner, 50f);
        Wound(enemy, 50f);

        owner.OnUseSkill?.Invoke(owner, Ultimate());
        Assert.Equal(600f, ally.CurrentHp);
        Assert.Equal(600f, owner.CurrentHp);
        Assert.Equal(500f, enemy.CurrentHp);

        enemy.OnRealDead?.Invoke(enemy);
        Assert.Equal(hp, ally.CurrentHp);
    }

    [Fact]
    public void NightfallMoonBladeStrikesTheFirstAttackOnEachNewTargetHarderAndCritical()
    {
        Started(
            new ArtifactNightfallMoonBlade { criticalFirstHit = true, percentDamageIncreaseForFirstHitOnNewTarget = 50 }
        );
        bool critical = false;
        float Strike(BaseCharacter target)
        {
            BasicAttackData data = new() { dmgDealt = 100f };
            owner.OnNormalAttackWhenDo?.Invoke(owner, target, data);
            critical = data.isCritDmg;
            return data.dmgDealt;
        }

        owner.OnSwitchTarget?.Invoke(owner, enemy);
        Assert.Equal(150f, Strike(enemy));
        Assert.True(critical);
        Assert.Equal(100f, Strike(enemy));
        Assert.False(critical);

        // Switching to the enemy struck last does not make it a new target, so the attack stays
        // plain; going over to the other unit and back does.
        owner.OnSwitchTarget?.Invoke(owner, enemy);
        Assert.Equal(100f, Strike(enemy));

        owner.OnSwitchTarget?.Invoke(owner, other);
        owner.OnSwitchTarget?.Invoke(owner, enemy);
        Assert.Equal(150f, Strike(enemy));
    }

    [Fact]
    public void OmenRitualBuffsComeWithTheFirstUltimateGoWithTheNextAndReturnEveryFewAfter()
    {
        var ultimate = Ultimate();
        Started(new ArtifactOmenRitual { ultisCount = 2, buffsAfterUltis = [new AttackShift { Percent = 50 }] });
        List<bool> buffed = [];

        for (var use = 1; use <= 8; use++)
        {
            ultimate.OnUseSkill?.Invoke(ultimate);
            buffed.Add(owner.AttackDamage > 100f);
        }

        // With a count of 2, the buffs appear at use 1, go at use 2, stay away at use 3 and return
        // at use 4, a cycle of three uses.
        Assert.Equal([true, false, false, true, false, false, true, false], buffed);
    }

    /// <summary>
    /// The threshold of 30 percent is inclusive: a target at exactly 30 takes 150, one at 31 takes
    /// the plain 100.
    /// </summary>
    [Theory]
    [InlineData(30f, 150f)]
    [InlineData(29f, 150f)]
    [InlineData(31f, 100f)]
    [InlineData(100f, 100f)]
    public void PinnacleSlashHitsUnitsAtLowHpHarder(float hpPercent, float damage)
    {
        Started(new ArtifactPinnacleSlash { HealthTriggerBuff = 30, BonusDamageAmount = 50 });
        Wound(enemy, hpPercent);
        BasicAttackData data = new() { dmgDealt = 100f };

        owner.OnNormalAttackWhenHit?.Invoke(owner, enemy, data);

        Assert.Equal(damage, data.dmgDealt);
    }

    [Fact]
    public void SiphonedVesselFillsTheFuryAtItsShareThenWeakensTheOwnerUntilTheUltimateIsUsed()
    {
        var ultimate = Ultimate();
        Started(
            new ArtifactSiphonedVessel
            {
                firstUltisCount = 1,
                percentManaToTriggerFirstUltis = 0.5f,
                debuffsAfterFirstUltis = [new AttackShift { Percent = -40 }],
            }
        );

        owner.Fury = 40f;
        Assert.Equal(40f, owner.Fury);
        Assert.Equal(100f, owner.AttackDamage);

        // Half of the full 100 is the trigger, so setting 50 jumps straight to 100, and the
        // weakening of 40 percent lowers the attack to 60 at the same moment.
        owner.Fury = 50f;
        Assert.Equal(100f, owner.Fury);
        Assert.Equal(60f, owner.AttackDamage);

        ultimate.OnUseSkill?.Invoke(ultimate);
        Assert.Equal(100f, owner.AttackDamage);
        // The one early ultimate is used up, so passing the 50 mark again neither fills the fury
        // nor weakens the owner.
        owner.Fury = 60f;
        Assert.Equal(60f, owner.Fury);
        Assert.Equal(100f, owner.AttackDamage);
    }

    [Fact]
    public void TalariaGivesManaEveryTickAndSharesWhatItsOwnerHeldAtDeath()
    {
        var talaria = Started(
            new ArtifactTalaria
            {
                ManaPerTick = 10,
                Tick = 3,
                IsManaBeSharedWhenDead = true,
            }
        );
        // At 100 percent recovery the fury gained equals the mana given, which keeps the expected
        // sums plain.
        owner.PercentManaRecover = 100f;
        var third = Standing("third", team: 1);
        var fourth = Standing("fourth", team: 1);
        foreach (var unit in (BaseCharacter[])[ally, third, fourth])
            unit.PercentManaRecover = 100f;

        List<float> fury = [];
        for (var second = 0; second < 7; second++)
        {
            talaria.DoUpdate(controller, 1f);
            fury.Add(owner.Fury);
        }
        // Ticks fall on the third and sixth second, each adding 10; the seconds between leave the
        // fury unchanged.
        Assert.Equal([0f, 0f, 10f, 10f, 10f, 20f, 20f], fury);

        owner.Fury = 90f;
        (ally.Fury, third.Fury, fourth.Fury) = (50f, 95f, 0f);
        owner.IsDied = true;
        owner.OnRealDead?.Invoke(owner);

        Assert.Equal(0f, owner.Fury);
        // The 90 is dealt in shares of 30. The first pass gives 30, 5 and 30, as the third unit is
        // full at 100; of the 25 left, the ally takes 20 to fill up and the fourth unit gets the
        // last 5.
        Assert.Equal((100f, 100f, 35f), (ally.Fury, third.Fury, fourth.Fury));
    }

    [Fact]
    public void TalariasDryPoolStillHandsTheRestOfItsPassTheirNothing()
    {
        var third = Standing("third", team: 1);
        var fourth = Standing("fourth", team: 1);
        foreach (var unit in (BaseCharacter[])[ally, third, fourth])
            unit.PercentManaRecover = 100f;
        owner.Fury = 20f;
        var changes = 0;
        fourth.OnFuryChange += () => changes++;

        // Shares of 6: 18 in the first pass, the last 2 to the first ally in the second, then nothing to the others.
        ArtifactTalaria.Share(owner, [ally, third, fourth]);

        Assert.Equal((8f, 6f, 6f), (ally.Fury, third.Fury, fourth.Fury));
        // The fourth unit hears of its 6 and then of a 0, so the count shows that the second pass
        // runs to its end after the pool is empty.
        Assert.Equal(2, changes);
    }

    /// <summary>
    /// Both conditions are needed: the attacker's range must be long and the hit critical. Then 30
    /// percent comes off the 100; a critical hit from range 1 or a plain one from range 5 keeps its
    /// full damage.
    /// </summary>
    [Theory]
    [InlineData(5f, true, 70f)]
    [InlineData(5f, false, 100f)]
    [InlineData(1f, true, 100f)]
    public void TheSunVigilanceSoftensOnlyCriticalNormalAttacksFromAfar(float range, bool critical, float damage)
    {
        Started(new ArtifactTheSunVigilance { DamageReduceAmount = 30 });
        enemy.AttackRange = range;
        BasicAttackData data = new() { dmgDealt = 100f, isCritDmg = critical };

        owner.OnTakeNormalAttackData?.Invoke(enemy, owner, data);

        Assert.Equal(damage, data.dmgDealt);
    }

    [Fact]
    public void TransendenceRaisesTheManaFromNormalHitsOnceHpHasFallenLowForTheRestOfTheBattle()
    {
        owner.PercentManaRecover = 100f;
        Started(new ArtifactTransendence { manaPercentReceiveByNormalAttackIncrease = 0.5f, hpPercentToTrigger = 30 });
        // The second argument marks mana that comes from a skill; both amounts are taken before
        // the trigger as a baseline.
        var normal = owner._CalculateManaReceive(200, false);
        var skill = owner._CalculateManaReceive(200, true);

        Wound(owner, 40f);
        Assert.Equal(normal, owner._CalculateManaReceive(200, false));

        // Exactly 30 percent is low enough to trigger. The HP then rises to 90 before the check,
        // which proves that the raise outlasts the low health.
        Wound(owner, 30f);
        Wound(owner, 90f);
        Assert.Equal((int)MathF.Ceiling(normal * 1.5f), owner._CalculateManaReceive(200, false));
        Assert.Equal(skill, owner._CalculateManaReceive(200, true));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void VirtueOfTheForestMakesTheTeamResistDebuffsThenRests(bool byShield, bool buffsCaster)
    {
        var virtue = Started(
            new ArtifactVirtueOfTheForest
            {
                RemoveCCAmount = 20,
                RemoveCCDuration = 5,
                isBuffCaster = buffsCaster,
            }
        );
        void Cast()
        {
            // A shield is announced through the owner's event alone, while a heal goes through the
            // real healing system; both must set off the same buff.
            if (byShield)
                owner.OnCreateShield?.Invoke(50f);
            else
                HealingSystem.Instance.Heal(owner, [ally], new(10f), null, 0f);
        }

        Cast();
        Assert.Equal(20f, ally.ResistDebuff);
        Assert.Equal(buffsCaster ? 20f : 0f, owner.ResistDebuff);
        Assert.Equal(0f, enemy.ResistDebuff);

        // This cast and the one after 4 seconds fall into the 5 second rest and add nothing. One
        // more second ends the rest, and the next cast puts another 20 on top of the first.
        Cast();
        virtue.DoUpdate(controller, 4f);
        Cast();
        Assert.Equal(20f, ally.ResistDebuff);

        virtue.DoUpdate(controller, 1f);
        Cast();
        Assert.Equal(40f, ally.ResistDebuff);
    }

    [Fact]
    public void WindRipperBuffsTheOwnerUntilItsThirdNormalAttack()
    {
        Started(
            new ArtifactWindRipper
            {
                removeBuffsAfterAttackCount = 3,
                buffsAtTheStart = [new AttackShift { Percent = 50 }],
            }
        );
        // The list opens with the value before any strike, so the drop at its fourth place belongs
        // to the third attack.
        List<float> attack = [owner.AttackDamage];

        for (var strike = 0; strike < 4; strike++)
        {
            owner.OnReachPointAttack?.Invoke(owner);
            attack.Add(owner.AttackDamage);
        }

        Assert.Equal([150f, 150f, 150f, 100f, 100f], attack);
    }

    /// <summary>A lasting change of a unit's attack damage by a percent, taken off again on removal.</summary>
    [Authored]
    public sealed class AttackShift : KSkill.Action
    {
        [Authored]
        public float Percent;

        /// <summary>
        /// Holds the record given to each unit, keyed by reference, so that removal takes off
        /// exactly the record that was added.
        /// </summary>
        readonly Dictionary<ICharacter, SoftCCValueTimer> given = new(ReferenceEqualityComparer.Instance);

        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
        {
            foreach (var target in targets)
            {
                // A unit that already carries the change is skipped, so acting twice does not
                // stack it.
                if (target is not CCharacter unit || given.ContainsKey(unit))
                    continue;
                // The 999 seconds outlast a test, so the change ends only through Remove.
                SoftCCValueTimer record = new(999f, Percent, 0f);
                given[unit] = record;
                unit.DoModifyAttackDamage(record, this);
            }
        }

        public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
        {
            foreach (var target in targets)
                if (target is CCharacter unit && given.Remove(unit, out var record))
                    unit.RemoveModifyAttackDamage(record, this);
        }

        /// <summary>
        /// The records are kept on a reset, since Remove still needs them to take the change off.
        /// </summary>
        public override void Reset() { }
    }
}
