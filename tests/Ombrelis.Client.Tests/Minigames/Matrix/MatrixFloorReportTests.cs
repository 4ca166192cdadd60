using Ombrelis.Client.Tests.Services;
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

public sealed class MatrixFloorReportTests : ServiceTest
{
    // Every floor set up is reported twice: as a floor entered, by the campaign stage reached, and as a vault level begun.
    [Fact]
    public void SettingAFloorUpReportsTheFloorEnteredAndTheLevelBegun()
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var player = ServerAPINetwork.GetPlayerMe()!;
        player.Statistic.Stage = 1204;
        player.Data.KeyMatrix.matrix.currentStageFloor = new() { stage = 1, floor = 2 };
        Journal.Clear();

        MatrixGameManager.SetupMatrixGame(GameConfigManager.ConfigMatrixGameMode.Records[0], false, null, null);

        Assert.StartsWith(
            "event_matrix_enter_floor {'campaign_stage':'1204','floor':'2'} | matrix_start {'level_name':'2','retry':'False'}",
            TakeReports()
        );
    }
}
