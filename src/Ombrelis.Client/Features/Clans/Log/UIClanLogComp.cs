namespace Ombrelis.Features.Clans;

/// <summary>One day of the clan's log: its date and its lines.</summary>
public sealed partial class UIClanLogComp : View
{
    readonly List<ClanCommonMessage> logs = [];

    public void SetData(ClanCommonMessage entry) => logs.Add(entry);

    public void ClearAllData() => logs.Clear();

    public void LoadUI()
    {
        if (logs is not [var first, ..])
            return;
        txtDateTime.Value = PopupClanLog.DayText(PopupClanLog.DateOf(first));
        pnlLogItem.Show(logs, (line, entry) => line.LoadUI(entry));
    }
}
