/*
 * Checks the searches for cells: neighbours, empty cells, places to attack from, summon drops,
 * landings and paths. Each test fills the board through the helpers of BoardTest, calls a search
 * and compares its answer as digits, so the order of a result is checked along with its content.
 * Many searches choose the first of several equal cells, which makes that order part of the rules
 * of battle. An answer of "none" covers both a null and the empty cell.
 */
using static Ombrelis.Battle.BoardGeometryHexagon;

namespace Ombrelis.Client.Tests;

public sealed class SearchTests : BoardTest
{
    [Fact]
    public void SearchesMeetCellsInAFixedOrder()
    {
        Occupy("12");
        // The taken cell 12 is listed, since neighbours are given whether taken or not; around 42
        // the cell 52 is missing because it is out of use.
        Assert.Equal("12 21 23 31 32 33", Show(Board.FindNeighborSquares(2, 2, 1)));
        Assert.Equal("32 41 43 51 53", Show(Board.FindNeighborSquares(4, 2, 1)));
        // This search leaves out the taken 12 but also gives 11 and 13, which the neighbours at
        // range 1 above do not include, so the two cannot stand in for each other.
        Assert.Equal("32 21 23 11 13 31 33", Show(Board.GetFreeGridAroundTarget(Cell("22"), 1)));
        Assert.Equal("23", Show(Board.FindEmptySquaresSurround(Cell("22"), [Cell("21"), Cell("22")])));
        Assert.Equal("02", Show(Board.EmptySquareNearestPoint(Cell("12"))));
        Assert.Equal("33", Show(Board.FindFarthestEmptySquareCanAttackTo(Cell("20"), Cell("22"), 1)));
        Assert.Equal("43", Show(Board.FindNearestEmptySquareCanAttackTo(Cell("20"), Cell("22"), 2)));
        Assert.Equal(
            "23 33 32 21 31",
            Show(BoardSet.FindEmptySurround(Cell("22"), new Sort_SonataUltimate(Cell("22"), 1), 1))
        );
    }

    [Fact]
    public void TheCellFromWhichToAttackDoesNotDependOnWhereTheAttackerStands()
    {
        Occupy("12");
        // An attacker without a cell gets the same answer as one on 20; only a target without a
        // cell makes the result null.
        var fromAnywhere = Show(Board.FindNearestEmptySquareCanAttackTo(EMPTY_GRID, Cell("22"), 2));
        Assert.Equal(Show(Board.FindNearestEmptySquareCanAttackTo(Cell("20"), Cell("22"), 2)), fromAnywhere);
        Assert.Null(Board.FindNearestEmptySquareCanAttackTo(Cell("20"), EMPTY_GRID, 2));
    }

    /// <summary>
    /// Taken and excepted cells are passed over alike: with 12 taken and 21 and 22 excepted, the
    /// next in order is 23. On a full board the asked-for cell comes back although it is taken, so
    /// the answer alone does not prove that a cell is free.
    /// </summary>
    [Theory]
    [InlineData("", "", "22")]
    [InlineData("", "22", "12")]
    [InlineData("12", "21 22", "23")]
    [InlineData("12 21 22", "", "23")]
    [InlineData("all", "", "22")]
    public void TheNearestEmptyCellIsTheAskedForOneWhenItIsEmpty(string taken, string exceptions, string answer)
    {
        if (taken == "all")
            FillExcept();
        else
            Occupy(taken);
        var excepted = exceptions.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Cell).ToList();

