using System.Globalization;

namespace Ombrelis.Features.Clans;

/// <summary>What happened in the clan, newest first, a group for each day.</summary>
public sealed partial class PopupClanLog : UIDialog
{
    public record struct Param(List<ClanCommonMessage>? logs);

    public override void Shown()
    {
        base.Shown();
        Setup(Parameter is Param param ? param.logs : null);
    }

    /// <summary>Lays the groups out afresh: hidden for the rest of the frame, then shown and laid out at once.</summary>
    IEnumerable<Wait> RebuildView()
    {
        contentPanel.SetActive(false);
        Canvases.ForceUpdateCanvases();
        yield return Wait.EndOfFrame;
        contentPanel.SetActive(true);
        Canvases.ForceUpdateCanvases();
    }

    void Setup(List<ClanCommonMessage>? logs)
    {
        foreach (var group in pnlContent.Shown)
            group.ClearAllData();
        if (logs is not { Count: > 0 })
        {
            pnlContent.Clear();
            return;
        }
        pnlContent.Show(
            Days(logs),
            (group, day) =>
            {
                foreach (var entry in day)
                    group.SetData(entry);
                group.LoadUI();
            }
        );
        StartRoutine(RebuildView());
    }

    /// <summary>
    /// The entries newest first, a group for each run of entries on one UTC day of the year: the year is not compared,
    /// so that neighbours on the same date of two years share a group. The history that was given stays as it is.
    /// </summary>
    public static List<List<ClanCommonMessage>> Days(List<ClanCommonMessage>? logs)
    {
        List<List<ClanCommonMessage>> days = [];
        foreach (var entry in Enumerable.Reverse(logs ?? []))
        {
            if (days is [.., [.., var previous] day] && DateOf(previous).DayOfYear == DateOf(entry).DayOfYear)
                day.Add(entry);
            else
                days.Add([entry]);
        }
        return days;
    }

    public static DateTime DateOf(ClanCommonMessage entry) => UtcTime.ConvertFromUnixTimestamp(entry.createAt).Date;

    /// <summary>A day's heading: month and day without leading zeros, 7 March as "3-7".</summary>
    public static string DayText(DateTime date) =>
        $"{date.Month.ToString(CultureInfo.InvariantCulture)}-{date.Day.ToString(CultureInfo.InvariantCulture)}";
}
