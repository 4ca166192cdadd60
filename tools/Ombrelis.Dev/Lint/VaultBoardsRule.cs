/*
 * Judges each stage record of the matrix table and puts into words whatever would keep its boards
 * from being played to the end. Check loads the tables and passes each record to ProblemsOf, with
 * the roster lookup as a function; ProblemsOf goes floor by floor through FloorProblems, which
 * asks Reached for a flood fill from the gate. Each layer puts its own place before the message:
 * sheet and stage, then floor, then tile. Problems are yielded lazily, and a failure that would
 * leave later checks without footing ends that floor or stage early.
 */
namespace Ombrelis.Dev.Lint;

/// <summary>
/// Every vault board can be played out: its tiles are kinds the game knows, each floor has one gate that every used tile
/// can be reached from, the tiles say what they hold, and the last floor is a chest floor whose chests end the stage.
/// </summary>
sealed class VaultBoardsRule : LintRule
{
    const string Sheet = "Configs/Share/ConfigMatrixGameMode.tsv";

    /// <summary>
    /// Only the four sides count as joined: a tile that touches the rest of the board at a corner
    /// alone is not reached.
    /// </summary>
    static readonly (int Row, int Column)[] Sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    public override IEnumerable<string> Check()
    {
        // Check is no iterator, so the tables load as soon as it is called, while the records are
        // judged only as the result is enumerated.
        ConfigTables.Instance.EnsureLoaded();
        var heroes = ConfigTables.configHero;
        return ConfigTables.ConfigMatrixGameMode.Records.SelectMany(row =>
            ProblemsOf(row, hero => heroes.GetConfigRecordById(hero) is not null)
                .Select(problem => $"{Sheet}: stage {row.stage}: {problem}")
        );
    }

    public static IEnumerable<string> ProblemsOf(ConfigMatrixGameModeRecord row, Func<int, bool> heroExists)
    {
        // A null list fails this pattern just as an empty one does, so both are reported here and
        // last is set for the check after the loop.
        if (row.matrixParsed is not [.., var last])
        {
            yield return "has no floors";
            yield break;
        }
        foreach (var layout in row.matrixParsed)
        {
            foreach (var problem in FloorProblems(row, layout, heroExists))
                yield return $"floor {layout.floor + 1}: {problem}";
        }
        // The floor's type and its chest must both be right: a chest floor without a chest tile is
        // reported, and so is another type of floor that has one.
        if (last.type != MatrixFloorType.CHEST || !last.Cells().Any(cell => cell.Tile.IsChestTile()))
            yield return $"floor {last.floor + 1}: the last floor is not a chest floor with a chest, so the stage never ends";
    }

