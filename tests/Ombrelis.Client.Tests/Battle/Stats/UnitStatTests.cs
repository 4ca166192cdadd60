/*
 * Tests how CCharacter combines origin values, base attributes and timed modifiers into the stats
 * that it reports. The constructor gives a unit a few origins and creates its modifier sets; the
 * tests then apply modifiers through the DoModify methods, move time on with
 * DoUpdateExtraAttribute, and read the properties. Further tests cover resistance to debuffs, the
 * events raised on a change, recovery, spell power upgrades, and the effects that a normal attack
 * carries.
 */
namespace Ombrelis.Client.Tests;

public sealed class UnitStatTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor body, so the host exists when the unit is
    /// added to its scene object; Dispose ends it after each test.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly CCharacter unit;

    public UnitStatTests()
    {
        // A fixed seed makes draws from this stream the same in each run.
        RandomStream.Rules.Seed(1);
        unit = new SceneObject("unit").AddComponent<CCharacter>();
        (unit.OriginAttackDamge, unit.OriginMagicResist, unit.OriginDefense) = (100f, 50f, 20f);
        unit.OriginAttackSpeed = 1f;
        unit.CreateModifierSets();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each row applies a flat 1000 up and down. Attack damage is uncapped here at 100 + 1000 =
    /// 1100, while attack speed stops at 4 and 0.1. Magic resistance takes the amount as a percent
    /// of its 50, so -1000 gives 50 - 500 = -450, and +1000 would give 550 but stops at 400. The
    /// last value tells whether RemoveNegativeEffect reaches the stat.
    /// </summary>
    [Theory]
    [InlineData("AttackDamage", 0f, 1100f, true)]
    [InlineData("AttackSpeed", 0.1f, 4f, true)]
    [InlineData("MagicResist", -450f, 400f, true)]
    [InlineData("MagicPierce", -1000f, 1000f, true)]
    [InlineData("PhysicPierce", -1000f, 1000f, true)]
    [InlineData("LifeLeech", 0f, 1000f, true)]
    [InlineData("CriticalRate", -1000f, 100f, true)]
    [InlineData("CriticalBlockRate", -1000f, 100f, true)]
    [InlineData("CriticalDamageResist", -1000f, 100f, true)]
    [InlineData("Evasion", -1000f, 99f, true)]
    [InlineData("Recovery", -1000f, 1000f, true)]
    [InlineData("PercentDamageDeal", -1000f, 1000f, true)]
    [InlineData("Accuracy", -1000f, 99f, false)]
    [InlineData("Defense", 0f, 1020f, false)]
    [InlineData("MovementSpeed", -1000f, 1000f, false)]
    [InlineData("ReduceCC", -1000f, 1000f, false)]
    [InlineData("PercentExtraCriticalDamage", -1000f, 1000f, false)]
    public void AStatKeepsItsLimitsAndRecoversFromItsModifiers(string stat, float least, float most, bool cleansed)
    {
        var origin = Read();

        Apply("DoModify", new(2f, 0f, 1000f));
        Assert.Equal(most, Read());
        unit.RemovePositiveEffect();
        Assert.Equal(origin, Read());

        // Kept in a variable because RemoveModify must be given the same timer; for stats that a
        // cleanse leaves alone this is what brings the origin back.
        SoftCCValueTimer debuff = new(2f, 0f, -1000f);
        Apply("DoModify", debuff);
        Assert.Equal(least, Read());
        unit.RemoveNegativeEffect();
        Assert.Equal(cleansed ? origin : least, Read());
        Apply("RemoveModify", debuff);
        Assert.Equal(origin, Read());

        Apply("DoModify", new(2f, 0f, 1000f));
        unit.DoUpdateExtraAttribute(1f);
        Assert.Equal(most, Read());
        // The second step uses up the 2 seconds, and a sum still includes a modifier in the step
        // that ends it. Read's own step then drops it.
        unit.DoUpdateExtraAttribute(1f);
        Assert.Equal(origin, Read());

        // Skills name these operations in their assets, so the test reaches them by name too.
        void Apply(string verb, SoftCCValueTimer timer) =>
            typeof(CCharacter).GetMethod(verb + stat)!.Invoke(unit, [timer, this]);

        float Read()
        {
            // A step of no length refreshes the sums without using up any modifier's time.
            unit.DoUpdateExtraAttribute(0f);
            return (float)typeof(CCharacter).GetProperty(stat)!.GetValue(unit)!;
        }
    }

    // A unit reads its base leech only until its modifier sets exist; a damage action that sets the leech for its hit and
    // gives it back changes the base alone, and in battle leeches at the percent it passes.
    [Fact]
    public void ASetLifeLeechWritesTheBaseThatOnlyAUnitWithoutModifiersReads()
    {
        // CreateModifierSets is not called for this unit, so its property reads the base that was
        // just written.
        var bare = new SceneObject("bare").AddComponent<CCharacter>();
        bare.LifeLeech = 30f;
        (unit.OriginLifeLeech, unit.LifeLeech) = (10f, 30f);
        unit.DoUpdateExtraAttribute(0f);

        Assert.Equal(30f, bare.LifeLeech);
        Assert.Equal(10f, unit.LifeLeech);
        Assert.Equal(30f, unit.AttributeRef.baseAttr.lifeLeech);
    }

    /// <summary>
    /// Both calls pass 10: the first returns 10 percent of the origin 50, which is 5, the second
    /// the full 10.
    /// </summary>
    [Fact]
    public void AFlatResistanceIsAPercentUnlessAskedForAsFlat() =>
        Assert.Equal(
            (5f, 10f),
            (unit.DoModifyMagicResist(new(9f, 0f, 10f), this), unit.DoModifyFlatMagicResist(new(9f, 0f, 10f), this))
        );

    [Fact]
    public void DebuffResistanceRefusesOnlyTimedDebuffsOnTheStatsThatItGuards()
    {
        // More than 100 percent resistance, so the refusal does not hang on chance.
        unit.DoModifyResistDebuff(new __BuffConst(9f, 0f, 101f), this);

        // A refused modifier returns 0 and is not stored, unlike the resisted ones in the next
        // test.
        Assert.Equal(0f, unit.DoModifyAttackDamage(new __DebuffTimer(9f, -50f, 0f), this));
        Assert.False(unit.ExtraAttackDamge!.IsExistsWithoutTimer(this));
        // A const debuff gets past the resistance, giving 100 - 10 = 90, and defence is not
        // guarded, so it halves from 20 to 10.
        unit.DoModifyAttackDamage(new __DeBuffConst(9f, -10f, 0f), this);
        unit.DoModifyDefense(new __DebuffTimer(9f, -50f, 0f), this);
        Assert.Equal((90f, 10f), (unit.AttackDamage, unit.Defense));
    }

    [Fact]
    public void AResistedModifierIsStoredButCountsForNothing()
    {
        unit.DoModifyResistNegativeSoft(new __BuffConst(9f, 0f, 101f), this);
        List<bool> endedWhenStored = [];
        // Notes the state at the moment of the announcement, since a timer may end later.
        unit.OnModifySoft += (_, timer, _, _) => endedWhenStored.Add(timer.IsCompleted());

        // The return value does not tell whether a modifier counts: this one returns -50 and the
        // next, fading, 0, yet attack damage stays 100.
        Assert.Equal(-50f, unit.DoModifyAttackDamage(new(9f, -50f, 0f), this));
        Assert.Equal(0f, unit.DoModifyAttackDamage(new(9f, -50f, 0f, true), this));
        // Defence returns -10 and its timer has not ended when announced, but the stat still reads
        // 20. Recovery takes its -3 in full.
        Assert.Equal(-10f, unit.DoModifyDefense(new(9f, -50f, 0f, true), this));
        unit.DoModifyRecovery(new(9f, 0f, -3f), this);

        Assert.Equal((100f, 20f, -3f), (unit.AttackDamage, unit.Defense, unit.Recovery));
        Assert.Equal([true, true, false, false], endedWhenStored);
    }

    [Fact]
    public void TheSwingIsRetimedOnlyWhenAttackSpeedChanges()
    {
        List<int> retimedAt = [];
        // Declared outside the loop, because the handler records its current value.
        var step = 0;
        unit.UpdateAttacking += () => retimedAt.Add(step);
        unit.DoModifyAttackSpeed(new(2f, 50f, 0f), this);

        for (; step < 5; step++)
            unit.DoUpdateExtraAttribute(1f);

        // The speed changes in step 0, when the modifier is first summed, and in step 2. Step 1
        // ends its 2 seconds but still counts it, so nothing changes there.
        Assert.Equal([0, 2], retimedAt);
    }

    [Fact]
    public void SettersClampAndLeaveTheOriginAlone()
    {
        (float, float) announced = default;
        unit.OnCriticalRateChanged += (old, now) => announced = (old, now);
        // Written to the base directly, so that the old value announced later is 5; the -4 set
        // below is raised to 0 before it is announced.
        unit.AttributeRef.baseAttr.criticalRate = 5f;
        Assert.Equal(1f, unit.PercentExtraReduceCC);

        (unit.PercentManaRecover, unit.ReduceCC, unit.AttackDamage, unit.CriticalRate) = (30f, 80f, 7.9f, -4f);

        Assert.Equal((50f, 50f, 100f), (unit.PercentManaRecover, unit.ReduceCC, unit.AttackDamage));
        // The 7.9 is cut to a whole 7 in the base attributes, while AttackDamage goes on reading
        // the origin of 100.
        Assert.Equal((7, (5f, 0f)), (unit.AttributeRef.baseAttr.atkDamage, announced));
    }

    [Fact]
    public void RecoveryAddsSharesOfMissingAndMaximumHealth()
    {
        (unit.AttributeRef.baseAttr.maxHP, unit.AttributeRef.currentHP) = (1000, 400);
        // Raises the maximum from 1000 to 1200 and leaves the current health at 400. The missing
        // 800 give 400 at a half, the maximum gives 300 at a quarter, together 700.
        unit.DoModifyExtraMaxHp(new(9f, 0f, 200f), this);
        unit.DoModifyRecoveryBasedOnMissingHealth(new(9f, 0f, 0.5f), this);
        unit.DoModifyRecoveryBasedOnMaxHp(new(9f, 0f, 0.25f), this);
        Assert.Equal(700f, unit.Recovery);
    }

    [Fact]
    public void AStepAndAReadAllocateNothing()
    {
        unit.DoModifyAttackDamage(new(9f, 10f, 0f), this);
        // Run once before measuring, so that work done only the first time is not counted.
        Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        float Step()
        {
            unit.DoUpdateExtraAttribute(0.1f);
            return unit.AttackDamage + unit.Recovery;
        }
    }

    [Fact]
    public void AnOwnerKeepsItsWeakerSpellPower()
    {
        var (first, weaker, stronger) = (Upgrade(2f), Upgrade(1f), Upgrade(3f));
        foreach (var upgrade in new[] { first, weaker, stronger })
            unit.AddUpgradePowerSpell(this, upgrade);
        // All three upgrades share one owner. With the first taken out, the factor of 1 is what
        // remains, and the 3 is not kept beside it or instead of it.
        unit.RemoveUPgradePowerSpell(this, first);

        Assert.Same(weaker, Assert.Single(unit.PowerSpells()));
        Assert.Equal([weaker.modifierDamaged, weaker.modifierCCTimer, weaker.canCritical], unit.GetPowerSpellFactor());

        static UpgradePowerSpell Upgrade(float factor) => new() { modifierDamaged = { factor = factor } };
    }

    [Fact]
    public void AnAttackCarriesItsChargedEffectsAndDropsTheSpentOnes()
    {
        // Two spent effects stand next to each other, so a removal that skips the neighbour of a
        // removed entry would leave one behind.
        Charges spent = new(0),
            alsoSpent = new(0),
            once = new(1),
            twice = new(2);
        foreach (var effect in new[] { spent, alsoSpent, once, twice })
            unit.AddEffectOnNormalAttack(effect);

        // No effect has been charged yet, so an attack carries none.
        Assert.Empty(unit.GetEffectOnNormalAttack());
        unit.DoIncreaseCounterOnNormalAttack();
        // Each fetch uses up one firing. After this one "once" is spent and missing from the next,
        // while "twice" has one left.
        Assert.Equal([once, twice], unit.GetEffectOnNormalAttack());
        Assert.Equal([twice], unit.GetEffectOnNormalAttack());
        // By now "twice" is spent too, but it stays in the list until a later fetch drops it.
        Assert.Equal([twice], unit.EffectOnNormalAttack);
    }

    [Fact]
    public void AnAttackWithoutEffectsGetsAnEmptyListOfItsOwn()
    {
        var none = unit.GetEffectOnNormalAttack();
        // Adding to the returned list must not show up in the unit's next fetch, nor in that of
        // another unit, as it would if one empty list were shared.
        none.Add(new Charges(1));
        Assert.Empty(unit.GetEffectOnNormalAttack());
        Assert.Empty(new SceneObject("other").AddComponent<CCharacter>().GetEffectOnNormalAttack());
    }

    /// <summary>Completes once its uses are spent, as an effect does when its firings reach their limit.</summary>
    sealed class Charges : EffectOnNormalAttack.__Effect
    {
        bool isCharged;

        /// <summary>
        /// The amount counts up from minus the uses to the limit of 0, so new(2) needs two firings
        /// and new(0) is complete from the start.
        /// </summary>
        public Charges(int uses) => (AmountExecuteEffect, _Amount) = (0, -uses);

        public override bool IsTrigger() => isCharged;

        /// <summary>
        /// Stays set, since Reset does nothing here; one increase therefore serves both fetches of
        /// "twice".
        /// </summary>
        public override void DoIncreaseCounter() => isCharged = true;

        public override void IncreaseAmountCounter() => _Amount++;

        public override void Init() { }

        public override void DoAct(IAbilityExecuter? controller, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Reset() { }
    }
}
