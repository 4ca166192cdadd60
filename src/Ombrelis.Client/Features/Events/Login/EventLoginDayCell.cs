namespace Ombrelis.Features.Events;

/// <summary>One day of a holiday track in its grid: the day's reward, ticked once taken, glowing when it is next.</summary>
public sealed class EventLoginDayCell : View
{
    ItemDetailsComp item = null!;
    SceneObject imgTick = null!;
    internal SceneObject fxReward = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Rays().Size(200f).PassThrough().Bind(out fxReward),
                Skin.Item(out item, 130f),
                Skin.Icon("check", 90f).Tint(Palette.Good).PassThrough().Bind(out imgTick)
            )
            .Size(150f)
            .Name("EventLoginDayCell");

    /// <summary>The day's first reward stands for the day, so that every cell is one day whatever the days give.</summary>
    public void Show(GiftPack? day)
    {
        if (day is not null && ItemGrid.MakeItemDetails(day) is [var first, ..])
            item.SetupItem(first);
    }

    /// <summary>A day that stands for itself by one reward of its own choosing.</summary>
    public void Show(ItemGrid.ItemDetail? day)
    {
        if (day is not null)
            item.SetupItem(day);
    }

    public void Unlight() => fxReward.SetActive(false);

    /// <summary>Ticked once taken, glowing when it is the next to take.</summary>
    public void Mark(bool claimed, bool next)
    {
        imgTick.SetActive(claimed);
        fxReward.SetActive(next);
    }
}
