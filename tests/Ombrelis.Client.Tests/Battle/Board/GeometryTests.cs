/*
 * Checks the arithmetic of the hexagon board and the two path searches over it. Cells are turned
 * into points and back, with the clamping at the edge pinned by exact numbers. BFSHexagon and
 * AStarGrid then work on plain integer maps, where 0 is open and 1 is taken, apart from the units
 * on the board. With BFSHexagon, a caller using cellsNear or Find directly first assigns
 * visitedMap from ResetVisitedMap, while FindPath is called without that step.
 */
using QUV;
using static Ombrelis.Battle.BoardGeometryHexagon;

namespace Ombrelis.Client.Tests;

public sealed class GeometryTests : BoardTest
{
    [Fact]
    public void EveryCellConvertsToItsPointAndBack() =>
        Assert.All(
            AllCells,
            cell =>
            {
                Assert.Equal(cell, KGridFromPoint(KPointFromGrid(cell)));
                Assert.Equal(PointFromGrid(cell), BoardSet.Point(cell));
            }
        );

    /// <summary>
    /// The left limit depends on the row: x = -2.4 is already off row 0, while -4.2 is still column
    /// 0 of row 1. A NaN is treated differently on the two axes: in z it gives no cell, in x it
    /// ends up in column 0.
    /// </summary>
    [Theory]
    [InlineData(-2.2f, 0f, "00")]
    [InlineData(-2.4f, 0f, "none")]
    [InlineData(-4.2f, 3.38f, "01")]
    [InlineData(23f, 0f, "50")]
    [InlineData(23.5f, 0f, "none")]
    [InlineData(2f, -1.8f, "none")]
    [InlineData(2f, 21.9f, "16")]
    [InlineData(2f, 22.1f, "none")]
    [InlineData(2f, float.NaN, "none")]
    [InlineData(float.NaN, 0f, "00")]
    public void APointNearTheEdgeIsClampedAndOneBeyondItIsOffTheBoard(float x, float z, string cell) =>
        Assert.Equal(cell, Show(KGridFromPoint(new(x, 0f, z))));

    [Fact]
    public void TheReadingAgainstABoardPositionGivesTheColumnBeforeTheBoardsOwn() =>
        Assert.All(
            AllCells,
            cell =>
            {
                var point = KPointFromGrid(cell);
                // The overload that takes a board position answers one column lower, so cell 32
                // reads as 22; Clamp covers column 0, where one less would leave the board.
                // Callers cannot swap the two overloads freely.
                Assert.Equal(Clamp(new(cell.x - 1, cell.y)), GridFromPoint(point, Vector3.Zero));
                // Moving the point and the board by the same offset must not change the answer.
                Assert.Equal(
                    GridFromPoint(point, Vector3.Zero),
                    GridFromPoint(point - new Vector3(1f, 0f, 2f), new Vector3(1f, 0f, 2f))
                );
            }
        );

    [Fact]
    public void HexDistanceIsTheLengthOfTheShortestWalk()
    {
        BFSHexagon finder = new();
        foreach (var from in AllCells)
        foreach (var to in AllCells)
            Assert.Equal(KMathf.HexRange(from, to), finder.FindPath(new int[COLUMN, ROW], from, to).Count);
    }

    [Fact]
    public void TheWalkTakesATakenTargetAndEndsAtTheStartWhenWalledIn()
    {
        BFSHexagon finder = new();
        var map = new int[COLUMN, ROW];
        map[2, 1] = 1;
        finder.visitedMap = finder.ResetVisitedMap(map);

        // The target is taken, yet it is returned, and alone. Its fellow neighbour 23 is marked as
        // visited although the result leaves it out.
        var met = finder.cellsNear(map, new BFSHexagon.Node(2, 2, null), new(2, 1));
        Assert.Equal("21", string.Join(' ', met.Select(node => $"{node.x}{node.y}")));
        Assert.True(finder.Visited(2, 3));

        foreach (var cell in AllCells)
            map[cell.x, cell.y] = 1;
        // Only the target is open and everything around the start is taken, so no step is
        // possible.
        map[0, 6] = 0;
        finder.visitedMap = finder.ResetVisitedMap(map);
        BFSHexagon.Node start = new(0, 0, null);
        // Find signals failure by handing back the start node itself, not null; FindPath turns
        // that into an empty list.
        Assert.Same(start, finder.Find(map, start, new(0, 6)));
        Assert.Empty(finder.FindPath(map, new(0, 0), new(0, 6)));
    }

