namespace Share.APIServer.Data.Entities.Event;

/// <summary>
/// The rules of one Frosty map. Its last column holds the row prizes, its last row the column prizes and their corner
/// the final prize; the other cells are the board.
/// </summary>
sealed class FrostyBoard(int size, List<string> itemIds, List<int> quantities)
{
    int Side => size - 1;
    int FinalCell => size * size - 1;

    /// <summary>
    /// Shuffles the rewards over the board, leaving one blank in every row and column. Null when there are too few.
    /// </summary>
    public static List<CustomItemReward>? Deal(
        int size,
        IReadOnlyList<CustomItemReward> rewards,
        IReadOnlyList<CustomItemReward> prizes,
        Random random
    )
    {
        var side = size - 1;
        var needed = side * (side - 1);
        var deck = rewards.Concat(rewards.Reverse()).Take(needed).ToArray();
        if (deck.Length < needed || prizes.Count < size)
            return null;
        var blankColumns = Enumerable.Range(0, side).ToArray();
        random.Shuffle(blankColumns);
        random.Shuffle(deck);

        List<CustomItemReward> cells = [];
        foreach (var (row, dealt) in deck.Chunk(side - 1).Index())
        {
            cells.AddRange(dealt);
            cells.Insert(row * size + blankColumns[row], new() { itemId = "GOLD" });
            cells.Add(prizes[row]);
        }
        cells.AddRange(prizes.Take(size));
        return cells;
    }

    public int[] ClosedCells() => [.. Enumerable.Range(0, Side).SelectMany(RowCells).Where(IsClosed)];

    public GiftPack? OpenRandom(int count, Random random)
    {
        var closed = ClosedCells();
        random.Shuffle(closed);
        return closed.Length == 0 ? null : Open(closed.Take(count));
    }

    public GiftPack? OpenLine(int prizeCell)
    {
        if (prizeCell == FinalCell)
            return null;
        var (row, column) = Math.DivRem(prizeCell, size);
        if (row == Side)
            return Open(ColumnCells(column));
        return Open(column == Side && row < Side ? RowCells(row) : []);
    }

    public GiftPack? TakeColumnPrize(int cell) => TakePrize(ColumnCells(cell % size), Side * size + cell % size);

    public GiftPack? TakeRowPrize(int cell) => TakePrize(RowCells(cell / size), cell / size * size + Side);

    // Equal items stay apart, so that the screen can show each cell's reward as it comes.
    GiftPack Open(IEnumerable<int> cells)
    {
        List<GiftPack?> won = [];
        foreach (var cell in cells.Where(IsClosed))
            won.AddRange(Take(cell), TakeColumnPrize(cell), TakeRowPrize(cell));
        if (ClosedCells() is [])
            won.Add(Take(FinalCell));

        var stacks = won.SelectMany(pack => pack?.Stacks() ?? []).ToList();
        return new()
        {
            Items = stacks.ConvertAll(stack => stack.ItemId),
            ItemQuantities = stacks.ConvertAll(stack => stack.Quantity),
        };
    }

    GiftPack? TakePrize(IEnumerable<int> line, int prizeCell) => line.Any(IsClosed) ? null : Take(prizeCell);

    GiftPack? Take(int cell)
    {
        if (!IsClosed(cell))
            return null;
        var pack = new GiftPack { Items = [itemIds[cell]], ItemQuantities = [quantities[cell]] };
        quantities[cell] = 0;
        return pack;
    }

    bool IsClosed(int cell) => quantities[cell] > 0;

    IEnumerable<int> RowCells(int row) => Enumerable.Range(row * size, Side);

    IEnumerable<int> ColumnCells(int column) => Enumerable.Range(0, Side).Select(row => row * size + column);
}
