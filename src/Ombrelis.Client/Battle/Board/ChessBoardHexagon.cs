using static Ombrelis.Battle.BoardGeometryHexagon;

namespace Ombrelis.Battle;

/// <summary>The battle's hexagonal board: its cells, and which of them are taken.</summary>
public sealed partial class ChessBoardHexagon : Component
{
    public const int COLUMN = 6;
    public const int ROW = 7;

    const int Free = 0;
    const int Taken = 1;

    /// <summary>The board's columns and rows; a board built in code gives its own.</summary>
    public static Vector2Int size = new(COLUMN, ROW);

    /// <summary>Steps to the six neighbours in an older order, kept for callers; the board's own walks use the table of the geometry.</summary>
    public static readonly Vector2Int[] NEIGHBOUR_HEX =
    [
        new(-1, 0),
        new(0, 1),
        new(1, 1),
        new(1, 0),
        new(0, -1),
        new(-1, -1),
    ];

    /// <summary>Each cell by its column and row, filled by the first board that starts.</summary>
    public static readonly Vector2Int[,] mapPos = new Vector2Int[COLUMN, ROW];
    static bool isMapPosFilled;

    [Authored]
    public float outerRadius = BoardMeasures.OuterRadius;

    [Authored]
    public Vector2 cellSpacing = BoardMeasures.CellSpacing;

    [Authored]
    public Vector2 cellSize = BoardMeasures.CellSize;

    [Authored]
    public Vector2 offset = BoardMeasures.Offset;

    /// <summary>Cells that are left out of the board's shape: hidden, and always taken.</summary>
    public List<Vector2Int> listIgnoreCell = [.. BoardMeasures.UnusedCells];

    // Column by column: the order in which every search meets the cells, and so breaks its ties.
    BoardList<ChessPiece> cells;
    bool isSubscribedMessage;

    // The cells each unit holds, a bit for each cell in the order of the walks, kept by the cells as they change
    // hands, since a unit's cell is asked for all through every tick.
    readonly Dictionary<SceneObject, ulong> held = [];

    /// <summary>Set as the board wakes, from <see cref="outerRadius"/>.</summary>
    public float innerRadius;

    public GameManager? GameManager { get; private set; }

    public ChessPiece[,] Pieces { get; private set; } = new ChessPiece[COLUMN, ROW];

    public ChessBoardHexagon() { }

    /// <summary>A board built in code, of its own size, with a cell in every place; scene boards take the scene's values.</summary>
    public ChessBoardHexagon(int x, int y)
    {
        (outerRadius, innerRadius) = (2f, 2f);
        (cellSpacing, cellSize, offset) = (Vector2.One, Vector2.One, Vector2.Zero);
        listIgnoreCell = [];
        IsHideMesh = true;
        Pieces = new ChessPiece[x, y];
        for (var column = 0; column < x; column++)
        for (var row = 0; row < y; row++)
            Pieces[column, row] = new ChessPiece(column, row);
        size = new(x, y);
    }

    /// <summary>0 for a free cell and 1 for a taken one, by column and row.</summary>
    public int[,] map { get; } = new int[COLUMN, ROW];

    public ChessPiece this[Vector2Int cell] => Pieces[cell.x, cell.y];

    /// <summary>Builds the board and its cells at the world's origin, ready for <see cref="InitOnStart"/>.</summary>
    public static ChessBoardHexagon Create()
    {
        var root = Template("Board").Copy();
        var cell = Template("Cell");
        for (var column = 0; column < COLUMN; column++)
        for (var row = 0; row < ROW; row++)
            cell.Copy(PointFromGrid(column, row), Quaternion.Identity, root);
        return root.GetComponent<ChessBoardHexagon>() ?? throw new InvalidDataException("The board has no component.");

        static SceneObject Template(string name) =>
            Resources.Load<SceneObject>($"Battle/Board/{name}")
            ?? throw new InvalidDataException($"No {name} template.");
    }

    /// <summary>Takes the board's children as its cells, column by column.</summary>
    public void InitOnStart(GameManager gameManager)
    {
        GameManager = gameManager;
        cells = [];
        held.Clear();
        Array.Clear(map);
        for (var column = 0; column < COLUMN; column++)
        for (var row = 0; row < ROW; row++)
            Adopt(SceneObject.Children[column * ROW + row], new(column, row));
        FillMapPos();
        InitOnBattlePhase();
    }

    public void InitOnBattlePhase()
    {
        foreach (var piece in cells)
        {
            if (listIgnoreCell.Contains(piece.GridPoint))
                piece.SetActive(false);
            map[piece.X, piece.Y] = IsFreeGrid(piece.GridPoint) ? Free : Taken;
            if (IsHideMesh)
                piece.Mesh?.Enabled = false;
        }
    }

