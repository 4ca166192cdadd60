using System.Diagnostics;
using Ombrelis.Model;
using Ombrelis.Server;
using Share.APIServer.Request;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Desktop.Tests;

/// <summary>Campaign completions on one <c>ombrelis serve</c>, which its own judge decides on a thread of its process.</summary>
public sealed class ServedJudgeTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ombrelis-serve-");
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(3));

    [Fact]
    public async Task AStageTheTeamCanWinIsWonAndAClaimedWinFarBeyondItIsTheServersLoss()
    {
        TwoPlayersTests.Register(data, (host, ids) => host.PutAtStage(ids[1], FarStage), "near", "far");
        using var serve = TwoPlayersTests.Serve(data);
        try
        {
            var url = await TwoPlayersTests.JoinAddress(serve, patience.Token);
            using ScriptedClient near = TwoPlayersTests.Player(url, "near"),
                far = TwoPlayersTests.Player(url, "far");

            near.Api.Ask(new CampaignStageBeginRequest(101));
            var won = Judged(near);
            Assert.Equal((BattleResult.WIN, 102), (won.battleResult, won.newStage));

            // The starting heroes cannot beat the enemies of a stage this far on, whatever the client says.
            far.Api.Ask(new CampaignStageBeginRequest(FarStage));
            var lost = Judged(far);
            Assert.Equal((BattleResult.LOSE, FarStage, null), (lost.battleResult, lost.newStage, lost.giftPack));
        }
        finally
        {
            serve.Kill(entireProcessTree: true);
            await serve.WaitForExitAsync();
        }
    }

    const int FarStage = 3001;

    /// <summary>A claimed win, asked again every 2 s as the client does while the serve's judge still fights it.</summary>
    static CampaignStageCompletedResponse Judged(ScriptedClient client)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var answer = client.Api.Try(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, long.MaxValue));
            if (ScriptedLink.ErrorOf(answer) != REQUEST_PROCESSING)
            {
                Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(answer));
                return answer;
            }
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), "the serve's judge never decided the fight");
            Thread.Sleep(2000);
        }
    }

    public void Dispose()
    {
        patience.Dispose();
        data.Delete(recursive: true);
    }
}
