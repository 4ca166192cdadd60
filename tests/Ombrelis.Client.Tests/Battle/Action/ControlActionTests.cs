/*
 * Runs battle actions that control or free units and checks the flags, events and counters they
 * leave on them. A test builds an action, calls Act with the caster and its targets, then ends the
 * effect through Remove, Reset, DoUpdate or a death and reads the units again. xUnit makes a new
 * instance per test, so the squad and its units are fresh, and Dispose releases the squad
 * afterwards.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class ControlActionTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the squad exists before the units below are
    /// created.
    /// </summary>
    readonly Squad squad = new();
    readonly BaseCharacter caster = Squad.Unit("caster");
    readonly BaseCharacter[] enemies = [Squad.Unit("a", team: 1), Squad.Unit("b", team: 1), Squad.Unit("c", team: 1)];

    public void Dispose() => squad.Dispose();

    static HarCCAttribute State(string name, float seconds) =>
        new() { PropertiesName = name, valueModify = new(seconds) };

    [Fact]
    public void EveryStateLandsOnEveryUnitAndIsCounted()
    {
        BuffHardCC control = new() { HardProperties = [State("Stun", 2f), State("Silent", 2f)] };
        var made = 0;
        control.OnCreateHardCC += (_, _, _) => made++;

        control.Act(caster, [.. enemies], null);

        // Two states on three units make six events, while the caster's own count rises by one for
        // the whole Act call.
        Assert.Equal(6, made);
        Assert.All(enemies, unit => Assert.True(unit.IsStunned && unit.IsSilenced));
        Assert.Equal(1, caster.battleDetail.CountCC);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void RemovalLiftsOnlyTheFirstUsesStates(int uses, bool stillStunned)
    {
        // With one use, removal lifts the only stun. With two, the second Act gives a 3 second
        // stun, removal takes back the first one of 2 seconds, and the unit stays stunned.
        BuffHardCC control = new() { HardProperties = [State("Stun", 2f)] };
        for (var i = 0; i < uses; i++)
        {
            control.Act(caster, [enemies[0]], null);
            // A longer stun from the same caster is the one that the unit keeps running.
            control.HardProperties[0].valueModify = new(3f);
        }

        control.Remove(caster, [enemies[0]], null);

        Assert.Equal(stillStunned, enemies[0].IsStunned);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AResetLiftsTheStatesOnlyWhenAsked(bool isResetWhenEndAbility, bool stillRooted)
    {
        BuffHardCC control = new()
        {
            HardProperties = [State("Root", 2f)],
            IsResetWhenEndAbility = isResetWhenEndAbility,
        };
        control.Act(caster, [enemies[0]], null);

        control.Reset();

        Assert.Equal(stillRooted, enemies[0].IsRooted);
        // The action forgets its records in both cases, even when the root itself stays on the
        // unit.
        Assert.Empty(control._caching);
    }

    [Fact]
    public void ACleanseEndsTheTargetsHarmfulStates()
    {
        new BuffHardCC { HardProperties = [State("Stun", 2f), State("Silent", 2f)] }.Act(caster, [enemies[0]], null);
        enemies[0].DoModifyAttackDamage(new __DebuffTimer(5f, 0f, -30f), this);

        new KSkill.RemoveNegativeEffect().Act(caster, [enemies[0]], null);
        // The attribute update follows the cleanse, and its step of 0.1 is far below the timer's
        // 5, so the return from 70 to 100 attack is not the debuff running out.
        enemies[0].DoUpdateExtraAttribute(0.1f);

        Assert.False(enemies[0].IsStunned || enemies[0].IsSilenced);
        Assert.Equal(100f, enemies[0].AttackDamage);
    }

    [Fact]
    public void DefyingDeathMakesGhostsThatNobodyPicksForItsTime()
    {
        DeathDefied defied = new();

        defied.Act(caster, [enemies[0]], null);
        Assert.True(enemies[0].IsGhosted && enemies[0].IsCantBeChosen);

        // 3.9 and 0.1 add up to the default time of 4, so the action must still be running just
        // before it and be complete on reaching it.
        defied.DoUpdate(caster, [], 3.9f, null);
        Assert.False(defied.IsCompleted);
        defied.DoUpdate(caster, [], 0.1f, null);
        Assert.True(defied.IsCompleted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AForcedAttackEndsWithItsTargetsDeathOrTheActionsRemoval(bool targetDies)
    {
        ForceCasterAttackTarget force = new() { valueModify = new(5f) };
        force.Act(caster, [enemies[0]], null);
        Assert.True(caster.IsForceAttackTargeted);

        // Invoking the delegate directly stands for the death. It would throw if Act had not
        // subscribed a handler.
        if (targetDies)
            enemies[0].OnRealDead!(enemies[0]);
        else
            force.Remove(caster, [enemies[0]], null);

        Assert.False(caster.IsForceAttackTargeted);
        // Both endings must also unsubscribe, otherwise a finished action would still react to a
        // later death.
        Assert.Null(enemies[0].OnRealDead);
    }
}
