/*
 * Follows the path from the trail's current floor through its challenge view and logs to one
 * battle's statistics, with the server's log answer supplied by the test.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>A floor's battle logs list the players who won it; a tap on a row opens that battle's statistics.</summary>
public sealed class TrailLogTests : MenuTest
{
    [Fact]
    public void ATapOnALogRowOpensItsBattleStatistics()
    {
        // Registered before the menu opens, so the answer is ready when the logs button asks for
        // it; its single entry gives the tap on Osric one row to find.
        Api.On<GetTrailAscensionLogCacheRequest>(request => new GetTrailAscensionLogCacheResponse(request)
        {
            battleLogs =
            [
                new()
                {
                    opponentId = "OTHER0000001",
                    opponentName = "Osric",
                    opponentLevel = 40,
                    revenge = 1,
                },
            ],
        });
        var trail = Player.Data.KeyTrailAscension.info;
        // Makes floor 1 the current one, matching the number in the challenge button pressed
        // below.
        trail.currentFloorUnlocked = 1;
        trail.timeEnd = UtcTime.Now.AddDays(10);
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupTrailAscension);
        Host.Wait(0.5f);
        Press("btn_trail_challenge_1");
        Press("btn_trail_logs", 1f);

        Tap("Osric");

        var statistics = Assert.IsType<PopupBattleStatistics>(UIManager.Instance.GetTopDialogShowing());
        // The dialog's parameter shows which battle was handed over, so opening the right dialog
        // with another entry or game mode still fails.
        var shown = Assert.IsType<PopupBattleStatistics.Param>(statistics.Parameter);
        Assert.Equal(GameMode.TRAIL_ASCENSION, shown.gameMode);
        Assert.Equal("Osric", shown.battleLog?.opponentName);
    }
}
