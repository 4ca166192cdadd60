using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>What a member's row says of when the member was last about.</summary>
public sealed class ClanMemberRowTests
{
    static readonly DateTime Now = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(-1, "")]
    [InlineData(30, "UI_NOW")]
    [InlineData(90 * 60, "1h 30m")]
    [InlineData(3 * 3600, "3h")]
    [InlineData(10 * 86400, "7d")]
    public void AMemberAwayShowsHowLongAgoAtMostAWeek(int secondsAway, string shown)
    {
        var status = secondsAway < 0 ? 0 : (int)(UtcTime.ConvertToUnixTimestamp(Now) - secondsAway);
        var expected =
            // The online text, or nothing where it is missing.
            secondsAway < 0
                ? Localization.Find("UI_ONLINE") ?? ""
            : shown.StartsWith("UI_", StringComparison.Ordinal) ? Localization.Get(shown)
            : $"{shown} {Localization.Get("UI_AGO")}";

        Assert.Equal(expected, UIClanMemberComp.StatusText(status, Now));
    }
}
