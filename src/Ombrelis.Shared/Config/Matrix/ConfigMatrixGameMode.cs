/*
 * Loads the matrix stages and answers questions about their floors, gates, enemies and chests. A
 * rebuild indexes the rows by stage and has each one parse its text cells into floors, gate
 * positions, tile details and brick names. The lookups read those parsed members, so Init must run
 * first. Most of them take a floor's number, but two take its position in the list.
 */
namespace Share.Configs;

/// <summary>The stages of the matrix minigame, each a stack of tiled floors.</summary>
public sealed class ConfigMatrixGameMode : DVConfigDataTable<ConfigMatrixGameModeRecord>
{
    const int LastNormalStage = 999;

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigMatrixGameModeRecord.stage));
        foreach (var row in Rows)
            row.Init();
    }

    public ConfigMatrixGameModeRecord? GetConfigByStage(int stage) =>
        GetRecordByIndex(nameof(ConfigMatrixGameModeRecord.stage), stage);

    /// <summary>
    /// Starts from the first row and moves on only to a higher stage of at most 999: stages 1, 3,
    /// 1001 and 2 give 3. The table must not be empty.
    /// </summary>
    public ConfigMatrixGameModeRecord GetMaxNormalStage() =>
        Records.Aggregate((best, row) => row.stage <= LastNormalStage && row.stage > best.stage ? row : best);
}

public sealed class ConfigMatrixGameModeRecord
{
    public int stage;
    public int mapId;
    public int unlockAt;
    public string randomBrick = "";
    public string plane = "";
    public string hole = "";
    public string title = "";
    public string desc = "";
    public string icon = "";
    public string matrix = "";
    public string tileInfo = "";

    [NonSerialized]
    public List<ConfigMatrixFloor> matrixParsed = [];

    [NonSerialized]
    public Dictionary<int, List<ConfigMatrixTileInfo>> listTileInfo = [];

    [NonSerialized]
    public List<string> randomBricks = [];

    [NonSerialized]
    public Dictionary<int, int> gateIndex = [];

    /// <summary>
    /// The index counts cells row by row from 0, so 0 is a real place and -1 marks a floor without
    /// an entry.
    /// </summary>
    public int GetGateIndex(int floor) => gateIndex.GetValueOrDefault(floor, -1);

    /// <summary>The first gate as (row, column), or (-1, -1).</summary>
    public Vector2Int GetGateTile(int floor) =>
        CellsOf(floor)
            .Where(cell => cell.Tile is EMatrixTile.GATE_CLOSED or EMatrixTile.GATE_OPENED)
            .Select(cell => new Vector2Int(cell.Row, cell.Column))
            .FirstOrDefault(new Vector2Int(-1, -1));

    /// <summary>Every enemy as (column, row), unlike the other lookups.</summary>
    public List<Vector2Int>? GetEnemyTiles(int floor) =>
        Floor(floor)
            ?.Cells()
            .Where(cell => cell.Tile.IsEnemyTile())
            .Select(cell => new Vector2Int(cell.Column, cell.Row))
            .ToList();

    /// <summary>The enemies in view from the start, as (row, column).</summary>
    public List<Vector2Int>? GetListEnemyRevealAtStart(int floor) =>
        Floor(floor)
            ?.Cells()
            .Where(cell => cell.Tile.IsEnemyTile() && cell.IsOpened)
            .Select(cell => new Vector2Int(cell.Row, cell.Column))
            .ToList();

    /// <summary>The table's own grid, which callers must not change.</summary>
    public EMatrixTile[,]? GetMatrixFloorOpenedAll(int floor) => Floor(floor)?.matrix;

    /// <summary>A new board. A chest floor is shown whole; any other hides what is not open from the start.</summary>
    public EMatrixTile[,]? GetInitMatrixFloorFromStart(int floor, MatrixFloorType floorType)
    {
        if (Floor(floor) is not { } layout)
            return null;

        // The grid holds enum values, so the clone is a full copy and hiding tiles on the board
        // leaves the table's own grid untouched.
        var board = (EMatrixTile[,])layout.matrix.Clone();
        if (floorType == MatrixFloorType.CHEST)
            return board;

        foreach (var cell in layout.Cells())
        {
            // Unused cells and closed gates stay visible even when not opened, so the player's
            // board keeps them from the start.
            if (cell is { IsOpened: false, Tile: not (EMatrixTile.UNUSED or EMatrixTile.GATE_CLOSED) })
                board[cell.Row, cell.Column] = EMatrixTile.UNKNOWN;
        }
        return board;
    }

