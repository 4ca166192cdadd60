/*
 * Checks the link between a unit's events and its animator, using the real Blade motion graph. The
 * constructor adds the animator and its graph first, then the controller, and subscribes that to
 * the unit. Tests either play states directly, to check the graph's own transitions, or raise the
 * unit's events and read the resulting states and parameters. Host steps are needed in between,
 * because the animator moves on with the frames.
 */
namespace Ombrelis.Client.Tests;

public sealed class UnitAnimationTests : UnitTest
{
    readonly AIController unit;
    readonly CharacterAnimatorController animation;
    readonly Animator animator;

    public UnitAnimationTests()
    {
        unit = Fighter("22");
        animator = unit.SceneObject.AddComponent<Animator>();
        animator.Graph = Resources.Load<AnimatorGraph>("Puppets/Motions/Blade");
        animation = unit.SceneObject.AddComponent<CharacterAnimatorController>();
        animation.Subscribe(unit.LiveCharacter);
    }

    /// <summary>
    /// Without any flag set, each of these states has to end by itself. One that did not would
    /// leave the unit stuck in its pose, and 15 s is the limit for the slowest.
    /// </summary>
    [Theory]
    [InlineData("Attack")]
    [InlineData("Attack 2")]
    [InlineData("Cast")]
    [InlineData("Perform")]
    [InlineData("PerformEnd")]
    [InlineData("CastEnd")]
    public void EveryBattleStateFindsItsOwnWayBackToIdle(string state)
    {
        animator.Play(state);
        Assert.True(Host.StepUntil(() => animator.IsIn("Idle"), seconds: 15f), $"{state} never ended");
    }

    /// <summary>
    /// These states last as long as their flag and not as long as their clip. The flag is set
    /// before Play so the way out is closed from the start; 4 s later the state must still hold.
    /// Victory shares the flag of Dead.
    /// </summary>
    [Theory]
    [InlineData("Stun", "IsStun")]
    [InlineData("ChannelingPerform", "IsPerformingSkill")]
    [InlineData("Dead", "IsDead")]
    [InlineData("Victory", "IsDead")]
    public void AHeldStateEndsWhenItsFlagIsCleared(string state, string flag)
    {
        animator.SetBool(flag, true);
        animator.Play(state);
        Host.Wait(4f);
        Assert.True(animator.IsIn(state));

        animator.SetBool(flag, false);
        Assert.True(Host.StepUntil(() => animator.IsIn("Idle"), seconds: 5f));
    }

    /// <summary>
    /// The usual controller is unsubscribed first, so the pet's controller is the one that answers.
    /// Moving and attacking leave old state behind, which the init event has to clear.
    /// </summary>
    [Fact]
    public void APetAttachedToAUnitStandsAgainWhenTheUnitIsSetUpAgain()
    {
        animation.Unsubscribe(unit.LiveCharacter);
        var pet = unit.SceneObject.AddComponent<PetAnimatorController>();
        pet.Subscribe(unit.LiveCharacter);
        animator.SetBool("IsMoving", true);
        animator.Play("Attack");

        unit.LiveCharacter.OnInitCharacter?.Invoke(unit.LiveCharacter);
        Host.Step();

        Assert.False(animator.GetBool("IsMoving"));
        Assert.True(Host.StepUntil(() => animator.IsIn("Idle"), seconds: 1f));
    }

    /// <summary>
    /// The first argument picks the swing: 1 plays "Attack", 2 plays "Attack 2" and also sets
    /// isCombo.
    /// </summary>
    [Fact]
    public void AnAttackPlaysItsSwingAndAnIndexOfTwoPlaysTheSecond()
    {
        unit.LiveCharacter.OnStartAttack?.Invoke(1, null);
        Host.Step();
        Assert.True(animator.IsIn("Attack"));

        unit.LiveCharacter.OnStartAttack?.Invoke(2, null);
        Host.Step();
        Assert.True(animator.IsIn("Attack 2"));
        Assert.True(animator.GetBool("isCombo"));
    }

    /// <summary>
    /// The base speed of 5 counts as 4, so the bonus is 2 / 4 = 0.5; without the cap it would be 2
    /// / 5 = 0.4.
    /// </summary>
    [Fact]
    public void TheSwingFollowsTheUnitsSpeedOverItsBaseCappedAtFour()
    {
        // Gear and the elder tree raise the speed the unit fights at, but not the speed its hero swings at bare.
        unit.LiveCharacter.AttributeRef.baseAttr.atkSpeed = 8f;
        unit.LiveCharacter.AttributeRef.baseAttr.baseAtkSpeed = 5f;
        unit.LiveCharacter.OriginAttackSpeed = 2f;
        unit.LiveCharacter.CreateModifierSets();

        unit.LiveCharacter.OnStartAttack?.Invoke(1, null);

        Assert.Equal(0.5f, animator.GetFloat("AttackSpeedBonus"));
    }

    [Fact]
    public void DeathWaitsForTheGhostToEndAndThenLiesDown()
    {
        unit.LiveCharacter.OnRealDead?.Invoke(unit.LiveCharacter);
        Assert.True(Host.StepUntil(() => animator.IsIn("Dead"), seconds: 1f));
        Assert.True(animator.GetBool("IsDead"));
    }

    /// <summary>
    /// The 1 s passed in does not end the pose: after 2 s the unit is still stunned, and OnEndStun
    /// is what releases it.
    /// </summary>
    [Fact]
    public void AStunHoldsItsPoseUntilItEnds()
    {
        animation.OnStartStun(1f);
        Host.Wait(2f);
        Assert.True(animator.IsIn("Stun"));

        animation.OnEndStun();
        Assert.True(Host.StepUntil(() => animator.IsIn("Idle"), seconds: 1f));
    }

    /// <summary>
    /// The callback is due 1 s after the start. The waits add up to 1.1 s, enough to pass that
    /// point.
    /// </summary>
    [Fact]
    public void ACastSetsItsClipSpeedAndCallsBackWhenItsTimeIsOut()
    {
        var done = false;
        animation.DoneAnimSkillAction = () => done = true;
        animation.OnStartCastSkill(1f);
        Host.Step();
        Host.Wait(0.2f);
        // Checked before the clip is read, so the length used on the next line is that of the
        // cast. A clip of 2 s would give a CastSpeed of 0.5.
        Assert.True(animator.IsIn("Cast"));
        Assert.Equal(1f / animator.Clip!.Length, animator.GetFloat("CastSpeed"), 0.001f);

        Host.Wait(0.9f);
        Assert.True(done);
    }
}