    [Fact]
    public void EachSearchHandsBackGridsListsAndNodesOfItsOwn()
    {
        BFSHexagon finder = new();
        var map = new int[COLUMN, ROW];
        map[0, 0] = 1;

        var grid = finder.ResetVisitedMap(map);
        Assert.NotSame(grid, finder.ResetVisitedMap(map));
        Assert.NotSame(finder.visitedMap, finder.ResetVisitedMap(map));
        // The new grid carries over the taken cells of the map, which is how the search avoids
        // them.
        Assert.Equal(1, grid[0, 0]);

        finder.visitedMap = finder.ResetVisitedMap(map);
        var first = finder.cellsNear(map, new BFSHexagon.Node(2, 2, null), new(5, 6));
        var firstCells = string.Join(' ', first.Select(node => $"{node.x}{node.y}"));
        var second = finder.cellsNear(map, new BFSHexagon.Node(4, 4, null), new(5, 6));
        Assert.NotSame(first, second);
        // The first list must read the same after the second search, which it would not if the
        // searches shared a buffer.
        Assert.Equal(firstCells, string.Join(' ', first.Select(node => $"{node.x}{node.y}")));

        var start = new BFSHexagon.Node(0, 0, null);
        finder.visitedMap = finder.ResetVisitedMap(map);
        var end = finder.Find(map, start, new(3, 0));
        // Runs another search between Find and the walk along the parents; if nodes were reused,
        // the chain from (3, 0) would be broken by now.
        finder.FindPath(map, new(5, 6), new(2, 6));
        Assert.Equal((3, 0), (end.x, end.y));
        var walk = 0;
        for (var node = end; node != start; node = node.parent!)
            walk++;
        Assert.Equal(3, walk);
    }

    [Theory]
    [InlineData(false, "30", null)]
    [InlineData(true, "", "there is no path from (0, 0) to (3, 0) on map ")]
    public void TheGridSearchOpensItsTargetAndLogsTheSearchedMapWhenThereIsNoWay(bool walled, string path, string? line)
    {
        var map = new int[COLUMN, ROW];
        map[3, 0] = 1;
        // These three are all the neighbours of (0, 0), so the start is walled in.
        if (walled)
            (map[1, 0], map[1, 1], map[0, 1]) = (1, 1, 1);
        var steps = new AStarGrid().FindPath(map, new(0, 0), new(3, 0));

        Assert.Equal(walled ? 0 : 3, steps.Count);
        Assert.Equal(path, steps.Count > 0 ? $"{steps[^1].x}{steps[^1].y}" : "");
        // The search opens its target in the caller's own map and leaves it open. The logged map
        // therefore shows 0 there, which is why the expected line can be built from the map
        // afterwards.
        Assert.Equal(0, map[3, 0]);
        Assert.Equal(line is null ? [] : [line + map.ArrayToString()], Host.TakeErrors());
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(7, 13)]
    public void TheTwoFormationsFaceEachOtherOnCellsInUse(int teamSize, int slots)
    {
        var player = GameUtils.GetChessBoardByMaxTeam(teamSize, playerTeam: true);
        var enemy = GameUtils.GetChessBoardByMaxTeam(teamSize, playerTeam: false);

        // Union drops shared cells and the count drops those not free, so the total reaches twice
        // the slots only if the sides are apart and use no cell that is out of use.
        Assert.Equal(slots * 2, player.Union(enemy).Count(Board.IsFreeGrid));
        Assert.All(player, cell => Assert.False(Board.IsGridEnemy(cell)));
        // The enemy's side is the player's with the rows mirrored and the columns kept, so (1, 2)
        // becomes (1, 4).
        Assert.Equal(player.Select(cell => new Vector2Int(cell.x, 6 - cell.y)).ToHashSet(), [.. enemy]);
    }
}
