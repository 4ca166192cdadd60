/*
 * Drives a unit's walk to a destination by setting desPos and isMoving and letting the host run
 * frames. The constructor gives the unit a speed of 3 and counts arrivals through the movement's
 * callback. The tests check distance over time, the exact landing, a unit with no speed, and the
 * facing on arrival.
 */
namespace Ombrelis.Client.Tests;

public sealed class MovementTests : UnitTest
{
    readonly AIController unit;
    readonly CharacterMovement movement;
    int arrivals;

    public MovementTests()
    {
        unit = Fighter("22");
        unit.LiveCharacter.MovementSpeed = 3f;
        movement = Assert.IsType<CharacterMovement>(unit.CharacterMovement);
        Host.Step();
        // Assigned with a plain "=" after the first step, so it replaces any earlier handler and
        // counts from a unit that is already running.
        movement.OnMovedToDesPos = () => arrivals++;
    }

    /// <summary>
    /// Three units at speed 3 take 1 s: after 0.5 s about 1.5 are covered, and after 1.1 s the walk
    /// is over. The exact comparison at the end needs a snap onto the goal, since frame steps would
    /// rarely add up to it.
    /// </summary>
    [Fact]
    public void AUnitWalksAtItsSpeedAndSnapsOntoItsDestination()
    {
        var start = unit.Transform.Position;
        var goal = start + new Vector3(3f, 0f, 0f);
        (movement.desPos, movement.isMoving) = (goal, true);

        Host.Wait(0.5f);
        Assert.Equal(1.5f, Vector3.Distance(start with { Y = 0f }, unit.Transform.Position), 0.1f);
        Host.Wait(0.6f);

        Assert.Equal(goal, unit.Transform.Position);
        Assert.False(movement.isMoving);
        Assert.Equal(1, arrivals);
    }

    /// <summary>
    /// One host step has to complete the move and raise the arrival once.
    /// </summary>
    [Fact]
    public void ADestinationWithinTwoStepsIsReachedAtOnce()
    {
        var goal = unit.Transform.Position + new Vector3(0.05f, 0f, 0f);
        (movement.desPos, movement.isMoving) = (goal, true);
        Host.Step();

        Assert.Equal(goal, unit.Transform.Position);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void AUnitThatCannotMoveStaysPut()
    {
        unit.LiveCharacter.MovementSpeed = 0f;
        var start = unit.Transform.Position;
        (movement.desPos, movement.isMoving) = (start + Vector3.Right * 3f, true);
        Host.Wait(1f);

        Assert.Equal(start, unit.Transform.Position);
    }

    /// <summary>
    /// The unit faces left while it moves right, so any turn towards its path would show. With no
    /// dirAtDesPos set it keeps its facing; with one set it takes that on arrival.
    /// </summary>
    [Fact]
    public void WithoutAFacingToTakeAUnitKeepsTheOneItWalkedWith()
    {
        unit.Transform.Rotation = BoardGeometryHexagon.DIR_LEFT;
        (movement.desPos, movement.isMoving) = (unit.Transform.Position + Vector3.Right * 0.01f, true);
        Host.Step();
        Assert.Equal(BoardGeometryHexagon.DIR_LEFT, unit.Transform.Rotation);

        (movement.desPos, movement.dirAtDesPos, movement.isMoving) = (
            unit.Transform.Position + Vector3.Right * 0.01f,
            BoardGeometryHexagon.DIR_DOWN,
            true
        );
        Host.Step();
        Assert.Equal(BoardGeometryHexagon.DIR_DOWN, unit.Transform.Rotation);
    }
}
