namespace Ombrelis.Battle;

/// <summary>
/// Converts between the board's cells and world points. Columns grow along x and rows along z, toward the enemy; odd
/// rows are shifted toward negative x. It answers by <see cref="BoardMeasures"/> until a board is created.
/// </summary>
public static partial class BoardGeometryHexagon
{
    public const int COLUMN = ChessBoardHexagon.COLUMN;
    public const int ROW = ChessBoardHexagon.ROW;

    /// <summary>The step along x between the extra hit circles of a wide projectile.</summary>
    public const int GridDistance = 3;

    // Units and effects stand just above the surface.
    const float Lift = 0.06f;
    const double LeftMargin = 2.3;

    /// <summary>No cell: the answer of every query that finds none.</summary>
    public static readonly Vector2Int EMPTY_GRID = new(-1, -1);

    /// <summary>No point: the answer of the conversions that cannot answer zero.</summary>
    public static readonly Vector3 NoPoint = new(-1f, -1f, -1f);

    public static readonly Vector2Int MIDDLE_GRID = new(3, 3);
    public static readonly Vector2Int MIDDLE_LEFT = new(2, 3);
    public static readonly Vector2Int MIDDLE_RIGHT = new(4, 3);
    public static readonly Vector2Int MIDDLE_TOP = new(3, 5);
    public static readonly Vector2Int MIDDLE_BOTTOM = new(3, 1);
    public static readonly Vector2Int TOP_LEFT = new(1, 6);
    public static readonly Vector2Int TOP_RIGHT = new(4, 6);
    public static readonly Vector2Int LOW_RIGHT = new(4, 0);
    public static readonly Vector2Int LOW_LEFT = new(1, 0);

    public static readonly Quaternion DIR_LEFT = Quaternion.Euler(0f, -90f, 0f);
    public static readonly Quaternion DIR_RIGHT = Quaternion.Euler(0f, 90f, 0f);
    public static readonly Quaternion DIR_UP = Quaternion.Identity;
    public static readonly Quaternion DIR_DOWN = Quaternion.Euler(0f, 180f, 0f);
    public static readonly Quaternion DIR_NONE = Quaternion.Euler(-1f, -1f, -1f);

    /// <summary>The steps to a cell's neighbours, for even and odd rows. Their order decides between equal paths.</summary>
    public static readonly Vector2Int[][] NEIGHTBOR_HEX =
    [
        [new(1, 1), new(1, -1), new(-1, 0), new(0, 1), new(1, 0), new(0, -1)],
        [new(-1, 1), new(-1, -1), new(-1, 0), new(0, 1), new(1, 0), new(0, -1)],
    ];

    static readonly float[] listX = new float[COLUMN];
    static readonly float[] listZ = new float[ROW];

    static BoardGeometryHexagon() =>
        Measure(BoardMeasures.OuterRadius, BoardMeasures.CellSize, BoardMeasures.CellSpacing, BoardMeasures.Offset);

    public static float sizeWidthOfGrid { get; private set; }
    public static float sizeHeightOfGrid { get; private set; }
    public static float spacingWidth { get; private set; }
    public static float spacingHeight { get; private set; }
    public static Vector3 offset { get; private set; }
    public static float outerRadius { get; private set; }
    public static float innerRadius { get; private set; }

    /// <summary>How far odd rows are shifted.</summary>
    public static float hexOffset { get; private set; }

    public static bool initialized { get; private set; }

    /// <summary>Takes the measures of the first board of the process; later boards share them.</summary>
    public static void Init(ChessBoardHexagon board)
    {
        if (initialized)
            return;
        Measure(board.outerRadius, board.cellSize, board.cellSpacing, board.offset);
        initialized = true;
    }

    public static Vector2Int GridPoint(int column, int row) => new(column, row);

    public static bool CheckValidGrid(Vector2Int cell) => cell is { x: >= 0 and < COLUMN, y: >= 0 and < ROW };

    public static bool isAtAllySide(Vector2Int cell) => cell.y < ROW / 2;

    public static bool AreNeighbours(Vector2Int a, Vector2Int b, int range) => KMathf.InRange(a, b, range);