    /// <summary>
    /// Null when the floor has no tile details or none carry this index.
    /// </summary>
    public ConfigMatrixTileInfo? GetTileInfoByFloorIndex(int floor, int idx) =>
        listTileInfo.GetValueOrDefault(floor)?.Find(info => info.index == idx);

    public int GetTotalGoldChest() => CountTiles(EMatrixTile.GOLD_CHEST);

    public int GetTotalWoodChest() => CountTiles(EMatrixTile.WOOD_CHEST);

    public int GetTotalChestFromFloor(int floor) => CellsOf(floor).Count(cell => cell.Tile.IsChestTile());

    /// <summary>
    /// The upper bound of Next is exclusive, so the count itself is never drawn. The list must have
    /// an entry, which Init ensures because Split returns at least one part.
    /// </summary>
    public string GetRandomBrick() => randomBricks[Random.Shared.Next(randomBricks.Count)];

    /// <summary>
    /// The final floor is the last in the list, whatever its number, so the order of floors in the
    /// matrix cell matters. There must be at least one floor.
    /// </summary>
    public bool IsFinalFloor(int floor) => matrixParsed[^1].floor == floor;

    /// <param name="position">The floor's position in the stage, from 0; not its number.</param>
    public bool IsTileOpenedFromStart(int position, int row, int col) =>
        matrixParsed[position].IsTileOpenedFromStart(row, col);

    /// <param name="position">The floor's position in the stage, from 0; not its number.</param>
    public MatrixFloorType GetFloorType(int position) => matrixParsed[position].type;

    /// <summary>Takes another stage's layout and texts; its pictures and parsed floors stay as they were.</summary>
    public void CopyFrom(ConfigMatrixGameModeRecord other)
    {
        stage = other.stage;
        mapId = other.mapId;
        unlockAt = other.unlockAt;
        title = other.title;
        desc = other.desc;
        // Only the cell's text is copied here and in the next two lines; the members parsed from
        // it change when Init next runs on this record.
        matrix = other.matrix;
        tileInfo = other.tileInfo;
        randomBrick = other.randomBrick;
    }

    public void Init()
    {
        matrixParsed = PackedCell.List<ConfigMatrixFloor>(matrix);
        // This dictionary is reused while the other parsed members are replaced, so without the
        // clearing a second Init would keep gates of the earlier layout.
        gateIndex.Clear();
        foreach (var layout in matrixParsed)
        {
            // Each closed gate overwrites the one before it, so a floor with several keeps the
            // index of the last. A floor with none gets no entry.
            foreach (var gate in layout.Cells().Where(cell => cell.Tile == EMatrixTile.GATE_CLOSED))
                gateIndex[layout.floor] = gate.Index;
        }

        listTileInfo = PackedCell.Map<List<ConfigMatrixTileInfo>>(tileInfo);
        // With no tile details given, they are derived from the floors, which must therefore be
        // parsed first. ToDictionary throws if two floors share a number.
        if (listTileInfo.Count == 0)
            listTileInfo = matrixParsed.ToDictionary(layout => layout.floor, PlainTileInfos);
        randomBricks = [.. randomBrick.Split(';')];
    }

    /// <summary>
    /// Sets only the index and tile of each detail and leaves its other members at their defaults.
    /// </summary>
    static List<ConfigMatrixTileInfo> PlainTileInfos(ConfigMatrixFloor layout) =>
        [.. layout.Cells().Select(cell => new ConfigMatrixTileInfo { index = cell.Index, tile = cell.Tile })];

    /// <summary>
    /// Searches by floor number and gives null for an unknown one, which CellsOf turns into an
    /// empty sequence so that counts come out as 0.
    /// </summary>
    ConfigMatrixFloor? Floor(int floor) => matrixParsed.Find(layout => layout.floor == floor);

    IEnumerable<MatrixCell> CellsOf(int floor) => Floor(floor)?.Cells() ?? [];

    int CountTiles(EMatrixTile tile) => matrixParsed.Sum(layout => layout.Cells().Count(cell => cell.Tile == tile));
}
