using System.Globalization;

namespace Ombrelis.Features.Clans;

/// <summary>One day of the clan's log: its date and its lines.</summary>
public sealed partial class UIClanLogComp : View
{
    public void LoadUI(List<ClanCommonMessage> day)
    {
        if (day is not [var first, ..])
            return;
        var date = PopupClanLog.DateOf(first);
        txtDateTime.Value = PopupClanLog.DayText(date);
        pnlLogItem.Show(day, (line, entry) => line.Value = PopupClanLog.MakeText(entry));
    }
}
