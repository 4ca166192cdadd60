/*
 * Runs the movement routines of AbilityManager on one unit and samples its position as the host's
 * time goes on. Besides full runs, the tests end a stun, an airborne state or a jump flag early
 * and check that the routine stops and where it leaves the unit.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class MovementRoutineTests : SkillTest
{
    /// <summary>
    /// The unit starts level with the board, because the heights below are measured from its
    /// starting position.
    /// </summary>
    public MovementRoutineTests() => Unit.Transform.Position = Unit.Transform.Position with { Y = BoardSet.Position.Y };

    [Fact]
    public void AHeldUnitRisesHangsAtTheTopAndComesBackToTheFloor()
    {
        var floor = Unit.Transform.Position.Y;
        Unit.DoStun(new CCValueTimer(10f), this);
        var routine = AbilityManager.Run(AbilityManager.IEKnockUpAndHold(Unit.SceneObject, 1f, 2f, 0.5f, 1f))!;

        Host.Wait(0.7f);
        Assert.Equal(floor + 2f, Unit.Transform.Position.Y, 1);
        // By 2.3 seconds the unit is down although its stun of 10 seconds still lasts, so the
        // routine ends by its own times.
        Host.Wait(1.6f);
        Assert.Equal(floor, Unit.Transform.Position.Y, 3);
        Assert.False(routine.IsRunning);
    }

    /// <summary>
    /// At 0.2 the unit is still on its way up, at 0.7 it hangs at the top.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    public void AHeldUnitLetGoIsPutBackAndTheHoldEnds(float letGoAt)
    {
        var floor = Unit.Transform.Position.Y;
        var stun = new CCValueTimer(10f);
        Unit.DoStun(stun, this);
        var routine = AbilityManager.Run(AbilityManager.IEKnockUpAndHold(Unit.SceneObject, 1f, 2f, 0.5f, 1f))!;

        Host.Wait(letGoAt);
        Unit.RemoveStun(stun, this);
        Host.Wait(0.6f);

        Assert.False(routine.IsRunning);
        // A routine still at work would pull the unit down again; the lift of 1 has to stay.
        Unit.Transform.Position += new Vector3(0f, 1f, 0f);
        Host.Wait(0.1f);
        Assert.Equal(floor + 1f, Unit.Transform.Position.Y, 3);
    }

    [Fact]
    public void AKnockUpWhoseUnitIsNoLongerInTheAirDropsItAndEndsInThatStep()
    {
        var floor = Unit.Transform.Position.Y;
        var airborne = new CCValueTimer(10f);
        Unit.DoAirBone(airborne, this);
        var routine = AbilityManager.Run(AbilityManager.IEKnockUp(Unit.SceneObject, 2f, 2f, 0))!;

        Host.Wait(0.5f);
        Assert.True(Unit.Transform.Position.Y > floor + 1f);
        Unit.RemoveAirBone(airborne, this);
        Host.Step(2);

        Assert.False(routine.IsRunning);
        Assert.Equal(floor, Unit.Transform.Position.Y, 3);
    }

    [Fact]
    public void AJumpCutShortByClearingItsFlagStillCallsBack()
    {
        var calls = 0;
        var start = Unit.Position;
        var routine = AbilityManager.Run(
            AbilityManager.JumpTo(Unit, start, start + new Vector3(4f, 0f, 0f), 2f, 2f, start, () => calls++)
        )!;

        Host.Wait(0.5f);
        Assert.True(Unit.IsJumping);
        Unit.IsJumping = false;
        Host.Step(2);

        Assert.False(routine.IsRunning);
        Assert.Equal(1, calls);
        // The unit stays about where the jump was cut, neither back at its start nor at the end 4
        // units away.
        Assert.InRange(Unit.Position.X - start.X, 0.5f, 2f);
    }

    [Fact]
    public void AMechsMergingJumpCallsBackOnceNearItsEndAndLandsOnItsFloor()
    {
        var calls = 0;
        var start = Unit.Position;
        var end = start + new Vector3(0f, 0f, 3f);
        var routine = AbilityManager.Run(
            AbilityManager.ITinyMechJump(Unit.Transform, start, end, 2f, 1f, end, start.Y, () => calls++)
        )!;

        // No callback has come by 0.9 seconds; by 1.2 there has been exactly one and the routine
        // is over.
        Host.Wait(0.9f);
        Assert.Equal(0, calls);
        Host.Wait(0.3f);

        Assert.False(routine.IsRunning);
        Assert.Equal(1, calls);
        Assert.True(Vector3.Distance(end, Unit.Position) < 0.01f);
    }
}
