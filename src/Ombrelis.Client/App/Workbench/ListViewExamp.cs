/*
 * Fills a recycling list with three fixed strings. The start subscribes to the list's
 * notifications and then gives it the row count; from there each notification either wires a
 * created cell's button or hands a shown row the text at its index.
 */
using Frameworks.MVC;

namespace Ombrelis.App;

/// <summary>The smallest list on the recycling view, for trying the view out on a bench scene.</summary>
public sealed class ListViewExamp : Component
{
    public MVCSriaScroll? listView;

    readonly List<string> listData = [];

    protected override void OnStart()
    {
        listData.AddRange(["examp data comp 1", "examp data comp 2", "examp data comp 3"]);
        if (!listView.IsAlive())
            return;
        // Subscribing comes before the count, so that a notification raised while the count is
        // applied already finds its handler.
        listView.OnNotificationSriaScrollView += OnNotification;
        listView.UpdateCellData(listData.Count);
    }

    protected override void OnDestroy()
    {
        if (listView.IsAlive())
            listView.OnNotificationSriaScrollView -= OnNotification;
    }

    void OnNotification(string name, object[] data)
    {
        // The patterns check the arguments too: an update without a whole-number index in third
        // and last place is passed over.
        if (name == listView!.CreateCellEvent && data is [_, MVCSriaHolder created, ..])
            created.root.GetComponent<Button>()?.Clicked.Add(created.OnSelected);
        else if (name == listView.UpdateContentEvent && data is [_, MVCSriaHolder shown, int index])
            shown.root.OrNull()?.GetComponent<ListViewItemCompExamp>()?.LoadData(listData[index]);
    }
}

/// <summary>A row of <see cref="ListViewExamp"/>: one line of text.</summary>
public sealed class ListViewItemCompExamp : Component
{
    public Text? txtData;

    public void LoadData(string text)
    {
        if (txtData.IsAlive())
            txtData.Value = text;
    }
}
