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
    // A page of the board below the player: the peek placed the search 120 below the player's place.
    [InlineData(500)]
    // A player with no power yet looks among the players around.
    [InlineData(0)]
    public void AnEmptyPageIsLoggedAndTheNextSearchAsksForTheSamePage(int power)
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

        Assert.Equal(2, lines.Count(line => line == "Empty Leaderboard powerLostSigil"));
        Assert.Equal(300, search.startPosMatchmaking);
        var pages = Backend.Received(BackendRoutes.GetLeaderboard);
        Assert.Equal(power > 0 ? [300, 300] : [], pages.Select(page => page.StartPosition));
        Assert.Equal(power > 0 ? 0 : 2, Backend.Received(BackendRoutes.GetLeaderboardAroundPlayer).Count);
        Assert.DoesNotContain(Localization.Get("UI_NO_OPPONENT_FOUND"), VisibleTexts());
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
