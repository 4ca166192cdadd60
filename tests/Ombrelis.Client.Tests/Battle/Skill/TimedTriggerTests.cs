/*
 * Checks when a ManaAndCooldownTrigger lets its skill start, and when its cooldown begins to count
 * again. Most tests follow one path: Give sets up the skill with the trigger, Happen plays a text
 * of events against the battle clock, and the skill's starts are counted at the end. One test
 * leaves the clock out and calls the trigger's own methods with two ability controllers. The
 * board, its units and the event verbs come from the base class.
 */
namespace Ombrelis.Client.Tests.Battle;

/// <summary>The fury-or-cooldown trigger, on the battle clock, on a fighter whose fury and life change.</summary>
public sealed class TimedTriggerTests : TriggerBoardTest
{
    // Fury in relation to its maximum passes whatever the cooldown; otherwise the cooldown must have run, and with
    // "wait for others" no other skill of the unit may be running.
    [Theory]
    [InlineData(RelativeValue.LargeEqual, 100f, false, "me", "", 0)]
    [InlineData(RelativeValue.LargeEqual, 100f, false, "me", "fury 99,wait 1", 0)]
    [InlineData(RelativeValue.LargeEqual, 100f, false, "me", "fury 100", 1)]
    [InlineData(RelativeValue.LargeEqual, 100f, false, "me", "dies,fury 100,wait 1", 0)]
    [InlineData(RelativeValue.Smaller, 100f, false, "me", "", 1)]
    [InlineData(RelativeValue.Smaller, 100f, false, "Succubus", "", 0)]
    [InlineData(RelativeValue.Smaller, 100f, false, "Succubus", "wait 0.01", 1)]
    [InlineData(RelativeValue.Large, 2f, false, "me", "wait 1.9", 0)]
    [InlineData(RelativeValue.Large, 2f, false, "me", "wait 2.1", 1)]
    [InlineData(RelativeValue.Large, 2f, false, "me", "dies,wait 2.1", 0)]
    [InlineData(RelativeValue.Large, 1f, false, "me", "busy,wait 1.5", 1)]
    [InlineData(RelativeValue.Large, 1f, true, "me", "busy,wait 1.5", 0)]
    [InlineData(RelativeValue.Large, 1f, true, "me", "busy,wait 10.5", 1)]
    public void FuryOrACooldownPassesTheSkill(
        RelativeValue relative,
        float cooldown,
        bool waitForOthers,
        string name,
        string happenings,
        int requests
    )
    {
        // The name has to be in place before Give, because the outcome at set-up depends on it:
        // with Smaller and no happenings "me" has one request already, while "Succubus" has none
        // until the clock has moved by 0.01.
        Me.SceneObject.Name = name;
        var trigger = new ManaAndCooldownTrigger
        {
            Relative = relative,
            CoolDown = cooldown,
            IsAnotherSkillExecute = waitForOthers,
        };
        var skill = Give(Me, SkillType.Active, 1, trigger);

        Happen(happenings, skill);

        // A queued request counts like a start, so "busy,wait 1.5" gives 1 without the wait flag
        // even if the busy skill still holds the unit.
        Assert.Equal(requests, Requests(skill));
    }

    [Fact]
    public void AfterAUseTheCooldownCountsAgainFromTheSkillsEnd()
    {
        var skill = Give(
            Me,
            SkillType.Active,
            1,
            new ManaAndCooldownTrigger { Relative = RelativeValue.Large, CoolDown = 2f }
        );

        // The waits straddle the cooldown of 2. The first use falls between 2.0 and 2.1, so 1.8
        // more leaves at most 1.9 since then, and the last 0.3 brings it to at least 2.1.
        Happen("wait 2.1", skill);
        Assert.Equal(1, skill.amountCurrent);
        Happen("wait 1.8", skill);
        Assert.Equal(1, skill.amountCurrent);
        Happen("wait 0.3", skill);
        Assert.Equal(2, skill.amountCurrent);
    }

    [Fact]
    public void ACastCutShortBeforeItsAbilityStartsLetsTheCooldownCountAgain()
    {
        var trigger = new ManaAndCooldownTrigger { Relative = RelativeValue.Large, CoolDown = 2f };
        var skill = (ActiveSkill)Give(Me, SkillType.Active, 1, trigger);
        // A cast of one second is still running when the wait of 2.1 ends, so Interrupt meets the
        // skill before its ability starts.
        skill.Casting.TotalTime = 1f;

        Happen("wait 2.1", skill);
        skill.Interrupt();
        Assert.True(skill.IsCompleted);
        Happen("wait 2.1", skill);

        Assert.Equal(2, skill.amountCurrent);
    }

    [Fact]
    public void AnEarlierUsesAbilityThatEndsLaterStillStartsTheClock()
    {
        var skill = Give(Me, SkillType.Active, 1, new ManaAndCooldownTrigger { CoolDown = 2f });
        var trigger = (ManaAndCooldownTrigger)skill.Triggers[0];
        var earlier = AbilityManager.Instance.AddNew();
        skill._AbilityController = earlier;
        trigger.WaitSkillCompleted(skill);
        // The skill now points to the second controller, so the end of the first can reach the
        // trigger only if the trigger hooked that controller itself.
        skill._AbilityController = AbilityManager.Instance.AddNew();
        trigger.WaitSkillCompleted(skill);
        // Cleared by hand, so that a true afterwards can come only from earlier.OnEnd.
        trigger.isDoneSkill = false;

        earlier.OnEnd();

        Assert.True(trigger.isDoneSkill);
    }

    [Fact]
    public void ATriggerWhoseSkillLeftTheBattleLeavesTheClock()
    {
        var skill = Give(
            Me,
            SkillType.Active,
            1,
            new ManaAndCooldownTrigger { Relative = RelativeValue.LargeEqual, CoolDown = 1f }
        );
        skill.Exit();

        // Either half would pass a skill still in battle: fury 100 meets LargeEqual, and 2 seconds
        // exceed the cooldown of 1.
        Happen("fury 100,wait 2", skill);

        Assert.Equal(0, Requests(skill));
    }
}
