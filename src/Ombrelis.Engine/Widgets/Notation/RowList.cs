namespace Ombrelis.Engine;

/// <summary>Fills its object with copies of a hidden template. Rows are reused, and spare ones hidden.</summary>
public sealed class RowList<T> : Widget
    where T : Component
{
    readonly List<T> rows = [];

    public T Template { get; set; } = null!;

    /// <summary>How many rows are shown.</summary>
    [Authored]
    public int Count { get; private set; }

    public IEnumerable<T> Shown => rows.Take(Count);

    public T this[int index] => rows[index];

    public void Show<TItem>(IEnumerable<TItem> items, Action<T, TItem> fill) =>
        Show(items, (row, item, _) => fill(row, item));

    /// <summary>A row is active by the time it is filled, so filling it may start routines.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<T, TItem, int> fill)
    {
        Count = 0;
        foreach (var item in items)
            fill(Add(), item, Count - 1);
        HideSpareRows();
    }

    /// <summary>
    /// Shows the items in the rows from <paramref name="start"/> on, after the rows already shown before it; the rows
    /// after them are hidden.
    /// </summary>
    public void ShowFrom<TItem>(int start, IEnumerable<TItem> items, Action<T, TItem> fill)
    {
        Count = Math.Clamp(start, 0, rows.Count);
        foreach (var item in items)
            fill(Add(), item);
        HideSpareRows();
    }

    /// <summary>Fills the first rows with the items, adding rows as needed; rows shown after them stay as they are.</summary>
    public void Fill<TItem>(IEnumerable<TItem> items, Action<T, TItem> fill)
    {
        var index = 0;
        foreach (var item in items)
        {
            var row = index < Count ? rows[index] : Add();
            row.SetActive(true);
            fill(row, item);
            index++;
        }
    }

    /// <summary>
    /// Destroys every row and fills fresh copies of the template, for rows that must start from the template's look
    /// each time rather than keep what an earlier filling left on them.
    /// </summary>
    public void Rebuild<TItem>(IEnumerable<TItem> items, Action<T, TItem> fill)
    {
        DestroyRows();
        Show(items, fill);
    }

    /// <summary>Destroys every row made from the template; the template stays.</summary>
    public void DestroyRows()
    {
        foreach (var row in rows)
        {
            row.SetActive(false);
            row.SceneObject.Destroy();
        }
        rows.Clear();
        Count = 0;
    }

    /// <summary>Shows one more row.</summary>
    public T Add()
    {
        if (Count == rows.Count)
            rows.Add(Template.Copy(SceneObject));
        var row = rows[Count++];
        row.SetActive(true);
        return row;
    }

    /// <summary>
    /// Shows the items in order, each in the row of its place; an item that <paramref name="drawn"/> refuses keeps its
    /// place but leaves that row as it was, and a row made for it stays hidden, as the template is.
    /// </summary>
    public void Show<TItem>(IEnumerable<TItem> items, Func<TItem, bool> drawn, Action<T, TItem> fill)
    {
        Count = 0;
        foreach (var item in items)
        {
            if (drawn(item))
                fill(Add(), item);
            else if (Count++ == rows.Count)
                rows.Add(Template.Copy(SceneObject));
        }
        HideSpareRows();
    }

    /// <summary>Takes a shown row out of the list and destroys it; the rows after it move up.</summary>
    public void Remove(T row)
    {
        var index = rows.IndexOf(row);
        if (index < 0 || index >= Count)
            return;
        rows.RemoveAt(index);
        Count--;
        row.SetActive(false);
        row.SceneObject.Destroy();
    }

    /// <summary>Puts the shown rows in the given order, which holds each of them once, in the list and on screen.</summary>
    public void Reorder(IReadOnlyList<T> order)
    {
        if (order.Count != Count)
            throw new ArgumentException("An order must hold every shown row once.", nameof(order));
        var places = Shown.Select(row => row.SceneObject.SiblingIndex).Order().ToList();
        for (var i = 0; i < Count; i++)
            rows[i] = order[i];
        for (var i = 0; i < Count; i++)
            rows[i].SceneObject.SiblingIndex = places[i];
    }

    /// <summary>Shows every row made so far, as they were last filled.</summary>
    public void ShowAll()
    {
        Count = rows.Count;
        foreach (var row in rows)
            row.SetActive(true);
    }

    public void Clear()
    {
        Count = 0;
        HideSpareRows();
    }

    void HideSpareRows()
    {
        for (var i = Count; i < rows.Count; i++)
            rows[i].SetActive(false);
    }
}
