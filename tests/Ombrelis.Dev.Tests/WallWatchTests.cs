/*
 * Moves a virtual clock by hand to check how WallWatch times walls from first loss to win, and
 * that a BotSchedule keeps each day's visits within that day. No real time passes.
 */
using Ombrelis.Dev.Bot;
using Ombrelis.Engine;

namespace Ombrelis.Dev.Tests;

/// <summary>The bot's reckoning of walls and days: each wall that held it a day or more, and the day it began.</summary>
public sealed class WallWatchTests
{
    readonly VirtualClock clock = new(VirtualClock.DefaultStart);

    [Fact]
    public void EveryWallOfADayOrMoreIsListedWithItsDayAndOneStillStandingCountsToo()
    {
        WallWatch walls = new(clock);
        clock.Advance(TimeSpan.FromDays(2.5));
        // Lost two and a half days in, hence day 3. The second loss must not restart the count.
        walls.Lost(815);
        walls.Lost(815);
        clock.Advance(TimeSpan.FromHours(30));
        walls.Won(815);
        // Beaten after five hours, so it is too short to be listed.
        walls.Lost(816);
        clock.Advance(TimeSpan.FromHours(5));
        walls.Won(816);
        // Begins 95 hours in (60 + 30 + 5), still day 4, and is never won.
        walls.Lost(930);
        clock.Advance(TimeSpan.FromHours(49));

        Assert.Equal("8-15 for 1d6h from day 3, 9-30 for 2d1h from day 4", walls.Long);
        Assert.Equal("9-30 for 2d1h", walls.Longest);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6007)]
    public void EachDaysVisitsComeADayAfterTheLastFromTheSeedsOwnStart(int seed)
    {
        BotSchedule schedule = new(Days: 3, VisitsPerDay: 3, Visit: TimeSpan.FromMinutes(5), Seed: seed);
        Random random = new(seed);

        // One Random serves every day, so ToList draws the visits at once and in day order.
        var days = Enumerable.Range(0, schedule.Days).Select(day => schedule.VisitsOf(day, random).ToList()).ToList();

        Assert.Equal(schedule.Start, days[0][0]);
        for (var day = 0; day < days.Count; day++)
            Assert.All(
                days[day],
                visit => Assert.InRange(visit - schedule.Start, TimeSpan.FromDays(day), TimeSpan.FromDays(day + 1))
            );
    }
}