        Assert.Equal(answer, Show(Board.FindEmptySquaresSurround(Cell("22"), excepted)));
        // The second search takes no exceptions, so the two can be compared only in the rows that
        // have none.
        if (excepted.Count == 0)
            Assert.Equal(answer, Show(Board.FindEmptySurround(Cell("22"), new IChessPieceNearer(Cell("22")))));
    }

    /// <summary>
    /// Seen from 22, 00 is farther than 23 and sorts first (-1). 23 and 21 are equally far, so the
    /// higher row wins; 32 and 12 share both distance and row and compare as 0.
    /// </summary>
    [Theory]
    [InlineData("00", "23", -1)]
    [InlineData("23", "00", 1)]
    [InlineData("23", "21", -1)]
    [InlineData("21", "23", 1)]
    [InlineData("32", "12", 0)]
    public void TheBoardPutsTheFartherCellFirstAndAmongEqualsTheHigherRow(string x, string y, int answer)
    {
        Assert.Equal(answer, Board.CompareDistance(Cell("22"), Cell(x), Cell(y)));
        Assert.Equal(answer, Board.CompareDistance(Board[Cell("22")], Board[Cell(x)], Board[Cell(y)]));
    }

    [Fact]
    public void TheEdgeIsKeptInItsOwnOrderAndAnEmptyCellIsPickedFromIt()
    {
        Assert.Equal("00 01 02 03 04 05 06 16 26 36 46 10 20 30 55 53 51 44 42 40", Show(Board.borderSquare));
        // The same list is handed out at each read, so a caller that changed it would change the
        // edge for later searches.
        Assert.Same(Board.borderSquare, Board.borderSquare);

        FillExcept("22", "44");
        Assert.Equal("44", Show(Board.FindEmptySquareOnEdge()));
        Occupy("44");
        // Cell 22 is still empty here, but it is not on the edge and must not be offered.
        Assert.Null(Board.FindEmptySquareOnEdge());
    }

    [Theory]
    [InlineData("55", "", false)]
    [InlineData("55", "45", false)]
    [InlineData("22", "", true)]
    [InlineData("22", "21", false)]
    public void ACellBesideOneTheRowsLeaveOutIsNeverSurrounded(string centre, string open, bool surrounded)
    {
        // An odd row's last cell has the left-out ends of the even rows beside it, and those never hold a unit.
        List<string> around = [];
        foreach (var piece in Board.FindNeighborSquares(Cell(centre), 1))
            around.Add(Show(piece));
        // Fills the neighbours that can hold a unit, except the one named open. Even with all of
        // them filled, 55 must not count as surrounded, whereas 22 does.
        Occupy(string.Join(' ', around.Where(cell => cell != centre && cell != open)));

        Assert.Equal(surrounded, Board.IsGridSurrounded(Cell(centre), 1));
    }

    [Theory]
    [InlineData("none")]
    [InlineData("46")]
    public void ASearchForAnEmptyCellNeverAnswersATakenOrUnusedOne(string open)
    {
        // The text "none" matches no cell and so fills the board; with "46" one corner stays open,
        // far from most of the places asked about, so the searches must cross the whole board.
        FillExcept(open);
        var point = Board.FindNearestEmptySquarePos(PointFromGrid(0, 0));
        string[] answers =
        [
            Show(point is { } found ? GridFromPoint(found) : EMPTY_GRID),
            Show(Board.FindNearestEmptySquare(Cell("00"))),
            Show(Board.FindNearestEmptySquare(Cell("56"))),
            Show(Board.FindARandomEmptySquare()),
            Show(Board.FindRandomEmptySquareSurround(0, 0)),
            Show(Board.EmptySquareNearestPoint(Cell("50"))),
            Show(Board.FindRandomEmptyGridAtLowestLine(5, 0, back: true)),
        ];

        Assert.All(answers, answer => Assert.Equal(open, answer));
        // Given the point of 46 as its second argument, this overload finds nothing even in the
        // row where 46 is the one open cell.
        Assert.Null(Board.FindNearestEmptySquarePos(Vector3.Zero, PointFromGrid(4, 6)));
        Assert.True(Board.IsGridSurrounded(Cell("00"), 1));
    }

    /// <summary>
    /// Range 2 takes in the second ring, so six taken neighbours no longer suffice. Range 0 has no
    /// cell to be free and counts as surrounded, and a range far beyond the board must still give
    /// an answer.
    /// </summary>
    [Theory]
    [InlineData("22", 1, "12 21 23 31 32 33", true)]
    [InlineData("22", 1, "12 21 23 31 32", false)]
    [InlineData("22", 2, "12 21 23 31 32 33", false)]
    [InlineData("22", 0, "", true)]
    [InlineData("00", 1, "01 10 11", true)]
    [InlineData("06", 1, "05 15 16", true)]
    [InlineData("06", 2, "05 15 16", false)]
    [InlineData("00", 9999, "", false)]
    public void ACellIsSurroundedWhenNoCellInRangeIsFree(string cell, int range, string taken, bool surrounded)
    {
        Occupy(taken);
        Assert.Equal(surrounded, Board.IsGridSurrounded(Cell(cell), range));
    }

    /// <summary>
    /// The back line is row 0 for team 0 and row 6 for team 1, the front line row 2 and row 4. With
    /// 20 taken the back line offers 00 or 30; once the whole of row 6 is taken there is no drop,
    /// as the search does not move on to another row.
    /// </summary>
    [Theory]
    [InlineData(0, true, "", "20")]
    [InlineData(1, false, "", "24")]
    [InlineData(0, true, "20", "00 30")]
    [InlineData(0, false, "22", "21 32")]
    [InlineData(0, false, "22 32 21", "31 41")]
    [InlineData(1, true, "06 16 26 36 46", "none")]
    public void ASummonIsDroppedOnItsLine(int team, bool back, string taken, string possible)
    {
        Occupy(taken);
        // Forty draws make it very unlikely that one of two possible cells is missed; Distinct and
        // Order then turn them into a fixed text.
        var drops = Enumerable.Range(0, 40).Select(_ => Show(Board.FindRandomEmptyGridAtLowestLine(5, team, back)));
        Assert.Equal(possible, string.Join(' ', drops.Distinct().Order()));
    }

    /// <summary>
    /// Behind depends on the attacker's team: team 0 lands one row higher than the victim, team 1
    /// one row lower. Of the two cells there, the start decides: for a victim on 35, coming from 22
    /// gives 26 and coming from 41 gives 36.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "22", "35", "26")]
    [InlineData(0, 0, "41", "35", "36")]
    [InlineData(0, 1, "22", "35", "26")]
    [InlineData(0, 1, "22", "45", "46")]
    [InlineData(1, 0, "24", "31", "30")]
    [InlineData(1, 0, "45", "31", "20")]
    public void AnAssassinLandsBehindItsVictim(int team, int slot, string from, string victim, string landing)
    {
        var assassin = Place(from, team);
        assassin.GetComponent<AIController>()!.idxFormation = slot;
        Assert.Equal(landing, Show(Board.AssasinInitFind(assassin, Place(victim, 1 - team), 1)));
    }

    /// <summary>
    /// A path leaves out its start. At range 1 it runs onto the target's own cell, but at range 2
    /// it stops on the first cell that can reach it, such as 44 for a target on 46. With 46 walled
    /// in, range 1 gives no path at all while range 2 still does.
    /// </summary>
    [Theory]
    [InlineData("", "30", 1, "10 20 30")]
    [InlineData("10 11", "30", 1, "01 02 12 21 31 30")]
    [InlineData("10", "10", 1, "10")]
    [InlineData("36 45 55", "46", 1, "")]
    [InlineData("36 45 55", "46", 2, "11 12 23 24 34 44")]
    public void AUnitWalksAroundOthersOrToWhereItCanShoot(string taken, string to, int range, string path)
    {
        Occupy($"00 {to} {taken}");
        Assert.Equal(path, Show(ChessFindPath.FindPath(Board.map, Cell("00"), Cell(to), range)));
    }

    [Fact]
    public void ALandingIsChosenByTeamOrByAngle()
    {
        var (hero, enemy) = (Place("03"), Place("23", team: 1));
        enemy.Transform.Rotation = DIR_UP;

        // The names do not tell the side: with the hero on 03 and the enemy on 23, FindBack gives
        // 13, the cell between them, while FindBeHind gives 33, the one beyond.
        Assert.Equal("13", Landing(FindBack(hero, enemy, out var at, 1), at));
        // The cast selects the overload that takes an IEntity, which has to agree with the one
        // above.
        Assert.Equal("13", Landing(FindBack(enemy, (IEntity)hero, out at, 1), at));
        Assert.Equal("33", Landing(FindBeHind(hero, enemy, out at, 1), at));
        Assert.Equal("33", Landing(FindBackBasedOnAngleSorting(hero, enemy, out at, 1), at));
        Assert.Equal("13", Landing(FindForwardBasedOnAngleSorting(hero, enemy, out at, 1), at));
        Assert.Equal("22", Landing(JustBack(hero, enemy, out at, 1, _ => false), at));
        Occupy("33");
        Assert.Equal("24", Landing(JustBack(hero, enemy, out at, 1, _ => true), at));
    }

    [Fact]
    public void WithoutRoomALandingFallsBackOnTheTarget()
    {
        var (hero, enemy) = (Place("33"), Place("00", team: 1));
        Occupy("01 10 11");

        Assert.Equal((false, enemy.Position), (FindBack(hero, enemy, out var at, 1), at));
        Assert.Equal((false, enemy.Position), (FindBeHind(hero, enemy, out at, 1), at));
        Assert.Equal((false, enemy.Position), (FindBackBasedOnAngleSorting(hero, enemy, out at, 1), at));
        // At range 0 the landing on the target itself counts as found, whereas above the same
        // position comes with false. Callers must read the result and not only the position.
        Assert.Equal((true, enemy.Position), (FindBack(hero, enemy, out at, 0), at));
    }

    [Fact]
    public void TheBoardsSearchesAllocateNothing()
    {
        var (hero, enemy) = (Place("00"), Place("46", team: 1));
        Occupy("36 45 55");
        // A first run, so that costs paid only once are not counted in the measured one.
        Search();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Search();
        // The comparison is exact, so a single list, closure or boxed value created in one of
        // these searches fails the test.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Search()
        {
            Board.FindNearestEmptySquare(enemy.GridPoint);
            Board.FindNearestEmptySquarePos(hero.Position, enemy.Position);
            Board.FindRandomEmptySquareSurround(4, 6);
            Board.FindRandomEmptyGridAtLowestLine(5, 1, back: false);
            Board.AssasinInitFind(hero, enemy, 2);
            BoardSet.FindEmptySurround(hero.GridPoint, new IChessPieceNotFree(enemy), 3);
            FindBack(hero, enemy, out _, 2);
            FindBeHind(hero, enemy, out _, 2);
        }
    }

    /// <summary>
    /// Ignores the position when nothing was found, since the searches fill it with the target's
    /// position in that case.
    /// </summary>
    static string Landing(bool found, Vector3 position) => found ? Show(GridFromPoint(position)) : "none";
}
