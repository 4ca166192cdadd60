/*
 * Tests single triggers on one unit, along with two movement routines and an ability transition.
 * The trigger tests set up a skill through Skills.InitSkill, raise the unit's events by hand with
 * Attack, Critical or a control effect, and count how often the skill started. Where a skill
 * should not start, a SwitchTrigger placed second shows whether the trigger before it passed. The
 * movement tests run a routine and step the host, then compare the unit's position.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class TriggerTests : SkillTest
{
    [Theory]
    [InlineData("Hero", 1)]
    [InlineData("Succubus", 0)]
    public void AFuryTriggerDecidesAtSetUpUnlessItsUnitFillsItsFuryThen(string name, int usesAtSetUp)
    {
        // Name and fury come before InitSkill, because the trigger may decide during that call:
        // "Hero" has one use when it returns, "Succubus" none.
        Unit.SceneObject.Name = name;
        Unit.Fury = 100f;
        var trigger = new ManaTrigger { FuryRequest = 100f, Relative = RelativeValue.LargeEqual };

        var skill = Skills.InitSkill(Controller, Data(SkillType.Active, trigger), 1)!;
        Assert.Equal(usesAtSetUp, skill.amountCurrent);

        // The fury is 100 already, yet assigning it again gives one more use: the trigger answers
        // the assignment, not a change of value.
        Unit.Fury = 100f;
        Assert.Equal(usesAtSetUp + 1, skill.amountCurrent);
    }

    [Fact]
    public void AnAttackCounterPassesAtExactlyItsStackSoADeclinedPassWaitsForTheReset()
    {
        var tail = new SwitchTrigger { Pass = false };
        var skill = Skills.InitSkill(
            Controller,
            Data(SkillType.Active, new NormalAttackTrigger { Stack = 3 }, tail),
            1
        )!;
        // The test flips the switch that the skill holds, reached through its Triggers, and not
        // the one it passed in.
        var tailCopy = (SwitchTrigger)skill.Triggers[1];

        // The third attack reaches the stack of 3, but the closed switch declines the skill.
        Attack(3);
        tailCopy.Pass = true;
        // Attacks four to six find the switch open and still start nothing, since the count has
        // gone past 3; after Reset three more reach it again.
        Attack(3);
        Assert.Equal(0, skill.amountCurrent);

        skill.Triggers[0].Reset();
        Attack(3);
        Assert.Equal(1, skill.amountCurrent);
    }

    [Fact]
    public void AHitTriggerLetsItsFirstPassThroughAndThenWaitsForBasicAttacks()
    {
        var skill = Skills.InitSkill(
            Controller,
            Data(SkillType.Active, new GiongAbility1Trigger { countAttackInterval = 3 }),
            1
        )!;

        Critical();
        Assert.Equal(1, skill.amountCurrent);
        // The first hit has used up the free pass. This one and two attacks are not enough, and
        // the third attack starts the skill with no further hit after it.
        Critical();
        Attack(2);
        Assert.Equal(1, skill.amountCurrent);
        Attack(1);
        Assert.Equal(2, skill.amountCurrent);
    }

    [Fact]
    public void ATriggerStopsListeningWhenItsSkillLeavesTheBattle()
    {
        var skill = Skills.InitSkill(Controller, Data(SkillType.Active, new NormalAttackTrigger { Stack = 1 }), 1)!;

        skill.Exit();
        Attack(1);

        Assert.Equal(0, skill.amountCurrent);
        // A delegate becomes null when its last handler is removed, so this shows that nothing is
        // left listening.
        Assert.Null(Unit.OnReachPointAttack);
    }

    [Fact]
    public void AKnockUpPeaksAtHalfTimeAndSetsTheUnitBackWhereItWas()
    {
        var start = Unit.Transform.Position.Y;
        AbilityManager.Run(AbilityManager.RoutineKnockupModel(Unit.SceneObject, 1f, 2f, 0));

        // The knock-up lasts 1 and rises 2, so 0.5 is its peak. The next wait ends at 1.1, past
        // the landing.
        Host.Wait(0.5f);
        Assert.Equal(start + 2f, Unit.Transform.Position.Y, 1);
        Host.Wait(0.6f);
        Assert.Equal(start, Unit.Transform.Position.Y, 3);
    }

    [Fact]
    public void AThrownUnitThatIsNeitherTerrifiedNorHexedLandsAtOnce()
    {
        var landed = false;
        var end = new Vector3(6f, 0f, 8f);
        AbilityManager.Run(
            AbilityManager.IEJumpTo(
                Unit.Transform,
                Unit.Position,
                end,
                3f,
                1f,
                end,
                () => landed = true,
                isTeleport: false
            )
        );
        // A single step is enough for the callback and for the end position; height is not
        // compared.
        Host.Step();

        Assert.True(landed);
        Assert.Equal((6f, 8f), (Unit.Position.X, Unit.Position.Z));
    }

    [Fact]
    public void HardControlArrivingAtOnceFiresOncePerCooldown()
    {
        // The switch declines, so the skill does not start, and its Asked counts how often
        // HardCCTrigger passed.
        var data = Data(SkillType.Active, new HardCCTrigger { CoolDown = 2f }, new SwitchTrigger { Pass = false });
        var passes = (SwitchTrigger)Skills.InitSkill(Controller, data, 1)!.Triggers[1];

        Unit.DoStun(new CCValueTimer(1f), this);
        Unit.DoRoot(new CCValueTimer(1f), this);
        Assert.Equal(1, passes.Asked);

        // A stun and a root together gave one pass; 2.1 seconds outlast the cooldown of 2, so the
        // next stun gives a second.
        Host.Wait(2.1f);
        Unit.DoStun(new CCValueTimer(1f), this);
        Assert.Equal(2, passes.Asked);
    }

    [Fact]
    public void AnAndTransitionMovesOnOnlyAfterEachOfItsTriggersHasFired()
    {
        var next = new AbilityTracking { Name = "Next" };
        var state = new StateAbility
        {
            TriggerTransitions =
            [
                new()
                {
                    condition = TransitionCondition.TypeCondition.AND,
                    TrueState = next,
                    Triggers = [new NormalAttackCompletedTransition(), new CharacterDeadTrigger()],
                },
            ],
            ActionsOverTimeController = [new()],
        };
        var controller = AbilityManager.AddExtraAbility(Unit, state)!;
        controller.StartAbility();

        // One of the two conditions has now fired, which must not move an AND transition on.
        Unit.DamageDealOnViaNormalAttack?.Invoke(Unit, 10f);
        Assert.NotEqual("Next", controller.currentState?.Name);
        Unit.IsDied = true;
        Unit.OnRealDead?.Invoke(Unit);

        Assert.Equal("Next", controller.currentState?.Name);
    }

    /// <summary>
    /// Does nothing when the event has no listener, which the test of a skill that left the battle
    /// relies on.
    /// </summary>
    void Attack(int times)
    {
        for (var i = 0; i < times; i++)
            Unit.OnReachPointAttack?.Invoke(Unit);
    }

    void Critical() => Unit.OnCharacterReceiveDamageAfter?.Invoke(10f, DamageType.Physical, true, Unit);
}