    /// <summary>
    /// Frees the cells whose holder is gone: a unit destroyed where it stood (a hero the team setup took away) keeps
    /// its cell taken for the walks, which a fight on a fresh board never has.
    /// </summary>
    public void FreeCellsOfTheGone()
    {
        foreach (var piece in cells)
        {
            if (piece.chessObj is null && !IsOpenOnMap(piece.GridPoint) && !listIgnoreCell.Contains(piece.GridPoint))
                Vacate(piece);
        }
    }

    public void ResetMap()
    {
        (prevX, prevY) = (0, 0);
        foreach (var piece in cells)
            Vacate(piece);
    }

    public void Subscribe()
    {
        if (isSubscribedMessage)
            return;
        isSubscribedMessage = true;
        MessageBus.Subscribe(MessageType.OnHeroMoveTo, OnChessMoveTo, immediate: true);
    }

    public void UnSubscribe()
    {
        isSubscribedMessage = false;
        MessageBus.Unsubscribe(MessageType.OnHeroMoveTo, OnChessMoveTo);
    }

    public ChessPiece? GetPiece(Vector2Int cell) => cell.GridValid() ? this[cell] : null;

    public SceneObject? PieceAtGrid(Vector2Int cell) => CheckValidGrid(cell) ? this[cell].chessObj : null;

    public bool IsPieceOnGridPoint(Vector2Int cell) => this[cell].chessObj is not null;

    public bool IsPiecePlayerOwned(Vector2Int cell, string tag) => PieceAtGrid(cell)?.Tag == tag;

    public bool IsChessOnBoard(SceneObject unit) => GridForChessObj(unit).GridValid();

    /// <summary>The first cell in the order of the walks that holds the unit.</summary>
    public Vector2Int GridForChessObj(SceneObject unit) =>
        unit.IsAlive() && CellsHeldBy(unit) is not 0 and var taken
            ? cells[System.Numerics.BitOperations.TrailingZeroCount(taken)].GridPoint
            : EMPTY_GRID;

    public bool IsFreeGrid(Vector2Int cell) =>
        CheckValidGrid(cell) && this[cell].IsInUse && (this[cell].chessObj is null || IsOpenOnMap(cell));

    public bool IsFreeGrid(int column, int row) => IsFreeGrid(new(column, row));

    public bool IsFreeGridWithChess(Vector2Int cell) => this[cell].chessObj is null && IsOpenOnMap(cell);

    public bool IsFreeGridWithChess(int column, int row) => IsFreeGridWithChess(new(column, row));

    public bool IsGridInBoard(Vector2Int cell) => CheckValidGrid(cell);

    /// <summary>The middle row counts as the enemy's.</summary>
    public bool IsGridEnemy(Vector2Int cell) => !isAtAllySide(cell);

    protected override void OnCreate()
    {
        innerRadius = outerRadius * BoardMeasures.InnerRadiusRatio;
        Init(this);
    }

    protected override void OnDestroy() => BoardSet.Forget(this);

    /// <summary>A cell, known by its bit in the walks, passes from one unit to another.</summary>
    internal void Hand(SceneObject? from, SceneObject? to, ulong cell)
    {
        if (from is not null && held.TryGetValue(from, out var before))
        {
            if ((before &= ~cell) == 0)
                held.Remove(from);
            else
                held[from] = before;
        }
        if (to is not null)
            held[to] = CellsHeldBy(to) | cell;
    }

    ulong CellsHeldBy(SceneObject unit) => held.GetValueOrDefault(unit);

    bool IsOpenOnMap(Vector2Int cell) => map[cell.x, cell.y] == Free;

    static void FillMapPos()
    {
        if (isMapPosFilled)
            return;
        for (var column = 0; column < COLUMN; column++)
        for (var row = 0; row < ROW; row++)
            mapPos[column, row] = new(column, row);
        isMapPosFilled = true;
    }

    // A child that is not tagged as a cell leaves its place on the board empty.
    void Adopt(SceneObject child, Vector2Int cell)
    {
        if (child.Tag != GameTag.ChessBoard)
            return;

        var piece = child.GetComponent<ChessPiece>() ?? child.AddComponent<ChessPiece>();
        piece.GridPoint = cell;
        child.Name = $"{cell.x}_{cell.y}";
        Pieces[cell.x, cell.y] = piece;
        piece.JoinBoard(this, cells.Count);
        cells.Add(piece);
    }

    void OnChessMoveTo(BusMessage message)
    {
        if (message.Data is HeroMoveToInfo move)
            MovePiece(move.moveObj, move.from, move.to, -1f, -1f);
    }
}
