/*
 * Checks actions that move mana and hit points between a caster with 300 attack and a target with
 * 5000 maximum HP. The tests call the action straight on the two units, or raise the hook it left
 * on the target, then read the units' fury and HP. xUnit builds a new instance per case, so
 * changes to the units do not carry over.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class HealingActionTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter caster = Armed.Unit("caster", attack: 300);
    readonly BaseCharacter target = Armed.Unit("target", team: 1, maxHp: 5000);

    public HealingActionTests() => new SceneObject("shields").AddComponent<ShieldManager>();

    public void Dispose() => squad.Dispose();

    [Theory]
    [InlineData(50f, 30, 30f)]
    [InlineData(200f, 30, 30f)]
    [InlineData(100f, 150, 100f)]
    public void DirectManaIgnoresTheRecoverPercentButNotTheMaximum(float recover, int added, float fury)
    {
        target.PercentManaRecover = recover;

        new AddManaDirectly { valueToAdd = added }.Act(caster, [target], null);

        Assert.Equal(fury, target.Fury);
    }

    /// <summary>
    /// Ten percent of the target's 5000 maximum is 500, which the caster's 300 attack cuts to 300
    /// when the cap is on. CurrentHPPercent gives only 10 from the same setting.
    /// </summary>
    [Theory]
    [InlineData(EBuffHPType.Maximum, true, 300f)]
    [InlineData(EBuffHPType.Maximum, false, 500f)]
    [InlineData(EBuffHPType.CurrentHPPercent, false, 10f)]
    public void TheStolenHpIsMeasuredOnTheTargetAndCappedByTheCastersAttack(EBuffHPType type, bool cap, float stolen)
    {
        StealHPAndMP steal = new()
        {
            hpStealingType = type,
            hpStealPercent = 10f,
            capOnCasterAttack = cap,
        };

        Assert.Equal(stolen, steal.CalculateHealHPValue(caster, target, null)._Value, 3);
    }

    [Fact]
    public void StolenHpHurtsTheTargetAndHealsTheCaster()
    {
        caster.AttributeRef.currentHP = 500;

        new StealHPAndMP { hpStealPercent = 2f }.Act(caster, [target], null);

        Assert.Equal(4900f, target.CurrentHp);
        Assert.Equal(600f, caster.CurrentHp);
    }

    /// <summary>
    /// The caster gains 20 but stops at 100, while the target still loses the full 20 and goes
    /// below zero, from 10 to -10.
    /// </summary>
    [Fact]
    public void StolenManaMovesPointForPointCappedOnlyForTheCaster()
    {
        caster.Fury = 90f;
        target.Fury = 10f;

        new StealHPAndMP { manaStealPercent = 20f }.Act(caster, [target], null);

        Assert.Equal(100f, caster.Fury);
        Assert.Equal(-10f, target.Fury);
    }

    [Fact]
    public void ActingTheManaChangeTwiceStillAddsItOncePerAttack()
    {
        ModifyHeroManaGetOverTime change = new() { ManaModify = 5f };
        change.Act(caster, [target], null);
        change.Act(caster, [target], null);

        // Raises the hook by hand: two handlers would have given 10 fury.
        target.OnRestoreManaWithNormalAttack!(0f, target);

        Assert.Equal(5f, target.Fury);
        change.Reset();
        Assert.Null(target.OnRestoreManaWithNormalAttack);
    }
}
