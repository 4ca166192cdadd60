/*
 * Checks actions that hook into basic attacks: changing, boosting, dodging, or carrying extra
 * effects. Act attaches a handler or an effect to the unit, and the test then raises that unit's
 * attack callback itself instead of running a battle. Handlers write into the BasicAttackData they
 * are given, so results are read from the same object afterwards. Counters live between calls,
 * which makes the number and order of simulated attacks part of each expectation.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class AttackActionTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter attacker = Squad.Unit("attacker");
    readonly BaseCharacter victim = Squad.Unit("victim", team: 1);

    public void Dispose() => squad.Dispose();

    /// <summary>
    /// Raises the attacker's swing callback and returns the data as the handlers left it. With
    /// nothing hooked the data comes back unchanged, which the reset test relies on.
    /// </summary>
    BasicAttackData Swing(float damage = 100f, bool critical = false)
    {
        BasicAttackData data = new()
        {
            attacker = attacker,
            victim = victim,
            dmgDealt = damage,
            preMitigatedDamage = damage,
            isCritDmg = critical,
        };
        attacker.OnNormalAttackWhenDo?.Invoke(attacker, victim, data);
        return data;
    }

    [Theory]
    [InlineData(3, -1, new[] { 3, 6, 9 })]
    [InlineData(3, 2, new[] { 3, 6 })]
    [InlineData(1, 1, new[] { 1 })]
    public void EveryNthAttackIsChangedAsOftenAsAllowed(int stack, int most, int[] changed)
    {
        // A limit of -1 means no limit. With stack 3 and a limit of 2, swings 3 and 6 are changed
        // and swing 9 is not.
        ModifyNormalAttack modifier = new()
        {
            stack = stack,
            AmountExecuteEffect = most,
            ignore = IgnoreResistant.Physical,
            IgnoreAmount = 7f,
        };
        modifier.Act(attacker, [attacker], null);

        // The query is lazy, so the ten swings happen while the assertion enumerates it.
        // Enumerating it a second time would swing again and move the counter on.
        var hits = Enumerable.Range(1, 10).Where(_ => Swing().ignoreResist == IgnoreResistant.Physical);

        Assert.Equal(changed, hits);
    }

    [Theory]
    [InlineData(false, 200f)]
    [InlineData(true, 100f)]
    public void ACriticalChangeDoublesOnlyAnAttackThatIsNotCriticalYet(bool alreadyCritical, float dealt)
    {
        // A plain hit of 100 becomes a critical of 200 in both damage fields, while one that is
        // already critical stays at 100.
        new ModifyNormalAttack { isCritDam = true }.Act(attacker, [attacker], null);

        var data = Swing(100f, alreadyCritical);

        Assert.True(data.isCritDmg);
        Assert.Equal(dealt, data.dmgDealt);
        Assert.Equal(dealt, data.preMitigatedDamage);
    }

    [Fact]
    public void IgnoredResistanceGrowsWithEachStackUpToTheLimit()
    {
        // Here the limit caps the growth and does not end the effect: three swings climb 5, 10,
        // 15, and later ones keep 15.
        ReduceResistantByAttack stacks = new() { IgnoreAmountPerStack = 5f, AmountExecuteEffect = 3 };
        stacks.Act(attacker, [attacker], null);

        var ignored = Enumerable.Range(0, 5).Select(_ => Swing().ignoreAmount);

        Assert.Equal([5f, 10f, 15f, 15f, 15f], ignored);
    }

    [Fact]
    public void ABoostedHitIsCappedAtAShareOfAttackAndHealsTheAttacker()
    {
        // Health is lowered first so that the heal of 10 can show.
        attacker.AttributeRef.currentHP = 500;
        IncreaseNormalAttackDamaged boost = new(50f, 0.1f, 0.01f) { DamageType = DamageType.None };
        boost.Act(attacker, [attacker], null);
        BasicAttackData data = new() { dmgDealt = 300f };

        // This action listens to the hit callback, not the swing one, so Swing would not reach it.
        // The 300 put in comes out as 200, and the type None is replaced by Physical.
        attacker.OnNormalAttackWhenHit?.Invoke(attacker, victim, data);

        Assert.Equal(200f, data.dmgDealt);
        Assert.Equal(DamageType.Physical, data.dmgType);
        Assert.Equal(510f, attacker.CurrentHp);
    }

    [Theory]
    [InlineData(2, -1, new[] { false, true, false, true, false, true })]
    [InlineData(2, 1, new[] { false, true, false, false, false, false })]
    public void EveryNthIncomingAttackIsDodged(int stack, int most, bool[] dodged)
    {
        DodgeNormalAttack dodge = new() { stack = stack, AmountExecuteEffect = most };
        dodge.Act(victim, [victim], null);

        // The expected array also sets how many attacks are asked about, one call per entry. With
        // stack 2 and a limit of 1, the second attack alone is dodged.
        Assert.Equal(dodged, dodged.Select(_ => victim.OnDodgeNormalAttack!()));

        dodge.Reset();
        Assert.Null(victim.OnDodgeNormalAttack);
    }

    [Fact]
    public void AResetUnhooksEveryUnitAndOnlyTheDodgeForgetsThem()
    {
        ModifyNormalAttack changer = new() { isCritDam = true };
        DodgeNormalAttack dodge = new();
        changer.Act(attacker, [attacker], null);
        dodge.Act(victim, [victim], null);

        changer.Reset();
        dodge.Reset();

        // The swing stays plain because the handler is gone, even though changer still lists the
        // attacker in caching. An entry there is therefore no proof that a unit is hooked.
        Assert.False(Swing().isCritDmg);
        Assert.Null(victim.OnDodgeNormalAttack);
        Assert.Equal([attacker], changer.caching);
        Assert.Empty(dodge.caching);
    }

    [Theory]
    [InlineData(1, -1, new[] { false, true, true, true, true })]
    [InlineData(2, -1, new[] { false, false, true, false, true })]
    [InlineData(1, 2, new[] { false, true, true, false, false })]
    public void AnEffectRidesOnTheAttacksAfterItCharges(int stack, int most, bool[] fired)
    {
        Tally hit = new();
        EffectOnNormalAttack.Effect record = new()
        {
            stack = stack,
            AmountExecuteEffect = most,
            _Acts = [hit],
        };
        EffectOnNormalAttack action = new() { effect = record };
        // Act runs on the deep copy, yet firings are read from hit, so the copy has to report to
        // the same Tally instance.
        var copy = (EffectOnNormalAttack)action.DeepCopy();
        copy.Act(attacker, [attacker], null);

        List<bool> firings = [];
        foreach (var _ in fired)
        {
            var before = hit.Acted.Count;
            // The effects are fetched before the counter rises, so a charge completed by one
            // attack rides on the next. With stack 2 the second attack charges it and the third
            // fires it. Swapping these two calls would shift each firing one attack earlier.
            var carried = attacker.GetEffectOnNormalAttack();
            attacker.DoIncreaseCounterOnNormalAttack();
            foreach (var effect in carried)
                effect.DoAct(attacker, [victim], attacker.GetPowerSpellFactor());
            firings.Add(hit.Acted.Count > before);
        }

        Assert.Equal(fired, firings);
        // A limited effect leaves the unit's list once it is used up; an unlimited one stays
        // there.
        Assert.Equal(most >= 0, attacker.EffectOnNormalAttack.Count == 0);
    }

    [Fact]
    public void AnEffectOnBothListsStaysOnTheUnitsOwnHitsAfterRemoval()
    {
        EffectOnNormalAttack action = new()
        {
            type = EEffectOnNormalAttack.All,
            effect = new() { _Acts = [new Tally()] },
        };
        var copy = (EffectOnNormalAttack)action.DeepCopy();
        copy.Act(attacker, [attacker], null);

        // Type All puts the effect on two lists of the unit. Remove clears EffectOnNormalAttack
        // and leaves the entry in EffectOnCasterWhenAttack.
        copy.Remove(attacker, [attacker], null);

        Assert.Empty(attacker.EffectOnNormalAttack);
        Assert.Single(attacker.EffectOnCasterWhenAttack);
    }

    [Fact]
    public void AnEffectOnTakenAttacksSitsOnTheUnitsOwnHitsOnly()
    {
        // Each unit passed as a target gets the effect, the caster included because it is in that
        // list. It lands in EffectOnCasterWhenAttack, and the attacker's EffectOnNormalAttack
        // stays empty.
        new EffectOnTakeNormalAttack { effect = new() { _Acts = [new Tally()] } }.Act(
            attacker,
            [attacker, victim],
            null
        );

        Assert.Single(attacker.EffectOnCasterWhenAttack);
        Assert.Single(victim.EffectOnCasterWhenAttack);
        Assert.Empty(attacker.EffectOnNormalAttack);
    }

    [Fact]
    public void AnAngleGuardActsOnItsCasterOnceEnoughDamageHasComeThrough()
    {
        Tally debuff = new();
        // An angle of 360 covers each direction, so the hits count wherever the two units stand.
        DecreaseDamageBasedOnAngleCountDamage guard = new()
        {
            Angle = 360f,
            PercentDecrease = 50f,
            HealthTriggerActions = 10f,
            DebuffList = [debuff],
        };
        var reached = 0;
        guard.OnReachHealthThreshold += _ => reached++;
        guard.Act(victim, [victim], null);

        // Five hits of 60 bring 300 damage before reduction, and the threshold must still be
        // reported just once. The debuff goes to victim, who cast the guard, and not to the unit
        // that struck.
        for (var i = 0; i < 5; i++)
            victim.OnTakeNormalAttackData!(attacker, victim, new() { dmgDealt = 60f, dmgType = DamageType.Physical });

        Assert.Equal(1, reached);
        Assert.Equal([victim], debuff.Acted);
    }
}
