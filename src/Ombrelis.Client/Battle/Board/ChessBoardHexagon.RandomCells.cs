using static Ombrelis.Battle.BoardGeometryHexagon;

namespace Ombrelis.Battle;

public sealed partial class ChessBoardHexagon
{
    const int WidestSearch = 8;
    const int FavouredPlaces = 3;

    public ChessPiece? SquareEmptyInRange(int column, int row, int range) =>
        FindEmptySquaresSurround(column, row, range).PickRandom();

    /// <summary>Any one of the nearest empty cells.</summary>
    public ChessPiece? FindRandomEmptySquareSurround(int column, int row)
    {
        for (var range = 1; range <= WidestSearch; range++)
        {
            if (SquareEmptyInRange(column, row, range) is { } found)
                return found;
        }
        return null;
    }

    public ChessPiece? FindARandomEmptySquare() => FindEmptySquares().PickRandom();

    // The edge beyond the left column and the two end rows, which an odd row's end cells and the cells inside the
    // even rows' short ends make up.
    static readonly Vector2Int[] RightEdge = [new(5, 5), new(5, 3), new(5, 1), new(4, 4), new(4, 2), new(4, 0)];

    ChessPiece[]? _borderSquare;

    /// <summary>The cells along the board's edge: the left column upward, the top row, the bottom row, then the right.</summary>
    public ChessPiece[] borderSquare => _borderSquare ??= BorderCells();

    ChessPiece[] BorderCells()
    {
        List<ChessPiece> border = [];
        for (var row = 0; row < size.y; row++)
            border.Add(Pieces[0, row]);
        for (var column = 1; column <= size.x - 2; column++)
            border.Add(Pieces[column, size.y - 1]);
        for (var column = 1; column <= 3; column++)
            border.Add(Pieces[column, 0]);
        foreach (var cell in RightEdge)
            border.Add(this[cell]);
        return [.. border];
    }

    public ChessPiece? FindEmptySquareOnEdge()
    {
        BoardList<ChessPiece> empty = [];
        foreach (var piece in borderSquare)
        {
            if (piece.chessObj is null)
                empty.Add(piece);
        }
        return empty.PickRandom();
    }

    /// <summary>Where a summoned unit is dropped on a side's back or front line: its middle when that is open.</summary>
    public Vector2Int FindRandomEmptyGridAtLowestLine(int maxTeam, int idTeam, bool back)
    {
        var startRow = (idTeam == 0, back) switch
        {
            (true, true) => 0,
            (true, false) => ROW / 2 - 1,
            (false, true) => ROW - 1,
            (false, false) => ROW - ROW / 2,
        };
        Vector2Int middle = new(COLUMN / 2 - 1, startRow);
        if (IsOpenOnMap(middle))
            return middle;

        var line = FirstOpenLine(startRow, step: back ? 1 : -1);
        if (line.Count == 0)
            return EMPTY_GRID;
        Log.Info(Count(line.Count));
        return PickPlace(back ? line : [.. GameUtils.GetChessBoardByMaxTeam(maxTeam, idTeam == 0)]);
    }

    BoardList<Vector2Int> FirstOpenLine(int startRow, int step)
    {
        BoardList<Vector2Int> open = [];
        for (var row = startRow; open.Count == 0 && row is >= 0 and < ROW; row += step)
        for (var column = 0; column < COLUMN; column++)
        {
            if (map[column, row] == Free)
                open.Add(new(column, row));
        }
        return open;
    }

    /// <summary>Tries the first few places from one end or the other, and then any that is open.</summary>
    Vector2Int PickPlace(BoardList<Vector2Int> places)
    {
        var fromFirst = RandomStream.Rules.Range(0, 2) == 1;
        if (!fromFirst)
            Log.Info(Count(places.Count));
        for (var attempt = 0; attempt < FavouredPlaces; attempt++)
        {
            var index = fromFirst ? attempt : FavouredPlaces - 1 - attempt;
            if (index < places.Count && IsOpenOnMap(places[index]))
                return places[index];
        }

        BoardList<ChessPiece> open = [];
        foreach (var place in places)
        {
            if (IsOpenOnMap(place))
                open.Add(this[place]);
        }
        Log.Info(Count(open.Count) + "grid empty   ? ");
        return open.PickRandom()?.GridPoint ?? EMPTY_GRID;
    }

    static string Count(int count) => count.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
