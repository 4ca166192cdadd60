/*
 * Checks the board's rules on small floors drawn in letters: which tiles a path crosses, where a
 * tile stands in the scene, which hidden tiles are closed or dimmed, and what an enemy's fall sets
 * free. The path and nearest-target tests call GameMatrixBoardHelper directly, on a bare array
 * from Grid or on plain coordinates. The tests that play a floor build a MatrixFixture, open tiles
 * through it, then read either the floor's grid (play[r, c]) or the tile component's ETile, which
 * are separate copies of a tile's kind. Work the board puts off waits in the fixture's queue: Open
 * empties it, while a direct call on the board needs Flush before its delayed results can be read.
 */
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

public sealed class MatrixBoardTests
{
    static readonly Vector2Int[] Nowhere = [];

    /// <summary>
    /// Free means more than empty: a chest, an item or a hero to pick up does not bar the way,
    /// while hidden, closed and unused tiles do.
    /// </summary>
    [Theory]
    [InlineData(EMatrixTile.EMPTY, true)]
    [InlineData(EMatrixTile.GATE_OPENED, true)]
    [InlineData(EMatrixTile.WOOD_CHEST, true)]
    [InlineData(EMatrixTile.BOOMERANG, true)]
    [InlineData(EMatrixTile.SUPPORT_HERO, true)]
    [InlineData(EMatrixTile.UNUSED, false)]
    [InlineData(EMatrixTile.UNKNOWN, false)]
    [InlineData(EMatrixTile.BLOCKED, false)]
    [InlineData((EMatrixTile)59, false)]
    public void OnlyOpenGroundLetsAPathThrough(EMatrixTile tile, bool free) =>
        Assert.Equal(free, GameMatrixBoardHelper.IsFreeTile(tile));

    /// <summary>
    /// The target need not be free itself, only touched by free ground. In the second case (0, 2)
    /// has just hidden neighbours and is out of reach; in the third (0, 1) is open and joins it to
    /// the gate. An enemy in between bars the way, and the start counts as reached even with
    /// nothing open around it.
    /// </summary>
    [Theory]
    // The gate at (0, 0); a tile is reached when it touches open ground joined to the gate.
    [InlineData(new[] { "G?n", "???" }, 0, 1, true)]
    [InlineData(new[] { "G?n", "???" }, 0, 2, false)]
    [InlineData(new[] { "G.n", "???" }, 0, 2, true)]
    [InlineData(new[] { "Gn?", "???" }, 0, 2, false)]
    [InlineData(new[] { "G??", "???" }, 0, 0, true)]
    public void APathRunsOverOpenGroundToTheTileItTouches(string[] rows, int r, int c, bool reached)
    {
        var grid = Grid(rows);
        // The last argument lists enemies that may be walked past; null lets none be passed.
        Assert.Equal(reached, GameMatrixBoardHelper.FindPath(grid, new Vector2Int(0, 0), new(r, c), null));
    }

    [Theory]
    // Columns run along x from the first cell, rows away from it along z, every cell at the offset's height.
    [InlineData(0, 0, 1.5f, 3f, 1.75f)]
    [InlineData(0, 3, 7.5f, 3f, 1.75f)]
    [InlineData(2, 0, 1.5f, 3f, -4.25f)]
    [InlineData(2, 3, 7.5f, 3f, -4.25f)]
    public void ATileStandsAtTheFirstCellMovedByItsRowAndColumn(int r, int c, float x, float y, float z)
    {
        // For row 2, column 3: x = 1 + 0.5 + 3 * 2 = 7.5 and z = 2 - 0.25 - 2 * 3 = -4.25. The
        // offset is added along x but taken away along z, as the rows are. No host is needed to
        // work out a position, hence the null.
        var board = new MatrixBoard(null!)
        {
            startPosInitBoard = new(1f, 2f),
            tileContentOffset = new(0.5f, 3f, 0.25f),
            tileSpacing = new(2f, 3f),
        };
        Assert.Equal(new Vector3(x, y, z), board.ScenePositionOf(new Vector2Int(r, c)));
    }

    /// <summary>
    /// The cells lie 2 apart, so the middle one, (2, 2), falls on the origin and (4, 1) on x = -4 +
    /// 1 * 2 = -2, z = 4 - 4 * 2 = -4.
    /// </summary>
    [Theory]
    // The vault's scene centres its five-by-five floors on the board object.
    [InlineData(0, 0, -4f, 4f)]
    [InlineData(2, 2, 0f, 0f)]
    [InlineData(4, 1, -2f, -4f)]
    public void TheVaultsBoardIsCentredOnItsFloor(int r, int c, float x, float z) =>
        Assert.Equal(
            new Vector3(x, 0f, z),
            MatrixGameManager.PlaceBoard(new(null!)).ScenePositionOf(new Vector2Int(r, c))
        );

