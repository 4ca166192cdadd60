using System.Globalization;

namespace QUV.MatrixGame;

/// <summary>
/// The board of the floor being played: one tile per cell of the floor's grid, kept in step with what happens on it.
/// Tiles open, revealed enemies close the hidden tiles around them, fallen ones release them, items are aimed, and the
/// gate opens when no enemy is left. It draws nothing; the screen listens to its tiles.
/// </summary>
public sealed partial class MatrixBoard(IMatrixHost host)
{
    public static int MATRIX_NUM_COL = 6;
    public static int MATRIX_NUM_ROW = 6;

    /// <summary>The enemy tile being fought; the team screen sets it before the battle.</summary>
    public static int TILE_INDEX_BATTLE = -1;

    public static Vector2Int POS_GATE = new(0, 0);

    /// <summary>Scene units between the centres of two tiles side by side, as the vault's scene lays its board.</summary>
    public const float TileSpacing = 2f;

    /// <summary>Where the cell at row 0, column 0 stands before the offsets; the scene sets it.</summary>
    public Vector2 startPosInitBoard = new(0f, 0f);

    /// <summary>Added to every cell; its y is every cell's height.</summary>
    public Vector3 tileContentOffset = new(0f, 1f, 0f);

    /// <summary>Between columns (x) and between rows (y).</summary>
    public Vector2 tileSpacing = new(1f, 1f);

    public Vector3 tileSize = new(1f, 1f, 1f);

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 tileRotate = new(0f, 0f, 0f);

    public IMatrixHost Host { get; } = host;

    /// <summary>Plays the board's effects; the board object's stage hands it over as it shows the board.</summary>
    public Ombrelis.Features.Matrix.MatrixBoardVisualizer? Visualizer { get; set; }
    public List<TileMatrixComp> ListTileComp = [];
    public ConfigMatrixGameModeRecord? currConfigMatrixStage;
    public int currFloor;
    public bool isChestFloor;
    public bool isFinalFloor;
    public bool isClaimedAllChestCurrentFloor;
    public List<Vector2Int> listEnemiesRevealedAtStart = [];
    public List<Vector2Int> ListPathInteract = [];
    public List<Vector2Int> ListObstacleIgnore = [];
    public InteractType interactType = InteractType.TILE;
    public ItemSelectTargetParam SelectTargetParam = new();

    /// <summary>
    /// The gold chest of a chest floor, made with the board and kept: a chest still to claim sets it at its tile, a
    /// claimed one leaves it as it stood, shown open. Until first set up it belongs to no tile of the board.
    /// </summary>
    public TileMatrixComp chestCrystal =>
        field ??= new()
        {
            MatrixBoard = this,
            ETile = EMatrixTile.GOLD_CHEST,
            Row = -1,
            Col = -1,
        };

    /// <summary>The gate shown beside the chest.</summary>
    public TileMatrixComp? doorFloorChest;

    /// <summary>Whether the board object is shown: from a floor set up until the vault is left.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Raised as the board object is shown or hidden.</summary>
    public event Action<bool>? ActiveChanged;

    /// <summary>Shows or hides the board object, its plane and its tiles together; the board hears its news while shown.</summary>
    public void SetActiveMatrixBoard(bool active)
    {
        Listen(active);
        IsActive = active;
        ActiveChanged?.Invoke(active);
    }

    /// <summary>Whether the board's camera draws it.</summary>
    public bool IsCameraActive { get; private set; }

    /// <summary>Raised as the board's camera is turned on or off.</summary>
    public event Action<bool>? CameraChanged;

    public void SetActiveMatrixCamera(bool active)
    {
        IsCameraActive = active;
        CameraChanged?.Invoke(active);
    }

    /// <summary>Raised when the board has been built again for a floor.</summary>
    public event Action? Rebuilt;

    /// <summary>Every tile drawn again, after a change that may move what the player can reach.</summary>
    public event Action? Refreshed;

    public MatrixMode PlayerMatrix => Host.PlayerMatrix;
    public MatrixFloor? PlayerFloor => PlayerMatrix.GetCurrentMatrixFloor();
    EMatrixTile[,]? Grid => PlayerFloor?.matrix;

    /// <summary>The item being aimed: at a target tile, or along a direction.</summary>
    public sealed class ItemSelectTargetParam
    {
        public EMatrixTile srcETile;
        public TileMatrixComp? srcTileItemChoosen;
        public TileMatrixComp? itemTileCombineSelected;
        public List<EMatrixTile> listTargets = [];
        public int itemIndex = -1;
    }

