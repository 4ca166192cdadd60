using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;
using ILogger = Microsoft.Extensions.Logging.ILogger;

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
        search.startPosMatchmaking = 300;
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
    }

    // A board that answers with an error, or has nobody around the player, ends the search quietly: the log has it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoardErrorOrAnEmptyBoardEndsTheSearchWithoutAMessage(bool error)
    {
        GameManager.PlayerMe!.Statistic.PowerLostSigil = 0;
        Backend.On(
            BackendRoutes.GetLeaderboardAroundPlayer,
            _ => error ? new PlayFabError() : new GetLeaderboardResult()
        );

        PopupEventLostSigils.search.RequestMatchmaking();
        Settle();

        Assert.Single(Backend.Received(BackendRoutes.GetLeaderboardAroundPlayer));
        Assert.False(Shows("UI_NO_OPPONENT_FOUND"));
    }

    // A board error while the faces shuffle only puts the loading away: the challenger panel stays as it is.
    [Fact]
    public void ABoardErrorAfterAFailedCandidateLeavesTheChallengerPanelOpen()
    {
        GameManager.PlayerMe!.Statistic.PowerLostSigil = 500;
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);
        var search = PopupEventLostSigils.search;
        search.startPosMatchmaking = 300;
        var pages = 0;
        Backend.On(
            BackendRoutes.GetLeaderboard,
            _ =>
                pages++ == 0
                    ? new GetLeaderboardResult { Leaderboard = [new() { PlayFabId = "NOTEAM1", StatValue = 400 }] }
                    : new PlayFabError()
        );

        search.RequestMatchmaking();
        Host.Wait(3f);

        Assert.Equal(2, Backend.Received(BackendRoutes.GetLeaderboard).Count);
        Assert.True(search.panel!.SceneObject.ActiveSelf);
    }

    // The fight button answers while the faces shuffle for a new opponent: the one shown until then is fought.
    [Fact]
    public void TheFightButtonAnswersWhileANewOpponentIsSought()
    {
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);
        var search = PopupEventLostSigils.search;
        search.Challenge(new() { playFabId = "MET000000001", displayName = "Met" }, new());
        Settle();

        search.panel!.ShowLoading();
        Tap("UI_FIGHT");

        Assert.IsType<PopupSetupTeam>(UIManager.Instance.GetTopDialogShowing());
        Assert.Equal("MET000000001", PopupSetupTeam.param?.opponentId);
    }

    [Fact]
    public void AStoredOpponentIsShownAgainWithoutASearchWhateverItsTeamHolds()
    {
        PopupEventLostSigils.search.Challenge(new() { playFabId = "MET000000001" }, new());
        Settle();

        Assert.Empty(Backend.Received(BackendRoutes.GetLeaderboard));
        Assert.Empty(Backend.Received(BackendRoutes.GetLeaderboardAroundPlayer));
    }

    [Fact]
    public void ACandidateWithNoTeamForgetsTheCandidatesAndTheFoughtAndTheSearchStartsOverAFewTimes()
    {
        GameManager.PlayerMe!.Statistic.PowerLostSigil = 500;
        var state = GameManager.PlayerMe.Data.KeyEvent.lostSigil;
        state.listOpponentIdMatched = ["NOTEAM1", "ELSEWHERE"];
        var search = PopupEventLostSigils.search;
        search.startPosMatchmaking = 300;
        // Nobody on this page has a team to be fetched, in the event's mode or the campaign's.
        Backend.On(
            BackendRoutes.GetLeaderboard,
            _ => new GetLeaderboardResult
            {
                Leaderboard =
                [
                    .. Enumerable
                        .Range(1, 3)
                        .Select(i => new PlayerLeaderboardEntry { PlayFabId = $"NOTEAM{i}", StatValue = 400 }),
                ],
            }
        );

        search.RequestMatchmaking();
        Settle();
        Assert.Equal(["NOTEAM2", "NOTEAM3"], search.listOpponents.Select(entry => entry.PlayFabId).Order());

        search.PickCandidate();
        Settle();
        Assert.Empty(state.listOpponentIdMatched);
        Assert.Equal(3, search.listOpponents.Count);

        // Every round in a row that finds nobody counts; the last ends the search instead of reading the board.
        for (var round = 2; round <= OpponentSearch.MaxRounds; round++)
        {
            search.PickCandidate();
            Settle();
        }
        var pages = Backend.Received(BackendRoutes.GetLeaderboard);
        Assert.Equal(Enumerable.Repeat(300, OpponentSearch.MaxRounds), pages.Select(page => page.StartPosition));
        Assert.Empty(search.listOpponents);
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