    static IEnumerable<string> FloorProblems(
        ConfigMatrixGameModeRecord row,
        ConfigMatrixFloor layout,
        Func<int, bool> heroExists
    )
    {
        var grid = layout.matrix;
        if (grid.Length == 0)
        {
            yield return "has no tiles";
            yield break;
        }
        // Each dimension is compared on its own, because a 3 by 4 and a 4 by 3 board hold the same
        // 12 tiles. A mismatch ends this floor's checks, and the next floor is still judged.
        if (
            layout.tilesOpened.GetLength(0) != grid.GetLength(0)
            || layout.tilesOpened.GetLength(1) != grid.GetLength(1)
        )
        {
            yield return "what is in view from the start is not the size of the board";
            yield break;
        }
        var cells = layout.Cells().ToList();
        foreach (var cell in cells.Where(cell => !Enum.IsDefined(cell.Tile)))
            yield return $"{At(cell)} is of no known kind ({(int)cell.Tile})";
        // These four are defined kinds, so the check above lets them through; they are refused
        // because a board must not start with them.
        foreach (
            var cell in cells.Where(cell =>
                cell.Tile is EMatrixTile.GATE_OPENED or EMatrixTile.UNKNOWN or EMatrixTile.BLOCKED or EMatrixTile.RUNE
            )
        )
            yield return $"{At(cell)} is {cell.Tile}, which only play makes";

        // The fill needs a single starting tile, so none or two gates end the floor here, before
        // the reach and tile info checks.
        var gates = cells.Where(cell => cell.Tile == EMatrixTile.GATE_CLOSED).ToList();
        if (gates is not [var gate])
        {
            yield return $"has {gates.Count} gates instead of one";
            yield break;
        }
        var reached = Reached(grid, gate);
        foreach (var cell in cells.Where(cell => cell.Tile != EMatrixTile.UNUSED && !reached[cell.Row, cell.Column]))
            yield return $"{At(cell)} ({cell.Tile}) cannot be reached from the gate";

        // Kinds already reported as unknown are left out, but unused tiles need tile info too. The
        // chain gives at most one message a tile, the most basic first, since what a tile holds
        // can be judged only once its info exists and agrees with the board.
        foreach (var cell in cells.Where(cell => Enum.IsDefined(cell.Tile)))
        {
            var info = row.GetTileInfoByFloorIndex(layout.floor, cell.Index);
            if (info is null)
                yield return $"{At(cell)} has no tile info";
            else if (info.tile != cell.Tile)
                yield return $"{At(cell)} is {cell.Tile} on the board but {info.tile} in its tile info";
            else if (cell.Tile.IsEnemyTile() && info.enemies is not { Count: > 0 })
                yield return $"{At(cell)} is an enemy tile with no enemies";
            else if (cell.Tile.IsChestTile() && info.listRewards is not { Count: > 0 })
                yield return $"{At(cell)} is a chest with nothing in it";
            else if (cell.Tile == EMatrixTile.SUPPORT_HERO && info.listHeroSupport is not { Count: > 0 })
                yield return $"{At(cell)} is a helper's tile with no heroes to choose";
            // Missing info or enemies become an empty sequence, so both loops below run for each
            // tile, even one the chain has just reported.
            IEnumerable<HeroConfigInfo> enemies = info?.enemies?.Values ?? Enumerable.Empty<HeroConfigInfo>();
            foreach (var hero in enemies.Concat(info?.listHeroSupport ?? []).Where(hero => !heroExists(hero.id)))
                yield return $"{At(cell)} names hero {hero.id}, who is not in the roster";
            foreach (var enemy in enemies.Where(enemy => enemy.level <= 0))
                yield return $"{At(cell)} has hero {enemy.id} at level {enemy.level}";
        }
    }

    /// <summary>The tiles joined to the gate along their sides over anything but unused tiles, since every other tile is
    /// turned over, fought or taken in the end.</summary>
    static bool[,] Reached(EMatrixTile[,] grid, MatrixCell gate)
    {
        var (rows, columns) = (grid.GetLength(0), grid.GetLength(1));
        var reached = new bool[rows, columns];
        Queue<(int Row, int Column)> queue = new([(gate.Row, gate.Column)]);
        reached[gate.Row, gate.Column] = true;
        while (queue.TryDequeue(out var at))
        {
            foreach (var (row, column) in Sides)
            {
                var next = (Row: at.Row + row, Column: at.Column + column);
                // The bounds come first: from a gate in row 0 the step up gives row -1, and the
                // condition must be settled before either array is read.
                if (
                    next.Row < 0
                    || next.Column < 0
                    || next.Row >= rows
                    || next.Column >= columns
                    || reached[next.Row, next.Column]
                    || grid[next.Row, next.Column] == EMatrixTile.UNUSED
                )
                    continue;
                // Marked when queued, not when taken out, so a tile with several reached
                // neighbours enters the queue once.
                reached[next.Row, next.Column] = true;
                queue.Enqueue(next);
            }
        }
        return reached;
    }

    /// <summary>
    /// Rows and columns count from 0 in the code and from 1 in messages: Row 0, Column 4 reads "row
    /// 1, column 5".
    /// </summary>
    static string At(MatrixCell cell) => $"the tile at row {cell.Row + 1}, column {cell.Column + 1}";
}
