/*
 * Checks who holds which cell of the board while units are placed, moved, released and destroyed.
 * The same fact is kept in several places: the unit's GridPoint, the piece's chessObj, the integer
 * map, and the lookup from unit to cell. The tests change it through Board or BoardSet, which act
 * on the same board, and then compare these views. Four cells, 50, 52, 54 and 56, are out of use
 * and count as taken throughout.
 */
namespace Ombrelis.Client.Tests;

public sealed class OccupancyTests : BoardTest
{
    [Fact]
    public void AChildNotTaggedAsACellLeavesItsPlaceEmpty()
    {
        var board = ChessBoardHexagon.Create();
        // Children lie column by column with seven rows each, so index 1 * 7 + 2 = 9 is cell 12.
        // The tag has to change before InitOnStart, which builds the pieces from it.
        board.SceneObject.Children[1 * 7 + 2].Tag = "Untagged";
        board.InitOnStart(SceneObject.Detached("other battle").AddComponent<GameManager>());
        Assert.Null(board.Pieces[1, 2]);
        Assert.Equal(new Vector2Int(1, 3), board.Pieces[1, 3].GridPoint);
        Assert.Equal(new Vector2Int(4, 5), ChessBoardHexagon.mapPos[4, 5]);
    }

    [Fact]
    public void UnusedCellsStayTakenWhateverIsReleased()
    {
        Occupy("22 34");
        Board.ResetMap();
        // Releases a cell that is out of use; neither this nor the reset may open it, or units
        // could be sent to a place without a slab.
        Board.ReleasePiece(Cell("52"));

        // The same four cells are read through IsFreeGrid and through the raw map, since path
        // searches are given the map directly.
        Assert.Equal("50 52 54 56", Show(AllCells.Where(cell => !Board.IsFreeGrid(cell))));
        Assert.Equal("50 52 54 56", Show(AllCells.Where(cell => Board.map[cell.x, cell.y] != 0)));
    }

    [Fact]
    public void ACellKnowsItsUnitAndWearsItsTierUntilReleased()
    {
        var unit = NewUnit();
        // Set before the unit is placed, because placing is what colours the cell by tier; tier 2
        // gives the epic tint.
        unit.tier = 2;
        var cell = BoardSet.Set(unit, Cell("25"));
        Assert.Equal((cell, cell), (unit.GridPoint, Board.GridForChessObj(unit.SceneObject)));
        Assert.Equal((false, Board.matEpic!.Tint), (BoardSet.IsFree(cell), Board[cell].Mesh!.Color));

        Board.ReleasePiece(unit);
        Assert.Equal((true, Board.matNormal!.Tint), (Board.IsFreeGridWithChess(cell), Board[cell].Mesh!.Color));
    }

    [Fact]
    public void AUnitCannotReleaseACellThatAnotherHasTaken()
    {
        // The second unit takes the cell while the first still names it as its own GridPoint, so
        // both claim 22.
        var (first, second) = (Place("22"), Place("22"));

        BoardSet.Death(first);
        Board.ReleasePiece(first, first.GridPoint);

        // Both releases by the first unit must leave the second in place; a release that looked
        // only at the cell would free it.
        Assert.True(BoardSet.IsVisiting(Cell("22"), second));
        Assert.Single(Host.TakeErrors());
    }

    [Fact]
    public void AStepHoldsTheNextCellAgainstOthersUntilTheWalkerDiesOnTheWay()
    {
        var walker = Place("22");
        var (from, to) = (Cell("22"), Cell("23"));
        // The next cell is taken before the old one is released, so at no moment is the walker
        // without a cell.
        BoardSet.Set(walker, to);
        BoardSet.Release(from);
        MessageBus.Send(MessageType.OnHeroMoveTo, new HeroMoveToInfo(walker.SceneObject, from, to));

        // Another that wants the same cell finds it taken while the walker is still on its way there.
        Assert.Equal((true, false), (BoardSet.IsFree(from), BoardSet.IsFree(to)));

        // The death must free the cell being walked to, for that is the one the walker has held
        // since the step began.
        BoardSet.Death(walker);

        Assert.True(BoardSet.IsFree(to));
        Assert.False(Board.GridForChessObj(walker.SceneObject).GridValid());
    }

    [Fact]
    public void OnlyThePlayersUnitsLeaveWithTheirTeam()
    {
        Occupy("22 31");
        Place("34", team: 1);
        Board.ReleaseAllPlayerPiece();
        Assert.Equal("34", Show(AllCells.Where(Board.IsPieceOnGridPoint)));
    }

    [Fact]
    public void UnitsWithoutACellAreLinedUpAndReported()
    {
        var units = Enumerable.Range(0, 4).Select(_ => NewUnit()).ToList();
        units.ForEach(unit => Board.SetPlayerToBoard(unit.SceneObject, BoardGeometryHexagon.EMPTY_GRID));

        // The first three go down the diagonal, but the fourth does not go on to 33 and takes 01
        // instead.
        Assert.Equal("00 11 22 01", Show(units.Select(unit => unit.GridPoint)));
        Assert.Equal(BoardSet.Point(Cell("01")), units[3].Position);
        // Each of the four units, having no model, is also reported when it is scaled for the board.
        Assert.Equal(10, Host.TakeErrors().Count);
    }

