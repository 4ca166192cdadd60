using Microsoft.Extensions.Logging;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>What the top leagues write when the colosseum's board or a challenger's teams cannot be had.</summary>
public sealed class ColosseumTopLeagueLogTests : Net.ConnectedTest
{
    readonly WrittenLines lines = new();

    public ColosseumTopLeagueLogTests()
    {
        Connect();
        Ui.Canvas("Screen", 0, Ui.View(out main)).Build();
        Host.Step();
    }

    readonly UIInfinityColosseumMain main = null!;

    List<(LogLevel, string)> Written(Action act)
    {
        var before = Log.Logger;
        Log.Logger = lines;
        try
        {
            act();
            Host.Wait(0.5f);
        }
        finally
        {
            Log.Logger = before;
        }
        return lines.Leveled;
    }

    // Both lines are the debug log's.
    [Fact]
    public void ARefusedBoardAndAMissingTeamAreWrittenToTheDebugLog()
    {
        Api.On<GetLeaderboardAPIRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.NOT_ENOUGH_GEM));

        var written = Written(() =>
        {
            main.LoadUIPlayersChampion();
            ColosseumChallenge.Start(new("a1b2c3d4e5f60718", "Rival", 10, 1, 0, "", 12101), false);
        });

        Assert.Contains((LogLevel.Debug, $"Colosseum board: error {NetAPIErrorCode.NOT_ENOUGH_GEM}"), written);
        Assert.Contains((LogLevel.Debug, "Player Team not found"), written);
    }
}
