using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

public sealed class ClanLogTests : ClientTest
{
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

        Assert.StartsWith($"<color=#ffffff>{shown}</color>", PopupClanLog.MakeText(entry));
    }

    [Theory]
    [InlineData(3, 7, "3-7")]
    [InlineData(12, 30, "12-30")]
    public void ADaysHeadingGivesMonthAndDayWithoutLeadingZeros(int month, int day, string shown) =>
        Assert.Equal(shown, PopupClanLog.DayText(new DateTime(2026, month, day, 0, 0, 0, DateTimeKind.Utc)));
}