    /// <summary>The cell under a point. Just outside the board that is an edge cell, and further out none.</summary>
    public static Vector2Int KGridFromPoint(Vector3 point)
    {
        var row = Maths.FloorToInt((point.Z + sizeHeightOfGrid + offset.Z) / spacingHeight);
        var shift = row >= 1 ? Shift(row) : 0f;
        var x = point.X + offset.X;
        // Each test asks whether the point is off the board, so a point with no x falls on the board's first
        // column, while one with no z is caught by the last test.
        var isOffBoard =
            -sizeWidthOfGrid - shift - LeftMargin > x
            || point.Z + offset.Z < -sizeHeightOfGrid
            || x > spacingWidth * COLUMN - sizeWidthOfGrid
            || !(point.Z - offset.Z <= spacingHeight * ROW - sizeHeightOfGrid);
        if (isOffBoard)
            return EMPTY_GRID;

        var column = Maths.FloorToInt((x + sizeWidthOfGrid + shift) / spacingWidth + 1f);
        return Clamp(new(column, row));
    }

    public static Vector2Int GridFromPoint(Vector3 point) => KGridFromPoint(point);

    /// <summary>
    /// The older reading of a point against a board placed elsewhere: its far-row test adds the offset, and its column
    /// is one less than the board's own reading gives.
    /// </summary>
    public static Vector2Int GridFromPoint(Vector3 point, Vector3 boardPosition)
    {
        var z = point.Z + boardPosition.Z;
        var row = Maths.FloorToInt((z + sizeHeightOfGrid + offset.Z) / spacingHeight);
        var shift = row >= 1 ? Shift(row) : 0f;
        var x = point.X + boardPosition.X + offset.X;
        var isOffBoard =
            -sizeWidthOfGrid - shift - LeftMargin > x
            || z + offset.Z < -sizeHeightOfGrid
            || x > spacingWidth * COLUMN - sizeWidthOfGrid
            || !(z + offset.Z <= spacingHeight * ROW - sizeHeightOfGrid);
        if (isOffBoard)
            return EMPTY_GRID;
        var column = Maths.FloorToInt((x + sizeWidthOfGrid + shift) / spacingWidth);
        return Clamp(new(column, row));
    }

    /// <summary>The point of a cell that is first clamped into the board.</summary>
    public static Vector3 KPointFromGrid(Vector2Int cell)
    {
        var clamped = Clamp(cell);
        return new(listX[clamped.x] - Shift(cell.y), Lift, listZ[clamped.y]);
    }

    /// <summary>The point of a cell, or zero for one outside the board.</summary>
    public static Vector3 PointFromGrid(Vector2Int cell) =>
        CheckValidGrid(cell) ? PointFromGrid(cell.x, cell.y) : Vector3.Zero;

    /// <summary>The point of a cell that must be on the board.</summary>
    public static Vector3 PointFromGrid(int column, int row) => new(listX[column] - Shift(row), Lift, listZ[row]);

    public static Vector3 PointFromGrid(int column, int row, Vector3 boardPosition) =>
        boardPosition + PointFromGrid(column, row);

    /// <summary>The point of a cell, or <see cref="NoPoint"/> for one outside the board.</summary>
    public static Vector3 PointFromGrid(Vector2Int cell, Vector3 boardPosition) =>
        CheckValidGrid(cell) ? PointFromGrid(cell.x, cell.y, boardPosition) : NoPoint;

    public static Vector3 PointFromGridForHighLight(Vector2Int cell, Vector3 boardPosition) =>
        PointFromGrid(cell, boardPosition);

    public static Vector2Int Clamp(Vector2Int cell) =>
        new(Maths.Clamp(cell.x, 0, COLUMN - 1), Maths.Clamp(cell.y, 0, ROW - 1));

    /// <summary>How far toward negative x a row is shifted.</summary>
    public static float Shift(int row) => (row & 1) == 1 ? hexOffset : 0f;

    static void Measure(float radius, Vector2 cellSize, Vector2 spacing, Vector2 origin)
    {
        outerRadius = radius;
        innerRadius = radius * BoardMeasures.InnerRadiusRatio;
        hexOffset = 2f * outerRadius - innerRadius;
        (sizeWidthOfGrid, sizeHeightOfGrid) = cellSize;
        (spacingWidth, spacingHeight) = spacing;
        offset = new(origin.X, 0f, origin.Y);
        for (var column = 0; column < COLUMN; column++)
            listX[column] = spacingWidth * column + offset.X;
        for (var row = 0; row < ROW; row++)
            listZ[row] = spacingHeight * row + offset.Z;
    }
}
