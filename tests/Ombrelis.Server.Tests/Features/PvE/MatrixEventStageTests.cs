namespace Ombrelis.Server.Tests;

/// <summary>
/// The vault's event stages: the keeper's cellar (1000) runs with the player's key hunt, the shifting depths (1001)
/// with the vault event of the calendar, and each window explores its stage afresh.
/// </summary>
public sealed class MatrixEventStageTests : IDisposable
{
    const int CellarStage = 1000;
    const int DepthsStage = 1001;
    const int Chest = 1;

    // The January vault event runs from the 26th at 12:00 for fourteen days.
    static readonly DateTimeOffset DuringTheEvent = new(2027, 1, 28, 12, 0, 0, TimeSpan.Zero);

    readonly ServerFixture server = new();
    readonly ScriptedClient client;

    public MatrixEventStageTests()
    {
        GameConfigManager.Instance.EnsureLoaded();
        server.Clock.AdjustTime(DuringTheEvent);
        client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 630);
    }

    public void Dispose() => server.Dispose();

    string Stored() => server.Read(client, player => Json.Write(player.Blocks.Matrix));

    [Theory]
    [InlineData(DepthsStage, 630, 0, 0)]
    [InlineData(CellarStage, 630, 0, 0)]
    [InlineData(DepthsStage, 604, 0, MATRIX_STAGE_REQUIRED_UNLOCK)]
    [InlineData(CellarStage, 604, 0, MATRIX_STAGE_REQUIRED_UNLOCK)]
    [InlineData(DepthsStage, 630, 20, END_EVENT)]
    [InlineData(1002, 630, 0, MATRIX_CONF_STAGE_NOT_FOUND)]
    public void AnEventStageOpensOnlyWhileItsEventRunsForThePlayer(int stage, int campaign, int daysLater, int error)
    {
        server.Change(client, player => player.Statistics[STAT_STAGE] = campaign);
        server.Clock.Advance(TimeSpan.FromDays(daysLater));
        var before = Stored();

        var answer = client.Api.ErrorOf(new MatrixInitStageRequest(stage));

        Assert.Equal(error, answer);
        if (error != 0)
            Assert.Equal(before, Stored());
        else
            Assert.Equal(stage, server.Read(client, player => player.Blocks.Matrix.matrix.currentStageFloor.stage));
    }

    [Fact]
    public void TheCellarClosesWithTheKeyHuntAndTheNextHuntExploresItAfresh()
    {
        client.Api.Ask(new MatrixInitStageRequest(CellarStage));
        client.Api.Ask(new MatrixInteractTileRequest(Chest, ""));
        var paid = client.Api.Ask(new MatrixInteractTileRequest(Chest, ""));
        Assert.NotNull(paid.giftPack);
        Assert.True(server.Read(client, player => player.Blocks.Matrix.matrix.IsClaimedRewardAtTile(Chest)));

        // The hunt lasts fourteen days: past them the run goes no further, and the stage cannot be entered.
        server.Clock.Advance(TimeSpan.FromDays(15));
        var before = Stored();
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new MatrixInteractTileRequest(Chest + 2, "")));
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new MatrixInitStageRequest(CellarStage)));
        Assert.Equal(before, Stored());
        // Leaving is still allowed, so that the player is not stuck in a closed stage.
        client.Api.Ask(new MatrixFinishStageRequest(CellarStage));

        // The next hunt, four weeks after the first, finds the cellar as new: its chest is there to take again.
        server.Clock.Advance(TimeSpan.FromDays(14));
        var again = client.Api.Ask(new MatrixInitStageRequest(CellarStage));
        Assert.True(again.initFromStart);
        var matrix = server.Read(client, player => player.Blocks.Matrix.matrix);
        Assert.False(matrix.IsClaimedRewardAtTile(Chest));
        Assert.Equal(0, matrix.stages![CellarStage].progression);
        client.Api.Ask(new MatrixInteractTileRequest(Chest, ""));
        Assert.NotNull(client.Api.Ask(new MatrixInteractTileRequest(Chest, "")).giftPack);
    }

    [Fact]
    public void TheDepthsOfOneWindowAreGoneInTheNextWhileTheLadderKeepsItsProgress()
    {
        client.Api.Ask(new MatrixInitStageRequest(DepthsStage));
        server.Change(
            client,
            player =>
            {
                var stages = player.Blocks.Matrix.matrix.stages!;
                stages[DepthsStage].progression = 0.5f;
                stages[1] = new() { progression = 0.7f };
            }
        );

        // The April window.
        server.Clock.AdjustTime(new(2027, 4, 22, 12, 0, 0, TimeSpan.Zero));
        Assert.True(client.Api.Ask(new MatrixInitStageRequest(DepthsStage)).initFromStart);
        var stages = server.Read(client, player => player.Blocks.Matrix.matrix.stages!);
        Assert.Equal(0, stages[DepthsStage].progression);
        Assert.Equal(0.7f, stages[1].progression);
    }
}
