/*
 * Kills units on a board by setting their health to zero, then checks the order of the death
 * events and who holds the cell afterwards.
 */
namespace Ombrelis.Client.Tests;

public sealed class DeathTests : BoardTest
{
    [Fact]
    public void ADeathFreesTheCellTellsTheGameAndRaisesTheRealDeath()
    {
        var unit = Place("22");
        unit.InitOriginAttribute(unit.AttributeRef);
        List<string> heard = [];
        // Immediate delivery puts the bus message in its true place between the two character
        // events.
        MessageBus.Subscribe(
            MessageType.OnHeroDied,
            message => heard.Add($"died {message.Data == unit.SceneObject}"),
            immediate: true
        );
        unit.OnPrevDead += _ => heard.Add("before");
        unit.OnRealDead += _ => heard.Add("real");

        unit.CurrentHp = 0f;
        Host.Step();

        Assert.Equal(["before", "died True", "real"], heard);
        Assert.Null(Board[Cell("22")].chessObj);
    }

    [Fact]
    public void ADeathLeavesACellThatAnotherHasTaken()
    {
        var (dead, standing) = (Place("22"), Place("33"));
        dead.InitOriginAttribute(dead.AttributeRef);
        // The cell changes hands before the death, so the dying unit must not clear a cell that
        // now holds another piece.
        Board.ReleasePiece(Cell("22"));
        Board.SetPiece(standing.SceneObject, Cell("22"));
        dead.CurrentHp = 0f;
        Assert.Same(standing.SceneObject, Board[Cell("22")].chessObj);
    }
}