    [Fact]
    public void AFrozenEnemyCanBeWalkedPast()
    {
        // Start and target are the same in both calls; only the list naming (0, 1) turns the
        // answer round.
        var grid = Grid(["Gn?"]);
        Assert.False(GameMatrixBoardHelper.FindPath(grid, new Vector2Int(0, 0), new(0, 2), null));
        Assert.True(GameMatrixBoardHelper.FindPath(grid, new Vector2Int(0, 0), new(0, 2), [new(0, 1)]));
    }

    [Fact]
    public void TheNearestTargetSkipsTheStartAndTheFirstOfATieWins()
    {
        // The start is in the list at distance 0 and must not win. The other two both lie 2 away,
        // so their order in the list decides.
        Assert.Equal(
            new Vector2Int(4, 2),
            GameMatrixBoardHelper.FindGridNearest(new(2, 2), [new(2, 2), new(4, 2), new(2, 0)])
        );
        Assert.Equal(GameMatrixBoardHelper.NotFound, GameMatrixBoardHelper.FindGridNearest(new(0, 0), [.. Nowhere]));
    }

    // The gate stands at (0, 0); the enemy at (1, 1) is revealed, which closes the hidden tiles around it.
    [Theory]
    [InlineData(0, 1, false, false)]
    [InlineData(2, 3, false, true)]
    [InlineData(2, 2, false, true)]
    [InlineData(0, 1, true, true)]
    [InlineData(1, 1, true, false)]
    public void HiddenTilesOutOfReachAreDimmedAndWhileAimingAllButTheTargets(int r, int c, bool aiming, bool dimmed)
    {
        // The enemy's eight neighbours include (2, 2), which is closed and so dimmed. (2, 3) lies
        // beyond them and is dimmed because it touches no open ground.
        var play = new MatrixFixture("G...", ".n..", "....");
        play.Open(0, 1);
        play.Open(1, 0);
        play.Open(1, 1);
        // Once a kind of target is named, reach no longer matters: the open ground at (0, 1) dims
        // and the enemy at (1, 1) stays lit.
        if (aiming)
            play.Board.SetItemSelectTargetParam(null, [EMatrixTile.NORMAL_ENEMY], 0);

        Assert.Equal(dimmed, play.Board.IsDimmed(play.Tile(r, c)));
    }

    [Fact]
    public void ARevealedEnemyClosesTheHiddenTilesAroundItAndItsFallReleasesThem()
    {
        // The enemy's neighbours include the gate at (0, 1) and the hole at (0, 3), to show that
        // closing changes hidden tiles and leaves those two as they are.
        var play = new MatrixFixture("xG.x", "..n.", "....");
        Assert.Equal(EMatrixTile.UNKNOWN, play[1, 1]);

        Assert.Equal(EMatrixTile.NORMAL_ENEMY, play.Open(1, 2));

        Assert.Equal(
            [EMatrixTile.BLOCKED, EMatrixTile.BLOCKED, EMatrixTile.BLOCKED, EMatrixTile.BLOCKED],
            new[] { play[1, 1], play[1, 3], play[2, 2], play[2, 3] }
        );
        Assert.Equal((EMatrixTile.GATE_CLOSED, EMatrixTile.UNUSED), (play[0, 1], play[0, 3]));
        // The tile component must follow the grid, as it holds a kind of its own.
        Assert.Equal(EMatrixTile.BLOCKED, play.Tile(1, 1).ETile);

        // Nothing is flushed after this call, so the tiles have to come free in the grid at once
        // and not through work put off.
        play.Board.DoMatrixTileDefeatEnemySuccess(1, 2);

        Assert.Equal(EMatrixTile.EMPTY, play[1, 2]);
        Assert.Equal([EMatrixTile.UNKNOWN, EMatrixTile.UNKNOWN], new[] { play[1, 1], play[2, 3] });
    }

    [Fact]
    public void ARefreshRedrawsTheTilesAndLeavesTheirKinds()
    {
        var play = new MatrixFixture("G.n", "...");
        // The grid closes hidden tiles that the board itself never closed.
        var grid = play.Floor.matrix!;
        (grid[0, 1], grid[1, 1], grid[1, 2]) = (EMatrixTile.BLOCKED, EMatrixTile.BLOCKED, EMatrixTile.BLOCKED);

        play.Board.RefreshAll();

        // The grid now says BLOCKED but the components still say UNKNOWN: a refresh must not copy
        // kinds from the grid into the tiles.
        Assert.All(
            new[] { play.Tile(0, 1), play.Tile(1, 1), play.Tile(1, 2) },
            tile => Assert.Equal(EMatrixTile.UNKNOWN, tile.ETile)
        );
    }

