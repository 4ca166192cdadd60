/*
 * Gives the rules of a matrix run one view of the player's current floor: its config row, saved
 * floor state and tile grid. A run comes only from Of, which refuses when no floor is begun or the
 * event window has changed, and takes pending heals first. Tiles are named by a flat index that
 * PlaceOf turns into a grid place. Reveal, Defeat and Empty write straight into the grid held by
 * the player's floor, so their changes outlast the run object.
 */
using QUV.MatrixGame;

namespace Ombrelis.Server.Features;

/// <summary>The floor a player stands on, with the rules that change its tiles.</summary>
sealed class MatrixRun
{
    MatrixRun(MatrixMode matrix, ConfigMatrixGameModeRecord row, MatrixFloor floor, EMatrixTile[,] grid)
    {
        (Matrix, Row, Floor, Grid) = (matrix, row, floor, grid);
        // Copied once, so a run built before the player changes floor keeps the old number; call
        // Of again after a move.
        Number = matrix.currentStageFloor.floor;
    }

    public MatrixMode Matrix { get; }
    public ConfigMatrixGameModeRecord Row { get; }
    public MatrixFloor Floor { get; }
    public EMatrixTile[,] Grid { get; }
    public int Number { get; }
    public int Columns => Grid.GetLength(1);
    public bool IsFinalFloor => Row.IsFinalFloor(Number);

    public static MatrixRun Of(Player player)
    {
        var matrix = player.Blocks.Matrix.matrix;
        var row = ConfigTables.ConfigMatrixGameMode.GetConfigByStage(matrix.currentStageFloor.stage);
        if (row is null || matrix.GetCurrentMatrixFloor() is not { matrix: { } grid } floor)
            throw new Refusal(NetAPIErrorCode.MATRIX_STAGE_NOT_BEGUN);
        // Must come before the heals and the return: when the window has changed, this clears the
        // stage's saved state and then throws, so the floor fetched above is not used.
        MatrixEventStages.RequireSameWindow(player, row.stage);
        MatrixRuns.TakeHeals(player, matrix);
        return new(matrix, row, floor, grid);
    }

    public bool Contains(int index) => index >= 0 && index < Grid.Length;

    public EMatrixTile KindAt(int index) => Grid[index / Columns, index % Columns];

    /// <summary>
    /// Rows come first: x is the row and y the column, so with 5 columns index 7 becomes (1, 2).
    /// Nothing is checked here, so test an outside index with Contains first.
    /// </summary>
    public Vector2Int PlaceOf(int index) => new(index / Columns, index % Columns);

    public MatrixTileInfo? InfoAt(int index) => Floor.tilesInfo?.GetValueOrDefault(index);

    /// <summary>Frozen enemies, which the player may walk past.</summary>
    public List<Vector2Int> Frozen() =>
        [
            .. (Floor.tilesInfo ?? [])
                .Where(entry => entry.Value.beDisabledAbility && Contains(entry.Key))
                .Select(entry => PlaceOf(entry.Key)),
        ];

    public bool InReach(int index) =>
        GameMatrixBoardHelper.FindPath(
            Grid,
            GameMatrixBoardHelper.PathStarts(Grid, Row.GetGateTile(Number)),
            PlaceOf(index),
            Frozen()
        );

    /// <summary>What the table put under a hidden tile; a chest already taken has left nothing.</summary>
    public EMatrixTile Hidden(int index)
    {
        var kind = Row.GetTileInfoByFloorIndex(Number, index)?.tile ?? EMatrixTile.EMPTY;
        return kind.IsChestTile() && Matrix.IsClaimedRewardAtTile(index) ? EMatrixTile.EMPTY : kind;
    }

    /// <summary>Turns a hidden tile over, and lets revealed enemies close the hidden tiles around them.</summary>
    public EMatrixTile Reveal(int index)
    {
        var kind = Hidden(index);
        var place = PlaceOf(index);
        Grid[place.x, place.y] = kind;
        if (kind.IsEnemyTile())
        {
            // A frozen enemy closes no tiles around it.
            if (InfoAt(index)?.beDisabledAbility != true)
                GameMatrixBoardHelper.BlockNeightborTileByEnemy(place.x, place.y, Floor);
            return kind;
        }
        // A tile that is no enemy may lie beside enemies open from the start, so each such
        // neighbour not frozen closes its surroundings now.
        foreach (var side in GameMatrixBoardHelper.NEIGHTBOR_TILE)
        {
            var next = new Vector2Int(place.x + side.y, place.y + side.x);
            if (
                !GameMatrixBoardHelper.IsOutOfBoard(next.x, next.y, Grid.GetLength(0), Columns)
                && Grid[next.x, next.y].IsEnemyTile()
                && Row.IsTileOpenedFromStart(Number, next.x, next.y)
                && InfoAt(next.x * Columns + next.y)?.beDisabledAbility != true
            )
                GameMatrixBoardHelper.BlockNeightborTileByEnemy(next.x, next.y, Floor);
        }
        if (kind == EMatrixTile.EMPTY)
            Floor.tilesInfo?.Remove(index);
        return kind;
    }

    /// <summary>An enemy tile whose foes are all down: it empties, its closed tiles open, and the gate may open.</summary>
    public void Defeat(int index)
    {
        var place = PlaceOf(index);
        var info = InfoAt(index);
        // Runes left on the tile keep it occupied; only the foes are cleared from its info, so the
        // rune ids remain.
        Grid[place.x, place.y] = info?.listRunesId is [_, ..] ? EMatrixTile.RUNE : EMatrixTile.EMPTY;
        if (info is not null)
            info.listEnemies = null;
        GameMatrixBoardHelper.UnblockNeightborTile(place.x, place.y, Floor, null);
        if (!IsFinalFloor && !Matrix.HasEnemyInBoard(Row))
            Floor.OpenGate();
    }

    public void Empty(int index)
    {
        var place = PlaceOf(index);
        Grid[place.x, place.y] = EMatrixTile.EMPTY;
    }

    /// <summary>A floor passed counts its share of the stage; the last floor's chests finish it.</summary>
    public void Progress(float progression)
    {
        var stage = (Matrix.stages ??= []).GetValueOrDefault(Row.stage) ?? (Matrix.stages[Row.stage] = new());
        // Progress never falls: after 0.5, a report of 0.25 leaves 0.5.
        stage.progression = Math.Max(stage.progression, Math.Clamp(progression, 0, 1));
    }

    /// <summary>
    /// The cast keeps the fraction: 1 floor of 4 gives 0.25, where whole-number division would give
    /// 0.
    /// </summary>
    public float FloorsShare(int passed) => (float)passed / Row.matrixParsed.Count;
}
