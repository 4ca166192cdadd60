namespace Frameworks.MVC;

/// <summary>A list of any length, such as a leaderboard. While the player scrolls it, the selection follows its middle row.</summary>
public class MVCSriaScroll : MVCSriaView
{
    public Action<string, object[]>? OnNotificationSriaScrollView;

    public MVCSriaParams Params { get; } = new();

    public override MVCSriaSelection Parameters => Params;

    protected override Action<string, object[]>? Listener => OnNotificationSriaScrollView;

    bool HasHiddenItems => VisibleItems.Count < ItemCount;

    /// <param name="rescroll">False leaves the list where the player had it.</param>
    public virtual void UpdateCellData(int dataCount, int startIndex = 0, bool rescroll = true) =>
        StartRoutine(UpdateCellDataYield(dataCount, startIndex, rescroll));

    /// <inheritdoc cref="UpdateCellData"/>
    public virtual IEnumerable<Wait> UpdateCellDataYield(int dataCount, int startIndex, bool rescroll = true) =>
        UpdateCellDataYield(
            dataCount,
            () =>
            {
                if (rescroll)
                    ScrollTo(startIndex, Parameters.gravity, Parameters.itemPivotToUse);
            }
        );

    /// <summary>The listener hears of it only when the row is already in sight.</summary>
    public virtual void SelectCellIndex(int index)
    {
        if (index < 0 || index >= ItemCount)
            return;
        Parameters.currentIndex = index;
        ScrollToSelection();
        if (VisibleItems.FirstOrDefault(item => item.ItemIndex == index) is MVCSriaHolder holder)
            OnSelected(holder);
    }

    protected override MVCSriaHolder NewHolder() => new MVCSriaScrollItem();

    protected override void ScrollToSelection()
    {
        if (HasHiddenItems)
            SmoothScrollTo(Parameters.currentIndex);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        // Only the player's own scrolling moves it: a row that code glided to at one of the list's ends stays chosen,
        // where the middle row would take over and the step buttons could never reach the first or the last rows.
        if (VisibleItems.Count > 0 && HasHiddenItems && (IsDragging || Velocity != Vector2.Zero))
            Parameters.currentIndex = VisibleItems[VisibleItems.Count / 2].ItemIndex;
    }
}
