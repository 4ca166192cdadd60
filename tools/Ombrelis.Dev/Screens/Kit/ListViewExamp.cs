/*
 * Shows a list that reuses a few cells for many rows. Layout hands out the list, OnStart
 * subscribes and announces the row count, and OnNotification then fills cells from listData as the
 * list asks for them.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>How a screen fills a recycling list.</summary>
sealed class ListViewExamp : View
{
    public MVCSriaScroll list = null!;
    public List<string> listData = ["examp data comp 1", "examp data comp 2", "examp data comp 3"];

    /// <summary>
    /// Texts count from 1 while the list counts from 0, so index 0 reads "examp data comp 1".
    /// </summary>
    public static ListViewExamp Of(int rows) =>
        new() { listData = [.. Enumerable.Range(1, rows).Select(row => $"examp data comp {row}")] };

    protected override void OnStart()
    {
        // Subscribed before the count is given, so that notifications raised by the update already
        // find the handler.
        list.OnNotificationSriaScrollView += OnNotification;
        list.UpdateCellData(listData.Count);
    }

    protected override void OnDestroy() => list.OnNotificationSriaScrollView -= OnNotification;

    protected override Node Layout() =>
        Skin.RecyclingList(out list, "sria_listview_examp", Ui.View<ListViewItemCompExamp>());

    void OnNotification(string name, object[] data)
    {
        // The cast runs before the name is checked, so a notification without an item in second
        // place would throw.
        var holder = (MVCSriaScrollItem)data[1];
        // The click is added when a cell is created, not when it is refilled, or a reused cell
        // would gather handlers.
        if (name == list.CreateCellEvent)
            holder.root.GetComponent<Button>()?.Clicked.Add(holder.OnSelected);
        else if (name == list.UpdateContentEvent)
            holder.root.GetComponent<ListViewItemCompExamp>()?.LoadData(listData[(int)data[2]]);
    }
}

sealed class ListViewItemCompExamp : View
{
    Text txtData = null!;

    public void LoadData(string text) => txtData.Value = text;

    protected override Node Layout() =>
        Skin.Card(
                Skin.Icon("hourglass", 72f),
                Skin.Label(out txtData).Align(Anchor.Left).Grow(),
                Skin.Icon("next", 56f)
            )
            .Height(130f)
            .With<Button>();
}
