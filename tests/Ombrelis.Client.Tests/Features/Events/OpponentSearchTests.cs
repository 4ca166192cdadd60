using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>The challenges' search for an opponent on the board of sigil power.</summary>
public sealed class OpponentSearchTests : ConnectedTest, ILogger
{
    readonly ILogger previous = Log.Logger;
    readonly ConcurrentQueue<string> lines = [];

    public OpponentSearchTests()
    {
        Connect();
        Log.Logger = this;
        Host.World.Ended += () => Log.Logger = previous;
    }

    [Theory]
    // A page of the board below the player, then the players around: both empty.
    [InlineData(500, 2)]
    // A player with no power yet looks only among the players around.
    [InlineData(0, 1)]
    public void AnEmptyPageIsLoggedAndTheNextSearchAsksForTheSamePage(int power, int emptyPerSearch)
    {
        GameManager.PlayerMe!.Statistic.PowerLostSigil = power;
        var search = PopupEventLostSigils.search;
        (search.startPosMatchmaking, search.searching) = (300, false);
        Backend.On(BackendRoutes.GetLeaderboard, _ => new GetLeaderboardResult());
        Backend.On(BackendRoutes.GetLeaderboardAroundPlayer, _ => new GetLeaderboardResult());

        search.RequestMatchmaking();
        Settle();
        search.RequestMatchmaking();
        Settle();

        Assert.Equal(2 * emptyPerSearch, lines.Count(line => line == "Empty Leaderboard powerLostSigil"));
        Assert.Equal(300, search.startPosMatchmaking);
        var pages = Backend.Received(BackendRoutes.GetLeaderboard);
        Assert.Equal(power > 0 ? [300, 300] : [], pages.Select(page => page.StartPosition));
        Assert.Equal(2, Backend.Received(BackendRoutes.GetLeaderboardAroundPlayer).Count);
        Assert.False(search.searching);
    }

    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    ) => lines.Enqueue(format(state, error));

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
