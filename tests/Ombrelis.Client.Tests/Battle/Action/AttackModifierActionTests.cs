/*
 * Checks actions that alter an attack's critical roll, damage type, projectile or number of
 * targets, and one that deals a basic attack outright. As a rule Act installs a callback on the
 * attacker and the test invokes it directly, reading the answer or the changed attack data. Units
 * come mainly from Armed, whose stats sit in the attribute block, because the instant attack
 * really takes health. Remove and Reset are checked for leaving neither callback nor remembered
 * unit behind.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class AttackModifierActionTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter attacker = Armed.Unit("attacker");
    readonly BaseCharacter victim = Armed.Unit("victim", team: 1);

    /// <summary>
    /// Field initializers run before this body, so the squad already exists when the shield manager
    /// is added to its own scene object.
    /// </summary>
    public AttackModifierActionTests() => new SceneObject("shields").AddComponent<ShieldManager>();

    public void Dispose() => squad.Dispose();

    /// <summary>
    /// Starts as Physical with equal damage fields, so a conversion shows up as a difference
    /// between the type, dealt and pre-mitigation values.
    /// </summary>
    BasicAttackData Swing(float damage = 100f)
    {
        BasicAttackData data = new()
        {
            attacker = attacker,
            victim = victim,
            dmgDealt = damage,
            preMitigatedDamage = damage,
            dmgType = DamageType.Physical,
        };
        attacker.OnNormalAttackWhenDo?.Invoke(attacker, victim, data);
        return data;
    }

    [Theory]
    [InlineData(2, 2, new[] { 2, 4 })]
    [InlineData(3, -1, new[] { 3, 6, 9 })]
    [InlineData(1, 1, new[] { 1 })]
    public void EveryNthPricedAttackIsForcedCriticalAsOftenAsAllowed(int stack, int most, int[] critical)
    {
        new CriticalNormalAttack { stack = stack, AmountExecuteEffect = most }.Act(attacker, [attacker], null);

        // Each call asks whether that attack must be critical and also advances the counter. With
        // stack 2 and a limit of 2, the answers are yes at attacks 2 and 4, then no up to the
        // tenth.
        var forced = Enumerable.Range(1, 10).Where(_ => attacker.OnCriticalNormalAttack!(attacker));

        Assert.Equal(critical, forced);
    }

    [Fact]
    public void TheExtraCriticalDamageIsTakenOffAtTheLastForcedCritical()
    {
        CriticalNormalAttack action = new()
        {
            stack = 1,
            AmountExecuteEffect = 3,
            HasBonusCritDam = true,
            CritDuration = new(9999f, 0f, 50f),
        };
        // The bonus is already applied when Act returns, so the baseline read on the next line
        // includes the 50. Its 9999 duration keeps time from ending it; the third forced critical,
        // the last allowed, must take it off.
        action.Act(attacker, [attacker], null);
        var before = attacker.PercentExtraCriticalDamage;

        attacker.OnCriticalNormalAttack!(attacker);
        attacker.OnCriticalNormalAttack!(attacker);
        var atSecond = attacker.PercentExtraCriticalDamage;
        attacker.OnCriticalNormalAttack!(attacker);

        Assert.Equal(before, atSecond);
        Assert.Equal(before - 50f, attacker.PercentExtraCriticalDamage);
    }

    [Fact]
    public void ResettingTheCriticalCounterUnhooksItsUnits()
    {
        CriticalNormalAttack action = new() { stack = 1 };
        action.Act(attacker, [attacker], null);

        action.Reset();

        Assert.Null(attacker.OnCriticalNormalAttack);
        Assert.Empty(action.caching);
    }

    [Theory]
    [InlineData(0.3f, DamageType.Magical, 130f)]
    [InlineData(0f, DamageType.Pure, 100f)]
    public void AConvertedAttackChangesTypeAndGainsItsShare(float bonus, DamageType to, float dealt)
    {
        // With a share of 0.3, a hit of 100 is dealt as 130. The pre-mitigation value stays at
        // 100, so code reading it does not see the gain.
        new ConvertNormalAttackDamageToMagical { dmgTypeConvertTo = to, percentIncreaseDamaged = bonus }.Act(
            attacker,
            [attacker],
            null
        );

        var data = Swing();

        Assert.Equal(to, data.dmgType);
        Assert.Equal(dealt, data.dmgDealt, 3);
        Assert.Equal(100f, data.preMitigatedDamage);
    }

    [Fact]
    public void TheSwappedProjectileIsAskedForAtEveryAttackUntilABoltGoesOut()
    {
        new ModifyBaseProjectile { ProjectileNew = "bolt" }.Act(attacker, [attacker], null);

        Swing();
        var first = attacker.Controller!.ProjectileTempChange;
        // Empties the slot by hand so that the next swing has to fill it again, which shows that
        // the hook is not used up by its first attack.
        attacker.Controller.ProjectileTempChange = "";
        Swing();

        Assert.Equal("bolt", first);
        Assert.Equal("bolt", attacker.Controller.ProjectileTempChange);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void ExtraShotsAreOfferedOnlyTheUnitsFoundBesidesTheCurrentTarget(bool others, int offeredCount)
    {
        var second = Armed.Unit("second", team: 1);
        var third = Armed.Unit("third", team: 1);
        ((AIController)attacker.Controller!).target = victim;
        List<ICharacter>? offered = null;
        // The finder returns the current target too, so the action has to filter it out itself.
        // With nobody else found, the event is still raised with an empty list; offered would
        // otherwise stay null and the count would throw.
        var finder = others ? new Fixed(victim, second, third) : new Fixed(victim);
        ExtraNormalAttack action = new() { Amount = 3, Finded = finder };
        action.OnGettingTargetListForExtraAttack += found => offered = found;
        action.Act(attacker, [attacker], null);

        attacker.OnReachPointAttack!(attacker);

        Assert.Equal(offeredCount, offered!.Count);
        Assert.DoesNotContain(victim, offered);
    }

    [Fact]
    public void RemovingUnitsFromTheExtraShotsUnhooksAndForgetsEachOfThem()
    {
        // Three units are used so that a removal which skips a neighbour while its cache shrinks
        // would leave a callback behind and fail.
        var units = new[] { attacker, Squad.Unit("b"), Squad.Unit("c") };
        ExtraNormalAttack action = new() { Finded = new Fixed() };
        action.Act(attacker, [.. units], null);

        action.Remove(attacker, [.. units], null);

        Assert.All(units, unit => Assert.Null(unit.OnReachPointAttack));
        Assert.Empty(action.targetCaching);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void AnInstantBasicAttackHitsTheTargetByItsFactor(float factor)
    {
        // The twin has the victim's stats and takes a hit at factor 1, which gives a measured
        // baseline instead of a hard-coded damage figure.
        var twin = Armed.Unit("twin", team: 1);
        new CreateInstanceBasicAttackData { PercentDamaged = 1f }.Act(attacker, [twin], null);
        var single = twin.MaxHP - twin.CurrentHp;

        new CreateInstanceBasicAttackData { PercentDamaged = factor }.Act(attacker, [victim], null);

        // Without this check the comparison would also pass if neither attack did damage.
        Assert.True(single > 0f);
        Assert.Equal(single * factor, victim.MaxHP - victim.CurrentHp, 0);
    }
}