    public void SetupMatrixBoard(ConfigMatrixGameModeRecord conf)
    {
        if (Grid is not { } grid)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "SetupMatrixBoard Stage {0} Tiles null", conf.stage));
            return;
        }
        currFloor = PlayerMatrix.currentStageFloor.floor;
        PlayerFloor!.tilesInfo ??= [];
        (currConfigMatrixStage, interactType) = (conf, InteractType.TILE);
        (MATRIX_NUM_ROW, MATRIX_NUM_COL) = (grid.GetLength(0), grid.GetLength(1));
        listEnemiesRevealedAtStart = [];
        SelectTargetParam = new();
        POS_GATE = conf.GetGateTile(currFloor);
        ListPathInteract = [POS_GATE];
        ListObstacleIgnore = [];
        isChestFloor = conf.GetFloorType(currFloor) == MatrixFloorType.CHEST;
        isFinalFloor = conf.IsFinalFloor(currFloor);
        isClaimedAllChestCurrentFloor = PlayerMatrix.IsClaimedAllChestCurrentFloor(conf);
        // The chest stays as it stood: only a chest still to claim sets it up with its tile.
        doorFloorChest = null;

        var kept = ListTileComp.ToDictionary(tile => tile.Name);
        ListTileComp = [];
        var cannon = GameMatrixBoardHelper.NotFound;
        for (var r = 0; r < MATRIX_NUM_ROW; r++)
        {
            for (var c = 0; c < MATRIX_NUM_COL; c++)
            {
                var kind = grid[r, c];
                var tile = kept.GetValueOrDefault($"{r}_{c}") ?? new();
                ListTileComp.Add(tile);
                var index = r * MATRIX_NUM_COL + c;
                var confTile = conf.GetTileInfoByFloorIndex(currFloor, index);
                var shown = kind.IsChestTile() && PlayerMatrix.IsClaimedRewardAtTile(index) ? EMatrixTile.EMPTY : kind;
                tile.ETile = EMatrixTile.EMPTY;
                tile.Init(this, confTile, r, c, MatrixGameManager.PlayerHeroStrongest);
                (tile.unknownSprite, tile.mirrored) = (GetRandomUnknownTileSprite(), false);
                if (isChestFloor)
                    PlaceOnChestFloor(tile, shown, confTile, r, c);
                else
                {
                    tile.Visible = true;
                    tile.SetTile(shown);
                }
                if (shown.IsEnemyTile() && conf.IsTileOpenedFromStart(currFloor, r, c))
                    listEnemiesRevealedAtStart.Add(new(r, c));
                if (kind == EMatrixTile.CANNON)
                    cannon = new(r, c);
            }
        }
        if (isChestFloor && isClaimedAllChestCurrentFloor && !isFinalFloor && doorFloorChest is not null)
            doorFloorChest.SetTile(EMatrixTile.GATE_OPENED);
        if ((cannon.x, cannon.y) != (GameMatrixBoardHelper.NotFound.x, GameMatrixBoardHelper.NotFound.y))
            JoinCannon(grid, cannon);
        SetActiveMatrixBoard(true);
        Rebuilt?.Invoke();
    }

    /// <summary>The look of each kind, one row a kind in the order of the kinds; made when first asked for with looks to hand.</summary>
    public List<MatrixTilePrefabObject> tilePrefabs
    {
        get => field is [_, ..] ? field : field = Looks();
        set;
    } = [];

    static List<MatrixTilePrefabObject> Looks() =>
        [
            .. Enum.GetValues<EMatrixTile>()
                .Where(kind => kind != EMatrixTile.EMPTY)
                .Select(kind => new MatrixTilePrefabObject(
                    kind,
                    SpriteResource.Instance.OrNull()?.GetMatrixTileSprite(kind)
                ))
                .Where(row => row.prefab is not null),
        ];

    /// <summary>None for an empty tile; the kind's own look, or the list's first for a kind that has none.</summary>
    public Sprite? GetTilePrefabByEnumType(EMatrixTile tile)
    {
        if (tile == EMatrixTile.EMPTY || tilePrefabs is not [var first, ..])
            return null;
        return (tilePrefabs.Find(row => row.tile == tile) ?? first).prefab;
    }

    /// <summary>A hidden tile's stone, one of the stage's at random; drawn once for each tile as the floor is set up.</summary>
    public Sprite? GetRandomUnknownTileSprite() =>
        currConfigMatrixStage is { randomBricks: [_, ..] } conf
            ? SpriteResource.Instance.OrNull()?.GetSprite(conf.GetRandomBrick())
            : null;

    /// <summary>The stage's look of a cell that is not part of the board.</summary>
    public Sprite? GetHoleSprite() =>
        currConfigMatrixStage is { hole.Length: > 0 } conf
            ? SpriteResource.Instance.OrNull()?.GetSprite(conf.hole)
            : null;

    /// <summary>Hides the tile; the floor's gate and its chest stand apart, the chest set up only while it is still to claim.</summary>
    void PlaceOnChestFloor(TileMatrixComp tile, EMatrixTile shown, ConfigMatrixTileInfo? confTile, int r, int c)
    {
        tile.Visible = false;
        tile.SetTile(EMatrixTile.EMPTY);
        if (shown is EMatrixTile.GATE_CLOSED or EMatrixTile.GATE_OPENED)
        {
            doorFloorChest = new() { Visible = isClaimedAllChestCurrentFloor && !isFinalFloor };
            doorFloorChest.Init(this, confTile, r, c, MatrixGameManager.PlayerHeroStrongest);
            doorFloorChest.SetTile(shown);
        }
        if (shown == EMatrixTile.GOLD_CHEST)
        {
            chestCrystal.Init(this, confTile, r, c, null);
            chestCrystal.SetTile(EMatrixTile.GOLD_CHEST);
        }
    }

    void JoinCannon(EMatrixTile[,] grid, Vector2Int cannon)
    {
        foreach (var cell in GameMatrixBoardHelper.Cells(grid))
        {
            var kind = grid[cell.x, cell.y];
            if (
                GameMatrixBoardHelper.IsFreeTile(kind)
                && kind != EMatrixTile.CANNON
                && GameMatrixBoardHelper.FindPath(grid, cell, cannon, ListObstacleIgnore)
                && !ListPathInteract.Contains(cell)
            )
                ListPathInteract.Add(cell);
        }
    }

    /// <summary>Whether a path of open tiles leads to the tile.</summary>
    public bool CanReach(TileMatrixComp tile) =>
        Grid is { } grid && GameMatrixBoardHelper.FindPath(grid, ListPathInteract, tile.Grid, ListObstacleIgnore);

    public bool Contains(Vector2Int cell) =>
        !GameMatrixBoardHelper.IsOutOfBoard(cell.x, cell.y, MATRIX_NUM_ROW, MATRIX_NUM_COL);

    public int IndexOf(Vector2Int cell) => cell.x * MATRIX_NUM_COL + cell.y;

    public Vector2Int GridOf(int index) => new(index / MATRIX_NUM_COL, index % MATRIX_NUM_COL);

    public EMatrixTile KindAt(Vector2Int cell) => Grid?[cell.x, cell.y] ?? EMatrixTile.EMPTY;

    /// <summary>Where a tile stands under the tiles' parent: columns to the right, rows away from the first.</summary>
    public Vector3 ScenePositionOf(Vector2Int grid) =>
        new(
            startPosInitBoard.X + tileContentOffset.X + tileSpacing.X * grid.y,
            tileContentOffset.Y,
            startPosInitBoard.Y - (tileContentOffset.Z + tileSpacing.Y * grid.x)
        );

    public Vector3 ScenePositionOf(int index) => ScenePositionOf(GridOf(index));

    /// <summary>The straight distance between two tiles' scene positions.</summary>
    public float Distance(int from, int to) => Vector3.Distance(ScenePositionOf(from), ScenePositionOf(to));

    public TileMatrixComp? GetTileOnBoard(int row, int col) =>
        ListTileComp.Find(tile => (tile.Row, tile.Col) == (row, col));

    public TileMatrixComp? GetTileComponentByIndex(int index) =>
        Grid is null || index < 0 ? null : GetTileOnBoard(index / MATRIX_NUM_COL, index % MATRIX_NUM_COL);

    public TileMatrixComp? GetTileComponentByGrid(Vector2Int grid) =>
        Grid is null ? null : GetTileOnBoard(grid.x, grid.y);

    public List<TileMatrixComp>? GetTileComponentsByGrids(List<Vector2Int> grids) =>
        Grid is null || grids.Count == 0 ? null : ListTileComp.FindAll(tile => grids.Contains(tile.Grid));

    public MatrixTileAbilityContext? GetTileAbilityContextByIndex(int tileIndex)
    {
        if (GetTileComponentByIndex(tileIndex) is { } tile)
            return tile.abilityContext;
        Log.Error(
            string.Format(
                CultureInfo.InvariantCulture,
                "[GetTileAbilityContextByIndex] Tile [{0},{1}] null",
                tileIndex / MATRIX_NUM_COL,
                tileIndex % MATRIX_NUM_COL
            )
        );
        return null;
    }

    public TileMatrixComp? GetFirstTileByEMatrixTile(EMatrixTile eTile) =>
        ListTileComp.Find(tile => tile.ETile == eTile);

    public Dictionary<int, List<BattleHeroInfo>>? GetTilesEnemy()
    {
        if (PlayerFloor is not { matrix: { } grid } floor)
            return null;
        return GameMatrixBoardHelper
            .Cells(grid)
            .Where(cell => grid[cell.x, cell.y].IsEnemyTile())
            .Select(IndexOf)
            .ToDictionary(index => index, index => floor.tilesInfo?.GetValueOrDefault(index)?.listEnemies ?? []);
    }

    /// <summary>The level an enemy tile shows: the table's, or on an event stage the player's own strength scaled.</summary>
    public int EnemyLevelOf(ConfigMatrixTileInfo? conf)
    {
        if (conf is null)
            return 0;
        if (!MatrixGameManager.IsEventMatrix)
            return conf.GetHeroHighestLevel();
        if (conf.levelRate <= 0)
            conf.levelRate = 1;
        var (tier, division) = MatrixGameManager.EventGrade(conf.tierRate, conf.divisionRate);
        return MatrixGameManager.EventLevel(tier, division, MatrixGameManager.TilePower(conf.levelRate));
    }
}
