using Ombrelis.Client.Tests.Model;
using Ombrelis.Features.PvE;
using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class WorldBossBoardTests : PlayerTest
{
    // The player's own row shows the event's power, as the board's rows do, not the campaign team's.
    [Fact]
    public void TheOwnRowShowsTheEventsPower()
    {
        (Player.Statistic.PowerCampaign, Player.Statistic.PowerEvent) = (1234, 4321);
        Ui.Canvas("Board", 0, Ui.View(out PopupWorldBossLeaderboard board).Size(1080f, 1600f).Hidden()).Build();

        board.SetupBoard(
            new()
            {
                [0] = new() { playfabId = "0123456789ABCDEF", powerRating = 999 },
            },
            -1
        );

        var own = board.SceneObject.GetComponentsInChildren<UILeaderboardComp>().Last();
        Assert.Equal(("4321", "N/A"), (own.txt_power.Value, own.txt_idx.Value));
    }
}
