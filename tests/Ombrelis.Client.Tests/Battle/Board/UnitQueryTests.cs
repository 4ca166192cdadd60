/*
 * Checks the board's unit searches and formation helpers on small boards set up by hand. The
 * search tests put units on named cells through the inherited Place, with team 1 as the enemy,
 * then ask Board for a unit and compare it with the one they expect. The formation tests place
 * nobody and ask about slots and cells instead.
 */
namespace Ombrelis.Client.Tests;

public sealed class UnitQueryTests : BoardTest
{
    [Fact]
    public void TheFarthestEnemySkipsTheExceptionsAndNoneRemainsWhenAllAreExcepted()
    {
        var finder = Place("21");
        var near = Place("24", team: 1);
        var far = Place("26", team: 1);

        Assert.Equal(far, Board.FindFarthestEnemy(finder, null));
        Assert.Equal(near, Board.FindFarthestEnemy(finder, [far]));
        Assert.Null(Board.FindFarthestEnemy(finder, [far, near]));
    }

    [Fact]
    public void ACircleBelowOneCellHoldsOnlyItsCentre()
    {
        var centre = Place("24", team: 1);
        Place("25", team: 1);

        // The pick is random, so ten draws give a neighbour wrongly counted inside the half-cell
        // radius a good chance to show up.
        for (var draw = 0; draw < 10; draw++)
            Assert.Equal(centre, Board.FindRandomEnemyInCircle(Cell("24"), 0.5f, 0));
    }

    [Fact]
    public void TheExcludedUnitIsNeverPickedNearItself()
    {
        var finder = Place("21");
        var alone = Place("25", team: 1);

        // The excepted unit is the only enemy placed, so the search has to come back empty rather
        // than fall back on it.
        Assert.Null(Board.FindARandomEnemyInRangeExcept(finder, alone, 2f));
    }

    [Fact]
    public void TeamScansFindEveryUnitOnTheBoardInColumnOrderOnceEach()
    {
        // The unit in column 4 is placed before the one in column 1, so the expected "11 41"
        // cannot come from the order of placing.
        Place("41", team: 0);
        Place("11", team: 0);
        Place("25", team: 1);

        var team0 = Board.FindUnitsWithTeamId(team => team == 0);

        Assert.Equal("11 41", Show(team0.Select(unit => unit.GridPoint)));
    }

    [Theory]
    [InlineData(new[] { 0, 1, 3 }, 2)]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, -1)]
    public void AFreeFormationSlotIsTheFirstUnused(int[] used, int free) =>
        Assert.Equal(free, Board.FreeFormationPosition(ChessBoardHexagon.PLAYER_FORMATION, [.. used]));

    [Fact]
    public void TheSetUpScreensModeDecidesWhichFormationCellsShowBeforeTheBattleTakesIt()
    {
        // The parameter is static and outlives this test, so its old value is put back when the
        // world ends.
        var previous = PopupSetupTeam.param;
        Host.World.Ended += () => PopupSetupTeam.param = previous;
        // The two modes disagree on purpose: the seven-slot cells show, so the set-up screen's
        // mode wins over the game manager's.
        Board.GameManager!.gameMode = GameMode.CAMPAIGN;
        PopupSetupTeam.param = new() { gameMode = GameMode.SEVEN_LORDS };

        Board.ActiveFormationRenderer(true);

        Assert.All(ChessBoardHexagon.PLAYER_FORMATION_7, cell => Assert.True(Board[cell].Mesh!.Enabled));
        Assert.False(Board[new(0, 0)].Mesh!.Enabled);
    }

    [Fact]
    public void AFormationOfFiveEndsAtItsFifthSlotAndNoPlayerMeansNone()
    {
        // Slots count from 0, so index 5 is already past a formation of five, while the flag
        // selects a longer one that still holds it.
        Assert.True(Board.CheckPlayerFormationOutOfLength(5, false));
        Assert.False(Board.CheckPlayerFormationOutOfLength(5, true));
        Assert.Null(Board.GetListPlayerObject());
    }
}