    [Fact]
    public void ATileClosedByTwoEnemiesStaysClosedUntilBothFall()
    {
        // Both enemies, at (1, 0) and (1, 2), touch (1, 1), so one's fall must not release what
        // the other still holds. The ground at (0, 1) and (0, 3) is opened before the enemy beside
        // it.
        var play = new MatrixFixture("G...", "n.n.", "....");
        play.Open(0, 1);
        play.Open(1, 0);
        play.Open(0, 3);
        play.Open(1, 2);
        Assert.Equal(EMatrixTile.BLOCKED, play[1, 1]);

        play.Board.DoMatrixTileDefeatEnemySuccess(1, 0);
        Assert.Equal(EMatrixTile.BLOCKED, play[1, 1]);
        // One enemy still stands, so the gate must not have been asked to open.
        Assert.Equal(0, play.GateOpenings);

        // The floor's last enemy: the tiles come free, and the key flies to the gate.
        play.Board.DoMatrixTileDefeatEnemySuccess(1, 2);
        // Landings of flights wait in the fixture's queue, so the gate is checked only after they
        // have run.
        play.Flush();
        Assert.Equal(EMatrixTile.UNKNOWN, play[1, 1]);
        Assert.Equal(1, play.GateOpenings);
        Assert.Equal(EMatrixTile.GATE_OPENED, play[0, 0]);
        // The gate opens with its sound alone; no effect plays over it.
        Assert.DoesNotContain(play.Shows, show => show.Tile == play.Board.GetTileOnBoard(0, 0)!.Index);
    }

    [Fact]
    public void AnEnemyInViewFromTheStartClosesItsTilesOnlyOnceAGroundTileBesideItOpens()
    {
        // The second argument lists "row,column" pairs that are open from the start, here the
        // enemy's own tile.
        var play = new MatrixFixture(["G..", ".n.", "..."], "1,1");
        Assert.Equal(EMatrixTile.UNKNOWN, play[2, 2]);

        play.Open(0, 1);

        // (2, 2) does not touch the tile just opened, only the enemy, so it is the enemy that
        // closed it.
        Assert.Equal(EMatrixTile.BLOCKED, play[2, 2]);
    }

    [Fact]
    public void AChestTakenBeforeShowsEmptyWhenItsTileIsOpened()
    {
        var play = new MatrixFixture("Gw.");
        play.PlayerMatrix.listClaimedReward =
        [
            new()
            {
                // The claim must match the fixture's stage 1 and floor 0. Tiles are numbered row *
                // width + column, so the chest at (0, 1) on a floor three wide is 0 * 3 + 1 = 1.
                stage = 1,
                floor = 0,
                listIndexClaimed = [1],
            },
        ];

        Assert.Equal(EMatrixTile.EMPTY, play.Open(0, 1));
    }

    [Fact]
    public void TileDamageThatFellsEveryFoeDefeatsTheTileAndReportsIt()
    {
        var play = new MatrixFixture("G.n");
        play.Open(0, 2);
        // The fixture puts two foes on each enemy tile. Both must be below the 0.2 dealt next,
        // since one left standing would keep the tile.
        play.Foes(0, 2).ForEach(foe => foe.hpPercent = 0.1f);

        play.Tile(0, 2).OnTileTakeDamage(0.2f);

        Assert.Equal(EMatrixTile.EMPTY, play[0, 2]);
        // The host is told the fallen tile's index, 0 * 3 + 2 = 2.
        Assert.Contains(2, play.Updates);
    }

    /// <summary>
    /// Draws the floor as the player sees it, so '?' is a hidden tile; the fixture's letters
    /// instead name what lies beneath. An unlisted letter becomes open ground without complaint.
    /// The first row sets the width: a shorter row after it throws, and a longer one is cut.
    /// </summary>
    static EMatrixTile[,] Grid(string[] rows)
    {
        var grid = new EMatrixTile[rows.Length, rows[0].Length];
        for (var r = 0; r < rows.Length; r++)
        {
            for (var c = 0; c < rows[0].Length; c++)
                grid[r, c] = rows[r][c] switch
                {
                    'G' => EMatrixTile.GATE_CLOSED,
                    'n' => EMatrixTile.NORMAL_ENEMY,
                    '?' => EMatrixTile.UNKNOWN,
                    _ => EMatrixTile.EMPTY,
                };
        }
        return grid;
    }
}
