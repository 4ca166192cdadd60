/*
 * Checks the login rewards of two holidays through the server's claim request, and the date test
 * of a calendar record by itself. Each test builds its own ServerFixture, so no player or clock
 * state passes from one to the next. The two claim tests set the clock, join a client and then
 * alternate accepted claims (Ask) with refused ones (ErrorOf), moving the clock between days. One
 * holiday must be taken strictly in order, the other opens days that may be taken in any order.
 */
namespace Ombrelis.Server.Tests;

public sealed class HolidayLoginTests
{
    const int Halloween = (int)EventLoginType.HALLOWEEN;
    const int Youth = (int)EventLoginType.INTERNALTIONAL_YOUTH;

    static DateTimeOffset At(int year, int month, int day, int hour = 12) =>
        new(year, month, day, hour, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Reads 1 once days 0 and 1 are taken, so the index is that of the last claimed day, not of
    /// the next one.
    /// </summary>
    static int Day(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Blocks.Reward.LoginInternationalYouth.CurrentDayIndex);

    [Fact]
    public void ADayAUtcDayInOrderEachOnceUntilTheEnd()
    {
        using ServerFixture server = new();
        server.Clock.SetUtcNow(At(2027, 8, 8));
        var client = server.Join();

        Assert.NotNull(client.Api.Ask(new ClaimEventLoginRequest(Youth, 0)).reward);
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new ClaimEventLoginRequest(Youth, 1)));
        // Midnight is only twelve hours after the first claim, yet it opens the next day: the UTC
        // date counts, not 24 elapsed hours.
        server.Clock.SetUtcNow(At(2027, 8, 9, 0));
        // With day 0 taken only index 1 is next, so skipping ahead and going back are both
        // refused.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ClaimEventLoginRequest(Youth, 2)));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ClaimEventLoginRequest(Youth, 0)));
        client.Api.Ask(new ClaimEventLoginRequest(Youth, 1));
        Assert.Equal(1, Day(server, client));

        server.Clock.SetUtcNow(At(2027, 8, 13, 0));
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new ClaimEventLoginRequest(Youth, 2)));
        Assert.Equal(1, Day(server, client));
    }

    [Fact]
    public void AHolidayTakenByHandOpensADayEachMidnightToBeTakenInAnyOrder()
    {
        using ServerFixture server = new();
        server.Clock.SetUtcNow(At(2027, 10, 29));
        var client = server.Join();

        // On the 29th indexes 0 to 2 are open and 3 is not until midnight.
        Assert.Equal(NOT_CLAIMABLE_REWARD, client.Api.ErrorOf(new ClaimEventLoginRequest(Halloween, 3)));
        client.Api.Ask(new ClaimEventLoginRequest(Halloween, 2));
        client.Api.Ask(new ClaimEventLoginRequest(Halloween, 0));
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new ClaimEventLoginRequest(Halloween, 2)));
        // The calendar has five days, 0 to 4, so index 5 is invalid rather than merely not open
        // yet.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ClaimEventLoginRequest(Halloween, 5)));
        server.Clock.SetUtcNow(At(2027, 10, 30, 0));
        client.Api.Ask(new ClaimEventLoginRequest(Halloween, 3));
        Assert.Equal(
            [true, false, true, true, false],
            server.Read(
                client,
                player => player.Blocks.Reward.LoginHalloween.Rewards.Select(day => day.IsClaimed).ToList()
            )
        );
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(14)]
    [InlineData(int.MaxValue)]
    public void ATypeNoHolidayHasIsRefused(int type)
    {
        using ServerFixture server = new();
        var client = server.Join();
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ClaimEventLoginRequest(type, 0)));
    }

    // A calendar runs between its dates as written, both ends included, and does not come round again; a start that
    // cannot be read opens it at once, an end that cannot be read never lets it run.
    [Theory]
    [InlineData("2026-12-31 00:00:00Z", "2027-01-09 23:59:00Z", 2027, 1, 5, true)]
    [InlineData("2026-12-31 00:00:00Z", "2027-01-09 23:59:00Z", 2028, 1, 5, false)]
    [InlineData("12-31 00:00", "2027-01-09 23:59:00Z", 2027, 1, 5, true)]
    [InlineData("2026-12-31 00:00:00Z", "01-09 23:59", 2027, 1, 5, false)]
    public void ACalendarRunsBetweenItsDatesAsWritten(
        string opens,
        string ends,
        int year,
        int month,
        int day,
        bool runs
    )
    {
        using ServerFixture server = new();
        server.Clock.SetUtcNow(At(year, month, day));
        ConfigEventLoginRecord calendar = new()
        {
            activeAt = opens,
            expiredAt = ends,
            enable = true,
        };

        calendar.Init();

        // The record is never handed the clock, yet the result depends on the year set above, so
        // the fixture must exist and its clock be set before this read.
        Assert.Equal(runs, calendar.IsActive);
        Assert.Equal(UtcTime.ParseOrMin(opens), calendar.ActiveAt);
    }
}
