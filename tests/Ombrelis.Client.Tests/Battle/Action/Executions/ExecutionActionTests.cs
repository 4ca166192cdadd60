/*
 * Runs hero-specific damage actions against units made by the base class's Hero helper, which here
 * have 100 attack and 1000 hit points. Most tests call Act once or twice and compare the hit
 * points left; the ticking action is driven over time by Run, and the returning blade is fed hits
 * directly through DoActionHit. Witness takes the place of a follow-up action and records whom it
 * was run on.
 */
namespace Ombrelis.Client.Tests;

public sealed class ExecutionActionTests : HeroActionTest
{
    readonly BaseCharacter caster;
    readonly BaseCharacter foe;
    readonly BaseCharacter other;
    readonly BaseCharacter ally;

    public ExecutionActionTests() =>
        (caster, foe, other, ally) = (Hero("11"), Hero("24", team: 1), Hero("34", team: 1), Hero("21"));

    /// <summary>
    /// The share is 30 percent of 1000, so 300. At 250 the hit of 100 is doubled and leaves 50; at
    /// 310 and 1000 it stays 100.
    /// </summary>
    [Theory]
    [InlineData(250f, 50f)]
    [InlineData(310f, 210f)]
    [InlineData(1000f, 900f)]
    public void AVictimAtOrBelowTheShareTakesTheExecutionWithoutACriticalMark(float health, float left)
    {
        foe.CurrentHp = health;
        DamageTomeeUltimateLevel3 execution = new()
        {
            PercentHPCritical = 30f,
            PercentBasedOnCasterAttribute = 100f,
            damageType = DamageType.Pure,
        };

        execution.Act(caster, [foe], null);

        Assert.Equal(left, foe.CurrentHp, 3);
    }

    /// <summary>
    /// At 150 the doubled hit of 200 kills in the first round. At 400 the first round leaves 300,
    /// and even a doubled second hit cannot kill, so there is no follow-up.
    /// </summary>
    [Theory]
    [InlineData(150f, 1)]
    [InlineData(400f, 0)]
    public void AVictimKilledByTheExecutionSetsOffTheFollowUpOnTheCaster(float health, int followUps)
    {
        Witness followUp = new();
        foe.CurrentHp = health;
        DamageTomeeUltimateLevel3 execution = new()
        {
            PercentHPCritical = 30f,
            PercentBasedOnCasterAttribute = 100f,
            damageType = DamageType.Pure,
            subActionWhenTargetDead = [followUp],
        };

        execution.Act(caster, [foe], null);
        // A second round that finds the foe already down kills nobody.
        execution.Act(caster, [foe], null);

        Assert.Equal(followUps, followUp.Acted.Count);
        Assert.All(followUp.Acted, unit => Assert.Same(caster, unit));
    }

    [Fact]
    public void ACasterThatBlowsItselfUpDiesAndHitsEveryTarget()
    {
        SuicideAction blast = new() { PercentBasedOnCasterAttribute = 150f, damageType = DamageType.Pure };

        blast.Act(caster, [foe, other], null);

        Assert.True(caster.IsDied);
        // The caster's death does not cancel the blast: 150 percent of 100 attack takes 150 from
        // each target.
        Assert.Equal([850f, 850f], [foe.CurrentHp, other.CurrentHp]);
    }

    [Fact]
    public void ACasterThatBlowsItselfUpWithNobodyAroundStillDies()
    {
        // With no targets there is nothing to hit, but the caster's death must not depend on that.
        new SuicideAction { PercentBasedOnCasterAttribute = 150f }.Act(caster, [], null);

        Assert.True(caster.IsDied);
    }

    /// <summary>
    /// A tick is a tenth of 100 attack, so five ticks deal 50, or 100 when each one is critical and
    /// doubled.
    /// </summary>
    [Theory]
    [InlineData(0f, 5, 50f)]
    [InlineData(100f, 5, 100f)]
    public void TicksThatCritHitHarderAndTheActionStopsAtItsHitLimit(float critRate, int hits, float dealt)
    {
        LioniasUltimateLv2 ticks = new()
        {
            PercentCriticalRate = critRate,
            PercentBasedOnCasterAttribute = 10f,
            damageType = DamageType.Pure,
            Duration = 2f,
            Interval = 0.5f,
            MaxAdditionalDamage = 0,
        };
        ticks.Act(caster, [foe], null);

        // 6 seconds is well beyond the duration of 2, so extra hits would show if the action
        // failed to stop.
        Run(ticks, caster, [foe], 6f);

        Assert.True(ticks.IsCompleted);
        Assert.Equal(hits, ticks.hitCount);
        Assert.Equal(1000f - dealt, foe.CurrentHp, 3);
    }

    [Fact]
    public void TheReturningBladeHealsAnAllyOnceForEachHitItHasRecorded()
    {
        ally.CurrentHp = 500f;
        FellowRavenUltimate blade = new()
        {
            PercentBasedOnCasterAttribute = 1f,
            damageType = DamageType.Pure,
            PercentLifeLeech = 0.5f,
        };
        Projectile flying = new() { IdTeamOwner = 0 };
        foe.CurrentHp = 1000f;

        // The foes have to be hit first, since the ally's heal is worked out from the hits
        // recorded for this projectile.
        blade.DoActionHit(caster, [foe, other], flying);
        blade.DoActionHit(caster, [ally], flying);

        // Each recorded 100 heals the ally for half, so two hits bring it from 500 to 600.
        Assert.Equal([900f, 900f, 600f], [foe.CurrentHp, other.CurrentHp, ally.CurrentHp]);
        // Healing does not use up the records; they stay until Reset clears them.
        Assert.Equal([100f, 100f], blade.HpLeech[flying]);
        blade.Reset();
        Assert.Empty(blade.HpLeech);
    }
}
