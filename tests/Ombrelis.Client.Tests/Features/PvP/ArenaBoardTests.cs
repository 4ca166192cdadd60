/*
 * Shows the arena leaderboard over a prepared backend reply and checks the error lines written
 * while it is drawn. The test class is itself the logger: the constructor puts it in Log.Logger,
 * Log queues each line, and the test filters the queue by level once the board has settled. The
 * former logger returns when the host's world ends.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvP;
using ILogger = Microsoft.Extensions.Logging.ILogger;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>The arena's board, which comes straight from the backend's leaderboard.</summary>
public sealed class ArenaBoardTests : ConnectedTest, ILogger
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this holds the logger from before the
    /// test's own set-up.
    /// </summary>
    readonly ILogger previous = Log.Logger;
    /// <summary>
    /// Keeps lines in the order they arrive, even when several threads write.
    /// </summary>
    readonly ConcurrentQueue<(LogLevel Level, string Line)> lines = [];

    public ArenaBoardTests()
    {
        Connect();
        Log.Logger = this;
        Host.World.Ended += () => Log.Logger = previous;
    }

    [Fact]
    public void EachListedPlayersPictureIsWrittenAsAnErrorThatTheRunAllows()
    {
        Backend.On(
            BackendRoutes.GetLeaderboard,
            _ => new GetLeaderboardResult
            {
                Leaderboard =
                [
                    new()
                    {
                        PlayFabId = "P1",
                        DisplayName = "Ada",
                        StatValue = 900,
                        Profile = new() { AvatarUrl = "https://pictures.example/ada.png" },
                    },
                    // A player who never chose a name nor a picture.
                    new() { PlayFabId = "P2", StatValue = 800 },
                ],
            }
        );

        UIManager.ShowDialog(UIDialogName.PopupLeaderboard, new PopupLeaderboard.Param(LeaderboardType.ARENA));
        Settle();

        // The order is the board's. The second player's missing name and picture come out as
        // blanks, leaving only the fixed text.
        Assert.Equal(
            [(LogLevel.Error, "Ada: urlAvatar: https://pictures.example/ada.png"), (LogLevel.Error, ": urlAvatar: ")],
            lines.Where(entry => entry.Level >= LogLevel.Error)
        );
    }

    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    ) => lines.Enqueue((level, format(state, error)));

    /// <summary>
    /// Callers that ask before writing are never turned away; the test does its own filtering.
    /// </summary>
    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
