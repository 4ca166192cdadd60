using Ombrelis.Dev.Bot;
using Ombrelis.Engine;

namespace Ombrelis.Dev.Tests;

/// <summary>The bot's reckoning of walls: each one that held it a day or more, and the day it began.</summary>
public sealed class WallWatchTests
{
    readonly VirtualClock clock = new(VirtualClock.DefaultStart);

    [Fact]
    public void EveryWallOfADayOrMoreIsListedWithItsDayAndOneStillStandingCountsToo()
    {
        WallWatch walls = new(clock);
        clock.Advance(TimeSpan.FromDays(2.5));
        walls.Lost(815);
        walls.Lost(815);
        clock.Advance(TimeSpan.FromHours(30));
        walls.Won(815);
        walls.Lost(816);
        clock.Advance(TimeSpan.FromHours(5));
        walls.Won(816);
        walls.Lost(930);
        clock.Advance(TimeSpan.FromHours(49));

        Assert.Equal("8-15 for 1d6h from day 3, 9-30 for 2d1h from day 4", walls.Long);
        Assert.Equal("9-30 for 2d1h", walls.Longest);
    }
}