    [Fact]
    public void OnAFullBoardAUnitWithoutACellTakesTheCellOfTheDiagonalThatItTried()
    {
        FillExcept();
        var unit = NewUnit();
        Board.SetPiece(unit.SceneObject, BoardGeometryHexagon.EMPTY_GRID);

        // The unit is given 00 although another already stands there: on a full board the fallback
        // shares a cell and reports it, instead of leaving the unit without one.
        Assert.Equal("00", Show(unit.GridPoint));
        Assert.Equal(3, Host.TakeErrors().Count);
    }

    [Fact]
    public void RandomPlacingFillsFourColumnsOfASideAndThenGivesUp()
    {
        // The side has 4 columns of 3 rows, 12 cells for 13 units. The last unit stays off the
        // board, and the call must still come to an end.
        Board.SpawnEnemyRandomToBoard([.. Enumerable.Range(0, 13).Select(_ => NewUnit().SceneObject)]);
        Assert.Equal("04 05 06 14 15 16 24 25 26 34 35 36", Show(AllCells.Where(Board.IsPieceOnGridPoint)));
    }

    [Fact]
    public void AMoveMessageTurnsTheUnitAndStartsItOnce()
    {
        var unit = Place("22");
        var movement = unit.SceneObject.AddComponent<CharacterMovement>();
        var starts = 0;
        unit.OnStartMove += _ => starts++;
        // Arguments are evaluated from left to right, so GridPoint is read as 22 before Set moves
        // the unit to 32.
        HeroMoveToInfo step = new(unit.SceneObject, unit.GridPoint, BoardSet.Set(unit, Cell("32")));

        Board.Subscribe();
        // Subscribing twice must act as once: one message gives one start, and a single
        // UnSubscribe is enough to silence the next message.
        Board.Subscribe();
        MessageBus.Send(MessageType.OnHeroMoveTo, data: step);
        Board.UnSubscribe();
        MessageBus.Send(MessageType.OnHeroMoveTo, data: step);

        Assert.Equal((1, true, BoardSet.Point(step.to)), (starts, movement.isMoving, movement.desPos));
        Assert.True(unit.Transform.Forward.IsNear(Vector3.Right));
    }

    [Fact]
    public void AUnitPlacedAgainLeavesTheCellItHeld()
    {
        // A fallen hero thrown onto a cell, then raised onto another, stands on the second alone; its first is free
        // for others' paths and placings, then and after its next step.
        var raised = Place("33");
        BoardSet.Set(raised, Cell("22"));
        // Placing a unit again on the cell it already holds must not free that cell.
        BoardSet.Set(raised, Cell("22"));

        Assert.Equal("22", Show(AllCells.Where(Board.IsPieceOnGridPoint)));
        Assert.Equal((true, 0), (Board.IsFreeGrid(Cell("33")), Board.map[3, 3]));
        Assert.Equal(("22", "22"), (Show(raised.GridPoint), Show(Board.GridForChessObj(raised.SceneObject))));

        BoardSet.Set(raised, Cell("23"));
        // Releases the cell the unit has just left; its present cell 23 must not be freed along
        // with it.
        Board.ReleasePiece(raised, Cell("22"));
        Assert.Equal("23", Show(AllCells.Where(cell => Board.map[cell.x, cell.y] != 0 && Board[cell].IsInUse)));
    }

    [Fact]
    public void AUnitsCellIsTheFirstThatHoldsItWhateverChangesHands()
    {
        // Units take one another's cells, are freed by cell and by unit, and the board is reset and taken up again;
        // halfway one unit is destroyed where it stands.
        var units = Enumerable.Range(0, 4).Select(_ => NewUnit().SceneObject).ToArray();
        var cells = AllCells.Where(BoardGeometryHexagon.CheckValidGrid).ToArray();
        // The seed is fixed, so a failing step can be reached again.
        var random = new Random(48);
        for (var step = 0; step < 600; step++)
        {
            if (step == 300)
                units[0].DestroyNow();
            // From step 300 on the destroyed unit is no longer drawn, but the loop below goes on
            // checking its lookup.
            var unit = units[random.Next(step < 300 ? 0 : 1, units.Length)];
            var cell = cells[random.Next(cells.Length)];
            switch (random.Next(10))
            {
                case < 6:
                    Board.SetPiece(unit, cell);
                    break;
                case 6:
                    Board.ReleasePiece(cell);
                    break;
                case 7:
                    Board.ReleasePiece(unit);
                    break;
                // The guards make resets and new starts rare, so that holdings can build up
                // between them; when a guard fails the step changes nothing and is only checked.
                case 8 when step % 7 == 0:
                    Board.ResetMap();
                    break;
                case 9 when step % 5 == 0:
                    Board.InitOnStart(Board.GameManager!);
                    break;
            }
            foreach (var each in units)
                Assert.Equal(Show(FirstHolding(each)), Show(Board.GridForChessObj(each)));
        }
    }

    /// <summary>
    /// Finds the answer the slow way, by scanning the pieces column by column, so it does not rely
    /// on the board's own lookup that it is compared with.
    /// </summary>
    Vector2Int FirstHolding(SceneObject unit) =>
        AllCells.FirstOrDefault(cell => Board[cell].chessObj == unit, BoardGeometryHexagon.EMPTY_GRID);

    [Fact]
    public void TheBoardIsForgottenWithItsWorld()
    {
        Host.World.Dispose();
        // After the world is gone the getter throws instead of handing out a board whose objects
        // no longer exist.
        Assert.Throws<InvalidOperationException>(() => BoardSet._Board);
    }
}
