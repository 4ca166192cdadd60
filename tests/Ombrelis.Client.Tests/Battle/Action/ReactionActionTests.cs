/*
 * Checks an action that raises the damage its targets take and a taunt that redirects enemy AI.
 * The damage tests run the action and then ask the target's recalculation hooks, through Extra,
 * how much they would add, so no hit is dealt. The taunt tests attach its handlers by hand and
 * fire the delegates themselves. The squad is built before the units and disposed after each test.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class ReactionActionTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter caster = Armed.Unit("caster");
    readonly BaseCharacter target = Armed.Unit("target", team: 1);
    readonly BaseCharacter attacker = Armed.Unit("attacker");

    public void Dispose() => squad.Dispose();

    /// <summary>
    /// Calls the handlers one by one because invoking a multicast delegate returns only the last
    /// handler's result. With no handler attached the chain is null and the extra is 0.
    /// </summary>
    int Extra(float hit, DamageType type) =>
        target
            .OnRecalculateDamaged?.GetInvocationList()
            .Cast<Func<float, DamageType, bool, SceneObject, int>>()
            .Sum(hook => hook(hit, type, false, attacker.SceneObject))
        ?? 0;

    /// <summary>
    /// A quarter of 10 is 2.5 and gives 2, while a quarter of 14 is 3.5 and gives 4, so halves
    /// round to the even number.
    /// </summary>
    [Theory]
    [InlineData(1000f, DamageType.Physical, 250)]
    [InlineData(1000f, DamageType.Magical, 0)]
    [InlineData(10f, DamageType.Physical, 2)]
    [InlineData(14f, DamageType.Physical, 4)]
    public void AMarkedUnitTakesAShareMoreOfTheChosenKinds(float hit, DamageType type, int extra)
    {
        new TakeMoreDamage { Percent = 0.25f, dmgType = DamageType.Physical }.Act(caster, [target], null);

        Assert.Equal(extra, Extra(hit, type));
    }

    [Fact]
    public void EachUseAddsItsShareAndEachRemovalTakesOneOff()
    {
        TakeMoreDamage debuff = new() { Percent = 0.25f, dmgType = DamageType.All };
        debuff.Act(caster, [target], null);
        debuff.Act(caster, [target], null);
        var twice = Extra(100f, DamageType.Magical);

        debuff.Remove(caster, [target], null);

        Assert.Equal(50, twice);
        Assert.Equal(25, Extra(100f, DamageType.Magical));
        debuff.Reset();
        Assert.Equal(0, Extra(100f, DamageType.Magical));
    }

    [Fact]
    public void ATauntNeverSearchesBeyondSevenCells()
    {
        // The search lowers the field itself from 10 to 7, not just a local copy.
        EnemiesSwitchToTargets taunt = new() { rangeToFindEnemies = 10f };

        taunt.FindEmemies(target, target.Position);

        Assert.Equal(7f, taunt.rangeToFindEnemies);
    }

    [Fact]
    public void TauntedEnemiesAreGivenTheLastTargetAndFreedByCrowdControl()
    {
        var enemy = Armed.Unit("enemy", team: 1);
        var behaviour = enemy.SceneObject.AddComponent<BaseAIBehavior>();
        ((AIController)enemy.Controller!).aIBehavior = behaviour;
        EnemiesSwitchToTargets taunt = new();
        taunt.Act(caster, [], null);
        taunt.currentTarget = caster;
        behaviour.FindTarget += taunt.FindTarget;
        enemy.OnBeforeReceiveCC += taunt.OnBeforeReceiveCC;

        var chosen = behaviour.FindTarget!();
        // Receiving crowd control must detach both handlers, so both delegates end up null.
        enemy.OnBeforeReceiveCC!(enemy, null, new CCValueTimer(1f));

        Assert.Same(caster, chosen);
        Assert.Null(behaviour.FindTarget);
        Assert.Null(enemy.OnBeforeReceiveCC);
    }
}
