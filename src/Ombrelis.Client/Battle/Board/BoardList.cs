using System.Collections;
using System.Runtime.CompilerServices;

namespace Ombrelis.Battle;

/// <summary>
/// The answer of a board search: at most one item for each cell. It is a value, so a search allocates nothing and
/// its answer stays good however many searches follow.
/// </summary>
[CollectionBuilder(typeof(BoardList), nameof(BoardList.Of))]
public struct BoardList<T> : IReadOnlyList<T>
{
    Slots items;

    public int Count { readonly get; private set; }

    public readonly T this[int index] =>
        (uint)index < (uint)Count ? items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Add(T item) => items[Count++] = item;

    /// <summary>Equal items keep their order, so that a battle repeats exactly.</summary>
    public void Sort<TOrder>(TOrder order)
        where TOrder : IComparer<T>
    {
        for (var next = 1; next < Count; next++)
        for (var i = next; i > 0 && order.Compare(items[i], items[i - 1]) < 0; i--)
            (items[i], items[i - 1]) = (items[i - 1], items[i]);
    }

    public readonly Enumerator GetEnumerator() => new(this);

    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(BoardList<T> list) : IEnumerator<T>
    {
        int index = -1;

        public readonly T Current => list[index];

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => ++index < list.Count;

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }

    [InlineArray(ChessBoardHexagon.COLUMN * ChessBoardHexagon.ROW)]
    struct Slots
    {
        T first;
    }
}

/// <summary>Makes and picks from the answers of board searches.</summary>
public static class BoardList
{
    public static BoardList<T> Of<T>(ReadOnlySpan<T> items)
    {
        BoardList<T> list = default;
        foreach (var item in items)
            list.Add(item);
        return list;
    }

    /// <summary>One draw from the rules' stream, and none when there is nothing to pick.</summary>
    public static ChessPiece? PickRandom(this BoardList<ChessPiece> cells) =>
        cells.Count > 0 ? cells[RandomStream.Rules.Range(0, cells.Count)] : null;

    /// <summary>The cell that a sort would put first.</summary>
    public static ChessPiece? FirstBy<TOrder>(this BoardList<ChessPiece> cells, TOrder order)
        where TOrder : IComparer<ChessPiece>
    {
        ChessPiece? first = null;
        foreach (var cell in cells)
        {
            if (first is null || order.Compare(cell, first) < 0)
                first = cell;
        }
        return first;
    }

    /// <summary>One draw from the rules' stream, and none when there is nothing to pick.</summary>
    public static BaseCharacter? PickRandom(this BoardList<BaseCharacter> units) =>
        units.Count > 0 ? units[RandomStream.Rules.Range(0, units.Count)] : null;

    public static bool Holds<T>(this BoardList<T> list, T item)
        where T : class
    {
        foreach (var each in list)
        {
            if (each == item)
                return true;
        }
        return false;
    }

    /// <summary>The cells that a unit may be put on.</summary>
    public static BoardList<ChessPiece> Vacant(this BoardList<ChessPiece> cells)
    {
        BoardList<ChessPiece> vacant = [];
        foreach (var cell in cells)
        {
            if (cell.IsVacant)
                vacant.Add(cell);
        }
        return vacant;
    }
}
