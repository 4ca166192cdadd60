namespace Ombrelis.Client.Tests.Battle;

public sealed class MovementRoutineTests : SkillTest
{
    public MovementRoutineTests() => Unit.Transform.Position = Unit.Transform.Position with { Y = BoardSet.Position.Y };

    [Fact]
    public void AHeldUnitRisesHangsAtTheTopAndComesBackToTheFloor()
    {
        var floor = Unit.Transform.Position.Y;
        Unit.DoStun(new CCValueTimer(10f), this);
        var routine = AbilityManager.Run(AbilityManager.IEKnockUpAndHold(Unit.SceneObject, 1f, 2f, 0.5f, 1f))!;

        Host.Wait(0.7f);
        Assert.Equal(floor + 2f, Unit.Transform.Position.Y, 1);
        Host.Wait(1.6f);
        Assert.Equal(floor, Unit.Transform.Position.Y, 3);
        Assert.False(routine.IsRunning);
    }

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
        Unit.Transform.Position += new Vector3(0f, 1f, 0f);
        Host.Wait(0.1f);
        Assert.Equal(floor + 1f, Unit.Transform.Position.Y, 3);
    }
}
