namespace Ombrelis.UI;

/// <summary>A sideways strip that moves the items leaving one end round to the other, for a long or an endless list.</summary>
public sealed partial class UIWrapScrollRect : Widget
{
    const float RestingSpeed = 1f;

    public ScrollView scrollRect = null!;

    /// <summary>The few objects that show the list, in their order under the content when last collected.</summary>
    public UIWrapScrollRectItem[] items = [];
    public int itemSize = 100;
    public int totalItem = 100;
    public Vector2 gap;

    public int maxPerLine
    {
        get;
        set => field = Math.Max(1, value);
    } = 1;

    public RectTransform Content => scrollRect.Content;

    public bool IsInfinity => scrollRect.Movement == ScrollMovement.Unrestricted;

    public Vector2 ScrollNormalizePos
    {
        get => scrollRect.NormalizedPosition;
        set => scrollRect.NormalizedPosition = value;
    }

    public UIWrapScrollRectItem? FirstItem =>
        Content.SceneObject.Children is [var first, ..] ? first.GetComponent<UIWrapScrollRectItem>() : null;

    public UIWrapScrollRectItem? LastItem =>
        Content.SceneObject.Children is [.., var last] ? last.GetComponent<UIWrapScrollRectItem>() : null;

    /// <summary>Beyond this, measured from the window's left edge, an item is moved round.</summary>
    public float Left => -0.5f * scrollRect.RectTransform.Width;

    /// <inheritdoc cref="Left"/>
    public float Right => 1.5f * scrollRect.RectTransform.Width;

    public void Reposition()
    {
        Content.Width = (gap.X + itemSize) * totalItem / maxPerLine;
        items = [.. Content.GetComponentsInChildren<UIWrapScrollRectItem>(includeInactive: true)];
        foreach (var (index, item) in items.Index())
        {
            (item.myScrollRect, item.localIndex, item.SceneObject.Name) = (this, index, $"{index:000}");
            Place(item, index);
        }
    }

    public void SwapFirstToLast()
    {
        if (FirstItem is not { } first || LastItem is not { } last || (!IsInfinity && last.realIndex >= totalItem - 1))
            return;
        Place(first, last.realIndex + 1);
        first.MoveFront();
    }

    public void SwapLastToFirst()
    {
        if (FirstItem is not { } first || LastItem is not { } last || (!IsInfinity && first.realIndex <= 0))
            return;
        Place(last, first.realIndex - 1);
        last.MoveBack();
    }

    protected override void OnStart()
    {
        scrollRect.Scrolled.Add(OnScrolling);
        Reposition();
        ShowOverlay();
    }

    // Goes by where the items are, not by the strip's speed, since the wheel moves it without any.
    void OnScrolling(Vector2 position)
    {
        if (!scrollRect.Horizontal || FirstItem is not { } first || LastItem is not { } last)
            return;
        var (from, to, speed) = (InWindow(first), InWindow(last), scrollRect.Velocity.X);
        var nearerEnd = (from - Left) - (Right - to);
        Action? swap =
            from < Left && (speed < -RestingSpeed || nearerEnd < -Stride) ? SwapFirstToLast
            : to > Right && (speed > RestingSpeed || nearerEnd > Stride) ? SwapLastToFirst
            : null;
        for (var i = 0; i < maxPerLine; i++)
            swap?.Invoke();
    }

    float Stride => gap.X + itemSize;

    float InWindow(UIWrapScrollRectItem item) => item.Transform.LocalPosition.X - scrollRect.Offset.X;

    void Place(UIWrapScrollRectItem item, int realIndex)
    {
        item.realIndex = realIndex;
        var line = Maths.FloorToInt(realIndex / (float)maxPerLine);
        var arrangement = scrollRect.Horizontal ? DVUIGrid.Arrangement.Horizontal : DVUIGrid.Arrangement.Vertical;
        item.RectTransform.SetPositionOfPivot(
            DVUIGrid.CellPosition(new(itemSize, itemSize), gap, arrangement, line, realIndex - line * maxPerLine)
        );
    }
}
