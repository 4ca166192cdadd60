/*
 * Checks how clan log entries become text and day groups, and when the log popup hides its panel.
 * The text and grouping tests call the static methods directly, while the last one shows the popup
 * and watches its content panel across a single frame. Entries carry createAt in Unix seconds, so
 * the times here are built with a zero offset to keep the machine's own time zone out of the
 * results.
 */
using System.Globalization;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

public sealed class ClanLogTests : ClientTest
{
    /// <summary>
    /// Hours past twelve lose twelve and hour 0 reads as 12, so 15:04:05 gives 03:04:05 and
    /// 00:04:00 gives 12:04:00, while 12:30 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(15, 4, 5, "03:04:05")]
    [InlineData(18, 21, 5, "06:21:05")]
    [InlineData(0, 4, 0, "12:04:00")]
    [InlineData(12, 30, 0, "12:30:00")]
    [InlineData(9, 0, 59, "09:00:59")]
    public void AnEntryTellsItsTimeOnTheTwelveHourClock(int hour, int minute, int second, string shown)
    {
        var at = new DateTimeOffset(2026, 12, 30, hour, minute, second, TimeSpan.Zero);
        var entry = new ClanCommonMessage
        {
            createAt = at.ToUnixTimeSeconds(),
            sysMsg = EClanSystemMessage.PLAYER_CHANGED_SETTING,
        };

        Assert.StartsWith($"<color=#ffffff>{shown}</color>", UIClanLogItemComp.MakeText(entry));
    }

    [Theory]
    [InlineData(3, 7, "3-7")]
    [InlineData(12, 30, "12-30")]
    public void ADaysHeadingGivesMonthAndDayWithoutLeadingZeros(int month, int day, string shown) =>
        Assert.Equal(shown, PopupClanLog.DayText(new DateTime(2026, month, day, 0, 0, 0, DateTimeKind.Utc)));

    // Neighbouring entries share a group when they fall on one day of the year, whatever the year.
    [Theory]
    [InlineData("2026-12-30T23:59:00", "2026-12-31T00:01:00", 2)]
    [InlineData("2026-03-07T10:00:00", "2026-03-07T22:00:00", 1)]
    [InlineData("2025-03-07T10:00:00", "2026-03-07T10:00:00", 1)]
    public void EntriesOfOneDayOfTheYearShareAGroup(string earlier, string later, int groups)
    {
        // Text without a zone parses to an Unspecified kind, which DateTimeOffset accepts with a
        // zero offset wherever the test runs.
        ClanCommonMessage At(string time) =>
            new()
            {
                createAt = new DateTimeOffset(
                    DateTime.Parse(time, CultureInfo.InvariantCulture),
                    TimeSpan.Zero
                ).ToUnixTimeSeconds(),
                sysMsg = EClanSystemMessage.BOSS_HUNT,
            };

        var days = PopupClanLog.Days([At(earlier), At(later)]);

        Assert.Equal(groups, days.Count);
        // The entries go in oldest first, yet the later one must lead the first group: Days puts
        // the newest on top.
        Assert.Equal(
            later,
            UtcTime.ConvertFromUnixTimestamp(days[0][0].createAt).ToString("s", CultureInfo.InvariantCulture)
        );
    }

    // The panel is laid out afresh, hidden until the end of the frame, only when there are entries to lay out.
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void TheLogIsLaidOutAfreshOnlyWhenItHasEntries(int entries, bool shownAtOnce)
    {
        List<ClanCommonMessage> logs =
        [
            .. Enumerable
                .Range(0, entries)
                .Select(i => new ClanCommonMessage
                {
                    createAt = 1_700_000_000 + i,
                    sysMsg = EClanSystemMessage.BOSS_HUNT,
                }),
        ];
        UIManager.ShowDialog(UIDialogName.PopupClanLog, new PopupClanLog.Param(logs));
        var log = Assert.IsType<PopupClanLog>(UIManager.Instance.GetTopDialogShowing());

        // No frame has run since ShowDialog, so two entries still find the panel hidden here, and
        // the single step below must bring it back.
        Assert.Equal(shownAtOnce, log.contentPanel.ActiveSelf);
        Host.Step();
        Assert.True(log.contentPanel.ActiveSelf);
    }
}
