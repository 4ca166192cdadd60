namespace Frameworks.MVC;

/// <summary>A scroll view of equal cells that keeps only those in sight alive, and reuses them as it moves.</summary>
public abstract class RecyclingScroll : ScrollView
{
    readonly List<ItemHolder> visible = [];
    readonly Stack<ItemHolder> spare = [];
    Tween? glide;
    float cellLength;

    /// <summary>A hidden child of the content. Its size along the list is that of every cell.</summary>
    public RectTransform ItemTemplate { get; set; } = null!;

    public float Spacing { get; set; }

    public bool IsInitialized { get; private set; }

    public int ItemCount { get; private set; }

    /// <summary>In the order of their indices.</summary>
    public IReadOnlyList<ItemHolder> VisibleItems => visible;

    protected virtual int CellsPerLine => 1;

    int Axis => Horizontal ? 0 : 1;

    float Pitch => MathF.Max(1f, cellLength + Spacing);

    int LineCount => (ItemCount + CellsPerLine - 1) / CellsPerLine;

    /// <summary>Fills every cell in sight afresh, and stays where it is as far as the new length allows.</summary>
    public void ResetItems(int count)
    {
        glide?.Kill();
        RectTransform.RebuildLayout();
        ItemCount = Math.Max(0, count);
        cellLength = Horizontal
            ? ItemTemplate.PreferredWidth
            : ItemTemplate.PreferredHeightAt(Content.Width / CellsPerLine);
        Content.SizeDelta = Along(Content.SizeDelta, MathF.Max(0f, LineCount * Pitch - Spacing));
        Release(0, visible.Count);
        MoveTo(Offset[Axis]);
    }

    /// <param name="place">Where in the window the item ends: 0 at its start, 1 at its end.</param>
    /// <param name="itemPivot">The point of the item that is put there.</param>
    public void ScrollTo(int index, float place, float itemPivot)
    {
        glide?.Kill();
        MoveTo(OffsetOf(index, place, itemPivot));
    }

    public override void OnDragBegin(Pointer pointer)
    {
        glide?.Kill();
        base.OnDragBegin(pointer);
    }

    /// <summary>Replaces a glide that is under way.</summary>
    protected void GlideTo(int index, float place, float itemPivot, float seconds, Action? onDone)
    {
        glide?.Kill();
        glide = Tween
            .To(this, () => Offset[Axis], MoveTo, OffsetOf(index, place, itemPivot), seconds)
            .OnComplete(() => onDone?.Invoke());
    }

    protected abstract ItemHolder CreateViewsHolder(RectTransform root, int index);

    protected abstract void UpdateViewsHolder(ItemHolder holder);

    protected override void OnStart() => IsInitialized = true;

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        Recycle();
    }

    Vector2 Along(Vector2 vector, float value) => Horizontal ? vector with { X = value } : vector with { Y = value };

    float OffsetOf(int index, float place, float itemPivot) =>
        WithinEnds(index / CellsPerLine * Pitch + cellLength * itemPivot - RectTransform.Size[Axis] * place);

    float WithinEnds(float offset) => Maths.Clamp(offset, 0f, MaxOffset[Axis]);

    void MoveTo(float offset)
    {
        StopMovement();
        Offset = Along(Offset, WithinEnds(offset));
        Recycle();
    }

    void Recycle()
    {
        var (start, window) = (Offset[Axis], RectTransform.Size[Axis]);
        var first = Maths.Clamp(Maths.FloorToInt((start + Spacing) / Pitch), 0, LineCount) * CellsPerLine;
        var end = Math.Min(
            ItemCount,
            Maths.Clamp(Maths.CeilToInt((start + window) / Pitch), 0, LineCount) * CellsPerLine
        );

        while (visible is [var head, ..] && head.ItemIndex < first)
            Release(0, 1);
        while (visible is [.., var tail] && tail.ItemIndex >= end)
            Release(visible.Count - 1, 1);
        while (visible is [var head, ..] && head.ItemIndex > first)
            Show(head.ItemIndex - 1, slot: 0);
        for (var index = first + visible.Count; index < end; index++)
            Show(index, slot: visible.Count);
    }

    void Release(int slot, int count)
    {
        for (var i = slot + count - 1; i >= slot; i--)
        {
            visible[i].root.SetActive(false);
            spare.Push(visible[i]);
        }
        visible.RemoveRange(slot, count);
    }

    void Show(int index, int slot)
    {
        if (!spare.TryPop(out var holder))
            holder = CreateViewsHolder(NewCell(), index);
        holder.ItemIndex = index;
        visible.Insert(slot, holder);
        Place(holder.root, index);
        holder.root.SetActive(true);
        UpdateViewsHolder(holder);
    }

    RectTransform NewCell()
    {
        var cell = ItemTemplate.Copy(Content.SceneObject);
        cell.SetActive(true);
        return cell;
    }

    void Place(RectTransform cell, int index)
    {
        var (line, lane) = Math.DivRem(index, CellsPerLine);
        var (from, to) = (lane / (float)CellsPerLine, (lane + 1f) / CellsPerLine);
        var along = line * Pitch + cellLength / 2f;
        var (across, narrowing) = (Spacing * (from + to - 1f) / 2f, Spacing * (to - from - 1f));
        cell.Pivot = Vector2.Half;
        if (Horizontal)
        {
            (cell.AnchorMin, cell.AnchorMax) = (new(0f, 1f - to), new(0f, 1f - from));
            (cell.SizeDelta, cell.AnchoredPosition) = (new(cellLength, narrowing), new(along, -across));
            return;
        }
        (cell.AnchorMin, cell.AnchorMax) = (new(from, 1f), new(to, 1f));
        (cell.SizeDelta, cell.AnchoredPosition) = (new(narrowing, cellLength), new(across, -along));
    }
}

/// <summary>A cell of a <see cref="RecyclingScroll"/>, and the item that it stands for at present.</summary>
public class ItemHolder
{
    public RectTransform root = null!;

    public int ItemIndex { get; internal set; }
}
